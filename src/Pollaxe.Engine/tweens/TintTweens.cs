namespace Pollaxe.Engine.Tweens;

/// <summary>
/// The tweens of a colour. Their target is the component, so killing its object's tweens leaves them.
/// </summary>
public static class TintTweens
{
    extension(ITinted tinted)
    {
        public ValueTween Tint(Color to, float seconds) =>
            Tween.To(tinted, () => tinted.Color, value => tinted.Color = value, to, seconds);

        /// <summary>Changes the alpha alone.</summary>
        public ValueTween Fade(float to, float seconds) =>
            Tween.To(tinted, () => tinted.Color.A, value => tinted.Color = tinted.Color.WithAlpha(value), to, seconds);
    }
}
