/*
 * Maps levels 85 to 90 to their plans and builds the three waves first used here. Each entry
 * passes a list of waves to Level, mixing Shoal, Reef and Kraken with builders from other zones'
 * parts of this partial class. The sharing runs both ways: levels 92, 93, 98, 100, 110 and 118
 * call these builders too, so retuning one changes later zones as well.
 */
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// Coral Deep: shoals, and the reef that they hide in.
public static partial class Campaign
{
    /// <summary>
    /// Reading this property builds a new dictionary and new waves. In Reef, the kind reaches only
    /// the ten swimmers: the branches are Urchin for a and Crab for b, whatever is passed. Shoal
    /// copies its file of 8 three times, which makes 24.
    /// </summary>
    static Dictionary<int, LevelPlan> Zone15 => new()
    {
        [85] = Level(
            Shoal(Ray), Reef(Jelly), Picket(Barrages.Sneeze, reload: 3.6f), Sporefall(Squid), Presents(Crab),
            Helix(Jelly), Kraken(Squid)),
        [86] = Level(
            Reef(Squid), Garland(Ray), Shoal(Squid), Boulders, Binary(Jelly), Heart(Urchin),
            Flagship(Barrages.RockingWheel, Jelly)),
        [87] = Level(
            Waltz(Crab), Kraken(Jelly), Shoal(Moth), Presents(Jelly), Reef(Ray), Warden(Ray)),
        [88] = Level(
            Shoal(Jelly), Hourglass(Squid), Whirlpool(Squid), Presents(Ray), Creepers(Urchin), Chasers(8, every: 0.8f),
            Kraken(Ray)),
        [89] = Level(
            Kraken(Moth), Scissors(Ray), Reef(Mantis), Landslide(Jelly), Shoal(Ray).Then(Shoal(Squid)), Gateway(Squid),
            Kraken(Squid)),
        [90] = Level(
            Shoal(Squid), Reef(Jelly), Presents(Crab), Kraken(Ray)),
    };

    /// <summary>Three files that turn as one fish.</summary>
    static Wave Shoal(Kind kind) =>
        Flock(kind, 8, Meander).Toughened(0.7f).Spaced(0.7f).Firing(Fire.Steady).Abreast(3, apart: 0.7f);

    /// <summary>Spiny branches sway, and small fry swim round behind them.</summary>
    static Wave Reef(Kind kind) => Formation(new(
            "",
            "",
            "a  a  a",
            "aa  aa",
            " b b b "), Rise, Urchin, Crab).Doing(Drill.Billow).Firing(Fire.Steady)
        .And(Flock(kind, 10, Glide).Circling(Beat).Firing(Fire.Steady));

    /// <summary>A great head, whose arms reach for the ship.</summary>
    static Wave Kraken(Kind kind) => Formation(new(
        "bcb",
        "b  b",
        "a a a a",
        "a a a a",
        "a a a a"), Hook, kind, Crab, Elder).Doing(Drill.Billow).Stalking(3).Firing(Fire.Heavy);
}
