using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// The Spiral: all that flies here is wound round something.
public static partial class Campaign
{
    static Dictionary<int, LevelPlan> Zone13 => new()
    {
        [73] = Level(
            Whirlpool(Squid), Helix(Ray), Pickets(Salvos.Fork), Dancers(Urchin), Presents(Jelly), Gateway(Ray),
            Pinwheel(Moth)),
        [74] = Level(
            Helix(Moth), Pinwheel(Squid), Boulders, Garland(Squid), Whirlpool(Jelly), Heart(Ray),
            Flagship(Barrages.Pinwheel, Squid)),
        [75] = Level(
            Pinwheel(Ray), Swarm(Squid), Helix(Mantis), Presents(Ray), Whirlpool(Moth), Warden(Jelly)),
        [76] = Level(
            Creepers(Squid), Snowflake(Jelly), Whirlpool(Mantis), Picket(Salvos.Rake), Landslide(Squid),
            Presents(Squid), Helix(Jelly).Then(Rift(Ray))),
        [77] = Level(
            Whirlpool(Ray), Pinwheel(Mantis), MiniBoss(1, after: Waltz(Jelly)), Squall, Helix(Squid), Corona(Urchin),
            Pinwheel(Jelly)),
        [78] = Level(
            Helix(Ray), Whirlpool(Moth), Presents(Jelly), Pinwheel(Squid)),
    };

    /// <summary>A long file is drawn inward, and goes on turning at the bottom.</summary>
    static Wave Whirlpool(Kind kind) => Flock(kind, 18, Vortex).Between(Urchin).Circling(Orbit(1.1f)).AtSpeed(3.2f)
        .Firing(Fire.Heavy);

    /// <summary>Two strands twist round each other down the middle.</summary>
    static Wave Helix(Kind kind) => Flock(kind, 8, Twist).Firing(Fire.Steady).Twinned();

    /// <summary>Curved arms that turn about their hub.</summary>
    static Wave Pinwheel(Kind kind) => Formation(new(
        "  aaa a",
        " a    a",
        "a  b  a",
        "abcba",
        "a  b  a",
        "a    a ",
        "a aaa  "), Curl, kind, Beetle, Elder).Doing(Drill.Wheel).Firing(Fire.Heavy);
}
