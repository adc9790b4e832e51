using Pollaxe.Bullets;
using Pollaxe.Player.Weapons.Projectiles;

namespace Pollaxe.Player.Weapons.Strategies;

/// <summary>Bursts a dying projectile into a ring of new ones. No two rings lie quite alike.</summary>
[CopiedWithHolder]
public sealed class EmitCircleBulletAction : IAction
{
    /// <summary>The degrees by which each projectile turns all that come after it.</summary>
    const float Creep = 0.75f;

    public required Template<BaseProjectileBehaviour> projectilePrefab;
    public int bulletAmount = 10;
    public IMovement? movement;
    public IDamage damageType = new OneTimeDamage();
    public IAction? actionType;

    /// <summary>Of each projectile, whatever the ship's own.</summary>
    public float damage;

    public float lifeTime = 1;
    public AudioClip? shotsound;

    /// <summary>Used in turn.</summary>
    public IReadOnlyList<Sprite> defaultBulletSprites = [];

    public Template? defaultKillEffect;

    float offsetAngle;
    int spriteIndex;

    public void DoAction(SceneObject caller)
    {
        for (var i = 0; i < bulletAmount; i++)
        {
            var heading = Quaternion.AboutZ(offsetAngle + 360f / bulletAmount * i);
            var shot = BulletContainer.Spawn(projectilePrefab, caller.Position, heading)
                .Require<BaseProjectileBehaviour>();
            shot.SetStrategies(movement, damageType, actionType);
            (shot.Damage, shot.lifeTime, shot.sprite) = (damage, lifeTime, NextSprite());
            shot.SetKillEffect(defaultKillEffect);
            offsetAngle += Creep;
        }
        GameController.instance?.musicController.PlaySingleOnShotSource(shotsound);
    }

    Sprite? NextSprite()
    {
        if (defaultBulletSprites.Count == 0)
            return null;
        var sprite = defaultBulletSprites[spriteIndex];
        spriteIndex = (spriteIndex + 1) % defaultBulletSprites.Count;
        return sprite;
    }
}
