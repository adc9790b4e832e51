using Pollaxe.Driver.Fakes;
using Pollaxe.Isolation;

namespace Pollaxe.Driver;

/// <summary>
/// One game, played by a script: fresh statics, a seed, a settable clock and a throw-away data folder. A thread has one
/// at a time, and starting another ends it. A fault that the script has not claimed fails it when it ends.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    [ThreadStatic]
    static Playthrough? current;

    [ThreadStatic]
    static bool threadHasPlayed;

    /// <summary>The assemblies as they ship keep their statics for the process, not for a thread.</summary>
    static bool processHasPlayedAsShipped;

    readonly Action boot;
    readonly DataFolder folder;

    Playthrough(Setup setup, Action boot)
    {
        (Setup, this.boot) = (setup, boot);
        Clock = new FakeClock(setup.Now, setup.Zone);
        folder = DataFolder.Open(setup.Folder ?? Directory.CreateTempSubdirectory("pollaxe-").FullName);
    }

    public static Playthrough Current => current ?? throw new InvalidOperationException("No game is under way.");

    public static bool IsUnderWay => current is not null;

    /// <summary>The fake services, which a script can question and instruct at any time.</summary>
    public Setup Setup { get; }

    public FakeClock Clock { get; }

    /// <summary>Every line that the game has logged, at any level.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>Starts the engine with nothing in it.</summary>
    public static Playthrough Empty(Setup? setup = null) => Begin(setup, () => { });

    /// <summary>Starts the engine and then calls <paramref name="boot"/>, as every restart does again.</summary>
    public static Playthrough Begin(Setup? setup, Action boot)
    {
        End();
        var game = current = new Playthrough(setup ?? new Setup(), boot);
        game.StartEngine();
        game.Store(game.Setup.Stored);
        boot();
        return game;
    }

    /// <summary>Ends this thread's game, if it has one.</summary>
    public static void End() => current?.Dispose();

    /// <summary>Ends this thread's game after a failure, and keeps its other faults away from the next.</summary>
    public static void Abandon()
    {
        if (current is null)
            return;
        Runtime.Shutdown();
        Faults.Take();
        End();
    }

    /// <summary>
    /// Closes the game as its window would, and starts it again on the same data folder, clock and services. Objects
    /// that the script still holds belong to the old run.
    /// </summary>
    /// <param name="away">How long the game stays closed.</param>
    /// <param name="whileClosed">Gets the data folder in between, to read or damage its files.</param>
    public Playthrough Restart(TimeSpan away = default, Action<DataFolder>? whileClosed = null)
    {
        Runtime.Shutdown();
        FailOnFaults();
        Clock.Advance(away);
        whileClosed?.Invoke(folder);
        StartEngine();
        boot();
        return this;
    }

    /// <summary>The integer preference under a key that must exist.</summary>
    public int Stored(string key) => Prefs.Has(key) ? Prefs.GetInt(key) : throw Failure($"\"{key}\" is not stored.");

    /// <summary>The tweens that are playing or waiting to, in every scene and none.</summary>
    public static int RunningTweens => Engine.Tweens.TweenRunner.Count;

    /// <summary>Claims the faults so far. There must be some, and each must mention <paramref name="text"/>.</summary>
    /// <returns>How many there were.</returns>
    public int ExpectFaults(string text)
    {
        if (Faults.All.Count == 0 || Faults.All.Any(fault => !fault.Message.Contains(text)))
            throw Failure($"Expected faults that mention \"{text}\", and no others.");
        return Faults.Take().Length;
    }

    public void Dispose()
    {
        if (current != this)
            return;
        current = null;
        try
        {
            Runtime.Shutdown();
            FailOnFaults();
        }
        finally
        {
            Statics.Forget();
            folder.Dispose();
            if (Setup.Folder is null)
                Directory.Delete(folder.Path, recursive: true);
        }
    }

    void StartEngine()
    {
        if (processHasPlayedAsShipped || (threadHasPlayed && !Statics.CanBeForgotten))
            throw new InvalidOperationException("The assemblies as they ship can play only one game in a process.");
        threadHasPlayed = true;
        Statics.Forget();
        Log.Written += (_, line) => Logged.Add(line);
        Runtime.Start(Setup.CreatePlatform(folder, Clock));
        processHasPlayedAsShipped = !Statics.CanBeForgotten;
    }

    void Store(Dictionary<string, object> preferences)
    {
        foreach (var (key, value) in preferences)
        {
            if (value is int integer)
                Prefs.SetInt(key, integer);
            else if (value is float number)
                Prefs.SetFloat(key, number);
            else
                Prefs.SetString(key, value as string ?? throw Failure($"\"{key}\" is no int, float or string."));
        }
    }

    static void FailOnFaults()
    {
        if (Faults.All.Count > 0)
            throw Failure("The game recorded faults.");
    }

    /// <summary>The faults go into the message: they are most often why a script went wrong.</summary>
    static PlaythroughException Failure(string what)
    {
        const int MostShown = 3;
        var place = $"(frame {Time.FrameCount}, scene \"{Scenes.CurrentName}\")";
        var faults = Faults.Take().DistinctBy(fault => fault.Message).Take(MostShown);
        return new(string.Join('\n', [$"{what} {place}", .. faults]));
    }
}

/// <summary>The game did not do what its script expected.</summary>
public sealed class PlaythroughException(string message) : Exception(message);
