using Pollaxe.Bosses.States;

namespace Pollaxe.Content.Bosses.Makings;

/// <summary>The ways in which bosses come in and drift about.</summary>
public static class BossMoves
{
    /// <summary>Where a boss hovers, clear of its health bar, and where it waits unseen.</summary>
    public const float Height = 2.5f, AboveView = 7.5f;

    /// <summary>Comes down from above as the warning flashes, swinging so far to the side.</summary>
    public static MovePath Descent(float swing = 0, float height = Height, float seconds = 4.5f) => new()
    {
        moveTime = seconds,
        easyType = Ease.InOutSine,
        path = [new(-swing, AboveView, 0), new(swing, (AboveView + 2 * height) / 3, 0), new(0, height, 0)],
    };

    /// <summary>Drifts without end, as far as <paramref name="reach"/> to either side.</summary>
    public static MovePath Drift(float reach, float height = Height, float rise = 0.25f, float seconds = 14) => new()
    {
        moveTime = seconds,
        isClosePath = true,
        loopNumber = Tween.Forever,
        path = [new(-reach, height, 0), new(reach, height, 0), new(0, height + rise, 0), new(0, height - rise, 0)],
    };

    /// <summary>One turn at its height, for a boss that strays: a drift would loop back to where it was.</summary>
    public static MovePath Homeward(float reach) => new()
    {
        moveTime = 4.5f,
        path = [new(-reach, Height - 0.7f, 0), new(reach, Height - 0.2f, 0), new(0, Height, 0)],
    };

    /// <summary>Sweeps to the left and the right without end, at an even pace.</summary>
    public static MovePath Sweep(float reach, float seconds, float height = Height) => new()
    {
        moveTime = seconds,
        easyType = Ease.Linear,
        isClosePath = true,
        loopNumber = Tween.Forever,
        path = [new(-reach, height, 0), new(0, height - 0.2f, 0), new(reach, height, 0)],
    };

    /// <summary>Gathers itself, and leaves by the top.</summary>
    public static MovePath Retreat() => new()
    {
        moveTime = 3,
        easyType = Ease.InQuad,
        path = [new(0, Height - 0.6f, 0), new(0, AboveView, 0)],
    };

    /// <summary>Rests for about so long between attacks, drifting.</summary>
    public static BossIdleState Resting(float seconds, MovePath drift) =>
        new() { idleTime = seconds, randomIdleTime = new(0, 0.5f), movePath = drift };
}
