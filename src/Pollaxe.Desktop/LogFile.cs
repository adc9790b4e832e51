namespace Pollaxe.Desktop;

/// <summary>
/// Writes the game's log to a file that each run starts anew. Errors also go to the console, and so does everything
/// else, debug lines included, when it is verbose.
/// </summary>
sealed class LogFile : IDisposable
{
    readonly bool verbose;
    readonly FileStream file;

    /// <exception cref="StartException">The file cannot be written.</exception>
    public LogFile(DataFolder folder, bool verbose)
    {
        this.verbose = verbose;
        try
        {
            file = folder.CreateLog();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var reason = Directory.Exists(folder.LogFile)
                ? "a folder has its name. Move that folder out of the way, and start again."
                : error.Message;
            throw new StartException($"Cannot write to the log {folder.LogFile}: {reason}", error);
        }
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    /// <summary>Keeps the reason for a refused start, which the caller tells the terminal itself.</summary>
    public void Refused(StartException refusal) => Keep(Line(LogLevel.Error, refusal.Message));

    void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Debug && !verbose)
            return;

        var line = Line(level, text);
        if (level == LogLevel.Error)
            Tell(Console.Error, line);
        else if (verbose)
            Tell(Console.Out, line);
        Keep(line);
    }

    /// <summary>
    /// Writes to the terminal, if it can take the text. A line that cannot be written is lost, never the game.
    /// </summary>
    public static void Tell(TextWriter console, string text)
    {
        try
        {
            console.Write(text);
        }
        catch (IOException)
        {
            // Output sent to a full disk, or to a pipe that nobody reads any longer.
        }
    }

    static string Line(LogLevel level, string text) =>
        $"{DateTime.Now:HH:mm:ss.fff} {level,-5} {text}{Environment.NewLine}";

    void Keep(string line)
    {
        try
        {
            file.Write(System.Text.Encoding.UTF8.GetBytes(line));
        }
        catch (IOException)
        {
            // A full disk must not stop the game, and there is nowhere left to report it.
        }
    }
}
