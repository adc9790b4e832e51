namespace Pollaxe.Bosses.States;

/// <summary>An entrance after which the boss chooses its first attack like any other.</summary>
public class BossAppearStateB : BossAppearState
{
    protected override void OpenFight() => bossController.CallActionAttack();
}
