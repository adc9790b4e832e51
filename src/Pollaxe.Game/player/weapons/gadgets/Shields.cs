namespace Pollaxe.Player.Weapons.Gadgets;

/// <summary>A shield that stays with its anchor, and blinks before it ends.</summary>
public abstract class FollowingShield : BaseFollowerBehaviour
{
    public required SpriteRenderer renderer;
    public required Gradient gradient;

    protected override void OnInit() => renderer.Color = Color.White;

    protected override void OnUpdateStep()
    {
        base.OnUpdateStep();
        WarnOfEnd(renderer, gradient);
    }
}

/// <summary>The shield that is carried in front.</summary>
public sealed class RamShieldBehaviour : FollowingShield;

/// <summary>The shield that is carried behind.</summary>
public sealed class TailShieldBehaviour : FollowingShield;

/// <summary>A shield that stays where it was set down, and blinks before it ends.</summary>
public sealed class ImmobileShieldBehaviour : BaseGadgetBehaviour
{
    public required SpriteRenderer renderer;
    public required Gradient gradient;

    protected override void OnInit() => renderer.Color = Color.White;

    protected override void OnUpdateStep() => WarnOfEnd(renderer, gradient);
}
