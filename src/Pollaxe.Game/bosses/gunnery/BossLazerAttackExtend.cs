/*
 * Starts the shot patterns on entry, without waiting for the lasers' delay, and stops them on
 * exit; the base class alone counts the time and returns to idle.
 */
using Pollaxe.Bosses.Attacks;

namespace Pollaxe.Bosses.Gunnery;

/// <summary>A laser attack with shot patterns all through it.</summary>
public sealed class BossLazerAttackExtend : BossLazerAttack
{
    public TrelmAttackConfigA[] listTrelmAttackConfig = [];

    public override void OnEnter()
    {
        base.OnEnter();
        foreach (var runner in listTrelmAttackConfig)
            runner.Fire();
    }

    public override void OnExit()
    {
        base.OnExit();
        foreach (var runner in listTrelmAttackConfig)
            runner.Stop();
    }
}
