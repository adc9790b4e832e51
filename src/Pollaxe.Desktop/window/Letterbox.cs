using Xna = Microsoft.Xna.Framework;

namespace Pollaxe.Desktop;

/// <summary>Where the 9:16 view lies in a window: as large as fits, in the middle. Pixels, from the top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The window's pixels that show an area of the game's screen.</summary>
    public Xna.Rectangle PixelsOf(Rect area)
    {
        var scale = new Vector2(Width, Height) / Screen.Size;
        var (min, max) = (Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));
        return new(Left + (int)min.X, Top + Height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>The middle of a window's pixel as a point of the game's screen, which it may lie outside.</summary>
    public Vector2 ToScreen(int x, int y) =>
        new((x + 0.5f - Left) / Width * Screen.Width, (1 - (y + 0.5f - Top) / Height) * Screen.Height);
}
