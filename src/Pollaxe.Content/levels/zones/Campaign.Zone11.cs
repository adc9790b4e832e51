using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// Old Gate: what comes through is there all at once, and some of it is from long ago.
public static partial class Campaign
{
    static Dictionary<int, LevelPlan> Zone11 => new()
    {
        [61] = Level(
            Gateway(Squid), Pilgrims(Moth), Waltz(Squid), Presents(Urchin), Pickets(Salvos.Rake), Runes(Ray),
            Snowflake(Squid)),
        [62] = Level(
            Pilgrims(Ray), Runes(Mantis), Vultures(Squid), Boulders, Heart(Jelly), Gateway(Moth),
            Flagship(Barrages.AimedGate, Squid)),
        [63] = Level(
            Runes(Jelly), Slipstream(Urchin), Gateway(Ray), Presents(Squid), Pilgrims(Mantis), Warden(Squid)),
        [64] = Level(
            Sentries(Squid), Ribcage(Jelly), Bounty, Pilgrims(Squid), Runes(Moth).Then(Runes(Squid)), Presents(Moth),
            Corona(Mantis)),
        [65] = Level(
            Gateway(Mantis), Flurry(Squid), Lancers(Urchin), Hail, Pilgrims(Jelly), Runes(Urchin), Gateway(Jelly)),
        [66] = Level(
            Pilgrims(Moth), Runes(Squid), Presents(Ray), Gateway(Mantis)),
    };

    /// <summary>An arch stands, and a column marches out through it.</summary>
    static Wave Gateway(Kind kind) => Formation(new(
            "aa aa",
            "a    a",
            "a    a",
            "a    a",
            "b    b"), Drop, Urchin, Crab).Doing(Drill.Hold).InOneBurst().Firing(Fire.Steady)
        .And(Flock(kind, 6, Fountain).After(2).Twinned(lag: 0.2f));

    /// <summary>Strangers of two old breeds, in procession.</summary>
    static Wave Pilgrims(Kind kind) =>
        Flock(kind.In(Palettes.Breed.Dusk), 14, Glide).Between(kind.In(Palettes.Breed.Rust)).LedBy(Beetle)
            .Circling(Trefoil).AtSpeed(2.2f).Firing(Fire.Heavy);

    /// <summary>A sign that keeps rewriting itself.</summary>
    static Wave Runes(Kind kind) => Formation(new(
        "aab baa",
        "a     a",
        "ab a ba",
        "  a a  ",
        "a  b  a"), Cross, kind, Beetle).Doing(Drill.Shuffle).InOneBurst().Firing(Fire.Heavy);
}
