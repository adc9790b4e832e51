/*
 * Steers a knight through two states: MoveFollow steps towards a target, and MoveOut flies
 * straight along the last direction taken. InitCustom has to come before each flight, since it
 * sets the state, timer and direction anew. MoveHandle then carries the flight, asking the
 * controller for another target when the present one is gone.
 */
using Pollaxe.Play.Combat;
using Pollaxe.Player.Wingmen.Emitters;

namespace Pollaxe.Player.Wingmen.Weapons;

/// <summary>A knight. It homes for a while, and then flies on as it last flew. Its picture points down.</summary>
public sealed class FallenBullet : BaseBulletNotTrelm
{
    public enum StateMove { MoveFollow, MoveOut }

    const float StrikingDistance = 0.2f;

    public SceneObject? target;
    public float timeFollowTarget, timer;
    public FallenWave? controller;
    public Vector3 directionMoveOut;
    public StateMove stateMove;

    bool HasTarget => target.OrNull() is { ActiveInScene: true };

    public void InitCustom(FallenWave controller, float speedBullet, float timeFollowTarget, SceneObject? target)
    {
        (this.controller, speedMove, this.timeFollowTarget) = (controller, speedBullet, timeFollowTarget);
        (this.target, stateMove, directionMoveOut) = (target, StateMove.MoveFollow, Vector3.Up);
        (timer, isCanMove) = (0, true);
    }

    protected override void MoveHandle()
    {
        if (!HasTarget)
            target = controller?.GetEnemyLife()?.SceneObject;
        // Checked again because the controller may have none left, or may hand out one that has
        // died since. Only InitCustom ends MoveOut, and a knight that never chased anything flies
        // straight up.
        if (!HasTarget)
            stateMove = StateMove.MoveOut;
        if (stateMove == StateMove.MoveFollow)
            Chase(target!);
        else
            SceneObject.Advance(directionMoveOut * (speedMove * Time.Delta));
        if (body is not null)
            Helper.LookAtToDirection(directionMoveOut, body);
    }

    protected override void Strike(SceneObject prey, IHeath health)
    {
        ShowHit(SceneObject.Position);
        base.Strike(prey, health);
    }

    void Chase(SceneObject prey)
    {
        var from = SceneObject.Position;
        // At speed 6, a frame of 0.02 seconds moves it 0.12; MoveTowards stops at the prey instead
        // of overshooting.
        SceneObject.Position = Maths.MoveTowards(from, prey.Position, speedMove * Time.Delta);

        // A paused game makes no step, and a knight without a direction would hang in the air.
        if (SceneObject.Position != from)
            directionMoveOut = (SceneObject.Position - from).Normalized;
        timer += Time.Delta;
        if (timer >= timeFollowTarget)
            (timer, stateMove) = (0, StateMove.MoveOut);
        // Depth does not count here. Running out of time above does not skip this check, so the
        // last step can still meet the prey.
        if (Vector2.Distance(SceneObject.Position.XY, prey.Position.XY) > StrikingDistance)
            return;
        Meet(prey);
        stateMove = StateMove.MoveOut;
    }
}
