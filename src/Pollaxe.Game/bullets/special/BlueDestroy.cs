namespace Pollaxe.Bullets.Special;

/// <summary>A mine that pulses for five seconds and fades away. A shield does not set it off.</summary>
public sealed class BlueDestroy : Component
{
    const float Damage = 10, Dimmest = 0.4f, FadeTime = 0.5f;
    const int Pulses = 10;

    public required SpriteRenderer spriteRenderer;
    public LayerMask bulletEffectLayers;

    public void AutoFade() => spriteRenderer.Fade(0, FadeTime).Then(Leave);

    protected override void Activated()
    {
        spriteRenderer.Fade(1, 0).Then(() =>
            spriteRenderer.Fade(Dimmest, FadeTime).Linear().Loops(Pulses, Loop.Yoyo).Then(AutoFade));
    }

    // Stopped on every return to the pool, not only on its own two: a mine cleared away by something else would
    // otherwise pulse on in the pool, and fade out and end the next mine that the pool makes of it.
    protected override void Deactivated()
    {
        spriteRenderer.KillTweens();
        SceneObject.KillTweens();
    }

    protected override void ContactEntered(Collider other)
    {
        if (bulletEffectLayers.Contains(other) && !BulletHit.IsShield(other) && BulletHit.Hurts(other, Damage))
            Leave();
    }

    void Leave() => SimplePool.Despawn(SceneObject);
}
