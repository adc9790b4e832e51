namespace Pollaxe.Engine;

/// <summary>A picture: a region of a texture, in pixels from its top left corner.</summary>
public sealed record Sprite(string Name, Texture Texture, Rect Region)
{
    /// <summary>Art is baked at twice the size shown in a 720 × 1280 window, which is ten world units tall.</summary>
    public const float DefaultPixelsPerUnit = 256;

    /// <summary>The point that sits on the object's position, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The margins, in pixels of the region, that keep their size when the picture is nine-sliced.</summary>
    public Border Border { get; init; }

    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>The size in world units.</summary>
    public Vector2 Size => Region.Size / PixelsPerUnit;

    /// <summary>The natural size on a 720 × 1280 canvas.</summary>
    public Vector2 CanvasSize => Size * (DefaultPixelsPerUnit / 2);

    /// <summary>The rectangle covered around the pivot, in world units.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);

    public override string ToString() => Name;
}

/// <summary>Four margins.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all) : this(all, all, all, all) { }

    /// <summary>What the margins take of a width and a height.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);
}
