namespace Pollaxe.Play.Combat;

// The burn and the stun.
public partial class BaseCharacter
{
    public float totalTimeMindBlow;
    public SceneObject? MindBlowEffectObj;
    public bool isCanMove;

    /// <summary>Something else sets it moving again after a stun, so its tweens stay paused.</summary>
    public bool isCheckFollow;

    /// <summary>What is left of the stun. Every stun that runs counts it down.</summary>
    public float timeDelay;

    /// <summary>The movement that a stun pauses beside the object's own tweens.</summary>
    public Sequence? MySequence { get; set; }

    public float totalTimeLava { get; set; }

    public SceneObject? lavaEffectObj { get; set; }

    /// <summary>Only enemies are held by a stun; others merely show it.</summary>
    protected virtual bool CanBeStunned => false;

    public virtual void TakeDamageLava(float damage, float perSeconds, float timeEffect) =>
        this.Ignite(damage, perSeconds, timeEffect, isAlive: !isDead);

    public virtual void TakeDamageMindBlow(float timeEffect)
    {
        ShowStun(timeEffect);
        if (!SceneObject.ActiveInScene || isDead || !CanBeStunned)
            return;
        (canShoot, canTakeDamage, isCanMove) = (false, true, false);
        SceneObject.PauseTweens();
        MySequence?.Pause();
        StartRoutine(IEEndMindBlow(totalTimeMindBlow));
    }

    /// <summary>Adds to the stun's total and shows its effect, without holding anything yet.</summary>
    protected void ShowStun(float timeEffect)
    {
        totalTimeMindBlow += timeEffect;
        MindBlowEffectObj ??= GameController.instance.effectController.SpawnMindBlowEffect();
        MindBlowEffectObj.ShowOn(SceneObject);
    }

    protected IEnumerator IEEndMindBlow(float total)
    {
        timeDelay = total;
        while (timeDelay > 0)
        {
            timeDelay -= Time.Delta;
            yield return Wait.Frame;
        }
        if (!isCheckFollow)
        {
            SceneObject.ResumeTweens();
            MySequence?.Play();
        }
        (canShoot, isCanMove, timeDelay) = (true, true, 0);
        ClearStun();
    }

    void ClearStun()
    {
        totalTimeMindBlow = 0;
        MindBlowEffectObj?.Active = false;
    }

    // The totals go too: a stun that death cut short would lengthen the first one of the object's next life, and a
    // burn's leftover would keep its flames lit.
    void EndAfflictions()
    {
        this.Extinguish();
        ClearStun();
    }
}
