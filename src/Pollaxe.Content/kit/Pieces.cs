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
/// stand on one another show one shade, the lowest, and one box, the top one: a box that is covered fades out, and
/// fades back in as the box over it finishes its close, so that the two are never in full sight together.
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

    /// <summary>The real time at which its close was first seen, while it closes.</summary>
    float? closingSince;

    bool IsClosing => layer?.isDoOffed ?? false;

    /// <summary>
    /// A closing box still stands over those under it until only the time of their fade is left of its close.
    /// </summary>
    bool Covers => !IsClosing || closingSince is not { } since
        || Time.RealNow - since < (layer?.timeAnimClose ?? 0) - FadeSeconds;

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
        (isCovered, isStacked, closingSince) = (false, false, null);
    }

    // Each popup settles its own look once a frame, when all that opened or closed in the frame has done so.
    protected override void LateFrame()
    {
        closingSince = IsClosing ? closingSince ?? Time.RealNow : null;
        Restack();
    }

    void Restack()
    {
        var (covered, stacked) = (false, false);
        foreach (var other in Scenes.FindAll(showing))
        {
            if (other == this)
                continue;
            if (canvas.LiesOver(other.canvas))
                stacked = true;
            else if (other.Covers)
                covered = true;
        }
        if (covered != isCovered)
            Fade(Panel, covered ? 0 : 1);
        if (stacked != isStacked)
            Fade(Shade.SceneObject, stacked ? 0 : 1, atOnce: true);
        (isCovered, isStacked) = (covered, stacked);
    }

    /// <summary>A box fades; a shade changes at once, in the same frame as the one that takes over from it.</summary>
    static void Fade(SceneObject part, float alpha, bool atOnce = false)
    {
        var group = part.Require<WidgetGroup>();
        group.KillTweens();
        if (atOnce || !part.ActiveInScene)
            group.Alpha = alpha;
        else
            group.Fade(alpha, FadeSeconds).Unscaled();
    }
}

/// <summary>A panel that takes the whole screen, with room above it for the top bar.</summary>
public sealed class Page : Component, IHolder
{
    public required Label Title { get; init; }
    public required Button Back { get; init; }

    /// <summary>The screen below the title.</summary>
    public required SceneObject Body { get; init; }

    SceneObject IHolder.Inside => Body;
}
