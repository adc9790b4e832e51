namespace Pollaxe.Engine.Input;

/// <summary>The keys that the game reads. <see cref="Back"/> is Escape.</summary>
public enum Key { Back, Space, A, D, S, P, Left, Right, Up, Down }

/// <summary>Reads a key as <c>Key.Back.Pressed</c>, by the same rules as the <see cref="Finger"/>.</summary>
public static class KeyStates
{
    internal static readonly Stroke[] Strokes = new Stroke[Enum.GetValues<Key>().Length];

    extension(Key key)
    {
        public bool Pressed => InputFeed.Reports(Strokes[(int)key], Stroke.Pressed);
        public bool Held => InputFeed.Reports(Strokes[(int)key], Stroke.Held);
        public bool Released => InputFeed.Reports(Strokes[(int)key], Stroke.Released);
        public bool IsDown => key.Pressed || key.Held;
    }
}

/// <summary>Where a finger or key is in its way down and up.</summary>
enum Stroke { Up, Pressed, Held, Released }
