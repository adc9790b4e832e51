namespace Pollaxe.Content.Kit;

/// <summary>Keeps a widget gently moving about its middle, on real time, on top of whatever else moves it.</summary>
public sealed class Flourish : Component
{
    const float PulsePeriod = 1.1f, BobPeriod = 2.6f;

    float swell = 1, lift;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which it grows.</summary>
    public float Pulse { get; init; }

    /// <summary>How far it rises and sinks.</summary>
    public float Bob { get; init; }

    protected override void Created()
    {
        if (Bob == 0)
            SceneObject.Widget.MovePivot(Anchor.Center);
    }

    protected override void LateFrame()
    {
        var (lastSwell, lastLift) = (swell, lift);
        swell = 1 + Pulse * (1 + Wave(PulsePeriod)) / 2;
        lift = Bob * Wave(BobPeriod);
        SceneObject.LocalScale *= swell / lastSwell;
        SceneObject.LocalPosition += Vector3.Up * (lift - lastLift);
        SceneObject.Turn(-Spin * Time.RealDelta);
    }

    static float Wave(float period) => float.SinPi(2 * Time.RealNow / period);
}

/// <summary>The tutorial's hand, which presses on its spot again and again and leaves a ripple there.</summary>
sealed class TappingHand : Component
{
    const float Period = 1.1f;
    static readonly Vector2 Raised = new(22, -30);

    public required SceneObject Hand { get; init; }

    public required Image Ripple { get; init; }

    protected override void LateFrame()
    {
        var sinceTap = Time.RealNow % Period / Period;
        var height = float.SinPi(sinceTap);
        Hand.Widget.AnchoredPosition = Raised * height;
        Hand.LocalScale = new(float.Lerp(0.9f, 1.05f, height));
        Ripple.SceneObject.LocalScale = new(float.Lerp(0.3f, 1.4f, MathF.Sqrt(sinceTap)));
        Ripple.Color = Ripple.Color.WithAlpha(1 - sinceTap);
    }
}

/// <summary>The thin mark at a list's edge that shows how much of it is in view, and where.</summary>
sealed class ScrollThumb : Component
{
    const float ShortestShare = 0.08f;

    public required ScrollView View { get; init; }

    public required Image Thumb { get; init; }

    protected override void LateFrame()
    {
        var share = MathF.Max(View.SceneObject.Widget.Height / View.Content.Widget.Height, ShortestShare);
        Thumb.Enabled = share < 1;
        if (!Thumb.Enabled)
            return;
        var bottom = Maths.Clamp01(View.VerticalPosition) * (1 - share);
        (Thumb.Widget.AnchorMin, Thumb.Widget.AnchorMax) = (new(1, bottom), new(1, bottom + share));
    }
}
