namespace Pollaxe.Bosses.States;

/// <summary>A rest on the wing. The drift that it begins goes on through the next attack.</summary>
public class BossIdleState : BossRestState
{
    public required MovePath movePath;

    protected override void Float() => movePath.Wander(Boss);
}
