using Pollaxe.Bosses.States;
using Pollaxe.Enemies;

namespace Pollaxe.Bosses.Signature;

/// <summary>An entrance that first walls the view in on both sides. The walls stand until the boss dies.</summary>
public sealed class Boss15AppearState : BaseBossState
{
    const float BorderDelay = 3, FlightDelay = 2, BorderDepth = 10;

    public required SceneObject tfBorderParent, tfBorderLeft, tfBorderRight;
    public required MovePath movePath;

    public bool moveComplete { get; private set; }

    public override void OnInit(BaseBossFSM boss)
    {
        base.OnInit(boss);
        var camera = Camera.Current.SceneObject;
        var edge = Vector3.Right * (camera.Position.X + haflCamSizeX);
        tfBorderParent.SetParent(camera);
        tfBorderParent.LocalPosition = new(0, 0, BorderDepth);
        (tfBorderLeft.LocalPosition, tfBorderRight.LocalPosition) = (-edge, edge);

        // Hung on the camera, they would outlive the boss and wall in the victory and whatever came after it.
        boss.Died += () => tfBorderParent.Active = false;
    }

    public override void OnEnter()
    {
        moveComplete = false;
        BaseBossController.ShakeCamera(movePath.moveTime);
        Boss.Position = movePath.path is [var first, ..] ? first : Vector3.Zero;
        Run(Enter());
    }

    IEnumerator Enter()
    {
        yield return BaseEnemy.CountDown(BorderDelay);
        tfBorderParent.Active = true;
        yield return BaseEnemy.CountDown(FlightDelay);

        // A path without points is no flight, and takes no time.
        if (movePath.path is [])
            Arrive();
        else
            UntilExit(movePath.Follow(Boss)).Then(Arrive);
    }

    void Arrive()
    {
        moveComplete = true;
        bossController.BossReadyFight();
        bossController.BossMoveIdle(() => bossController.CallActionAttack(bossController.startAttackStateIndex), 0);
    }
}
