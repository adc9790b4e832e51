using Pollaxe.Bullets.Trelm;
using Pollaxe.Play.Combat;

namespace Pollaxe.Bullets.Special;

/// <summary>A bullet that steers after the ship.</summary>
public class ChaseBulletCustom : BaseBulletCustom
{
    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 100;

    /// <summary>What is turned to face the way; the bullet itself unless set.</summary>
    public SceneObject? tfRotate;

    public bool lookAtDirectMove = true;
    public float delayChase;

    /// <summary>After this it bursts, or flies straight on. With 0 it chases for ever, or never.</summary>
    public float chaseTime;

    public bool straightMoveOnChaseEnd;
    public Vector2 moveDirection;
    public SceneObject? tartget;

    /// <summary>The enemy that it carries, if any. It stands still while that one cannot move.</summary>
    public BaseCharacter? enemyChase;

    float heading, _currentDelayChase, _currentChaseTime;

    bool IsHeld => enemyChase.OrNull() is { isCanMove: false };

    public override void Shoot(Vector3 direct)
    {
        if (IsHeld)
            return;
        base.Shoot(direct);
        (moveDirection, heading) = (direct.XY, SceneObject.Angle);
        (_currentDelayChase, _currentChaseTime) = (delayChase, chaseTime);
    }

    protected override void Started()
    {
        base.Started();
        tartget = LockOn.PlayerContain;
    }

    protected override void Frame()
    {
        base.Frame();
        if (SceneObject.ActiveInScene)
            UpdateChase();
        if (SceneObject.ActiveInScene)
            UpdateMove();
    }

    protected virtual void UpdateChase()
    {
        if (_currentDelayChase > 0)
        {
            _currentDelayChase -= Time.Delta;
            return;
        }
        if (!tartget.Exists() || (_currentChaseTime <= 0 && straightMoveOnChaseEnd))
            return;
        if (_currentChaseTime > 0 && (_currentChaseTime -= Time.Delta) <= 0 && !straightMoveOnChaseEnd)
            Despawn();

        var wanted = Heading((tartget.Position - SceneObject.Position).XY);
        heading = Maths.MoveTowardsAngle(heading, wanted, turnSpeed * Time.Delta);
        if (lookAtDirectMove)
            (tfRotate ?? SceneObject).Angle = heading;
        moveDirection = Vector2.Up.Rotated(heading);
    }

    protected virtual void UpdateMove() => m_rigidbody.Velocity = IsHeld ? Vector2.Zero : moveDirection * startSpeed;
}
