namespace Pollaxe.Play.Hud;

/// <summary>
/// Fades a control of the HUD while the ship or an enemy bullet is under it, and brings it back once they have left,
/// so that nothing that matters in play hides behind a button. A faded control still takes taps.
/// </summary>
public sealed class GivesWay : Component
{
    public const float FadedAlpha = 0.3f;

    /// <summary>Real seconds that a fade takes, either way.</summary>
    const float FadeSeconds = 0.15f;

    /// <summary>Real seconds that a control stays faded after the last thing left it, so that a stream of bullets does
    /// not make it flicker.</summary>
    const float Linger = 0.3f;

    /// <summary>
    /// A look for bullets goes over every collider in play, so each control looks only every few frames, and no two
    /// in the same one. The fade hides the wait.
    /// </summary>
    const int LookEvery = 4;

    static readonly LayerMask Bullets = LayerMask.Of(Layers.EnemyBullet);

    static int controls;

    WidgetGroup group = null!;
    float clearFor = Linger;
    int turn;
    bool bulletUnder;

    bool IsCovered => clearFor < Linger;

    protected override void Created()
    {
        group = SceneObject.Get<WidgetGroup>() ?? SceneObject.Add(new WidgetGroup());
        turn = controls++ % LookEvery;
    }

    protected override void LateFrame()
    {
        clearFor = SomethingUnder() ? 0 : clearFor + Time.RealDelta;
        group.Alpha = Maths.MoveTowards(group.Alpha, IsCovered ? FadedAlpha : 1, Time.RealDelta / FadeSeconds);
    }

    bool SomethingUnder()
    {
        var camera = Camera.Current;
        var screen = SceneObject.Widget.ScreenRect;
        var area = Rect.Between(camera.ScreenToWorld(screen.Min), camera.ScreenToWorld(screen.Max));
        if (Time.FrameCount % LookEvery == turn)
            bulletUnder = Casts.Overlap(area.Center, MathF.Min(area.Width, area.Height) / 2, Bullets) is not null;
        return bulletUnder || ShipBounds() is { } ship && ship.Touches(area);
    }

    static Rect? ShipBounds() =>
        GameplayController.Instance?.playerContainer.GetCurrentMainCharacter() is { SceneObject.ActiveInScene: true } ship
            ? ship.MainBody.Bounds
            : null;
}
