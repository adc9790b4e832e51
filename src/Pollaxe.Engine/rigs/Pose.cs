namespace Pollaxe.Engine.Rigs;

/// <summary>The channels of a number of parts, laid end to end so that two poses mix in one loop.</summary>
readonly ref struct Pose(Span<float> values)
{
    public const int ChannelsPerPart = (int)Channel.Alpha + 1;

    public Span<float> Values { get; } = values;

    public ref float this[int part, Channel channel] => ref Values[Slot(part, channel)];

    public static int Slot(int part, Channel channel) => part * ChannelsPerPart + (int)channel;

    public Vector2 Offset(int part) => new(this[part, Channel.X], this[part, Channel.Y]);
    public Vector2 Scale(int part) => new(this[part, Channel.ScaleX], this[part, Channel.ScaleY]);

    /// <summary>From a part as posed to the same part at rest.</summary>
    public Matrix3x2 Motion(int part)
    {
        var (across, scale) = (Vector2.FromAngle(this[part, Channel.Angle]), Scale(part));
        return Matrix3x2.Create(across * scale.X, new Vector2(-across.Y, across.X) * scale.Y, Offset(part));
    }

    /// <summary>Leaves a part where it was drawn.</summary>
    public void Rest(int part, float alpha)
    {
        Values.Slice(Slot(part, 0), ChannelsPerPart).Clear();
        this[part, Channel.ScaleX] = this[part, Channel.ScaleY] = 1;
        this[part, Channel.Alpha] = alpha;
    }

    /// <summary>Holds this pose back towards an earlier one: at a weight of 0 it becomes that pose.</summary>
    public void MixFrom(Pose earlier, float weight)
    {
        for (var slot = 0; slot < Values.Length; slot++)
        {
            var from = earlier.Values[slot];
            Values[slot] = (Channel)(slot % ChannelsPerPart) switch
            {
                Channel.Angle => Maths.LerpAngle(from, Values[slot], weight),
                _ => float.Lerp(from, Values[slot], weight),
            };
        }
    }
}
