namespace Pollaxe.Desktop;

/// <summary>Turns the time that passes into whole steps of the game, whatever the display's rate.</summary>
public sealed class Metronome
{
    /// <summary>After a longer stall the game slows down rather than leap ahead.</summary>
    public const int MaxCatchUp = 5;

    /// <summary>
    /// The share of a step by which one may come early. A display at about the game's rate wavers around the beat,
    /// which would otherwise show as frames of no step and frames of two.
    /// </summary>
    const double Leeway = 0.25;

    double owed;

    /// <summary>How many steps are due now that so much more time has passed.</summary>
    public int Advance(TimeSpan elapsed)
    {
        var passed = elapsed.TotalSeconds / Time.RealDelta;
        owed += passed;
        var onTheBeat = Math.Abs(passed - 1) < Leeway && Math.Abs(owed - 1) < 1;
        var steps = onTheBeat ? 1 : (int)owed;
        owed -= steps;
        return Math.Min(steps, MaxCatchUp);
    }
}
