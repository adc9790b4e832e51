namespace Pollaxe.Engine;

public enum LogLevel { Debug, Info, Error }

/// <summary>The game's log. The host decides where lines go, and whether debug lines are shown at all.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Debug(string line) => Written?.Invoke(LogLevel.Debug, line);

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);
}
