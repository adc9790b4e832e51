namespace Pollaxe.Engine.Rigs;

/// <summary>
/// A named animation, written as a chain of motions on named parts. Times are in seconds, distances in the units of
/// the thing animated and angles in degrees; every motion is measured from the part's rest pose, and motions that
/// meet on one part add up.
/// </summary>
/// <example><c>new Clip("spit", 0.8f).Turn("jaw", (0, 0), (0.3f, 25), (0.8f, 0)).Event("fire", at: 0.3f)</c></example>
public sealed partial class Clip(string name, float length)
{
    readonly List<Timeline> timelines = [];
    readonly List<ClipEvent> events = [];

    /// <summary>Moves nothing: what a track mixes to when it is emptied.</summary>
    internal static Clip Empty { get; } = new("", 0);

    public string Name { get; } = name;
    public float Length { get; } = length;

    /// <summary>The named moments of the clip, earliest first.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    internal IReadOnlyList<Timeline> Timelines => timelines;

    public Clip MoveX(string part, params ClipKey[] keys) => Drive(part, Channel.X, Eased(keys));
    public Clip MoveY(string part, params ClipKey[] keys) => Drive(part, Channel.Y, Eased(keys));
    public Clip Turn(string part, params ClipKey[] keys) => Drive(part, Channel.Angle, Eased(keys));
    public Clip ScaleX(string part, params ClipKey[] keys) => Drive(part, Channel.ScaleX, Eased(keys));
    public Clip ScaleY(string part, params ClipKey[] keys) => Drive(part, Channel.ScaleY, Eased(keys));
    public Clip Scale(string part, params ClipKey[] keys) => ScaleX(part, keys).ScaleY(part, keys);

    /// <summary>Sets the opacity of the part and of everything that hangs on it.</summary>
    public Clip Fade(string part, params ClipKey[] keys) => Drive(part, Channel.Alpha, Eased(keys));

    /// <summary>Raises a named event each time that the clip passes the moment.</summary>
    public Clip Event(string name, float at)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(at);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(at, Length);
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= at) + 1, new(name, at));
        return this;
    }

    /// <summary>Drives one channel of a part by any function of the clip's time.</summary>
    public Clip Drive(string part, Channel channel, Func<float, float> valueAt)
    {
        var same = timelines.FindIndex(timeline => timeline.Part == part && timeline.Channel == channel);
        if (same < 0)
            timelines.Add(new(part, channel, valueAt));
        else
            timelines[same] = timelines[same].With(valueAt);
        return this;
    }

    /// <summary>
    /// Takes in all the motions of another clip, looped the whole number of times that comes nearest to its own pace.
    /// This is how wings go on beating through an attack.
    /// </summary>
    public Clip Over(Clip loop)
    {
        var pace = MathF.Max(1, MathF.Round(Length / loop.Length)) * loop.Length / Length;
        foreach (var (part, channel, valueAt) in loop.timelines)
            Drive(part, channel, time => valueAt(time * pace % loop.Length));
        return this;
    }

    public override string ToString() => Name;

    /// <summary>Eases in and out from key to key, and holds the first and the last value beyond them.</summary>
    static Func<float, float> Eased(ClipKey[] keys) => time =>
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var next = 1; next < keys.Length; next++)
        {
            if (time >= keys[next].Time)
                continue;
            var (from, to) = (keys[next - 1], keys[next]);
            var t = (time - from.Time) / (to.Time - from.Time);
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
        }
        return keys[^1].Value;
    };
}

/// <summary>A value that a clip reaches at a time, written <c>(time, value)</c>.</summary>
public readonly record struct ClipKey(float Time, float Value)
{
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, key.Value);
}

public readonly record struct ClipEvent(string Name, float Time);

/// <summary>What a clip can change about a part. <see cref="Frame"/> picks among the part's pictures.</summary>
public enum Channel { X, Y, Angle, ScaleX, ScaleY, Alpha }

sealed record Timeline(string Part, Channel Channel, Func<float, float> ValueAt)
{
    public Timeline With(Func<float, float> other) => this with
    {
        ValueAt = Channel is Channel.ScaleX or Channel.ScaleY or Channel.Alpha
            ? time => ValueAt(time) * other(time)
            : time => ValueAt(time) + other(time),
    };
}
