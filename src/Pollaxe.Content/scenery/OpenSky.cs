namespace Pollaxe.Content.Scenery;

/// <summary>
/// Shows far decor only in the open sky between the bands of the HUD: a shape fades out before it reaches the panels
/// at the top or the buttons at the bottom, and comes back out of the haze once it has passed them.
/// </summary>
public sealed class OpenSky : Component
{
    /// <summary>Heights from the view's middle: where the HUD's top band ends, and its bottom one starts.</summary>
    public const float Top = 2.9f, Bottom = -3.4f;

    /// <summary>How far short of a band a shape has faded away.</summary>
    const float Fade = 0.6f;

    readonly Renderer[] shapes;
    readonly float[] alphas;

    /// <summary>Fades these shapes, each a rig or a sprite, from their own alphas.</summary>
    public OpenSky(IEnumerable<Renderer> shapes)
    {
        this.shapes = [.. shapes];
        alphas = [.. this.shapes.Select(shape => Tint(shape).Color.A)];
    }

    /// <summary>How much shows of a shape that spans these heights.</summary>
    public static float Showing(float lowest, float highest) =>
        Maths.Clamp01(MathF.Min(Top - highest, lowest - Bottom) / Fade);

    // After the drift has moved them for the frame.
    protected override void LateFrame()
    {
        for (var i = 0; i < shapes.Length; i++)
        {
            var showing = shapes[i].Bounds is { } span ? Showing(span.Min.Y, span.Max.Y) : 0;
            var tint = Tint(shapes[i]);
            tint.Color = tint.Color.WithAlpha(alphas[i] * showing);
        }
    }

    static ITinted Tint(Renderer shape) => (ITinted)shape;
}
