using Pollaxe.Play.Combat;

namespace Pollaxe.Enemies.Specials;

/// <summary>
/// A small enemy that gives nothing when it dies. Something else on its object moves it, for as long as
/// <see cref="BaseCharacter.isCanMove"/> says that it is not stunned.
/// </summary>
public sealed class EnemyChasing : BaseCharacter
{
    /// <summary>The fill of its health bar, which is scaled along x.</summary>
    public required SceneObject tfHPBar;

    public required float Health;
    public required Template fxExplosion;

    /// <summary>The health that it has left.</summary>
    public float timesTrigger;

    public override void TakeDamage(float damage, bool directDam = false)
    {
        SetHealth(timesTrigger - damage);
        if (timesTrigger > 0)
            return;
        SimplePool.Spawn(fxExplosion, SceneObject.Position);
        SimplePool.Despawn(SceneObject);
    }

    public override void TakeDamageMindBlow(float timeEffect)
    {
        ShowStun(timeEffect);
        if (!SceneObject.ActiveInScene || isDead)
            return;
        Log.Debug("aaaaaaa");
        isCanMove = false;
        StartRoutine(IEEndMindBlowS(totalTimeMindBlow));
    }

    /// <summary>Frees it when the stun that it has been given in all is over. Nothing of its own was stopped.</summary>
    public IEnumerator IEEndMindBlowS(float totalTimeMindBlow)
    {
        timeDelay = totalTimeMindBlow;
        while (timeDelay > 0)
        {
            timeDelay -= Time.Delta;
            yield return Wait.Frame;
        }
        (isCanMove, this.totalTimeMindBlow, timeDelay) = (true, 0, 0);
        MindBlowEffectObj?.Active = false;
    }

    protected override void Activated()
    {
        isCanMove = true;
        SetHealth(Health);
        this.PostEvent(EventID.ENEMY_SPAWN, this);
    }

    void SetHealth(float health)
    {
        timesTrigger = health;
        tfHPBar.LocalScale = new(health / Health, 1, 0);
    }
}
