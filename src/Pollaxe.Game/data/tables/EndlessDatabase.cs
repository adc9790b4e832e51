namespace Pollaxe.Data.Tables;

/// <summary>What the endless run has beside the campaign's levels.</summary>
[SharedByCopies]
public sealed class EndlessDatabase
{
    /// <summary>The level that every run opens with.</summary>
    public required Level LevelEasy;

    public EndlessStep[] levelSteps = [];

    /// <summary>The kills between upgrade drops. The last interval repeats.</summary>
    public required int[] itemRules;

    /// <summary>A level drawn from a step of hardness; -1, the opening level, for the first step.</summary>
    public int GetLevelByHardLevel(int hardLevel)
    {
        var step = Math.Min(hardLevel, levelSteps.Length - 1);
        return step <= 0 ? -1 : levelSteps[step].getRandomValue();
    }
}

/// <summary>Levels of about the same hardness.</summary>
public sealed record EndlessStep(int[] steps)
{
    public int getRandomValue() => Rand.Pick(steps);
}
