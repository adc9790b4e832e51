namespace Pollaxe.Bosses.Looks;

/// <summary>Lets a clip's event or a control put an animator into one of two attacks.</summary>
public sealed class BossAnimatorTrigger : Component
{
    const string State = "state";

    public required Animator animator;

    public void Attack1() => animator.SetInt(State, 2);

    public void Attack2() => animator.SetInt(State, 3);
}
