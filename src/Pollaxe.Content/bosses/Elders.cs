/*
 * Builds five bosses on the rigs of younger ones. Each builder wraps an aged rig in a BossBody and
 * lists its attacks, and Raging turns the two into a controller with a calm phase and a rage. The
 * phases pick attacks by their place in the list, so the order in a builder decides which ones
 * wait for the rage. Attacks and clips meet by name, through the constants and salvoes that the
 * builders share with Aged.
 */
using Pollaxe.Bosses;
using Pollaxe.Bosses.Phases;
using Pollaxe.Bosses.States;
using Pollaxe.Bullets.Patterns;
using Pollaxe.Bullets.Trelm;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Effects;
using static Pollaxe.Content.Art.Bullets;
using static Pollaxe.Content.Bosses.Makings.BossCues;
using static Pollaxe.Content.Palettes.Bullet;

namespace Pollaxe.Content.Bosses;

/// <summary>
/// Bosses grown old: each has a younger one's body, with a crown and a pair of relics. It begins with three attacks,
/// and at half health flies into a rage and adds the rest.
/// </summary>
public static class Elders
{
    /// <summary>
    /// Rage names both a clip and the event inside it that lights the crown, so the two stay in
    /// step.
    /// </summary>
    const string Gaze = "gaze", Rage = "rage", Swoop = "swoop", Swell = "swell", Shrink = "shrink";
    const int CalmAttacks = 3;
    const float RageHealth = 0.5f, Height = 2.3f;

    /// <summary>
    /// A salvo's timing serves twice: the attack fires by it, and Aged spaces the recoils of its
    /// clip with it. A change here moves both together.
    /// </summary>
    static readonly Salvo Volley = new("volley", Volleys: 3, Period: 1.5f);
    static readonly Salvo Storm = new("storm", Volleys: 2, Period: 2.6f);
    static readonly Salvo Decree = new("decree", Volleys: 2, Period: 2.4f);
    static readonly Salvo Tantrum = new("tantrum", Volleys: 3, Period: 2);
    static readonly string[] Relics = ["RelicLeft", "RelicRight"];

    /// <summary>
    /// Makes new designs at each read. The Bestiary keeps the array that it gets, and the builders
    /// are given the designs from there.
    /// </summary>
    public static BossDesign[] All =>
    [
        Elder(6, seconds: 40, Art.Bosses.Boss6, Dowager),
        Elder(8, seconds: 42, Art.Bosses.Boss8, Geode),
        Elder(9, seconds: 42, Art.Bosses.Boss9, Ironhorn),
        Elder(11, seconds: 42, Art.Bosses.Boss11, HiveQueen),
        Elder(13, seconds: 46, Art.Bosses.Boss13, Deepmother),
    ];

    /// <summary>
    /// Kept after the first build, so that later ones share the rig data.
    /// </summary>
    static RigData Moth => field ??= Aged(Matriarch.RigOf(Art.Bosses.Dowager.Moth),
        Matriarch.Idle().Flap("Train", 5, beats: 2, lag: 0.25f));

    static RigData Ray => field ??= Aged(Shardray.RigOf(Art.Bosses.Geode.Ray),
        Shardray.Idle().Pulse("Ridge", 0.03f, beats: 2));

    /// <summary>
    /// Insects.Idle makes a new clip at each call, so the additions here leave the Stag's own clips
    /// as they are. The sail beats 15 times in a loop, as the wings do, but with a lag.
    /// </summary>
    static RigData Beetle => field ??= Aged(Insects.Rig(Art.Bosses.Ironhorn.Beetle, mouth: 170),
        Insects.Idle().Flap("Sail", 5, beats: 15, lag: 0.5f).Sway("Antler", 2));

    static RigData Wasp => field ??= Aged(Insects.Rig(Art.Bosses.HiveQueen.Wasp, mouth: 160),
        Insects.Idle().Flap("Sail", 6, beats: 15, lag: 0.5f));

    static RigData Jelly => field ??= Aged(Medusa.RigOf(Art.Bosses.Deepmother.Jelly),
        Medusa.Idle().Sway("Veil", 6, beats: 2, lag: 0.2f));

    /// <summary>The Matriarch's elder fills the sky with slow dust.</summary>
    static SceneObject Dowager(BossDesign design)
    {
        var body = new BossBody(design, Moth, (40, -280), (300, -150), (340, 0), (320, 140), (90, 150), (40, 220))
            .Cracking(Art.Bosses.Matriarch.Cracks);
        // Volley, decree and storm are the calm attacks. The rage takes the list from its end:
        // dive, tantrum, storm, decree, volley.
        return Raging(body, Palettes.Breed.Honey,
            body.Salvoes(Volley, () => Guns.Ring(10).Firing(Burr[Orange], speed: 1.7f), Relics),
            body.Salvoes(Decree, Barrages.EvilEye, "Crown"),
            body.Salvoes(Storm, Barrages.Eels, "Mouth"),
            body.Salvoes(Tantrum, Barrages.Sniper, "GunLeft", "GunRight"),
            body.Dive("dive", width: 2.7f, seconds: 1.5f, Height));
    }

