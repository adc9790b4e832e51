namespace Pollaxe.Engine;

/// <summary>The two clocks of the simulation: game time follows <see cref="Scale"/>, real time does not.</summary>
public static class Time
{
    /// <summary>The real length of every frame, in seconds.</summary>
    public const float RealDelta = 1f / 60;

    /// <summary>The game time between two fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>A count-down this close to its end is over, so that rounding never costs it a frame.</summary>
    internal const double Slack = 1e-5;

    static double gameClock;
    static double fixedBacklog;
    static float frameDelta = RealDelta;

    /// <summary>How fast game time runs, from the next frame on; 0 freezes the game.</summary>
    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>How many outside screens are up. While any is, game time stands still, whatever its scale.</summary>
    public static int Suspensions { get; set; }

    /// <summary>The game time that this frame, or this fixed step, covers.</summary>
    public static float Delta { get; private set; } = RealDelta;

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)gameClock;

    /// <summary>Real seconds since the start.</summary>
    public static float RealNow => (float)(FrameCount / 60.0);

    public static long FrameCount { get; private set; }

    internal static void BeginFrame()
    {
        FrameCount++;
        Delta = frameDelta = Suspensions > 0 ? 0 : RealDelta * Scale;
        gameClock += Delta;
        fixedBacklog += Delta;
    }

    /// <summary>Enters the next fixed step that is due in this frame, or returns to the frame's own time.</summary>
    internal static bool NextFixedStep()
    {
        var due = fixedBacklog >= FixedDelta - Slack;
        if (due)
            fixedBacklog -= FixedDelta;
        Delta = due ? FixedDelta : frameDelta;
        return due;
    }
}
