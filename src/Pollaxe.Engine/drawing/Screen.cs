namespace Pollaxe.Engine;

/// <summary>The fixed 9:16 view, whatever the window's size, with its origin at the bottom left.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(Vector2.Zero, Size);
}
