using Pollaxe.Play.Combat;

namespace Pollaxe.Player.Weapons.Lasers;

/// <summary>A beam that flashes at full length once each tick, and strikes by its ray, never by contact.</summary>
public class FlickLightning : BaseLazerBehaviour, IResize
{
    const float FullFlash = 1.2f, FadePerFrame = 0.08f;

    /// <summary>The places in its picture at which a flash may start, which make flashes differ.</summary>
    const int Shapes = 5;

    /// <summary>The opacity, from a flash that is over (0) to a fresh one (1).</summary>
    public required Curve curve;

    public AudioClip? shotsound;

    float alphaValue = 1, xPosValue = 1;

    public virtual void Resize(float size) => line.SetWidth(size);

    protected override void Activated() => (_timeSinceLastShoot, alphaValue) = (Time.Now, FullFlash);

    protected override void Frame()
    {
        base.Frame();
        _currentTip = MaxRange();
    }

    protected override void UpdateObjectTexture(float range)
    {
        alphaValue = MathF.Max(alphaValue - FadePerFrame, 0);
        line.TileOver(range * PixelPerUnit);
        line.Color = line.Color.WithAlpha(curve.Evaluate(alphaValue / FullFlash));
        line.Offset = xPosValue / Shapes;
    }

    protected override void UpdateObjectBoxCollider(float range) => _collider.Enabled = false;

    protected override void InteractHitObject(Hit? hit)
    {
        if (!IsTickDue)
            return;
        (alphaValue, xPosValue, _timeSinceLastShoot) = (FullFlash, Rand.Cosmetic.Range(0, Shapes), Time.Now);
        if (hit is { } struck)
        {
            struck.Collider.SceneObject.Get<IHeath>()?.TakeDamage(damage);
            SpawnHitParticle(struck.Point.XYZ);
        }
        GameController.instance?.musicController.PlaySingleOnShotSource(shotsound);
    }

    protected override void HitCheck(SceneObject other) { }
}
