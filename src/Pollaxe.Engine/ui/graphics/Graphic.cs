namespace Pollaxe.Engine.UI;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether its rectangle stops touches, as a backdrop must; it does so at any alpha.</summary>
    public bool Blocks { get; set; }

    public Widget Widget => SceneObject.Widget;

    /// <summary>What it covers in its object's space.</summary>
    private protected virtual Rect Extent => Widget.Rect;

    internal override void Attached() => _ = Widget;

    internal void DrawIfSeen(DrawList list)
    {
        var toWorld = SceneObject.FlatMatrix;
        if (Color.A > 0 && Extent.Transformed(toWorld * list.WorldToScreen).Touches(list.Clip))
            Draw(list, toWorld);
    }

    private protected abstract void Draw(DrawList list, in Matrix3x2 toWorld);
}
