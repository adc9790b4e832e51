namespace Pollaxe.Engine;

/// <summary>A scene load under way. A routine can yield it to wait until the scene is there.</summary>
public sealed class SceneLoad : Wait
{
    /// <summary>The progress of a load that lacks only the switch itself.</summary>
    public const float Ready = 0.9f;

    bool ready;

    internal SceneLoad(int position, bool withProgress) => (Position, ready) = (position, !withProgress);

    /// <summary>While set, the load stays at <see cref="Ready"/> and the old scene runs on.</summary>
    public bool Held { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : ready ? Ready : 0;

    internal int Position { get; }

    /// <summary>
    /// Whether the switch is due. A watched load first leaves the old scene a frame to show that it is busy.
    /// </summary>
    internal bool Advance()
    {
        var due = ready && !Held;
        ready = true;
        return due;
    }

    protected override bool IsOver(Waited waited) => IsDone;
}
