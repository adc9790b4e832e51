using Pollaxe.Bullets.Tricks;

namespace Pollaxe.Bullets.Special;

/// <summary>A bomb that shrinks to nothing after a while, and bursts into a ring of webs.</summary>
public sealed class BulletExplosionSpiderWeb : BaseBullet
{
    const float ShrinkTime = 0.25f;

    static readonly Vector3 orginScale = new(0.6f, 0.6f, 0);

    public required SpiderWebBullet trelmCircleShot;
    public float fixedDelayExplosionTime = 2;
    public float randomDelayExplosionTime = 0.5f;

    float countdown;

    public void Explosion()
    {
        countdown = 0;
        SceneObject.ScaleTo(0, ShrinkTime).Then(Burst);
    }

    protected override void Activated()
    {
        base.Activated();
        SceneObject.LocalScale = orginScale;
        countdown = fixedDelayExplosionTime + Rand.Range(0, randomDelayExplosionTime);
    }

    // Tweens outlive a return to the pool: a sac taken down as it shrinks would still burst from wherever its object
    // is by then, and end the next sac that the pool makes of it.
    protected override void Deactivated() => SceneObject.KillTweens();

    protected override void Frame()
    {
        if (countdown > 0 && (countdown -= Time.Delta) <= 0)
            Explosion();
    }

    void Burst()
    {
        trelmCircleShot.Shot();
        OnDeath();
    }
}
