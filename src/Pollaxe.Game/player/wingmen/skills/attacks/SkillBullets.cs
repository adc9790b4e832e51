using Pollaxe.Play.Combat;
using Pollaxe.Player.Wingmen.Emitters;
using static Pollaxe.Core.Utilities.ValueManager.TagManager;

namespace Pollaxe.Player.Wingmen.Skills.Attacks;

/// <summary>Goes through every enemy in its column.</summary>
public sealed class BulletWing : BaseBulletNotTrelm
{
    protected override void Strike(SceneObject prey, IHeath health)
    {
        ShowHit(SceneObject.Position);
        Hurt(health, damage);
    }
}

public sealed class MassiveMissileBullet : BaseBulletNotTrelm
{
    protected override void Strike(SceneObject prey, IHeath health)
    {
        ShowHit(SceneObject.Position);
        base.Strike(prey, health);
    }
}

/// <summary>Bursts on its prey, and not where it is itself.</summary>
public sealed class LightingBallBullet : BaseBulletNotTrelm
{
    protected override void Strike(SceneObject prey, IHeath health)
    {
        ShowHit(prey.Position);
        Hurt(health, damage);
        SceneObject.Active = false;
    }
}

/// <summary>Goes through all that it meets. A boss takes a damage of its own, and a rock or gift none.</summary>
public sealed class PlasmaBullet : BaseBulletNotTrelm
{
    public float DamageToBoss { get; private set; }

    public void InitCustom(float angleMove, float speedBullet, float DamageToBoss)
    {
        this.DamageToBoss = DamageToBoss;
        Launch(angleMove, speedBullet);
    }

    protected override void Strike(SceneObject prey, IHeath health)
    {
        if (!isBulletPlayer || prey.Tag == TAG_ENEMY)
            Hurt(health, damage);
        else if (prey.Tag == TAG_ENEMYBOSS)
            Hurt(health, DamageToBoss);
    }
}
