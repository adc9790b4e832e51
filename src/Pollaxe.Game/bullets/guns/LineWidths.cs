namespace Pollaxe.Bullets.Guns;

static class LineWidths
{
    /// <summary>Tweens a line's width factor. The tween's target is the line.</summary>
    public static void Widen(this LineRenderer line, float to, float seconds) =>
        Tween.To(line, () => line.WidthFactor, width => line.WidthFactor = width, to, seconds);
}
