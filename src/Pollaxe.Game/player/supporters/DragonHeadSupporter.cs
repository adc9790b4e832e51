namespace Pollaxe.Player.Supporters;

/// <summary>Snaps its jaws at every shot.</summary>
public sealed class DragonHeadSupporter : BaseSupporter
{
    public const string ACTIVE_ANIMKEY = "Shoot";

    public required Animator animator;

    protected override void Fired() => animator.Trigger(ACTIVE_ANIMKEY);
}
