using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.Gunnery;
using Pollaxe.Bosses.States;
using Pollaxe.Bullets.Guns;

namespace Pollaxe.Bosses.Signature;

/// <summary>Slides beams from side to side, while other guns join in after their delays.</summary>
public sealed class Boss15AttackStateA : BaseBossState
{
    public float overideIdleTime;
    public required float attackTime;
    public required List<BeamGun> listBeamGun;
    public List<CustomAttackConfigB> listCustomAttackConfigB = [];

    float currentAttackTime;

    DelayedBattery Guns => field ??= new(listCustomAttackConfigB);

    public override void OnEnter()
    {
        currentAttackTime = attackTime;
        foreach (var beam in listBeamGun)
            beam.ShootAndMove();
        Guns.Start();
        Guns.Step();
    }

    public override void OnUpdate()
    {
        if (RunsOut(ref currentAttackTime))
            ReturnToIdle(overideIdleTime);
        else
            Guns.Step();
    }

    public override void OnExit()
    {
        base.OnExit();
        foreach (var beam in listBeamGun)
            beam.StopShoot();
        Guns.Stop();
    }

    /// <summary>A beam whose two ends slide together, at one speed throughout.</summary>
    [CopiedWithHolder]
    public sealed class BeamGun
    {
        /// <summary>The seconds for which it burns before it first moves.</summary>
        const float Standstill = 0.5f;

        public required TargetBeamCustomShoot gun;
        public required SceneObject tfGun1, tfGun2;

        /// <summary>The first and the second end of the sweep, as offsets from the rest. They must differ.</summary>
        public required Vector2 offsetMoveRange;

        /// <summary>The seconds from one end to the other.</summary>
        public required float moveTime;

        Vector3 originPosGun1, originPosGun2;

        public void Shoot() => gun.Shoot();

        public void ShootAndMove()
        {
            Shoot();
            (originPosGun1, originPosGun2) = (tfGun1.LocalPosition, tfGun2.LocalPosition);
            Sweep(tfGun1, originPosGun1.X);
            Sweep(tfGun2, originPosGun2.X);
        }

        public void StopShoot()
        {
            gun.StopShoot();
            Return(tfGun1, originPosGun1);
            Return(tfGun2, originPosGun2);
        }

        float SecondsFor(float distance) => MathF.Abs(distance / (offsetMoveRange.X - offsetMoveRange.Y)) * moveTime;

        void Sweep(SceneObject end, float rest) => end
            .MoveLocalX(rest + offsetMoveRange.X, SecondsFor(offsetMoveRange.X)).Linear()
            .Delay(gun.alertTime + Standstill)
            .Then(() => end.MoveLocalX(rest + offsetMoveRange.Y, moveTime).Linear().Endless(Loop.Yoyo));

        void Return(SceneObject end, Vector3 rest)
        {
            end.KillTweens();
            end.MoveLocalX(rest.X, SecondsFor(Vector2.Distance(end.LocalPosition.XY, rest.XY))).Linear();
        }
    }
}
