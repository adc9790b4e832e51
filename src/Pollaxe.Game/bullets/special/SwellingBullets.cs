namespace Pollaxe.Bullets.Special;

/// <summary>A bullet that swells from one size to another in each of its lives.</summary>
public abstract class SwellingBullet(float firstScale, float fullScale, float seconds) : Component
{
    protected override void Activated() => SceneObject.ScaleTo(fullScale, seconds);

    protected override void Deactivated() => SceneObject.LocalScale = new(firstScale);
}

public sealed class SpiderVolumeScale() : SwellingBullet(firstScale: 0.25f, fullScale: 0.6f, seconds: 1);

public sealed class BulletScale() : SwellingBullet(firstScale: 0, fullScale: 0.5f, seconds: 5)
{
    protected override void Deactivated()
    {
        SceneObject.KillTweens();
        base.Deactivated();
    }
}
