using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Gunnery;

/// <summary>Charges where it stands, then fires its lasers and carries them along a path.</summary>
public class BossLazerAttack : BaseBossAttackState
{
    public required float totalAttackTime;

    /// <summary>From the start to the lasers, and from the lasers to the move.</summary>
    public float delayLazer = 1, delayMoveOnStartLazer = 0.5f;

    public required MovePath movePath;
    public required CustomAttackConfig[] lazerConfigs;

    float currentAttackTime, currentDelayLazer;

    public override void OnEnter()
    {
        (currentAttackTime, currentDelayLazer) = (totalAttackTime, delayLazer);
        foreach (var laser in lazerConfigs)
            laser.efxShooting?.Play();
        Boss.KillTweens();
        PlayAttack(loop: true);
    }

    public override void OnUpdate()
    {
        if (RunsOut(ref currentDelayLazer))
        {
            movePath.Wander(Boss).Delay(delayMoveOnStartLazer);
            foreach (var laser in lazerConfigs)
                laser.customShoot.Shoot();
        }
        if (RunsOut(ref currentAttackTime))
            ReturnToIdle();
    }

    public override void OnExit()
    {
        base.OnExit();
        foreach (var laser in lazerConfigs)
        {
            laser.efxShooting?.Stop();
            laser.customShoot.StopShoot();
        }
    }
}
