using Pollaxe.Data.Tables;

namespace Pollaxe.Content.Levels;

/// <summary>The campaign's levels. Each zone has a file, whose levels are found here by their numbers.</summary>
public static partial class Campaign
{
    /// <summary>By the number that the player sees, from 1.</summary>
    public static IReadOnlyDictionary<int, LevelPlan> Plans =>
        field ??= new[] { Zone1 }.SelectMany(zone => zone).ToDictionary();

    public static void Register()
    {
        foreach (var (number, plan) in Plans)
            Resources.Add($"{DBController.LevelPath}{number}", () => plan.At(number - 1));
    }
}
