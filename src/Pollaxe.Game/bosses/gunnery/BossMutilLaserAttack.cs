using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Gunnery;

/// <summary>
/// Shows an alert, then the first of its lasers for a time. The others are only ever switched off. A burn left early
/// plays on to its end.
/// </summary>
public sealed class BossMutilLaserAttack : BaseBossAttackState
{
    const float AlertTime = 1, CoolTime = 1;

    public required SceneObject[] lazer, lazerEffect;
    public required SceneObject alertMid;

    /// <summary>The seconds for which the laser burns.</summary>
    public float timeTurnOffEffect = 3;

    public override void OnEnter()
    {
        PlayAttack(loop: true);
        RunOn(Burn());
    }

    public override void OnExit()
    {
        base.OnExit();
        SwitchOff();
    }

    IEnumerator Burn()
    {
        alertMid.Active = lazerEffect[0].Active = true;
        yield return Yielders.Get(AlertTime);
        (lazer[0].Active, alertMid.Active) = (true, false);
        yield return Yielders.Get(timeTurnOffEffect);
        lazer[0].Active = lazerEffect[0].Active = false;
        yield return Yielders.Get(CoolTime);
        alertMid.Active = false;
        SwitchOff();
        ReturnToIdle();
    }

    void SwitchOff()
    {
        for (var i = 0; i < lazer.Length; i++)
            lazerEffect[i].Active = lazer[i].Active = false;
    }
}
