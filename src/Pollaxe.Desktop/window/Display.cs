namespace Pollaxe.Desktop;

/// <summary>The desktop that the window opens on.</summary>
static class Display
{
    /// <summary>Of the desktop's free height; the rest is for the title bar and a little air.</summary>
    const float HeightShare = 0.92f;

    /// <summary>Connects to the desktop, and gives the size of a 9:16 window that fits its height.</summary>
    /// <exception cref="StartException">There is no display.</exception>
    public static (int Width, int Height) Connect()
    {
        // Left to itself, the library falls back on drivers that would run the game where nobody can see it.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            Sdl.SDL_SetHint("SDL_VIDEODRIVER", hasWayland ? "x11,wayland" : "x11");
        }
        if (Sdl.SDL_Init(Sdl.Video) != 0 || Sdl.SDL_GetDisplayUsableBounds(0, out var desktop) != 0)
            throw new StartException("Cannot open a window: no display was found.");

        var view = Letterbox.In(desktop.Width, (int)(desktop.Height * HeightShare));
        return (view.Width, view.Height);
    }
}
