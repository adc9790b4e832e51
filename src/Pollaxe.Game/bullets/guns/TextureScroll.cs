namespace Pollaxe.Bullets.Guns;

/// <summary>Slides a picture along a line, from a random start so that two beams are never in step.</summary>
[CopiedWithHolder]
public sealed class TextureScroll
{
    const float LargestOffset = 5;

    readonly float initialBeamOffset = Rand.Cosmetic.Range(0, LargestOffset);
    float animateUVTime;

    /// <param name="pace">Repeats of the picture in a second. A whole number starts over without a jump.</param>
    public void Advance(LineRenderer line, float pace)
    {
        animateUVTime += Time.Delta;
        if (animateUVTime > 1)
            animateUVTime = 0;
        line.Offset = initialBeamOffset + animateUVTime * pace;
    }
}
