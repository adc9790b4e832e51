using System.Runtime.InteropServices;

namespace Pollaxe.Engine;

public enum Blend { Normal, Additive }

/// <summary>A corner of a quad: a screen position, a premultiplied RGBA colour, and a texture point in 0..1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 TexturePoint);

/// <summary>A change to a picture's own colours: a turn of the hue in degrees, and two factors.</summary>
public readonly record struct ColorShift(float Hue, float Saturation = 1, float Brightness = 1);

/// <summary>A run of quads that share their texture (null: plain colour), clip and colour shift.</summary>
public record struct DrawBatch(Texture? Texture, Rect Clip, ColorShift? Shift, int FirstQuad, int QuadCount);

/// <summary>
/// One frame's picture as textured quads in screen coordinates, back to front. Colours are premultiplied, and an
/// additive quad is one with no alpha, so both blends share a batch.
/// </summary>
public sealed partial class DrawList
{
    readonly List<DrawBatch> batches = [];
    Vertex[] vertices = new Vertex[4096];
    int quadCount;

    /// <summary>From the world to the screen, for the quads that follow.</summary>
    public Matrix3x2 WorldToScreen { get; set; }

    /// <summary>The part of the screen to which the quads that follow are confined.</summary>
    public Rect Clip { get; set; }

    /// <summary>Multiplies the alpha of the quads that follow.</summary>
    public float Opacity { get; set; }

    /// <summary>Recolours the pictures of the quads that follow.</summary>
    public ColorShift? Shift { get; set; }

    /// <summary>Where text finds the pictures of its letters. Without it, text is left out.</summary>
    internal GlyphAtlas? Glyphs { get; set; }

    internal float PixelsPerScreenUnit { get; set; } = 1;

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, quadCount * 4);

    /// <summary>Starts a picture in which the given part of the world fills the screen.</summary>
    public void Begin(Rect view, Color background)
    {
        batches.Clear();
        quadCount = 0;
        WorldToScreen = Matrix3x2.CreateTranslation(-view.Min) * Matrix3x2.CreateScale(Screen.Size / view.Size);
        (Clip, Opacity, Shift) = (Screen.Area, 1, null);

        // The window is black to begin with, and a quad over all of it is not free.
        if (background != Color.Black)
            Add(texture: null, region: default, view, Matrix3x2.Identity, background);
    }

    /// <summary>Draws a sprite at its own size around its pivot.</summary>
    public void Add(Sprite sprite, in Matrix3x2 toWorld, Color color, Blend blend = Blend.Normal) =>
        Add(sprite.Texture, sprite.Region, sprite.Bounds, toWorld, color, blend);

    /// <summary>
    /// Stretches a region of a texture, in pixels from its top left, over an area of some local plane.
    /// </summary>
    public void Add(
        Texture? texture, in Rect region, in Rect area, in Matrix3x2 toWorld, Color color, Blend blend = Blend.Normal)
    {
        var packed = Pack(color, blend);
        if (packed == 0)
            return;
        var toScreen = toWorld * WorldToScreen;
        var corner = Vector2.Transform(area.Min, toScreen);
        var across = new Vector2(toScreen.M11, toScreen.M12) * area.Width;
        var up = new Vector2(toScreen.M21, toScreen.M22) * area.Height;
        var size = SizeOf(texture);
        var (topLeft, bottomRight) = (region.Min / size, region.Max / size);

        var quad = NextQuad(texture);
        quad[0] = new(corner, packed, new(topLeft.X, bottomRight.Y));
        quad[1] = new(corner + across, packed, bottomRight);
        quad[2] = new(corner + across + up, packed, new(bottomRight.X, topLeft.Y));
        quad[3] = new(corner + up, packed, topLeft);
    }

    /// <summary>Draws any quad: four corners in order around it, each in the world with its texture pixel.</summary>
    public void Add(
        Texture? texture, Blend blend, params ReadOnlySpan<(Vector2 At, Vector2 Pixel, Color Color)> corners)
    {
        var size = SizeOf(texture);
        var quad = NextQuad(texture);
        for (var i = 0; i < quad.Length; i++)
        {
            var (at, pixel, color) = corners[i];
            quad[i] = new(Vector2.Transform(at, WorldToScreen), Pack(color, blend), pixel / size);
        }
    }

    static Vector2 SizeOf(Texture? texture) => texture is null ? Vector2.One : new(texture.Width, texture.Height);

    uint Pack(Color color, Blend blend)
    {
        var alpha = Maths.Clamp01(color.A * Opacity);
        var channels = new Vector4(color.R, color.G, color.B, blend == Blend.Additive ? 0 : 1);
        var bytes = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * (alpha * 255) + new Vector4(0.5f);
        return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
    }

    Span<Vertex> NextQuad(Texture? texture)
    {
        if (Batches is not [.., var last] || last.Texture != texture || last.Clip != Clip || last.Shift != Shift)
            batches.Add(new(texture, Clip, Shift, quadCount, 0));
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        if (quadCount * 4 == vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        return vertices.AsSpan(quadCount++ * 4, 4);
    }
}
