using Pollaxe.Bosses.States;
using Pollaxe.Player;

namespace Pollaxe.Bosses.Attacks;

/// <summary>The boss dashes three times at where the ship is.</summary>
public sealed class BossChasePlayer : BaseBossShootStateA
{
    const int Dashes = 3;
    const float DashInterval = 1.4f, DashSpeed = 3.4f;

    public override void OnEnter()
    {
        Boss.KillTweens();
        Tracks.Set(BaseBossFSM.idleAnimLayer, attackAnim, loop: true);
        Run(Chase());
    }

    IEnumerator Chase()
    {
        for (var i = 0; i < Dashes; i++)
        {
            if (PlayerContainer.Instance is { } player)
                Boss.Move(player.SceneObject.Position, DashSpeed).BySpeed();
            else
                FunctionHelper.ShowDebug("Boss chase player: no ship");
            yield return Yielders.Get(DashInterval);
        }
        Boss.KillTweens();
        ReturnToIdle(0);
    }
}
