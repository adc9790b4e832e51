namespace Pollaxe.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>Draws the text as last set, with its box's lowest corner at a point of some local plane.</summary>
    /// <param name="color">The colour of untagged letters. Its alpha fades all of the text.</param>
    public void Draw(DrawList list, Vector2 corner, in Matrix3x2 toWorld, Color color)
    {
        var toScreen = toWorld * list.WorldToScreen;
        var shownSize = FontSize * float.Hypot(toScreen.M21, toScreen.M22) * list.PixelsPerScreenUnit;
        if (list.Glyphs is not { } atlas || !(shownSize > 0) || color.A * list.Opacity <= 0)
            return;

        var brush = new Brush(list, atlas, toWorld, GlyphAtlas.PaintedSize(shownSize));
        var outline = style.Outline / style.Size;

        // The backing shows through letters that are fading, so it leaves ahead of them.
        var backing = style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A * color.A * list.Opacity);
        if (style.Shadow != 0)
            Paint(brush, corner - new Vector2(0, style.Shadow / style.Size * FontSize), outline, backing, tags: false);
        if (outline > 0)
            Paint(brush, corner, outline, backing, tags: false);
        Paint(brush, corner, outline: 0, color, tags: true);
    }

    void Paint(in Brush brush, Vector2 corner, float outline, Color color, bool tags)
    {
        foreach (var (character, tagged, pen) in Letters)
        {
            if (char.IsWhiteSpace(character))
                continue;

            var (page, region, ems) = brush.Atlas.Get(style.Font, character, brush.PixelsPerEm, outline);
            var area = new Rect(corner + pen + ems.Min * FontSize, ems.Size * FontSize);
            var tint = tags && tagged is { } tag ? tag.WithAlpha(tag.A * color.A) : color;
            brush.List.Add(page, region, area, brush.ToWorld, tint);
        }
    }

    readonly record struct Brush(DrawList List, GlyphAtlas Atlas, Matrix3x2 ToWorld, float PixelsPerEm);
}
