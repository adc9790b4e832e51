using Pollaxe.Content.Bosses.Seasonal;
using Pollaxe.Content.Levels;
using Pollaxe.Data.Tables;

namespace Pollaxe.Content.Bosses;

/// <summary>Every boss. A line here gives it its template, its boss-mode level, its tests and its stop.</summary>
public static class Bestiary
{
    public static IReadOnlyList<BossDesign> All => field ??=
    [
        Matriarch.Design,
        Shardray.Design,
        Insects.Stag,
        Insects.Hornet,
        Smelter.Design,
        Argonaut.Design,
        Hollow.Design,
        Moonhare.Design,
        Serpent.Design,
        Sunbearer.Design,
        Medusa.Design,
        Tempest.Design,
        Warden.Design,
        Horologer.Design,
        Scarab.Design,
        .. Elders.All,
        Sovereign.Design,
    ];

    /// <summary>The boss that ends a zone, counted from 1.</summary>
    public static BossDesign OfZone(int zone) => All.Single(boss => boss.Number == zone && !boss.IsMini);

    public static BossDesign Named(string name) => All.Single(boss => boss.Name == name);

    public static void Register()
    {
        foreach (var boss in All)
        {
            var family = boss.IsMini ? DBController.MiniBossPath : DBController.BossPath;
            Resources.Add($"{family}{boss.Number}", () => new Template(boss.Build));
            if (!boss.IsMini)
                Resources.Add($"{DBController.BossModeLevelPath}{boss.Number}", () => Duel(boss));
        }
    }

    /// <summary>A level of nothing but the boss, as strong as at the end of its zone.</summary>
    public static Template Duel(BossDesign boss) => new LevelPlan(Upgrades: 0, boss.Wave).At(boss.Level);
}
