namespace Pollaxe.Bullets.Projectiles;

/// <summary>A bullet that lives for a fixed time from each shot, and fades at the end of it.</summary>
public sealed class SoccerBullet : BaseBulletCustom
{
    public required SpriteRenderer sprRenderer;
    public float cullTime = 5, fadeoutTime = 0.5f;

    float currentCullTime;
    Tween? tweenerFadeOut;

    public override void Shoot(Vector3 direct)
    {
        base.Shoot(direct);
        tweenerFadeOut?.Kill();
        (currentCullTime, tweenerFadeOut) = (cullTime, null);
        sprRenderer.SetAlpha(1);
    }

    protected override void Frame()
    {
        base.Frame();
        if (currentCullTime <= 0)
            return;
        currentCullTime -= Time.Delta;
        if (currentCullTime <= fadeoutTime)
            tweenerFadeOut ??= sprRenderer.Fade(0, fadeoutTime);
        if (currentCullTime <= 0)
            Despawn(culling: true);
    }
}
