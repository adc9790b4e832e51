using Pollaxe.Bosses.States;
using Pollaxe.Bullets.Guns;

namespace Pollaxe.Bosses.Signature;

/// <summary>Drops bullets from each of the boss's hands in turn.</summary>
public class Boss18CustomShootState : BaseBossAttackState
{
    /// <summary>A hand's muzzles and their flashes, in pairs. The last of several never fires.</summary>
    public sealed record Hand(IReadOnlyList<SceneObject> listShootPoint, IReadOnlyList<ParticleEmitter> listPtc);

    public required float attackTime;

    /// <summary>The seconds before the first hand fires, and from each to the next.</summary>
    public float delayPerShoot = 0.5f;

    public int shootNumberPerHand = 1;
    public required CustomShootBullet customShoot;
    public required IReadOnlyList<Hand> hands;

    float _currentAttackTime;

    public override void OnEnter()
    {
        _currentAttackTime = attackTime;
        PlayAttack(loop: true).Speed = animSpeed;
        Run(ShootInTurn());
    }

    public override void OnUpdate()
    {
        if (RunsOut(ref _currentAttackTime))
            ReturnToIdle();
    }

    public override void OnExit()
    {
        base.OnExit();
        StopAttack();
    }

    protected virtual void StartAttack() { }

    protected virtual void StopAttack() { }

    IEnumerator ShootInTurn()
    {
        var pause = Yielders.Get(delayPerShoot);
        yield return pause;
        StartAttack();
        for (var turn = 0; ; turn++)
        {
            var (muzzles, flashes) = hands[turn % hands.Count];
            for (var shot = 0; shot < shootNumberPerHand; shot++)
            {
                var muzzle = Rand.Range(0, muzzles.Count - 1);
                customShoot.ManualShoot(muzzles[muzzle].Position.XY, -Vector2.UnitY);
                flashes[muzzle].Replay();
            }
            yield return pause;
        }
    }
}
