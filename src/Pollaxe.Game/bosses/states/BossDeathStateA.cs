namespace Pollaxe.Bosses.States;

/// <summary>A death that also does whatever the boss's template adds.</summary>
public class BossDeathStateA : BossDeathState
{
    public Action? onEnter;

    public override void OnEnter()
    {
        base.OnEnter();
        onEnter?.Invoke();
    }
}
