/*
 * Plans levels 91 to 96 from waves made by Serpent, Fangs and Rings, together with builders shared
 * through the partial class. The builders chain modifiers on a Flock or Formation, and And joins a
 * second group that already has its own modifiers. A kind passed in from the table varies the look
 * of a wave while its shape and timing stay put.
 */
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// Venom Rings: coils, fangs and a sting in the tail.
public static partial class Campaign
{
    /// <summary>
    /// A number repeated in this initializer would silently replace the earlier plan. In Rings,
    /// Mirrored sits inside the And, so it flips only the inner six at radius 0.85 and they turn
    /// against the outer thirteen at 1.75. Moved outside, it would no longer be confined to the
    /// inner ring.
    /// </summary>
    static Dictionary<int, LevelPlan> Zone16 => new()
    {
        [91] = Level(
            Serpent(Mantis), Fangs(Moth), Flurry(Urchin), Presents(Mantis), Pickets(Barrages.Webs), Runes(Squid),
            Rings(Ray)),
        [92] = Level(
            Rings(Moth), Kraken(Mantis), Hail, Serpent(Squid), Shrapnel(Mantis), Fangs(Ray),
            Flagship(Barrages.AimedSurge, Mantis)),
        [93] = Level(
            Fangs(Squid), Shoal(Mantis), Rings(Jelly), Presents(Urchin), Serpent(Ray), Wardens(Mantis)),
        [94] = Level(
            Helix(Urchin), Skull(Squid), Picket(Barrages.Rain), Serpent(Moth), Landslide(Mantis), Presents(Squid),
            Queen(Mantis).Then(Rings(Squid))),
        [95] = Level(
            Serpent(Jelly), Icicles(Mantis), MiniBoss(1, after: Rings(Mantis)), Squall, Fangs(Urchin), Scissors(Squid),
            Fangs(Mantis)),
        [96] = Level(
            Serpent(Ray), Rings(Moth), Presents(Mantis), Fangs(Squid)),
    };

    /// <summary>One long banded body, which winds down and coils up.</summary>
    static Wave Serpent(Kind kind) => Flock(kind, 19, Switchback.Mirrored).LedBy(Elder).Between(Urchin)
        .Circling(Eight).Spaced(0.7f).AtSpeed(3.2f).Firing(Fire.Heavy);

    /// <summary>A jaw that gapes, and bites with both its teeth.</summary>
    static Wave Fangs(Kind kind) => Formation(new(
        "bbbbbb",
        "aaa aaa",
        "aa  aa",
        "aa aa",
        "a  a"), Swoop, kind, Beetle).Doing(Drill.Part).Pouncing(4).Firing(Fire.Heavy);

    /// <summary>One ring within another, turning against it.</summary>
    static Wave Rings(Kind kind) => Flock(kind, 13, Glide).Circling(Orbit(1.75f)).Firing(Fire.Steady)
        .And(Flock(Urchin, 6, Drop).Circling(Orbit(0.85f)).AtSpeed(1.8f).Firing(Fire.Steady).Mirrored);
}
