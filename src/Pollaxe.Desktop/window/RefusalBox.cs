namespace Pollaxe.Desktop;

/// <summary>
/// Shows why the game does not start in a box of its own, for a player who started it from a menu and has no terminal
/// to read. Where there is no display it shows nothing, and it never keeps the game from ending.
/// </summary>
static class RefusalBox
{
    /// <summary>Not the window's title, which is how scripts find the window.</summary>
    const string Title = "Pollaxe cannot start";

    /// <summary>Of a line in the box, in letters. The library's box on Linux breaks lines only where they break.</summary>
    const int LineLength = 72;

    /// <summary>How long a box waits to be read: a run that nobody watches, as on a test machine, ends after it.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Returns once the box is closed, or cannot be shown; ends the game with the code given otherwise.</summary>
    public static void Show(string words, int exitCode)
    {
        // Told to show nothing, as the tests tell the window library.
        if (Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is "none" or "dummy" or "offscreen")
            return;

        using var deadline = new Timer(_ => Environment.Exit(exitCode), null, Patience, Timeout.InfiniteTimeSpan);
        try
        {
            // The library shows one before any window exists, and fails at once where there is no desktop.
            Sdl.SDL_ShowSimpleMessageBox(Sdl.ErrorBox, Title, Wrapped(words), window: 0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // The words are in the terminal and the log all the same.
        }
    }

    static string Wrapped(string words)
    {
        var lines = new System.Text.StringBuilder();
        var length = 0;
        foreach (var word in words.Split(' '))
        {
            if (length > 0)
            {
                var breaks = length + 1 + word.Length > LineLength;
                lines.Append(breaks ? '\n' : ' ');
                length = breaks ? 0 : length + 1;
            }
            lines.Append(word);
            length += word.Length;
        }
        return lines.ToString();
    }
}
