namespace Pollaxe.Play.Hud;

/// <summary>
/// Fades a control of the HUD while the ship, an enemy or an enemy bullet lies over it, and brings it back as soon as
/// they leave, so that nothing that matters in play hides behind a button and no button looks faded over empty sky.
/// A faded control still takes taps, and the parts that it keeps, such as a count, stay as they are: a faded bomb
/// must not read as no bomb.
/// </summary>
public sealed class GivesWay : Component
{
    public const float FadedAlpha = 0.3f;

    /// <summary>Real seconds that the fade out takes: what comes over a control shows through it softly.</summary>
    const float FadeSeconds = 0.15f;

    /// <summary>Real seconds that the way back takes, so that a control is whole again as what lay over it goes.</summary>
    const float ReturnSeconds = 0.05f;

    /// <summary>
    /// A look for enemies and their bullets goes over every collider in play, so each control looks only every few
    /// frames, and no two in the same one; the fade hides the wait. What a look found is followed in every frame, so
    /// that the control comes back in the frame that the last of it leaves.
    /// </summary>
    const int LookEvery = 4;

    static readonly LayerMask Foes = LayerMask.Of(Layers.Enemy, Layers.EnemyBullet);

    static int controls;

    readonly List<Collider> near = [], over = [];
    WidgetGroup group = null!;
    WidgetGroup[] kept = [];
    int turn;

    /// <summary>Parts of the control that stay fully shown while the rest of it fades.</summary>
    public SceneObject[] Keeps { get; init; } = [];

    protected override void Created()
    {
        group = SceneObject.Get<WidgetGroup>() ?? SceneObject.Add(new WidgetGroup());
        kept = Array.ConvertAll(Keeps, part => part.Get<WidgetGroup>() ?? part.Add(new WidgetGroup()));
        turn = controls++ % LookEvery;
    }

    protected override void Deactivated() => over.Clear();

    protected override void LateFrame()
    {
        var covered = IsCovered();
        group.Alpha = Maths.MoveTowards(
            group.Alpha, covered ? FadedAlpha : 1, Time.RealDelta / (covered ? FadeSeconds : ReturnSeconds));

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
            LookForFoes(area);
        else
            over.RemoveAll(foe => !Lies(foe, area));
        return over.Count > 0 || ShipPicture() is { } ship && Overlaps(ship, area);
    }

    /// <summary>Finds the enemies and bullets whose bodies, what can hurt, lie over the area.</summary>
    void LookForFoes(Rect area)
    {
        over.Clear();
        foreach (var foe in Casts.OverlapAll(area.Center, area.Size.Length() / 2, Foes, near))
        {
            if (Lies(foe, area))
                over.Add(foe);
        }
    }

    /// <summary>A foe that was put back in its pool, or destroyed, lies nowhere.</summary>
    static bool Lies(Collider foe, Rect area) =>
        foe.Exists() && foe is { Enabled: true, SceneObject.ActiveInScene: true } && foe.Bounds is { } body
        && body.Touches(area);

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
