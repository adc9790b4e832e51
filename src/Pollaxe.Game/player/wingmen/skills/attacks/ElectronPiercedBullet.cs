using Pollaxe.Play.Combat;

namespace Pollaxe.Player.Wingmen.Skills.Attacks;

/// <summary>Hurts one of the enemies inside it and then rests, until its time is up or anything leaves it.</summary>
public sealed class ElectronPiercedBullet : Component
{
    public float timeCountDown, damage;

    float timer;
    bool isNotAttack;

    protected override void ContactStayed(Collider other)
    {
        if (isNotAttack || other.SceneObject.Layer != Layers.Enemy || other.SceneObject.Get<IHeath>() is not { } health)
            return;
        health.TakeDamage(damage);
        (isNotAttack, timer) = (true, timeCountDown);
    }

    protected override void ContactExited(Collider other) => isNotAttack = false;

    protected override void Frame() => isNotAttack = isNotAttack && (timer -= Time.Delta) > 0;
}
