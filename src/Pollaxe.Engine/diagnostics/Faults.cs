namespace Pollaxe.Engine;

/// <summary>Something that went wrong without stopping the game.</summary>
public sealed record Fault(long Frame, string Message, string Stack)
{
    public override string ToString() => $"Fault in frame {Frame}: {Message}\n{Stack}";
}

/// <summary>The faults of this run. Each is logged, and any that a test did not expect fails it.</summary>
public static class Faults
{
    // A fault that repeats every frame must not fill the player's memory and disk.
    const int MostKept = 500;

    static readonly List<Fault> all = [];

    public static IReadOnlyList<Fault> All => all;

    public static void Record(Exception failure) => Add(failure.Message, failure.ToString());

    public static void Record(string message) => Add(message, Environment.StackTrace);

    /// <summary>Hands over the faults so far and forgets them.</summary>
    public static Fault[] Take()
    {
        Fault[] taken = [.. all];
        all.Clear();
        return taken;
    }

    /// <summary>Calls game code. An exception ends that call only, and is recorded.</summary>
    public static void Guard(Action? call) => Guard(static call => call?.Invoke(), call);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? call, T argument)
    {
        try
        {
            call?.Invoke(argument);
        }
        catch (Exception failure)
        {
            Record(failure);
        }
    }

    static void Add(string message, string stack)
    {
        if (all.Count >= MostKept)
            return;
        var fault = new Fault(Time.FrameCount, message, stack);
        all.Add(fault);
        Log.Error(fault.ToString());
    }
}
