namespace Pollaxe.Bullets.Special;

/// <summary>A long bullet that comes into being from its top down, and hurts only as far as it is seen.</summary>
public sealed class BulletClipping : Component
{
    const float FirstSlice = 0.1f;

    public float bulletSpeed;

    /// <summary>Seconds that it takes at <see cref="defaultBulletSpeed"/>; a faster bullet opens faster.</summary>
    public float sliceTimeOnDefaultSpeed = 3;

    public float defaultBulletSpeed = 1;

    float fullHeight, currentSlice;

    SpriteRenderer spriteRenderer => field ??= SceneObject.Require<SpriteRenderer>();

    BoxCollider boxCollider2D => field ??= SceneObject.Require<BoxCollider>();

    public void Slicer(float bulletSpeed)
    {
        this.KillTweens();
        spriteRenderer.Reveal = 0;
        currentSlice = FirstSlice;
        var seconds = defaultBulletSpeed / (bulletSpeed == 0 ? 1 : bulletSpeed) * sliceTimeOnDefaultSpeed;
        Tween.To(this, () => currentSlice, UpdateSlice, fullHeight, seconds);
    }

    public void UpdateSlice(float v)
    {
        currentSlice = v;
        spriteRenderer.Reveal = v / fullHeight;
        (boxCollider2D.Size, boxCollider2D.Offset) = (boxCollider2D.Size.WithY(v), boxCollider2D.Offset.WithY(-v / 2));
    }

    protected override void Created() => fullHeight = boxCollider2D.Size.Y;

    protected override void Activated() => Slicer(bulletSpeed);
}
