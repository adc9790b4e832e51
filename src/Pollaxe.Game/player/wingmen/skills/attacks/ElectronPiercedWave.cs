using Pollaxe.Bullets.Trelm;
using Pollaxe.Play.Combat;

namespace Pollaxe.Player.Wingmen.Skills.Attacks;

/// <summary>A shot that is one beam of a fixed length: firing shows it, and stopping hides it.</summary>
public sealed class ElectronPiercedWave : TrelmBaseShot
{
    public float timeDamagePerSeconds = 0.5f;
    public required ElectronPiercedBullet ElectronPiercedObjet;

    public override void Init(SceneObject? character, bool isLobby) =>
        InitCustom(character, Damage, timeDamagePerSeconds, isLobby);

    public void InitCustom(SceneObject? character, float damage, float timeDamagePerSeconds, bool isLobby)
    {
        base.Init(character, isLobby);
        (ElectronPiercedObjet.damage, ElectronPiercedObjet.timeCountDown) = (damage, timeDamagePerSeconds);
        StopShoot();
    }

    public override void Shot() => ElectronPiercedObjet.SceneObject.Active = true;

    public void StopShoot() => ElectronPiercedObjet.SceneObject.Active = false;
}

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
