namespace Pollaxe.Engine.Rigs;

/// <summary>
/// Plays clips on three tracks, each laid over those beneath it. A clip that is not looped holds its last frame; one
/// that is interrupted raises nothing further. A handler may change any track, and which handlers a copied rig takes is
/// the rule of <see cref="Handlers"/>.
/// </summary>
public sealed class Tracks : ICopiedState
{
    public const int Count = 3;

    /// <summary>The seconds over which one clip takes over from another, unless its entry is told otherwise.</summary>
    public const float DefaultMix = 0.12f;

    // Sums of frame times fall a hair short of round lengths, which must not cost a clip a frame.
    const float Tolerance = 1e-4f;

    readonly TrackEntry?[] current = new TrackEntry?[Count];

    // The template's handlers, added before the holder came into the scene, run first and stay with a copy; those
    // added in play belong to their run.
    Action<TrackEntry>? completedByTemplate, completedInPlay;
    Action<TrackEntry, string>? signalledByTemplate, signalledInPlay;

    internal Tracks(Component holder) => Holder = holder;

    /// <summary>A clip reached its end; a looped one does so on every pass.</summary>
    public event Action<TrackEntry>? Completed
    {
        add => _ = InPlay ? completedInPlay += value : completedByTemplate += value;
        remove => Unsubscribe(ref completedInPlay, ref completedByTemplate, value);
    }

    /// <summary>A clip passed one of its named events.</summary>
    public event Action<TrackEntry, string>? Signalled
    {
        add => _ = InPlay ? signalledInPlay += value : signalledByTemplate += value;
        remove => Unsubscribe(ref signalledInPlay, ref signalledByTemplate, value);
    }

    /// <summary>The rig or clip player that they belong to.</summary>
    internal Component Holder { get; }

    /// <summary>Whether their holder has come into the scene, after which handlers are added in play.</summary>
    bool InPlay => Holder.HasBeenInScene;

    /// <summary>The pace of all tracks.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether they run in real time, and so go on while the game is paused.</summary>
    public bool Unscaled { get; set; }

    internal ClipSet? Clips { get; set; }

    /// <summary>The component that chooses the clips, if any. While it is disabled they stand still.</summary>
    internal Component? Driver { get; set; }

    internal bool IsBusy => Array.Exists(current, static entry => entry is not null);

    /// <summary>Changes whenever the pose may have, so that it is worked out only for those who look.</summary>
    internal int Version { get; private set; }

    public TrackEntry? Current(int track) => current[track];

    public bool Has(string clip) => Clips?.Find(clip) is not null;

    /// <summary>The length of a clip in seconds.</summary>
    public float LengthOf(string clip) => Find(clip).Clip.Length;

    /// <summary>Plays a clip from its start, in place of whatever the track is playing or has queued.</summary>
    public TrackEntry Set(int track, string clip, bool loop = false) => Begin(new(track, Find(clip), loop, DefaultMix));

    /// <summary>Plays a clip once the last one on the track has completed a pass, or now if there is none.</summary>
    public TrackEntry Queue(int track, string clip, bool loop = false) =>
        Append(new(track, Find(clip), loop, DefaultMix));

    /// <summary>Lets the track fade to nothing, so that those beneath it show through again.</summary>
    public TrackEntry SetEmpty(int track, float mix) => Begin(new(track, BoundClip.Empty, loop: false, mix));

    public TrackEntry QueueEmpty(int track, float mix) => Append(new(track, BoundClip.Empty, loop: false, mix));

    public void SetAllEmpty(float mix)
    {
        for (var track = 0; track < Count; track++)
            SetEmpty(track, mix);
    }

    /// <summary>Drops the track's clip and queue at once; the parts that it moved return to rest.</summary>
    public void Clear(int track)
    {
        current[track] = null;
        Version++;
    }

    public void ClearAll()
    {
        for (var track = 0; track < Count; track++)
            Clear(track);
    }

    internal void Advance()
    {
        var seconds = (Unscaled ? Time.RealDelta : Time.Delta) * Speed;
        if (seconds <= 0 || Driver is { Enabled: false })
            return;
        Version++;
        for (var track = 0; track < Count; track++)
        {
            if (current[track] is { } entry)
                Advance(entry, seconds);
        }
    }

    /// <summary>Lays the tracks over a pose, the lowest first.</summary>
    internal void Apply(Pose pose)
    {
        foreach (var entry in current)
            Apply(entry, pose);
    }

    static void Apply(TrackEntry? entry, Pose pose)
    {
        if (entry is null)
            return;
        if (entry.Weight >= 1)
        {
            entry.Bound.Apply(entry.Position, pose);
            return;
        }

        var earlier = new Pose(stackalloc float[pose.Values.Length]);
        pose.Values.CopyTo(earlier.Values);
        Apply(entry.Fading, earlier);
        entry.Bound.Apply(entry.Position, pose);
        pose.MixFrom(earlier, entry.Weight);
    }

