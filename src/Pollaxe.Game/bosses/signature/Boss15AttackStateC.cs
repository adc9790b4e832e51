using Pollaxe.Bosses.States;
using Pollaxe.Bullets.Guns;

namespace Pollaxe.Bosses.Signature;

/// <summary>Flies to the middle and swings bouncing lasers. The flight is part of the attack's time.</summary>
public sealed class Boss15AttackStateC : BaseBossState
{
    public float overideIdleTime;
    public required float attackTime;
    public required List<ReflectBeamGun> listReflectBeamGun;

    float currentAttackTime;

    public override void OnEnter()
    {
        currentAttackTime = attackTime;

        // Called off on its way, it would light its lasers on arrival anyway, and they would swing on with nothing
        // left to put them out.
        UntilExit(FlyToCenter()).Then(Shoot);
    }

    public override void OnUpdate()
    {
        if (RunsOut(ref currentAttackTime))
            ReturnToIdle(overideIdleTime);
    }

    public override void OnExit()
    {
        base.OnExit();
        foreach (var laser in listReflectBeamGun)
            laser.StopShoot();
    }

    void Shoot()
    {
        var rotateLeftFirst = Rand.Value > 0.5f;
        foreach (var laser in listReflectBeamGun)
            laser.Shoot(rotateLeftFirst);
    }

    /// <summary>
    /// A laser that swings between two sets of angles. A turn is timed by the angle between the (x, y) parts of its
    /// two sets, so one about z alone happens at once.
    /// </summary>
    [CopiedWithHolder]
    public sealed class ReflectBeamGun
    {
        const float RestAtLimit = 1;

        public required SceneObject tfGun;
        public required ReflectLazerCustomShoot gun;

        /// <summary>Degrees a second.</summary>
        public required float rotationSpeedReady, rotationSpeedAttack;

        public Vector3 readyShootAngle, limitRotationLeft, limitRotationRight;

        Vector3? originAngle;

        public void Shoot(bool rotateLeftFirst)
        {
            originAngle ??= tfGun.LocalRotation.Euler;
            Turn(readyShootAngle, rotationSpeedReady).Then(() =>
            {
                gun.Shoot();
                Sweep(rotateLeftFirst);
            });
        }

        public void StopShoot()
        {
            gun.StopShoot();

            // Stopped before its first start it has no rest angle yet: turned to zero it would point astray, and keep
            // that for its rest from then on.
            if (originAngle is { } rest)
                Turn(rest, rotationSpeedReady);
        }

        void Sweep(bool left) =>
            Turn(left ? limitRotationLeft : limitRotationRight, rotationSpeedAttack).Delay(RestAtLimit)
                .Then(() => Sweep(!left));

        Tween Turn(Vector3 angles, float speed)
        {
            var (from, to) = (tfGun.LocalRotation.Euler.XY.Normalized, angles.XY.Normalized);
            var degrees = from == Vector2.Zero || to == Vector2.Zero
                ? 0
                : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(from, to), -1, 1)));
            tfGun.KillTweens();
            return tfGun.RotateLocal(angles, degrees / speed).Linear();
        }
    }
}
