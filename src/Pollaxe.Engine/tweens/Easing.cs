namespace Pollaxe.Engine.Tweens;

/// <summary>The standard easing functions. Each is written as its "in" form; the other two are mirrors of it.</summary>
public static class Easing
{
    /// <summary>Makes a back ease overshoot by a tenth.</summary>
    const float Overshoot = 1.70158f;

    /// <summary>Keeps that tenth when the ease is squeezed into half the way.</summary>
    const float WideOvershoot = Overshoot * 1.525f;

    const float ElasticPeriod = 0.3f;

    /// <summary>The progress at time <paramref name="t"/>: exactly 0 up to 0, and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.InQuad => Quad(t),
        Ease.OutQuad => 1 - Quad(1 - t),
        Ease.InOutQuad => InOut(Quad, t),
        Ease.InSine => Sine(t),
        Ease.OutSine => 1 - Sine(1 - t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => 1 - Cubic(1 - t),
        Ease.InOutCubic => InOut(Cubic, t),
        Ease.InQuart => Quart(t),
        Ease.OutQuart => 1 - Quart(1 - t),
        Ease.InOutQuart => InOut(Quart, t),
        Ease.InQuint => Quint(t),
        Ease.OutQuint => 1 - Quint(1 - t),
        Ease.InOutQuint => InOut(Quint, t),
        Ease.InExpo => Expo(t),
        Ease.OutExpo => 1 - Expo(1 - t),
        Ease.InOutExpo => InOut(Expo, t),
        Ease.InCirc => Circ(t),
        Ease.OutCirc => 1 - Circ(1 - t),
        Ease.InOutCirc => InOut(Circ, t),
        Ease.InElastic => Elastic(t),
        Ease.OutElastic => 1 - Elastic(1 - t),
        Ease.InOutElastic => InOut(Elastic, t),
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.InOutBack => InOut(WideBack, t),
        Ease.InBounce => Bounce(t),
        Ease.OutBounce => 1 - Bounce(1 - t),
        Ease.InOutBounce => InOut(Bounce, t),
        _ => t,
    };

    static float InOut(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    static float Quad(float t) => t * t;
    static float Cubic(float t) => t * t * t;
    static float Quart(float t) => Quad(t) * Quad(t);
    static float Quint(float t) => Quad(t) * Cubic(t);
    static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);
    static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));
    static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);
    static float Elastic(float t) => Expo(t) * MathF.Cos((1 - t) * MathF.Tau / ElasticPeriod);
    static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
    static float WideBack(float t) => t * t * ((WideOvershoot + 1) * t - WideOvershoot);

    /// <summary>The arcs of a ball that keeps a quarter of its height at each bounce, played backwards.</summary>
    static float Bounce(float t)
    {
        // Counted in the time of the first fall; the three bounces take 1, 1/2 and 1/4 of it.
        var falls = (1 - t) * 2.75f;
        var (apex, height) = falls switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return height - Quad(falls - apex);
    }
}
