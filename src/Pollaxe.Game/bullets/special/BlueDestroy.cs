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
        spriteRenderer.Color = spriteRenderer.Color.WithAlpha(1);
        spriteRenderer.Fade(Dimmest, FadeTime).Linear().Loops(Pulses, Loop.Yoyo).Then(AutoFade);
    }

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
