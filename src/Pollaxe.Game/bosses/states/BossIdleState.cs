namespace Pollaxe.Bosses.States;

/// <summary>A rest on the wing. The drift that it begins goes on through the next attack.</summary>
public class BossIdleState : BossRestState
{
    public required MovePath movePath;

    public override void OnEnter()
    {
        movePath.Wander(Boss);
        base.OnEnter();
    }
}
