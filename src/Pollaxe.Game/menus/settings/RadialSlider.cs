namespace Pollaxe.Menus.Settings;

/// <summary>A dial over the upper half circle about its pivot, from 0 at the left stop to 1 at the right.</summary>
public sealed class RadialSlider : PointerTarget
{
    const float Sweep = 180;

    /// <summary>The needle, which points left when it is not turned.</summary>
    public required SceneObject target;

    /// <summary>Runs in every frame in which the finger holds the dial.</summary>
    public Action<float>? OnRatioChange;

    bool isPointerDown, isPointerOver;

    /// <summary>Turns the needle, and tells nobody.</summary>
    public void SetRatio(float ratio) => target.LocalAngle = -Sweep * ratio;

    protected override void PointerEntered() => isPointerOver = true;

    protected override void PointerLeft() => isPointerOver = false;

    protected override void PointerPressed() => isPointerDown = true;

    protected override void PointerReleased() => isPointerDown = false;

    protected override void Deactivated() => isPointerDown = isPointerOver = false;

    protected override void Frame()
    {
        if (!isPointerDown || !isPointerOver)
            return;

        // Below the half circle the needle rests at the nearer stop.
        var finger = LocalFinger;
        var ratio = finger.Y > 0 ? MathF.Atan2(finger.Y, -finger.X) / MathF.PI : finger.X < 0 ? 0 : 1;
        SetRatio(ratio);
        OnRatioChange?.Invoke(ratio);
    }
}
