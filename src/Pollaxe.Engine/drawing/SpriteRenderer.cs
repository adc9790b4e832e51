namespace Pollaxe.Engine;

/// <summary>Draws one sprite with its pivot on the object's position.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer, ITinted
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>How much of the picture is drawn, from its top edge down: 0 none, 1 all.</summary>
    public float Reveal { get; set; } = 1;

    public override Rect? Bounds => Sprite?.Bounds.Transformed(Placement);

    Matrix3x2 Placement => FlipX || FlipY
        ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * SceneObject.FlatMatrix
        : SceneObject.FlatMatrix;

    // Most sprites have their pivot inside the picture and inside the view, which settles it.
    internal override bool Touches(in Rect view) =>
        (Sprite is { Pivot: { X: >= 0 and <= 1, Y: >= 0 and <= 1 } } && view.Contains(SceneObject.Position.XY))
        || base.Touches(view);

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        var (area, region, shown) = (Sprite.Bounds, Sprite.Region, Maths.Clamp01(Reveal));
        area = area with { Y = area.Y + area.Height * (1 - shown), Height = area.Height * shown };
        list.Add(Sprite.Texture, region with { Height = region.Height * shown }, area, Placement, Color, Blend);
    }
}