    BoundClip Find(string clip)
    {
        if (Clips?.Find(clip) is { } bound)
            return bound;
        Faults.Record($"{Clips?.Owner ?? "A rig without data"} has no clip \"{clip}\".");
        return BoundClip.Empty;
    }

    TrackEntry Begin(TrackEntry entry)
    {
        var previous = current[entry.Track];

        // A clip that was replaced in the step that set it has never been seen, so there is nothing of it to fade.
        entry.Fading = previous is { Age: 0 } ? previous.Fading : previous;

        // The first clip of all shows at once: an entrance must not begin with a glimpse of the rest pose.
        if (entry.Fading is null && entry.Track == 0)
            entry.Mix = 0;
        Version++;
        return current[entry.Track] = entry;
    }

    TrackEntry Append(TrackEntry entry)
    {
        if (current[entry.Track] is not { } last)
            return Begin(entry);
        while (last.Next is not null)
            last = last.Next;
        return last.Next = entry;
    }

    void Advance(TrackEntry entry, float seconds)
    {
        entry.Age += seconds;
        AdvanceFading(entry, seconds);
        var ended = entry.IsEmpty ? entry.Weight >= 1 : Play(entry, seconds * MathF.Max(0, entry.Speed));
        if (!IsCurrent(entry))
            return;
        if (entry.Next is { } next && (next.Delay > 0 ? entry.Age >= next.Delay : ended))
            Begin(next);
        else if (entry is { IsEmpty: true, Next: null } && ended)
            current[entry.Track] = null;
    }

    /// <summary>Keeps interrupted clips moving, in silence, for as long as they show.</summary>
    static void AdvanceFading(TrackEntry entry, float seconds)
    {
        if (entry.Weight >= 1)
            entry.Fading = null;
        if (entry.Fading is not { } fading)
            return;

        float time = fading.Position + seconds * MathF.Max(0, fading.Speed), length = fading.Clip.Length;
        fading.Position = fading.Loop && length > 0 ? time % length : MathF.Min(time, length);
        fading.Age += seconds;
        AdvanceFading(fading, seconds);
    }

    /// <summary>Moves through the clip, raising what it passes. Returns whether it came to the end of a pass.</summary>
    bool Play(TrackEntry entry, float seconds)
    {
        var length = entry.Clip.Length;
        for (var time = entry.Position + seconds; ; time -= length)
        {
            entry.Position = Maths.Clamp(time, 0, length);
            RaiseEvents(entry);
            if (time < length - Tolerance || !IsCurrent(entry))
                return false;

            if (entry.Loop || !entry.HasCompleted)
                Complete(entry);
            if (!entry.Loop || length == 0 || entry.Next is { Delay: <= 0 } || !IsCurrent(entry))
                return true;
            entry.NextEvent = 0;
        }
    }

    void RaiseEvents(TrackEntry entry)
    {
        var (events, reached) = (entry.Clip.Events, entry.Position + Tolerance);
        while (IsCurrent(entry) && entry.NextEvent < events.Count && events[entry.NextEvent].Time <= reached)
        {
            var name = events[entry.NextEvent++].Name;
            foreach (var handler in Delegate.EnumerateInvocationList(signalledByTemplate))
                Faults.Guard(static call => call.handler(call.entry, call.name), (handler, entry, name));
            foreach (var handler in Delegate.EnumerateInvocationList(signalledInPlay))
                Faults.Guard(static call => call.handler(call.entry, call.name), (handler, entry, name));
        }
    }

    void Complete(TrackEntry entry)
    {
        entry.HasCompleted = true;
        foreach (var handler in Delegate.EnumerateInvocationList(completedByTemplate))
            Faults.Guard(handler, entry);
        foreach (var handler in Delegate.EnumerateInvocationList(completedInPlay))
            Faults.Guard(handler, entry);
    }

    // As with an event's own removal, the handler added last goes first.
    static void Unsubscribe<T>(ref T? inPlay, ref T? byTemplate, T? handler) where T : Delegate
    {
        var before = inPlay;
        inPlay = (T?)Delegate.Remove(inPlay, handler);
        if (ReferenceEquals(before, inPlay))
            byTemplate = (T?)Delegate.Remove(byTemplate, handler);
    }

    // A copy of a rig starts as its template did: without the handlers of another run.
    void ICopiedState.Copied() => (completedInPlay, signalledInPlay) = (null, null);

    bool IsCurrent(TrackEntry entry) => current[entry.Track] == entry;
}
