using Pollaxe.Play.Combat;
using Pollaxe.Player.Wingmen.Emitters;

namespace Pollaxe.Player.Wingmen.Weapons;

/// <summary>A piercing bullet. After a hit it is harmless for a moment, or until it comes out of something.</summary>
public sealed class VantorixBullet : BaseBulletNotTrelm
{
    public bool isNotAttack;

    /// <summary>The seconds between hits, and those that are left of them.</summary>
    public float timeCountDown, timer;

    public void InitCustom(float angle, float speed) => Launch(angle, speed);

    protected override void Strike(SceneObject prey, IHeath health)
    {
        if (!isBulletPlayer || isNotAttack)
            return;
        Hurt(health, damage);
        (isNotAttack, timer) = (true, timeCountDown);
    }

    protected override void ContactExited(Collider other) => isNotAttack = false;

    protected override void Frame()
    {
        base.Frame();
        if (isNotAttack && (timer -= Time.Delta) <= 0)
            (isNotAttack, timer) = (false, timeCountDown);
    }
}
