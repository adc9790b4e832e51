namespace Pollaxe.Play.Hud;

/// <summary>
/// Fades a control of the HUD while the ship or an enemy bullet lies over it, and brings it back as they leave, so
/// that nothing that matters in play hides behind a button. A faded control still takes taps, and the parts that it
/// keeps, such as a count, stay as they are: a faded bomb must not read as no bomb.
/// </summary>
public sealed class GivesWay : Component
{
    public const float FadedAlpha = 0.3f;

    /// <summary>Real seconds that a fade takes, either way.</summary>
    const float FadeSeconds = 0.15f;

    /// <summary>
    /// A look for bullets goes over every collider in play, so each control looks only every few frames, and no two
    /// in the same one. The fade hides the wait.
    /// </summary>
    const int LookEvery = 4;

    static readonly LayerMask Bullets = LayerMask.Of(Layers.EnemyBullet);

    static int controls;

    readonly List<Collider> near = [];
    WidgetGroup group = null!;
    WidgetGroup[] kept = [];
    int turn;
    bool bulletOver;

    /// <summary>Parts of the control that stay fully shown while the rest of it fades.</summary>
    public SceneObject[] Keeps { get; init; } = [];

    protected override void Created()
    {
        group = SceneObject.Get<WidgetGroup>() ?? SceneObject.Add(new WidgetGroup());
        kept = Array.ConvertAll(Keeps, part => part.Get<WidgetGroup>() ?? part.Add(new WidgetGroup()));
        turn = controls++ % LookEvery;
    }

    protected override void LateFrame()
    {
        group.Alpha = Maths.MoveTowards(group.Alpha, IsCovered() ? FadedAlpha : 1, Time.RealDelta / FadeSeconds);

        // A kept part is as visible as the control's surroundings make it, but for the control's own fade.
        foreach (var part in kept)
            part.IgnoresParents = group.Alpha < 1;
    }

    bool IsCovered()
    {
        var camera = Camera.Current;
        var screen = SceneObject.Widget.ScreenRect;
        var area = Rect.Between(camera.ScreenToWorld(screen.Min), camera.ScreenToWorld(screen.Max));
        if (Time.FrameCount % LookEvery == turn)
            bulletOver = AnyBulletOver(area);
        return bulletOver || ShipPicture() is { } ship && Overlaps(ship, area);
    }

    /// <summary>Whether the body of an enemy bullet, what can hurt, lies over the area.</summary>
    bool AnyBulletOver(Rect area)
    {
        foreach (var bullet in Casts.OverlapAll(area.Center, area.Size.Length() / 2, Bullets, near))
        {
            if (bullet.Bounds is { } body && body.Touches(area))
                return true;
        }
        return false;
    }

    static Rect? ShipPicture() =>
        GameplayController.Instance?.playerContainer.GetCurrentMainCharacter() is { SceneObject.ActiveInScene: true } ship
            ? ship.MainBody.Bounds
            : null;

    /// <summary>
    /// Whether the oval that fills a picture's rectangle reaches into the area. A ship is about that round: the corners
    /// of its picture are empty sky.
    /// </summary>
    static bool Overlaps(Rect picture, Rect area)
    {
        var radii = picture.Size / 2;
        if (radii.X <= 0 || radii.Y <= 0)
            return false;
        var nearest = Vector2.Clamp(picture.Center, area.Min, area.Max);
        return ((nearest - picture.Center) / radii).LengthSquared() <= 1;
    }
}
