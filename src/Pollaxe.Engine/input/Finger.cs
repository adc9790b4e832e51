namespace Pollaxe.Engine.Input;

/// <summary>
/// The player's finger, which is the left mouse button. <see cref="Pressed"/>, <see cref="Held"/> and
/// <see cref="Released"/> exclude each other within a frame, and none holds under a modal dialog.
/// </summary>
public static class Finger
{
    static readonly Vector2 Nowhere = new(-1000);

    internal static Stroke Stroke { get; set; }

    /// <summary>On the 720 × 1280 screen, from its bottom left; beyond its edges during a long drag.</summary>
    public static Vector2 Position { get; internal set; } = Nowhere;

    /// <summary>Notches that the wheel turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; internal set; }

    public static bool Pressed => InputFeed.Reports(Stroke, Stroke.Pressed);
    public static bool Held => InputFeed.Reports(Stroke, Stroke.Held);
    public static bool Released => InputFeed.Reports(Stroke, Stroke.Released);
    public static bool IsDown => Pressed || Held;
}
