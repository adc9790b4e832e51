using Pollaxe.Bullets.Patterns;
using Pollaxe.Bullets.Special;
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Tricks;

/// <summary>Aimed bolts, each of which stands at the gun and grows before it flies.</summary>
public sealed class TrelmMyWaveLazeBullet : TrelmLinearShot
{
    public readonly TrackingLockOn Target = new();

    /// <summary>The bolt's <see cref="SpriteCutter"/> takes it from the one size to the other.</summary>
    public bool changeBulletSize;

    public Vector2 bullet_startScale, bullet_endScale;

    /// <summary>Seconds for which a bolt stands.</summary>
    public float bullet_timeScale;

    TrelmBullet? bullet;
    int bulletReturns;
    bool isHolding;

    /// <summary>
    /// The last bolt, while it is still the one that this gun spawned: once back in the pool it may be another
    /// gun's.
    /// </summary>
    TrelmBullet? OwnBolt => bullet.OrNull() is { SceneObject.ActiveInScene: true } bolt && bolt.Returns == bulletReturns
        ? bolt
        : null;

    public override void Shot() => Target.Fire(this, TurnTo);

    public void AimTarget() => Target.Aim(this, TurnTo);

    protected override IEnumerator Fire()
    {
        Shooting = true;
        for (var index = 0; index < BulletNum; index++)
        {
            if (index > 0)
                yield return TrelmUtil.WaitForSeconds(BulletDelay);
            if ((bullet = Spawn()) is null)
                break;
            bulletReturns = bullet.Returns;
            AimTarget();
            bullet.SceneObject.Angle = Angle;
            if (changeBulletSize)
                bullet.SceneObject.Get<SpriteCutter>()?.DoCutter(bullet_startScale, bullet_endScale, bullet_timeScale);

            isHolding = true;
            yield return TrelmUtil.WaitForSeconds(bullet_timeScale);
            isHolding = false;

            if (OwnBolt is null)
                break;
            Launch(bullet, At(Angle));
            AutoReleaseBullet(bullet);
        }
        Finish();
    }

    // A bolt that was never launched would hang there, and hurt, for the rest of the level.
    protected override void Deactivated()
    {
        base.Deactivated();
        if (isHolding && OwnBolt is { Shooting: false } bolt)
            SimplePool.Despawn(bolt.SceneObject);
        isHolding = false;
    }

    protected override void Destroyed()
    {
        if (OwnBolt is { } bolt)
            SimplePool.Despawn(bolt.SceneObject);
    }

    void TurnTo(float angle) => Angle = angle;
}
