namespace Pollaxe.Engine.Rigs;

/// <summary>One cut-out of a rig, or a bare point of it, as it lies at rest. All rigs of one data share it.</summary>
public sealed class RigPart
{
    internal RigPart(int index, string name, Vector2 position, bool mirrored) =>
        (Index, Name, Position, Mirrored) = (index, name, position, mirrored);

    public string Name { get; }

    /// <summary>Where its pivot lies, from the rig's origin.</summary>
    public Vector2 Position { get; }

    /// <summary>Whether it is the left one of a pair: its picture and motions are the right one's, reflected.</summary>
    public bool Mirrored { get; }

    public RigPart? Parent { get; internal set; }

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; internal set; }

    internal int Index { get; }
    internal Sprite? Picture { get; set; }
    internal float RestAlpha { get; set; } = 1;

    /// <summary>The only skins in which it is drawn; null for all.</summary>
    internal List<string>? OnlyIn { get; set; }

    /// <summary>The pictures that take the place of its own, by skin.</summary>
    internal Dictionary<string, Sprite> Skins { get; } = [];

    internal int Depth => Parent is null ? 0 : Parent.Depth + 1;

    /// <summary>From the part at rest to its parent.</summary>
    internal Matrix3x2 RestPlacement
    {
        get
        {
            var parentSide = Parent is { Mirrored: true } ? -1 : 1;
            var offset = Position - (Parent?.Position ?? default);
            return new((Mirrored ? -1 : 1) * parentSide, 0, 0, 1, offset.X * parentSide, offset.Y);
        }
    }

    public override string ToString() => Name;

    /// <summary>A pair answers to its common name too: "Wing" is both "WingLeft" and "WingRight".</summary>
    internal bool AnswersTo(string name) =>
        Name.StartsWith(name, StringComparison.Ordinal) && Name.AsSpan(name.Length) is "" or "Left" or "Right";

    internal Sprite? PictureIn(string? skin)
    {
        if (OnlyIn?.Contains(skin ?? "") == false)
            return null;
        return skin is not null && Skins.TryGetValue(skin, out var skinned) ? skinned : Picture;
    }
}
