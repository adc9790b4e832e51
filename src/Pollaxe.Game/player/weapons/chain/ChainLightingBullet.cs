using Pollaxe.Play;
using Pollaxe.Play.Combat;
using Pollaxe.Player.Wingmen.Emitters;

namespace Pollaxe.Player.Weapons.Chain;

/// <summary>A bullet that may set off a chain of lightning from the combatant that it hits.</summary>
public sealed class ChainLightingBullet : BaseBulletNotTrelm
{
    public required Template<LightingChain> bulletLaser;

    /// <summary>The chance of a chain, and the damage of each of its bolts.</summary>
    public float percentChainLighting, damageLaser;

    /// <summary>The chains that it has made, which outlive its flight.</summary>
    readonly List<LightingChain> poolLaser = [];

    /// <param name="rangeLaser">Ignored: a chain has its own range.</param>
    public void InitCustom(
        float angleMove, float speedBullet, float percentChainLighting, float dameLaser, float rangeLaser = 0)
    {
        Launch(angleMove, speedBullet);
        (this.percentChainLighting, damageLaser) = (percentChainLighting, dameLaser);
    }

    public void LaserEnemy(BaseCharacter target)
    {
        var chain = GetLaser();
        chain.SceneObject.Active = true;
        chain.Shoot(target, damageLaser);
    }

    /// <summary>A spent chain, or a new one.</summary>
    public LightingChain GetLaser()
    {
        if (poolLaser.Find(static chain => !chain.SceneObject.Active) is { } spent)
            return spent;
        poolLaser.Add(bulletLaser.Instantiate(GameplayController.Instance.parentPoolBulletNotTrelm));
        return poolLaser[^1];
    }

    protected override void Strike(SceneObject prey, IHeath health)
    {
        if (Chance.Of(percentChainLighting) && prey.Get<BaseCharacter>() is { } targetBase)
            LaserEnemy(targetBase);
        base.Strike(prey, health);
    }
}
