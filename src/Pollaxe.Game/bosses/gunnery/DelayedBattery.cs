using Pollaxe.Bosses.Attacks;

namespace Pollaxe.Bosses.Gunnery;

/// <summary>The count-downs of guns that join an attack late. One still waiting at the stop never fires.</summary>
[CopiedWithHolder]
sealed class DelayedBattery(List<CustomAttackConfigB> guns)
{
    readonly float[] arrayDelayAttackTime = new float[guns.Count];

    public void Start()
    {
        for (var i = 0; i < guns.Count; i++)
        {
            arrayDelayAttackTime[i] = guns[i].delayAttack;
            if (arrayDelayAttackTime[i] <= 0)
                guns[i].Fire();
            else
                guns[i].efxPrepShooting?.Play();
        }
    }

    public void Step()
    {
        for (var i = 0; i < guns.Count; i++)
        {
            if (arrayDelayAttackTime[i] <= 0 || (arrayDelayAttackTime[i] -= Time.Delta) > 0)
                continue;
            guns[i].efxPrepShooting?.Stop();
            guns[i].Fire();
        }
    }

    /// <summary>Steps, unless the attack is in its last, silent seconds; then it tells the caller to stop.</summary>
    public bool StepUntil(float silentSeconds, float secondsLeft)
    {
        if (secondsLeft > 0 && secondsLeft <= silentSeconds)
            return false;
        Step();
        return true;
    }

    public void Stop()
    {
        // A gun still waiting at the stop would otherwise fire after it, as an attack's end clip plays, and fire on
        // until the attack is left.
        Array.Clear(arrayDelayAttackTime);
        guns.Stop();
    }
}
