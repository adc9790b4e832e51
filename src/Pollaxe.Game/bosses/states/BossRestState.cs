namespace Pollaxe.Bosses.States;

/// <summary>The rest between two attacks.</summary>
public abstract class BossRestState : BaseBossState
{
    public float idleTime = 3;

    /// <summary>The range of the seconds added to each rest.</summary>
    public Vector2 randomIdleTime;

    public string idleAnimation = "idle";

    protected float currentIdleTime;

    public override void OnEnter()
    {
        Tracks.Set(BaseBossFSM.idleAnimLayer, idleAnimation, loop: true);
        Float();
        var asked = bossController.currentIdleTime;
        currentIdleTime = (asked > 0 ? asked : idleTime) + randomIdleTime.GetRandomRangeXY();
    }

    /// <summary>Sets the boss moving for the rest, as its idle loop begins.</summary>
    protected virtual void Float() { }

    public override void OnUpdate()
    {
        if (RunsOut(ref currentIdleTime))
            bossController.OnMoveIdleEnd();
    }
}
