/*
 * This command finds the stop that a name belongs to, plays its script in a window as far as the
 * wanted picture, then hands the game over to live play. The script is cut short by throwing
 * Arrival from the picture callback, which leaves the Playthrough under way for the window to
 * step. The game is ended when the window closes or anything fails.
 */
using System.CommandLine;
using Pollaxe.Desktop;

namespace Pollaxe.Playtest.Tour;

/// <summary>Plays a stop up to one of its pictures, and leaves the game to the mouse and keys from there.</summary>
sealed class OpenVerb : Command
{
    public OpenVerb() : base("open", "Open one stop of the tour and play on from there.")
    {
        var name = new Argument<string>("NAME") { Description = "A stop, or one of its pictures." };
        Add(name);
        SetAction(given => Run(given.GetRequiredValue(name)));
    }

    static int Run(string name)
    {
        // The added hyphens make only whole parts match: "wheel-free" finds "wheel", but "whee"
        // finds nothing. "store-in-play-banner" matches both "store" and "store-in-play", and the
        // longest name wins.
        var stop = Stop.All().Where(each => $"{name}-".StartsWith($"{each.Name}-", StringComparison.Ordinal))
            .MaxBy(each => each.Name.Length)
            ?? throw new UsageException($"No stop is named \"{name}\". The tour's pictures bear the names.");

        using var window = Window.Open();
        try
        {
            PlayUpTo(stop, name);
            var game = Playthrough.Current;
            window.Play(() => game.Step());
        }
        finally
        {
            Playthrough.End();
        }
        Console.WriteLine($"open: {name} closed without a fault");
        return 0;
    }

    static void PlayUpTo(Stop stop, string name)
    {
        try
        {
            stop.Play(picture =>
            {
                // A stop's own name halts at its first picture, whatever that is called. The throw
                // unwinds the script, so its finally blocks still run.
                if (picture == name || stop.Name == name)
                    throw new Arrival();
            });
        }
        catch (Arrival)
        {
            return;
        }
        throw new UsageException($"The stop \"{stop.Name}\" takes no picture named \"{name}\".");
    }

    /// <summary>Leaves the rest of a script unplayed.</summary>
    sealed class Arrival : Exception;
}
