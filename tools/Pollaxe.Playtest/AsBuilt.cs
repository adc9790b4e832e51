using System.CommandLine;

namespace Pollaxe.Playtest;

/// <summary>
/// Plays the game's assemblies as they ship, not as the build rewrites them for the other verbs. Their statics last
/// as long as the process, so it holds a single game, which never restarts.
/// </summary>
static class AsBuilt
{
    public const string Word = "--as-built";

    public static bool IsAsked(string[] args) => args.Contains(Word);

    /// <summary>Whether this process plays the assemblies as they ship.</summary>
    public static bool IsCurrent => !IsolatedContext.IsCurrent;

    public static Option<bool> Option() =>
        new(Word) { Description = "Play the assemblies as they ship, one game alone in this process." };

    /// <exception cref="UsageException">It is asked for more than one game.</exception>
    public static void AllowsOnly(int games, string oneOfThem)
    {
        if (IsCurrent && games != 1)
        {
            throw new UsageException(
                $"As built, the game's statics last as long as the process: name one {oneOfThem}.");
        }
    }
}
