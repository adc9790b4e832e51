namespace Pollaxe.Engine.Input;

/// <summary>
/// Where the window or a script reports what the player does, at any time between steps. A step takes at most one
/// edge of each control, so a tap too quick for one frame is spread over two and never lost.
/// </summary>
public static class InputFeed
{
    enum Kind { Move, Touch, Key, Wheel, Character }

    readonly record struct Report(Kind Kind, Vector2 Value = default, int Code = 0, bool Down = false);

    static readonly Queue<Report> pending = new();
    static readonly List<char> typed = [];

    /// <summary>Whether a modal dialog has this frame's input to itself.</summary>
    internal static bool Withheld { get; set; }

    /// <summary>The characters typed in this frame.</summary>
    internal static IReadOnlyList<char> Typed => typed;

    /// <summary>Moves the finger to a point of the 720 × 1280 screen, whose origin is at the bottom left.</summary>
    public static void Move(Vector2 screenPoint) => pending.Enqueue(new(Kind.Move, screenPoint));

    /// <summary>Puts the finger down or lifts it. Repeating the present state does nothing.</summary>
    public static void Touch(bool down) => pending.Enqueue(new(Kind.Touch, Down: down));

    /// <summary>Presses or releases a key. Repeating the present state does nothing.</summary>
    public static void SetKey(Key key, bool down) => pending.Enqueue(new(Kind.Key, Code: (int)key, Down: down));

    /// <summary>Turns the wheel, positive away from the player.</summary>
    public static void Scroll(float notches) => pending.Enqueue(new(Kind.Wheel, new(0, notches)));

    /// <summary>Types into the selected text field: '\b' rubs out, '\r' ends the edit.</summary>
    public static void Type(char character) => pending.Enqueue(new(Kind.Character, Code: character));

    /// <summary>Lets go of the finger and of every key, as a loss of focus does.</summary>
    public static void ReleaseAll()
    {
        Touch(false);
        foreach (var key in Enum.GetValues<Key>())
            SetKey(key, false);
    }

    /// <summary>Starts a frame: last frame's edges pass, and the waiting reports take effect.</summary>
    internal static void Step()
    {
        Finger.Stroke = Aged(Finger.Stroke);
        Finger.Wheel = 0;
        typed.Clear();
        foreach (ref var stroke in KeyStates.Strokes.AsSpan())
            stroke = Aged(stroke);

        while (pending.TryPeek(out var report) && TryApply(report))
            pending.Dequeue();
    }

    internal static bool Reports(Stroke actual, Stroke asked) => actual == asked && !Withheld;

    static bool TryApply(in Report report)
    {
        switch (report.Kind)
        {
            // An edge is seen at the place where it happened.
            case Kind.Move when IsEdge(Finger.Stroke) && report.Value != Finger.Position:
                return false;
            case Kind.Move:
                Finger.Position = report.Value;
                return true;
            case Kind.Touch:
                var stroke = Finger.Stroke;
                bool applied = TrySet(ref stroke, report.Down);
                Finger.Stroke = stroke;
                return applied;
            case Kind.Key:
                return TrySet(ref KeyStates.Strokes[report.Code], report.Down);
            case Kind.Wheel:
                Finger.Wheel += report.Value.Y;
                return true;
            default:
                typed.Add((char)report.Code);
                return true;
        }
    }

    static bool TrySet(ref Stroke stroke, bool down)
    {
        if (down == IsDown(stroke))
            return true;
        if (IsEdge(stroke))
            return false;
        stroke = down ? Stroke.Pressed : Stroke.Released;
        return true;
    }

    static bool IsDown(Stroke stroke) => stroke is Stroke.Pressed or Stroke.Held;

    static bool IsEdge(Stroke stroke) => stroke is Stroke.Pressed or Stroke.Released;

    static Stroke Aged(Stroke stroke) => IsDown(stroke) ? Stroke.Held : Stroke.Up;
}
