using Pollaxe.Play.Effects;

namespace Pollaxe.Bosses.States;

/// <summary>Blows the boss up, hides it and ends its wave, in real time and so also during a pause.</summary>
public class BossDeathState : BaseBossState
{
    const float GoLimpTime = 0.5f;

    /// <summary>The seconds from its vanishing to the end of its wave.</summary>
    public float delayEndGame = 1;

    public override void OnEnter()
    {
        Boss.KillTweens();
        Tracks.SetAllEmpty(GoLimpTime);
        EffectContainer.Spawn(EffectContainer.Instance!.Boss_Die_effect, bossController.Center);
        After(BaseBossController.DeathTime, () =>
        {
            Boss.Active = false;
            After(delayEndGame, bossController.CallEndWave);
        });
    }

    static void After(float seconds, Action step) => Tween.After(seconds, step).Unscaled();
}
