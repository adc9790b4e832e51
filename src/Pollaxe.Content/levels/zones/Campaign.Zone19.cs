using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// Event Horizon: everything is stretched, slung round and swallowed.
public static partial class Campaign
{
    static Dictionary<int, LevelPlan> Zone19 => new()
    {
        [109] = Level(
            Slingshot(Ray), Accretion(Moth), Pickets(Barrages.Minefield), Fangs(Squid), Presents(Jelly), Pulses(Mantis),
            Maw(Ray)),
        [110] = Level(
            Accretion(Squid), Maw(Mantis), Boulders, Slingshot(Moth), Lighthouse(Ray), Kraken(Urchin),
            Flagship(Barrages.Windmill, Squid)),
        [111] = Level(
            Maw(Moth), Ricochet(Beetle), Slingshot(Squid), Presents(Crab), Accretion(Mantis), Wardens(Squid)),
        [112] = Level(
            Slingshot(Mantis), Dynamo(Jelly), Vultures(Beetle), Chasers(9, every: 0.7f), Landslide(Crab), Presents(Ray),
            Accretion(Ray).Then(Skull(Urchin))),
        [113] = Level(
            Accretion(Jelly), Geode(Ray), MiniBoss(1, after: Slingshot(Urchin)), Hail, Maw(Squid), Whirlpool(Beetle),
            Maw(Jelly)),
        [114] = Level(
            Slingshot(Ray), Accretion(Mantis), Presents(Squid), Maw(Moth)),
    };

    /// <summary>They come up from behind, whip round the middle and are thrown back down.</summary>
    static Wave Slingshot(Kind kind) => Flock(kind, 11, Sling).AtSpeed(3.8f).Firing(Fire.Heavy).Twinned(lag: 2.6f);

    /// <summary>A flat disc whirls round a dark giant, fed from both sides.</summary>
    static Wave Accretion(Kind kind) => Formation(new("a"), Plumb, Elder).Doing(Drill.Bob).Toughened(1.5f)
        .And(Flock(kind, 10, Vortex).Circling(Ellipse).AtSpeed(3.4f).Firing(Fire.Heavy).Twinned(lag: 1));

    /// <summary>A mouth as wide as the sky, whose lower lip raids without rest.</summary>
    static Wave Maw(Kind kind) => Formation(new(
        "bbbbb",
        "ba  ab",
        "a c c a",
        "a    a",
        "aa aa",
        "aaaa"), Rise, kind, Beetle, Elder).Doing(Drill.Breathe).Raiding(5, Strafe).Firing(Fire.Heavy);
}