    /// <summary>The Shardray's elder throws splinters, and burns through its crystals.</summary>
    static SceneObject Geode(BossDesign design)
    {
        var body = new BossBody(design, Ray, (40, -240), (230, -200), (380, -70), (300, 100), (110, 150), (50, 210))
            .Cracking(Art.Bosses.Shardray.Cracks);
        // The lasers stand third, so they already come in the calm phase, and only the last two
        // salvoes wait for the rage.
        return Raging(body, Palettes.Breed.Bloom,
            body.Salvoes(Volley, () => Guns.Fan(4, apart: 24, lines: 2).Firing(Thorn[Orange], speed: 2.3f), Relics),
            body.Salvoes(Decree, Barrages.Lighthouse, "Crown"),
            body.Lasers(Gaze, BossMoves.Drift(reach: 0.9f, Height, seconds: 7), Relics),
            body.Salvoes(Storm, Barrages.Shrapnel, "Crown"),
            body.Salvoes(Tantrum, Barrages.AimedBuckshot, "GunLeft", "GunRight"));
    }

    /// <summary>The Stag's elder charges, and shells the ship.</summary>
    static SceneObject Ironhorn(BossDesign design)
    {
        var body = new BossBody(design, Beetle, (40, -270), (200, -160), (260, 0), (260, 170), (110, 200))
            .Cracking(Art.Bosses.Stag.Cracks);
        // Swoop is the clip behind the charge: it alerts at 0.1 seconds and dashes at 1.5, so the
        // player has 1.4 seconds of warning.
        return Raging(body, Palettes.Breed.Frost,
            body.Salvoes(Volley, Barrages.Drip, Relics),
            body.Dive(Swoop, width: 2.1f, seconds: 1.3f, Height),
            body.Salvoes(Decree, Barrages.Gate, "Crown"),
            body.Salvoes(Storm, Barrages.Surge, "Mouth"),
            body.Salvoes(Tantrum, Barrages.Bolts, Relics));
    }

    /// <summary>The Hornet's elder lets her hive do the work.</summary>
    static SceneObject HiveQueen(BossDesign design)
    {
        var body = new BossBody(design, Wasp, (50, -310), (150, -100), (330, 100), (300, 200), (60, 170))
            .Cracking(Art.Bosses.HiveQueen.Cracks);
        // Swell and Shrink are a pair: the relics grow to 1.25 with the hatching at 0.9 seconds,
        // and Shrink starts from that same size.
        return Raging(body, Palettes.Breed.Patina,
            body.Salvoes(Volley, Barrages.Chatter, "Mouth"),
            body.Brood(Swell, Shrink, grid: "a,a,0,a,a.a,a,a,a", hunters: 2),
            body.Salvoes(Decree, Barrages.Arrow, "Crown"),
            body.Salvoes(Tantrum, Hunters, Relics),
            body.Salvoes(Storm, Barrages.RockingWheel, "Crown"));

        // Two homing bullets, half a second apart. It is passed as a method, so that the salvo can
        // make the shot itself.
        static TrelmBaseShot Hunters() =>
            new TrelmHomingShot { BulletNum = 2, BetweenDelay = 0.5f, HomingAngleSpeed = 25 }
                .Firing(Fang[Red], speed: 2.3f);
    }

    /// <summary>The Medusa's elder trails strings of stings, and strikes from its lures.</summary>
    static SceneObject Deepmother(BossDesign design)
    {
        var body = new BossBody(design, Jelly, (80, -280), (300, -200), (390, -30), (390, 80), (120, 140), (60, 230))
            .Cracking(Art.Bosses.Medusa.Cracks);
        // The lightning and the plasma share the Gaze clip, and with it the charge at 0.05
        // seconds. The first is a calm attack, the second waits for the rage.
        return Raging(body, Palettes.Breed.Abyss,
            body.Salvoes(Storm, Barrages.AimedEels, "Mouth"),
            body.Lightning(Gaze, Relics),
            body.Salvoes(Decree, Barrages.Sprinkler, "Crown"),
            body.Salvoes(Tantrum, Barrages.Drip, "TubesLeft", "TubesRight"),
            Armoury.PlasmaAttack(body.At("Mouth"), Gaze, width: 1.5f));
    }

    /// <summary>
    /// The design is looked up by name only when the boss is built. An earlier lookup would read
    /// the Bestiary's list while that is still being made. The name must be there exactly once, or
    /// Single throws.
    /// </summary>
    static BossDesign Elder(int number, float seconds, Sprite portrait, Func<BossDesign, SceneObject> build) =>
        new(number, seconds, portrait, () => build(Bestiary.Named($"boss{number}")))
        {
            // Attacks 0 to 2 are open from full health, the others from 0.48. That is just under
            // the 0.5 that ends the calm phase, so the rage has begun by then.
            HealthFor = attack => attack < CalmAttacks ? 1 : RageHealth - 0.02f,
        };

