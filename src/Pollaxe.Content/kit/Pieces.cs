using Pollaxe.Menus.Boxes;
using Pollaxe.Play.Audio;

namespace Pollaxe.Content.Kit;

// The pieces of the kit that have several parts worth wiring. Each sits on the root of its piece.

/// <summary>A picture with a text: a ribbon, tag, badge, bubble or amount.</summary>
public sealed class Captioned : Component
{
    public required Image Image { get; init; }
    public required Label Label { get; init; }
}

/// <summary>A balance in the top bar. All of it is the button that leads to more.</summary>
public sealed class Counter : Component
{
    public required Image Icon { get; init; }
    public required Label Label { get; init; }

    /// <summary>Null when nothing can be added.</summary>
    public Button? Button { get; init; }

    /// <inheritdoc cref="Button"/>
    public Image? Plus { get; init; }
}

/// <summary>A picture in a frame of its rank's colour, with a caption at its foot.</summary>
public sealed class Card : Component
{
    /// <summary>The frame.</summary>
    public required Image Image { get; init; }

    public required Image Picture { get; init; }
    public required Label Label { get; init; }

    /// <summary>The bright frame of the chosen card; hidden at first.</summary>
    public required SceneObject Selection { get; init; }
}

/// <summary>Stars in their sockets.</summary>
public sealed class StarRow : Component
{
    /// <summary>Each is shown when it has been earned.</summary>
    public required SceneObject[] Stars { get; init; }
}

/// <summary>
/// A framed box over a shade, on a canvas of its own. Its object is the root of the popup's template. Popups that
/// stand on one another show one shade, the lowest in sight, and one box, the top one: a box that is covered fades out
/// until the box over it starts to close. A <see cref="Cover"/> in sight covers the boxes under it, and the one that
/// holds it, in the same way. A popup that a page covers is out of sight, and shades nothing over the page.
/// </summary>
public sealed class Popup : Component, IHolder
{
    const float FadeSeconds = 0.2f;

    static readonly List<Popup> showing = [];

    public required Image Shade { get; init; }

    /// <summary>The frame with all in it: what scales in and out.</summary>
    public required SceneObject Panel { get; init; }

    public required Captioned Ribbon { get; init; }
    public required Button Close { get; init; }

    public Label Title => Ribbon.Label;

    SceneObject IHolder.Inside => Panel;

    BackObj? layer;
    Canvas canvas = null!;

    /// <summary>Another popup's box stands over this one's, which is then out of sight.</summary>
    bool isCovered;

    /// <summary>A popup lies under this one and shades the screen, so that this one's shade is clear.</summary>
    bool isStacked;

    bool IsClosing => layer?.isDoOffed ?? false;

    bool IsUnderPage => Page.AnyOver(canvas);

    protected override void Created() => (layer, canvas) = (SceneObject.Get<BackObj>(), SceneObject.Require<Canvas>());

    protected override void Activated()
    {
        MusicManager.PlayEffect(Sounds.PopupOpen);
        Restack();
    }

    // A popup shows again on its own, whatever stood over or under it when it closed.
    protected override void Deactivated()
    {
        if (isCovered)
            Fade(Panel, 1, atOnce: true);
        if (isStacked)
            Fade(Shade.SceneObject, 1, atOnce: true);
        (isCovered, isStacked) = (false, false);
    }

    // Each popup settles its own look once a frame, when all that opened or closed in the frame has done so.
    protected override void LateFrame() => Restack();

    void Restack()
    {
        var (covered, stacked, leaving) = (false, false, 0f);
        foreach (var other in Scenes.FindAll(showing))
        {
            if (other == this)
                continue;
            if (canvas.LiesOver(other.canvas))
                stacked |= !other.IsUnderPage;
            else if (!other.IsClosing)
                covered = true;
            else
                leaving = MathF.Max(leaving, other.layer!.timeAnimClose);
        }
        covered |= Cover.AnyOver(canvas);

        // A box that comes back does so as the last box over it goes, and not while that one is still in sight.
        if (covered != isCovered)
            Fade(Panel, covered ? 0 : 1, delay: covered ? 0 : MathF.Max(0, leaving - FadeSeconds));
        if (stacked != isStacked)
            Fade(Shade.SceneObject, stacked ? 0 : 1, atOnce: true);
        (isCovered, isStacked) = (covered, stacked);
    }

