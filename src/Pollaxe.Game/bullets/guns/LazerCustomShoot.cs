namespace Pollaxe.Bullets.Guns;

/// <summary>A laser that hangs below its gun and widens as it opens. Its box does the harm, by its tag.</summary>
public sealed class LazerCustomShoot : BossCustomShoot
{
    const float ResizeTime = 0.5f;

    public string layerName = nameof(SortingLayers.Effects);
    public int layerIndex;

    /// <summary>Width and length, closed and fully open.</summary>
    public Vector2 startSize = new(0.1f, 15), maxSize = new(1, 15);

    /// <summary>The share of the drawn width that hurts.</summary>
    public float colliderWidthMultiper = 0.2f;

    Vector2 _currentSize;

    BoxCollider _collider => field ??= SceneObject.Require<BoxCollider>();

    LineRenderer _line => field ??= SceneObject.Require<LineRenderer>();

    public override void Shoot()
    {
        if (isShooting)
            return;
        ResetValue();
        isShooting = _collider.Enabled = true;
        _line.Points[1] = Vector3.Down * startSize.Y;
        Resize(maxSize);
    }

    /// <summary>It is harmless at once, but cannot fire again until it has closed.</summary>
    public override void StopShoot()
    {
        _collider.Enabled = false;
        Resize(startSize).Then(ResetValue);
    }

    public override void StopShootImmediately() => ResetValue();

    public void ResetValue()
    {
        isShooting = _collider.Enabled = false;
        (_collider.Size, _line.WidthFactor) = (startSize, startSize.X);
        _line.Points.Clear();
    }

    public void SetLazerSize(Vector2 size) =>
        (_currentSize, _line.WidthFactor, _collider.Size) = (size, size.X, size.WithX(size.X * colliderWidthMultiper));

    protected override void Created()
    {
        _line.SortInto(layerName, layerIndex);
        (_line.PointCount, _currentSize) = (2, startSize);
    }

    protected override void Started()
    {
        ResetValue();
        _collider.Offset = new(0, -startSize.Y / 2);
    }

    Tween Resize(Vector2 size) => Tween.To(this, () => _currentSize, SetLazerSize, size, ResizeTime);
}
