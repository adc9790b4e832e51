namespace Pollaxe.Engine;

/// <summary>A drawing cut into parts for a rig, listed from back to front, and the same drawing in one piece.</summary>
public sealed record Figure(Sprite Whole, IReadOnlyList<FigurePart> Parts)
{
    public override string ToString() => Whole.Name;
}

/// <summary>One cut-out of a figure.</summary>
/// <param name="Parent">The name of the part that carries it, if any.</param>
/// <param name="Position">Where its pivot lies, in world units from the figure's pivot (not its parent's).</param>
/// <param name="Mirrored">Whether it is the left one of a pair, whose sprite is to be flipped about its pivot.</param>
public sealed record FigurePart(string Name, string? Parent, Sprite Sprite, Vector2 Position, bool Mirrored);