    /// <summary>
    /// Needs at least three attacks, since the calm phase points at places 0 to 2 whatever the
    /// length of the list.
    /// </summary>
    static SceneObject Raging(BossBody body, Palettes.Breed breed, params BaseBossState[] attacks)
    {
        // The flames wait for the Rage event, which only the rage clip sends, 0.1 seconds into the
        // change of phase.
        body.Staring(reach: 0.06f, "Pupil").Cue(Rage, body.Effect("Crown", Fx.Burning(breed.LampColor), size: 1).Play);
        return body.RunBy(new MissionBossTypeB
        {
            skeletonAnimation = body.Rig,
            appearState = new BossAppearState { movePath = BossMoves.Descent(swing: 0.7f, Height) },
            idleState = BossMoves.Resting(1.4f, BossMoves.Drift(reach: 0.8f, Height, rise: 0.15f)),
            deathState = new BossDeathState(),
            listActionAttackState = [.. attacks],
            listBossPhase =
            [
                new SimpleBossPhase
                {
                    // The calm phase ends here and plays the Rage clip on the way out. With five
                    // attacks the next phase runs 4, 3, 2, 1, 0, and its rests drop from 1.4
                    // seconds to 0.9.
                    hpPercentToNextPhase = RageHealth,
                    arrIndexActionState = [.. Enumerable.Range(0, CalmAttacks)],
                },
                new BossPhaseTypeB
                {
                    // The new attacks come first.
                    arrIndexActionState = [.. Enumerable.Range(0, attacks.Length).Reverse()],
                    transitionState = new BossPhaseTransitionState { transitionAnim = Rage },
                    newIdleBossState = BossMoves.Resting(0.9f, BossMoves.Drift(reach: 0.9f, Height, seconds: 11)),
                },
            ],
        });
    }

    /// <summary>Adds to a younger boss's rig the clips that all elders have.</summary>
    static RigData Aged(RigData rig, Clip idle)
    {
        // Changes the given clip in place, so the caller must pass one that no other rig uses. It
        // comes before the clips below, which are laid over the finished idle.
        idle.Pulse("Crown", 0.03f, beats: 2).Sway("Relic", 4, beats: 2, lag: 0.3f);
        // The salvo clips get a recoil at each volley's time, and Tantrum also shakes the relics
        // for the second after it. In Swoop the body lifts by 0.25 until 1.3 seconds and is back
        // at 1.7, around the dash at 1.5.
        return rig.With(
            idle,
            Roaring("appear"),
            Roaring(Rage).Event(Rage, at: 0.1f),
            Volley.Over(idle, (clip, at) => clip.Recoil("Relic", 0.1f, at)).Scale("Relic", Volley.Holding(1.15f, 1)),
            Storm.Over(idle, (clip, at) => clip.Recoil("Body", 0.12f, at)).Scale("Eye", Storm.Holding(1.12f, 1)),
            Decree.Over(idle, (clip, at) => clip.Recoil("Crown", 0.08f, at)).Scale("Crown", Decree.Holding(1.25f, 1)),
            Tantrum.Over(idle, (clip, at) => clip.Recoil("Body", 0.08f, at).Tremble("Relic", 0.025f, at, at + 1)),
            new Clip(Gaze, idle.Length).Over(idle).Event(Charge, at: 0.05f).Pulse("Eye", 0.07f, beats: 8)
                .Pulse("Relic", 0.1f, beats: 8),
            new Clip(Swell, 1).Over(idle).Event(Hatch, at: 0.9f)
                .Scale("Relic", (0, 1), (1, 1.25f)).Tremble("Relic", 0.025f, 0, 0.95f),
            new Clip(Shrink, 0.6f).Over(idle).Scale("Relic", (0, 1.25f), (0.3f, 0.93f), (0.6f, 1)),
            new Clip(Swoop, 5).Over(idle).Event(Alert, at: 0.1f).Event(Dash, at: 1.5f)
                .MoveY("Body", (0, 0), (1.3f, 0.25f), (1.7f, 0)).Tremble("Body", 0.03f, 0.4f, 1.5f));

        // Crown and eye swell from 0.2 to 0.5 seconds, hold until 1.2 and are back to size at 1.6,
        // the clip's end. The roar at 0.4 falls within the swelling.
        Clip Roaring(string name) => new Clip(name, 1.6f).Over(idle).Event(Roar, at: 0.4f)
            .Scale("Crown", (0.2f, 1), (0.5f, 1.3f), (1.2f, 1.3f), (1.6f, 1))
            .Scale("Eye", (0.2f, 1), (0.5f, 1.14f), (1.2f, 1.14f), (1.6f, 1)).Tremble("Body", 0.035f, 0.4f, 1.2f);
    }
}
