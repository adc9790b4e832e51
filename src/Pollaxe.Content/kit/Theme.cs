namespace Pollaxe.Content.Kit;

/// <summary>
/// The colour of a button, bar, ribbon or tag, in the order of the art's palettes: green to go on, gold to buy, red
/// to give up or warn, violet for a video, navy for what should not catch the eye, and blue for the rest.
/// </summary>
public enum Tone { Green, Gold, Blue, Red, Violet, Navy, Grey }

/// <summary>The colours, spacing and type of every screen, on the 720 × 1280 canvas.</summary>
public static class Theme
{
    public const float Gap = 16, WideGap = 28;

    /// <summary>From the edge of the screen to what stands on it.</summary>
    public const float Margin = 20;

    public const float ContentWidth = Screen.Width - 2 * Margin;

    /// <summary>The width that a popup has for its content.</summary>
    public const float PopupContentWidth = 540;

    public const float TopBarHeight = 104;

    /// <summary>No text is ever set smaller.</summary>
    public const float SmallestText = 20;

    public static readonly Color Ink = Color.Hex(0x0A1435);
    public static readonly Color Text = Color.Hex(0xE6F0FF);
    public static readonly Color Dim = Color.Hex(0x9DB6E6);
    public static readonly Color Accent = Color.Hex(0x6FE0FF);
    public static readonly Color Gold = Color.Hex(0xFFD84A);
    public static readonly Color Good = Color.Hex(0x8DF05A);
    public static readonly Color Bad = Color.Hex(0xFF6670);

    /// <summary>Laid over the screen behind a popup.</summary>
    public static readonly Color Shade = Color.Hex(0x02040F, 0.78f);

    public static readonly TextStyle Heading = new()
    {
        Font = Font.BlackItalic,
        Size = 34,
        MinSize = SmallestText,
        Outline = 3,
        Shadow = 2.5f,
        OutlineColor = Ink,
    };

    public static readonly TextStyle Title = Heading with { Size = 60, Outline = 5, Shadow = 5 };
    public static readonly TextStyle Number =
        Heading with { Font = Font.Black, Size = 28, Outline = 2.5f, Shadow = 1.5f };
    public static readonly TextStyle Body = new() { Size = 27, MinSize = SmallestText };
    public static readonly TextStyle Note = Body with { Size = 22 };

    public static Color ColorOf(Rank rank) => Palettes.Grade.All[(int)rank].MetalColor;

    extension(Painted<Palettes.Tone, Sprite> art)
    {
        public Sprite In(Tone tone) => art.All[(int)tone];
    }

    extension(Painted<Palettes.Grade, Sprite> art)
    {
        public Sprite Of(Rank rank) => art.All[(int)rank];
    }
}

/// <summary>The orders of canvases, from the bottom up. Of two on one order, the later opened lies on top.</summary>
public static class CanvasOrder
{
    public const int Scene = 0;
    public const int Page = 100;
    public const int TopBar = 200;
    public const int Popup = 300;
    public const int Confirm = 400;
    public const int FlyingRewards = 500;
    public const int Waiting = 600;

    /// <summary>A word that the progress is not being kept, over all of the game's own screens.</summary>
    public const int Storage = 800;

    /// <summary>The store's dialog and full-screen adverts.</summary>
    public const int Outside = 900;
}
