/*
 * Flies the boss along movePath, then plays the entrance clip, whose completion readies the fight
 * and starts an idle that leads to OpenFight. The moveComplete flag makes completions count only
 * after the flight has arrived.
 */
namespace Pollaxe.Bosses.States;

/// <summary>Flies the boss in and plays its entrance. After a rest it opens with its starting attack.</summary>
public class BossAppearState : BaseBossState
{
    public string appearAnimation = "appear";
    public required MovePath movePath;

    protected bool moveComplete;

    public override void OnEnter()
    {
        moveComplete = false;
        BaseBossController.ShakeCamera(movePath.moveTime);
        // The flight starts from the first point, or from the world origin if the path is empty.
        Boss.Position = movePath.path is [var first, ..] ? first : Vector3.Zero;
        movePath.Follow(Boss).Then(Arrive);
    }

    public override void OnAnimationComplete(TrackEntry entry)
    {
        if (!moveComplete || entry.Name != appearAnimation)
            return;
        bossController.BossReadyFight();
        bossController.BossMoveIdle(OpenFight, 0);
    }

    protected virtual void Arrive()
    {
        moveComplete = true;
        Tracks.Set(BaseBossFSM.idleAnimLayer, appearAnimation);
    }

    protected virtual void OpenFight() => bossController.CallActionAttack(bossController.startAttackStateIndex);
}
