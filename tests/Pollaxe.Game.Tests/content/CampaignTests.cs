/*
 * Builds the waves of every level from the campaign's plans and compares them by design, the text
 * that DesignOf makes of a wave's stands and paths. One test asks for variety between zones and
 * levels, the other for enough waves in each level that suit an endless run. Both get their waves
 * from WavesOf.
 */
using Pollaxe.Content.Levels.Zones;
using Pollaxe.Content.Tables;
using Pollaxe.Content.Vodededs;
using Pollaxe.Enemies.Waves;

namespace Pollaxe.Tests.Authored;

/// <summary>What keeps the campaign varied, and fit for the endless run. The playtest's "levels" flies it.</summary>
public class CampaignTests
{
    const int MostWaves = 8;

    static IEnumerable<int> Levels => Enumerable.Range(0, Balance.Levels);

    [Fact]
    public void Every_zone_brings_a_breed_and_a_design_and_no_level_repeats_another()
    {
        var levels = Levels.Select(level => WavesOf(level).Select(DesignOf).ToList()).ToList();
        HashSet<string> seen = [];

        // Add returns true only for a design not met before, so the count is of those new to the
        // campaign. The zones are walked in order and share the set, so each is measured against
        // all before it.
        foreach (var zone in levels.Chunk(PollaxeDataManager.NUM_LEVEL_IN_ZONE))
            Assert.NotEqual(0, zone.SelectMany(waves => waves).Count(seen.Add));

        Assert.InRange(seen.Count, 40, int.MaxValue);
        Assert.Distinct(levels.Select(waves => string.Join('|', waves)));
        Assert.Distinct(Enumerable.Range(1, Balance.Zones).Select(Kinds.BreedOf));
    }

    [Fact]
    public void Every_level_has_enough_for_an_endless_run_and_no_more_than_a_resumed_one_assumes() =>
        Assert.All(Levels, level =>
        {
            var waves = WavesOf(level);
            Assert.InRange(waves.Count(wave => Groups(wave).Count > 0), 2, MostWaves);
            Assert.InRange(waves.Count(WaveEvent.SuitsEndless), 2, MostWaves);
        });

    /// <summary>
    /// Levels are counted from 0 here but the plans from 1, so level 0 is built from plan 1. The
    /// waves are the children of the built level's first child.
    /// </summary>
    static List<SceneObject> WavesOf(int level) => [.. Campaign.Plans[level + 1].At(level).Build().Child(0).Children];

    static List<EnemyMoveController> Groups(SceneObject wave) =>
        wave.GetAllInTree<EnemyMoveController>(includeInactive: true);

    /// <summary>Its shapes and paths, whoever flies them.</summary>
    static string DesignOf(SceneObject wave) => string.Join(';',
    [
        .. wave.GetAllInTree<EnemyHouseController>(includeInactive: true).Select(house => house.StandData),
        .. Groups(wave).Select(group => string.Concat(group.startMoveNodesData.pathArray)),
    ]);
}
