using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Pollaxe.Content;
using Xna = Microsoft.Xna.Framework;

namespace Pollaxe.Desktop;

/// <summary>
/// The game's window. It stays hidden until <see cref="Play"/>, and can photograph frames before that.
/// A process has one, used from the thread that opened it.
/// </summary>
public sealed class Window : Xna.Game
{
    /// <summary>Logged once the game's first frame has been shown, which is how a launch is timed.</summary>
    public const string FirstFrame = "The first frame is on the screen";

    const int SmallestShare = 4;

    readonly Metronome metronome = new();
    readonly Snapshot snapshot = new();
    Painter? painter;
    RenderTarget2D? photo;
    Action? step;
    bool hasShownAFrame;
    Task<Speakers.Device?>? soundDevice;
    Speakers? speakers;

    // Unpacked while the window opens.
    readonly BakedPicture icon = new((BakedTexture)Art.Brand.Icon.Texture);

    Window(int width, int height)
    {
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        Window.Title = "Pollaxe";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = false;
    }

    public Painter Painter => painter ??= new Painter(GraphicsDevice);

    /// <param name="meanwhile">
    /// Work that needs no window, which runs on another thread while the window opens, once there is a display to
    /// open it on. This returns when both are done, and throws what either threw.
    /// </param>
    /// <exception cref="StartException">There is no display, or no OpenGL.</exception>
    public static Window Open(Action? meanwhile = null)
    {
        var (width, height) = Display.Connect();
        var alongside = meanwhile is null ? Task.CompletedTask : Task.Run(meanwhile);
        Window window;
        try
        {
            window = new Window(width, height);
            window.RunOneFrame();

            // Made while the work alongside may still run, rather than in the first frame.
            _ = window.Painter;
        }
        catch (Exception error)
        {
            // The caller lets go on the way out of what the work alongside may still be using.
            Task.WaitAny(alongside);
            if (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
                throw new StartException("Cannot draw: OpenGL 2.1 or later is needed. Check the graphics driver.", error);
            throw;
        }

        try
        {
            alongside.GetAwaiter().GetResult();
            return window;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Shows the window and hands the game to the mouse and keys, until the window is closed or the game quits. The
    /// first frame shows the game as it stands, and the steps follow.
    /// </summary>
    /// <param name="step">Advances the game by one frame; called sixty times a second.</param>
    public void Play(Action step)
    {
        this.step = step;
        using var controls = new Controls(Window);

        // The game plays on meanwhile, and its first sounds are a moment late rather than its first frame.
        soundDevice = Task.Run(Speakers.Find);
        Activated += (_, _) => Runtime.SetFocus(true);
        Deactivated += (_, _) => Runtime.SetFocus(false);
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, Screen.Width / SmallestShare, Screen.Height / SmallestShare);
        ShowIcon();
        ResetElapsedTime();
        Run();

        speakers?.Dispose();
        if (soundDevice is { } stillSought)
            Speakers.Close(stillSought.Result);
    }

    /// <summary>The 720 × 1280 pixels of a frame, which may have been taken on another thread.</summary>
    public Bitmap Photograph(Snapshot frame)
    {
        photo ??= new RenderTarget2D(GraphicsDevice, Screen.Width, Screen.Height);
        Painter.Paint(frame, photo);
        GraphicsDevice.SetRenderTarget(null);
        var pixels = new uint[photo.Width * photo.Height];
        photo.GetData(pixels);
        return new Bitmap(photo.Width, photo.Height, pixels);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        base.Update(gameTime);
        if (speakers is null && soundDevice is { IsCompleted: true } found)
        {
            speakers = Speakers.Start(found.Result);
            soundDevice = null;
        }
        // Before the first frame there is no game to step, or the game as it stands is shown first.
        if (step is null || !hasShownAFrame)
            return;
        var due = metronome.Advance(gameTime.ElapsedGameTime);
        if (due == 0)
        {
            // Nothing has moved, so there is nothing to draw, and no wait for the display to pace the loop.
            SuppressDraw();
            Thread.Sleep(1);
        }
        for (; due > 0 && !Runtime.QuitRequested; due--)
            step();
        if (Runtime.QuitRequested)
            Exit();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        if (step is null)
        {
            // The hidden window's one frame is black. Presenting it has the drawing surface, made while the window
            // had the library's default size, take the window's real one; else the first frame shown fills a corner.
            GraphicsDevice.Clear(Xna.Color.Black);
            return;
        }
        snapshot.Take(Letterbox.In(Window.ClientBounds.Width, Window.ClientBounds.Height).Height);
        Painter.Paint(snapshot);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (step is null || hasShownAFrame)
            return;
        hasShownAFrame = true;
        Log.Info(FirstFrame);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            painter?.Dispose();
            photo?.Dispose();
        }
        base.Dispose(disposing);
    }

    unsafe void ShowIcon()
    {
        // Premultiplied pixels only darken the soft rim a little, which an icon bears well.
        var bitmap = icon.Finish();
        fixed (byte* pixels = MemoryMarshal.AsBytes(bitmap.Pixels.AsSpan()))
        {
            var surface = Sdl.SDL_CreateRGBSurfaceWithFormatFrom(
                pixels, bitmap.Width, bitmap.Height, depth: 32, bitmap.Width * sizeof(uint), Sdl.RgbaFormat);
            Sdl.SDL_SetWindowIcon(Window.Handle, surface);
            Sdl.SDL_FreeSurface(surface);
        }
    }
}
