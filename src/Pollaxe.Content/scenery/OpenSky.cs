namespace Pollaxe.Content.Scenery;

/// <summary>
/// Shows far decor only in the open sky between the bands of the HUD: a shape fades out before it reaches the panels
/// at the top or the buttons at the bottom, and comes back out of the haze once it has passed them.
/// </summary>
public sealed class OpenSky(Rig[] rigs) : Component
{
    /// <summary>Heights from the view's middle: where the HUD's top band ends, and its bottom one starts.</summary>
    public const float Top = 2.9f, Bottom = -3.4f;

    /// <summary>How far short of a band a shape has faded away.</summary>
    const float Fade = 0.6f;

    readonly float[] alphas = [.. rigs.Select(rig => rig.Color.A)];

    /// <summary>How much shows of a shape that spans these heights.</summary>
    public static float Showing(float lowest, float highest) =>
        Maths.Clamp01(MathF.Min(Top - highest, lowest - Bottom) / Fade);

    // After the drift has moved them for the frame.
    protected override void LateFrame()
    {
        for (var i = 0; i < rigs.Length; i++)
        {
            var showing = rigs[i].Bounds is { } span ? Showing(span.Min.Y, span.Max.Y) : 0;
            rigs[i].Color = rigs[i].Color.WithAlpha(alphas[i] * showing);
        }
    }
}
