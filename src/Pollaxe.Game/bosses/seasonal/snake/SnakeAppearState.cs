using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Seasonal.Snake;

/// <summary>An entrance that can be shot at as soon as its flight is over.</summary>
public sealed class SnakeAppearState : BossAppearState
{
    protected override void Arrive()
    {
        base.Arrive();
        bossController.BossReadyFight();
    }
}
