namespace Pollaxe.Player.Weapons.Gadgets;

/// <summary>A shield that sweeps clockwise around its anchor.</summary>
public sealed class OptionShieldBehaviour : BaseFollowerBehaviour
{
    public required SceneObject body;

    /// <summary>The degrees of one sweep, half of them on each side.</summary>
    public float maxAngle = 360;

    public float rotateTime = 1;
    public Loop loopType;

    Tween? rotateTween;

    protected override void OnInit()
    {
        GrowFromNothing(body);
        body.LocalAngle = maxAngle / 2;
        rotateTween ??= body.RotateLocal(-maxAngle, rotateTime).Relative().Linear().Endless(loopType);
    }
}
