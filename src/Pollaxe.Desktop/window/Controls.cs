/*
 * Passes input to InputFeed by two routes. Mouse events come from an SDL event watch and are
 * turned into points of the game's screen, while keys and typed characters come from the window's
 * own events. The constructor hooks up both and Dispose unhooks both, so the window must outlive
 * this object.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Pollaxe.Desktop;

/// <summary>Reports a window's mouse and keys to the game, until it is disposed.</summary>
sealed unsafe class Controls : IDisposable
{
    readonly GameWindow window;

    // MonoGame only samples the mouse once a frame, which loses the quick tap of a touchpad.
    readonly Sdl.EventWatch mouseWatch;

    public Controls(GameWindow window)
    {
        this.window = window;
        window.KeyDown += OnKeyDown;
        window.KeyUp += OnKeyUp;
        window.TextInput += OnTextInput;
        // Native code holds only a function pointer, which the garbage collector cannot see, so
        // the field keeps the delegate alive until Dispose removes that same one.
        Sdl.SDL_AddEventWatch(mouseWatch = OnEvent, 0);
    }

    public void Dispose()
    {
        Sdl.SDL_DelEventWatch(mouseWatch, 0);
        window.KeyDown -= OnKeyDown;
        window.KeyUp -= OnKeyUp;
        window.TextInput -= OnTextInput;
    }

    int OnEvent(nint context, Sdl.Event* happened)
    {
        switch (happened->Type)
        {
            case Sdl.EventType.MouseMotion:
                MoveTo(happened);
                break;
            case Sdl.EventType.MouseDown or Sdl.EventType.MouseUp when happened->Button == Sdl.LeftButton:
                // Move first, so that the press or release counts at its own position and not at
                // the last one reported.
                MoveTo(happened);
                InputFeed.Touch(happened->Type == Sdl.EventType.MouseDown);
                break;
            case Sdl.EventType.MouseWheel:
                InputFeed.Scroll(happened->Notches);
                break;
        }
        // SDL ignores what a watch returns, so the event still reaches MonoGame.
        return 0;
    }

    void MoveTo(Sdl.Event* mouse)
    {
        // Worked out anew for each event, as the window can be resized. In a 1280 × 1280 window
        // the view starts at 280, so x = 280 becomes 0.5.
        var view = Letterbox.In(window.ClientBounds.Width, window.ClientBounds.Height);
        InputFeed.Move(view.ToScreen(mouse->X, mouse->Y));
    }

    static void OnKeyDown(object? sender, InputKeyEventArgs press) => Report(press.Key, down: true);

    static void OnKeyUp(object? sender, InputKeyEventArgs release) => Report(release.Key, down: false);

    static void OnTextInput(object? sender, TextInputEventArgs text)
    {
        // Backspace and Enter are the only control characters let through; Tab and Escape, for
        // instance, are dropped.
        if (!char.IsControl(text.Character) || text.Character is '\b' or '\r')
            InputFeed.Type(text.Character);
    }

    static void Report(Keys key, bool down)
    {
        if (GameKey(key) is { } known)
            InputFeed.SetKey(known, down);
    }

    static Key? GameKey(Keys key) => key switch
    {
        Keys.Escape => Key.Back,
        Keys.Space => Key.Space,
        Keys.A => Key.A,
        Keys.D => Key.D,
        Keys.S => Key.S,
        Keys.P => Key.P,
        Keys.Left => Key.Left,
        Keys.Right => Key.Right,
        Keys.Up => Key.Up,
        Keys.Down => Key.Down,
        _ => null,
    };
}