    /// <summary>Whether a popup in sight lies under this canvas, which its shade then has to darken too.</summary>
    internal static bool ShadesUnder(Canvas above)
    {
        foreach (var popup in Scenes.FindAll(showing))
            if (above.LiesOver(popup.canvas) && !popup.IsUnderPage)
                return true;
        return false;
    }

    /// <summary>Whether a popup in sight, or one that is closing, lies over this canvas.</summary>
    internal static bool AnyOver(Canvas under)
    {
        foreach (var popup in Scenes.FindAll(showing))
            if (popup.canvas.LiesOver(under) && !popup.IsUnderPage)
                return true;
        return false;
    }

    /// <summary>A box fades; a shade changes at once, in the same frame as the one that takes over from it.</summary>
    internal static void Fade(SceneObject part, float alpha, bool atOnce = false, float delay = 0)
    {
        var group = part.Get<WidgetGroup>() ?? part.Add(new WidgetGroup());
        group.KillTweens();
        if (atOnce || !part.ActiveInScene)
            group.Alpha = alpha;
        else
            group.Fade(alpha, FadeSeconds).Delay(delay).Unscaled();
    }
}

/// <summary>
/// Something that stands over the popups by itself while it is shown, as a prize does: the box that holds it and
/// those under it are out of sight meanwhile, and so are the pieces of the screen under it that are to be (a page's, the
/// home screen's, the map's), so that nothing of theirs reads through its shade.
/// </summary>
public sealed class Cover : Component
{
    static readonly List<Cover> showing = [];

    /// <summary>Whether a cover in sight is on that canvas or on one over it.</summary>
    internal static bool AnyOver(Canvas under)
    {
        foreach (var cover in Scenes.FindAll(showing))
            if (cover.SceneObject.Canvas is { } over && (over == under || over.LiesOver(under)))
                return true;
        return false;
    }
}

/// <summary>
/// Fades its object out while a cover stands over its canvas, as the pieces of a page or of the home screen do under a
/// prize, and back as the cover goes. It leaves the object's active flag to the code.
/// </summary>
public sealed class HidesUnderCovers : Component
{
    /// <summary>
    /// Under popups too, as a tutorial's hint does: it calls for a tap that the shade forbids, and would be the
    /// brightest thing under it. So it does under the overlay of a wait, while that shows its shade.
    /// </summary>
    public bool UnderPopupsToo { get; init; }

    bool isHidden;

    protected override void Activated() => Settle(atOnce: true);

    protected override void LateFrame() => Settle(atOnce: false);

    void Settle(bool atOnce)
    {
        var hidden = SceneObject.Canvas is { } canvas
            && (Cover.AnyOver(canvas) || UnderPopupsToo && (Popup.AnyOver(canvas) || IsWaitingInSight));
        if (hidden != isHidden || atOnce)
            Popup.Fade(SceneObject, hidden ? 0 : 1, atOnce);
        isHidden = hidden;
    }

    /// <summary>The overlay of a wait stands over every screen; one that blocks unseen shades nothing.</summary>
    static bool IsWaitingInSight =>
        WaitingBox.instance is { SceneObject.ActiveInScene: true, background.Color.A: > 0 };
}

/// <summary>A panel that takes the whole screen, with room above it for the top bar.</summary>
public sealed class Page : Component, IHolder
{
    public required Label Title { get; init; }
    public required Button Back { get; init; }

    /// <summary>The screen below the title.</summary>
    public required SceneObject Body { get; init; }

    SceneObject IHolder.Inside => Body;

    static readonly List<Page> showing = [];

    Canvas canvas = null!;

    protected override void Created() => canvas = SceneObject.Require<Canvas>();

    /// <summary>Whether a page on show covers that canvas.</summary>
    internal static bool AnyOver(Canvas under)
    {
        foreach (var page in Scenes.FindAll(showing))
            if (page.canvas.LiesOver(under))
                return true;
        return false;
    }
}

/// <summary>
/// A canvas that stands over the pages and under the popups, as the top bar does. The popups over it shade it with the
/// rest of the screen; one that opens under it, where a page can still open over it, shades it with this.
/// </summary>
public sealed class Overlay : Component
{
    public required Image Shade { get; init; }

    Canvas canvas = null!;

    protected override void Created() => canvas = SceneObject.Require<Canvas>();

    protected override void Deactivated() => Shade.SceneObject.Active = false;

    protected override void LateFrame() => Shade.SceneObject.Active = Popup.ShadesUnder(canvas);
}
