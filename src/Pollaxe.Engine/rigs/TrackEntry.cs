namespace Pollaxe.Engine.Rigs;

/// <summary>One playing, or queued, run of a clip on a track.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int track, BoundClip bound, bool loop, float mix) =>
        (Track, Bound, Loop, Mix) = (track, bound, loop, mix);

    public int Track { get; }
    public bool Loop { get; }
    public Clip Clip => Bound.Clip;
    public string Name => Clip.Name;

    /// <summary>The pace of this run alone, on top of <see cref="Tracks.Speed"/>.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The seconds over which this run takes over from the one before it.</summary>
    public float Mix { get; set; }

    /// <summary>When above 0, a queued run starts this many seconds after the one before it did, done or not.</summary>
    public float Delay { get; set; }

    /// <summary>The place in the clip, in seconds. Moving it raises none of the events jumped over.</summary>
    public float Time
    {
        get => Position;
        set
        {
            Position = Math.Clamp(value, 0, Clip.Length);
            NextEvent = 0;
            while (NextEvent < Clip.Events.Count && Clip.Events[NextEvent].Time < Position)
                NextEvent++;
        }
    }

    /// <summary>Whether the clip has reached its end at least once.</summary>
    public bool HasCompleted { get; internal set; }

    internal BoundClip Bound { get; }
    internal float Position { get; set; }
    internal int NextEvent { get; set; }
    internal float Age { get; set; }

    /// <summary>The run queued behind this one.</summary>
    internal TrackEntry? Next { get; set; }

    /// <summary>The run that this one is still taking over from.</summary>
    internal TrackEntry? Fading { get; set; }

    internal bool IsEmpty => Clip == Clip.Empty;
    internal float Weight => Age < Mix ? Age / Mix : 1;

    /// <summary>Goes to the clip's last frame; the completion follows at the next step.</summary>
    public void JumpToEnd() => Time = Clip.Length;
}
