namespace Pollaxe.Engine;

/// <summary>A component that plays by itself: a rig, a flip-book, an emitter, a trail.</summary>
interface IAnimated
{
    bool Enabled { get; }

    /// <summary>Moves on by this frame's time.</summary>
    void Advance();
}

/// <summary>The phase of the frame that runs all that plays by itself.</summary>
static class Animations
{
    static readonly Roster<IAnimated> playing = new();

    public static void Enlist(IAnimated member, ref Roster<IAnimated>.Seat? seat) =>
        (seat ??= new(member)).Join(playing);

    public static void Advance()
    {
        foreach (var member in playing)
            if (member.Enabled)
                Faults.Guard(static member => member.Advance(), member);
    }
}
