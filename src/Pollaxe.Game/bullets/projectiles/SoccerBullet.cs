namespace Pollaxe.Bullets.Projectiles;

/// <summary>A bullet that lives for a fixed time from each shot, and fades at the end of it.</summary>
public sealed class SoccerBullet : BaseBulletCustom
{
    public required SpriteRenderer sprRenderer;
    public float cullTime = 5, fadeoutTime = 0.5f;

    /// <summary>It has begun to fade in this life.</summary>
    public bool isFadeOut;

    float currentCullTime;
    Tween? tweenerFadeOut;

    public override void Shoot(Vector3 direct)
    {
        base.Shoot(direct);
        (isFadeOut, currentCullTime) = (false, cullTime);
        tweenerFadeOut?.Kill();
        sprRenderer.SetAlpha(1);
    }

    protected override void Frame()
    {
        base.Frame();
        if (currentCullTime <= 0)
            return;
        currentCullTime -= Time.Delta;
        if (!isFadeOut && currentCullTime <= fadeoutTime)
            (isFadeOut, tweenerFadeOut) = (true, sprRenderer.Fade(0, fadeoutTime));
        if (currentCullTime <= 0)
            Despawn(culling: true);
    }
}
