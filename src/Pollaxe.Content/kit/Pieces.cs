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
/// A framed box over a shade, on a canvas of its own. Its object is the root of the popup's template.
/// </summary>
public sealed class Popup : Component, IHolder
{
    public required Image Shade { get; init; }

    /// <summary>The frame with all in it: what scales in and out.</summary>
    public required SceneObject Panel { get; init; }

    public required Captioned Ribbon { get; init; }
    public required Button Close { get; init; }

    public Label Title => Ribbon.Label;

    SceneObject IHolder.Inside => Panel;

    protected override void Activated() => MusicManager.PlayEffect(Sounds.PopupOpen);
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
