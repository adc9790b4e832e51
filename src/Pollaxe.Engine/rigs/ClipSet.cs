namespace Pollaxe.Engine.Rigs;

/// <summary>Clips whose part names have been resolved to places in a pose.</summary>
sealed class ClipSet(string owner, Func<string, IEnumerable<int>> partsNamed)
{
    readonly Dictionary<string, BoundClip> clips = [];

    public string Owner { get; } = owner;

    public IEnumerable<BoundClip> All => clips.Values;

    public BoundClip? Find(string name) => clips.GetValueOrDefault(name);

    /// <summary>Adds a clip, in place of any of the same name.</summary>
    public void Add(Clip clip, string? name = null) =>
        clips[name ?? clip.Name] = new(clip, [.. clip.Timelines.SelectMany(Bind)]);

    IEnumerable<(int, Func<float, float>)> Bind(Timeline timeline) =>
        partsNamed(timeline.Part).Select(part => (Pose.Slot(part, timeline.Channel), timeline.ValueAt));
}

sealed class BoundClip(Clip clip, (int Slot, Func<float, float> ValueAt)[] timelines)
{
    public static BoundClip Empty { get; } = new(Clip.Empty, []);

    public Clip Clip { get; } = clip;

    /// <summary>Overwrites the channels that the clip drives, and leaves the rest to the tracks beneath.</summary>
    public void Apply(float time, Pose pose)
    {
        foreach (var (slot, valueAt) in timelines)
            pose.Values[slot] = valueAt(time);
    }
}
