using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// Spore Garden: slow, soft things that drift down and open like flowers.
public static partial class Campaign
{
    static Dictionary<int, LevelPlan> Zone3 => new()
    {
        [13] = Level(
            Phalanx(Jelly), Sporefall(Jelly), Carousel(Moth), Presents(Moth), Blossom(Jelly), Court(Moth)),
        [14] = Level(
            Crossing(Moth), Blossom(Moth), Creepers(Squid), Picket(Salvos.Lance), Raiders(Ray),
            Hail.Then(Sporefall(Urchin)), Dancers(Jelly)),
        [15] = Level(
            Creepers(Moth), Bounty, Dancers(Squid), Sporefall(Jelly).Then(Sporefall(Squid)), Presents(Ray),
            Phalanx(Moth), Warden(Jelly)),
        [16] = Level(
            Sporefall(Moth), Lancers(Mantis), Tumblers(Ray), Blossom(Squid), Presents(Jelly),
            Creepers(Jelly).Then(Court(Squid)), Flagship(Barrages.Drip, Jelly)),
        [17] = Level(
            Blossom(Moth), Creepers(Ray).Then(Crossing(Mantis)), Raiders(Moth), Squall, Carousel(Jelly),
            Sporefall(Urchin), Blossom(Urchin)),
        [18] = Level(
            Sporefall(Squid), Blossom(Jelly), Presents(Moth), Creepers(Mantis)),
    };

    /// <summary>Four files sink at their leisure, each a little behind its neighbour.</summary>
    static Wave Sporefall(Kind kind) => Flock(kind, 3, Waft).AtSpeed(1.2f).Spaced(1.4f).Abreast(4, apart: 1.2f, lag: 1);

    /// <summary>Petals that open and close round a still heart.</summary>
    static Wave Blossom(Kind kind) => Formation(new(
            "aa",
            "a  a",
            "a   a",
            "a  a",
            "aa"), Curl, kind).Doing(Drill.Breathe).Firing(Fire.Steady)
        .And(Formation(new("aa", "aa"), Drop, Beetle).Doing(Drill.Hold).InOneBurst());

    /// <summary>Two vines wind down the sides, and then hang there in coils.</summary>
    static Wave Creepers(Kind kind) => Flock(kind, 7, Tendril).Circling(Eddy.Shifted(-0.2f, -0.8f)).Twinned(lag: 1);
}
