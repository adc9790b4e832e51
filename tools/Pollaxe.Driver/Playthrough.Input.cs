namespace Pollaxe.Driver;

// Everything goes in through the feed that the window uses. Points are on the 720 × 1280 screen, from its bottom left.
public sealed partial class Playthrough
{
    /// <summary>Presses and lifts the finger, a frame each.</summary>
    public Playthrough Tap(Vector2 point) => Touch(point).Lift();

    /// <summary>Puts the finger down and leaves it there.</summary>
    public Playthrough Touch(Vector2 point)
    {
        InputFeed.Move(point);
        InputFeed.Touch(true);
        return Step();
    }

    /// <summary>Moves the finger, up or down as it is, in a straight line.</summary>
    public Playthrough Slide(Vector2 to, float seconds = 0)
    {
        var (from, frames) = (Finger.Position, Math.Max(1, FramesIn(seconds)));
        for (var frame = 1; frame <= frames; frame++)
        {
            InputFeed.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        return this;
    }

    public Playthrough Lift()
    {
        InputFeed.Touch(false);
        return Step();
    }

    /// <summary>Drags and lets go while still moving, so that a scroll view coasts on.</summary>
    public Playthrough Drag(Vector2 from, Vector2 to, float seconds = 0.25f) => Touch(from).Slide(to, seconds).Lift();

    /// <summary>Turns the wheel where the finger is, positive away from the player.</summary>
    public Playthrough Scroll(float notches)
    {
        InputFeed.Scroll(notches);
        return Step();
    }

    /// <summary>Holds a key for a time, a frame at the least, and releases it.</summary>
    public Playthrough Press(Key key, float seconds = 0)
    {
        InputFeed.SetKey(key, true);
        Step(Math.Max(1, FramesIn(seconds)));
        InputFeed.SetKey(key, false);
        return Step();
    }

    public Playthrough Back() => Press(Key.Back);

    public Playthrough Type(string text)
    {
        foreach (var character in text)
            InputFeed.Type(character);
        return Step();
    }

    public Playthrough Focus(bool focused)
    {
        Runtime.SetFocus(focused);
        return Step();
    }

    /// <summary>The player turns to another window, and comes back after a time in which no frame runs.</summary>
    public Playthrough LookAway(TimeSpan away)
    {
        Focus(false);
        Clock.Advance(away);
        return Focus(true);
    }
}
