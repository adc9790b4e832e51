using Pollaxe.Content.Bosses;
using Pollaxe.Content.Tables;
using Pollaxe.Data.Tables;

namespace Pollaxe.Content.Levels.Zones;

/// <summary>The campaign's levels. Each zone has a file, with its levels and the wave designs that it brings.</summary>
public static partial class Campaign
{
    /// <summary>By the number that the player sees, from 1.</summary>
    public static IReadOnlyDictionary<int, LevelPlan> Plans => field ??= new[]
    {
        Zone1, Zone2, Zone3, Zone4, Zone5, Zone6, Zone7, Zone8, Zone9, Zone10,
        Zone11, Zone12, Zone13, Zone14, Zone15, Zone16, Zone17, Zone18, Zone19, Zone20,
    }.SelectMany(zone => zone).ToDictionary(level => level.Key, level => WithBoss(level.Value, level.Key - 1));

    public static void Register()
    {
        foreach (var number in Enumerable.Range(1, Balance.Levels))
            Resources.Add($"{DBController.LevelPath}{number}", () => Plans[number].At(number - 1));
        Resources.Add(DBController.EndlessOpeningPath, () => EndlessOpening.At(0));
    }

    /// <summary>The last level of a zone ends with that zone's boss.</summary>
    static LevelPlan WithBoss(LevelPlan plan, int level) => Balance.IsBossLevel(level)
        ? plan with { Waves = [.. plan.Waves, Bestiary.OfZone(Balance.ZoneOf(level)).Wave] }
        : plan;
}
