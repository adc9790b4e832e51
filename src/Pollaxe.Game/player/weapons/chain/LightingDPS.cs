using Pollaxe.Play.Combat;
using Pollaxe.Play.Effects;
using Pollaxe.Player.Weapons.Lasers;

namespace Pollaxe.Player.Weapons.Chain;

/// <summary>
/// A bolt of a chain, which strikes once. In every frame of its run it jumps on to whoever is nearest to its target,
/// so it has to be fast enough to arrive at once.
/// </summary>
public sealed class LightingDPS : BaseBolt
{
    public float damage;
    public Template? hitParticle;

    public BaseCharacter? target;

    readonly List<BaseCharacter> lstEnemy = [];

    public void Shoot(SceneObject posStart, BaseCharacter target, float damage)
    {
        line.Enabled = true;
        SetOff(posStart);
        (this.target, this.damage) = (target, damage);
    }

    public override void MoveLaser()
    {
        if (target.OrNull() is { SceneObject.ActiveInScene: true })
        {
            SetListEnemy();
            target = GetEnemyLife();
        }
        if (!target.Exists())
        {
            RestLine();
        }
        else if (RunTowards(target.SceneObject.Position))
        {
            DealDamage();
            RestLine();
        }
    }

    public void SetListEnemy() => LightingChain.ListNeighbours(target, float.PositiveInfinity, lstEnemy, inPlayOnly: false);

    /// <summary>Takes the nearest candidate off the list.</summary>
    public BaseCharacter? GetEnemyLife()
    {
        if (lstEnemy.Count == 0)
            SetListEnemy();
        if (lstEnemy is not [var nearest, ..])
            return null;
        lstEnemy.RemoveAt(0);
        return nearest;
    }

    public void DealDamage()
    {
        if (!target.Exists())
            return;
        target.TakeDamage(damage);
        if (hitParticle is not null)
            EffectContainer.Spawn(hitParticle, target.SceneObject.Position);
    }

    public void RestLine() => (posStart, target, isStart, line.Enabled) = (null, null, false, false);

    protected override void Started() => _max = BeamLines.CornerAhead(isUp);
}
