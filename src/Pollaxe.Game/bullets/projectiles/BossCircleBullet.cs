namespace Pollaxe.Bullets.Projectiles;

/// <summary>A bullet inside a ring that tumbles and pulses. It is never culled: its template must end it.</summary>
public sealed class BossCircleBullet : BaseBulletCustom
{
    const float TumbleTime = 2.5f, PulseTime = 1.5f, SmallScale = 0.7f;

    static readonly Vector3 Tumble = new(360, 90, 90);
    static readonly Color Faded = new(0, 0, 0, -0.1f);

    /// <summary>How quickly it fades, per second.</summary>
    public float FadeOutTime;

    /// <summary>It starts small.</summary>
    public bool DebugLoop;

    /// <summary>It fades away once, and then has its colour back.</summary>
    public bool isEnabled;

    public bool isFadeOut;

    /// <summary>The ring, on an object of its own.</summary>
    public required SpriteRenderer meshRenderer;

    public required CircleCollider circleCol;

    Color defaultColor, color;

    SceneObject CircleMeshTran => meshRenderer.SceneObject;

    public void OnSpawned() => CircleMeshTran.LocalScale = new(SmallScale);

    public void FadeColor() => meshRenderer.Color = color;

    public void OnFadeOut() => isFadeOut = true;

    protected override void Created() => color = defaultColor = meshRenderer.Color;

    protected override void Activated()
    {
        base.Activated();

        // Its hit area goes off as it returns to the pool, and without this every later life would fly through.
        circleCol.Enabled = true;
    }

    protected override void Started()
    {
        base.Started();
        CircleMeshTran.RotateLocal(Tumble, TumbleTime).Beyond360().Linear().Endless(Loop.Incremental);
        if (DebugLoop)
            OnSpawned();
        DoScaleObject();
    }

    protected override void Frame()
    {
        if (!isEnabled)
            return;
        color = Color.Lerp(color, Faded, Time.Delta * FadeOutTime);
        if (color.A <= 0)
            (isEnabled, color) = (false, defaultColor);
        FadeColor();
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        circleCol.Enabled = false;
    }

    void DoScaleObject() => CircleMeshTran.ScaleTo(1, PulseTime)
        .Then(() => CircleMeshTran.ScaleTo(SmallScale, PulseTime).Then(DoScaleObject));
}
