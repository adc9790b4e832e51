using Pollaxe.Bosses.States;
using Pollaxe.Player;

namespace Pollaxe.Bosses.Attacks;

/// <summary>
/// The boss dashes at where the ship is, at each of four ticks; the last ends the chase where it stands. A chase left
/// early plays on.
/// </summary>
public sealed class BossChasePlayer : BaseBossShootStateA
{
    const int Ticks = 4;
    const float TickInterval = 1.4f, DashSpeed = 3.4f;

    Routine? chase;

    public override void OnEnter()
    {
        chase?.Stop();
        Boss.KillTweens();
        Tracks.Set(BaseBossFSM.idleAnimLayer, attackAnim, loop: true);
        chase = RunOn(Chase());
    }

    public override void EndState()
    {
        base.EndState();
        chase?.Stop();
    }

    IEnumerator Chase()
    {
        for (var tick = 1; tick <= Ticks; tick++)
        {
            Dash();
            if (tick < Ticks)
                yield return Yielders.Get(TickInterval);
        }
        Boss.KillTweens();
        ReturnToIdle(0);
    }

    void Dash()
    {
        try
        {
            var ship = PlayerContainer.Instance?.SceneObject ?? throw new InvalidOperationException("there is no ship");
            Boss.Move(ship.Position, DashSpeed).BySpeed();
        }
        catch (Exception e)
        {
            FunctionHelper.ShowDebug("Boss chase player " + e.Message);
        }
    }
}
