/*
 * Builds a boss of three phases from one rig, one flat list of attacks and a set of named clips.
 * Build sets the first skin, and Becoming makes the later two phases, whose transition clips raise
 * an event that swaps the skin. Phases choose their attacks by position in the list, and Design's
 * HealthFor depends on the same positions. Attacks and clips meet through shared names and Salvo
 * values, so a change to one side usually needs a look at the other.
 */
using Pollaxe.Bosses;
using Pollaxe.Bosses.Gunnery;
using Pollaxe.Bosses.Phases;
using Pollaxe.Bosses.States;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Effects;
using Pollaxe.Play.Audio;
using static Pollaxe.Content.Art.Bullets;
using static Pollaxe.Content.Bosses.Makings.BossBody;
using static Pollaxe.Content.Bosses.Makings.BossCues;
using static Pollaxe.Content.Palettes.Bullet;

namespace Pollaxe.Content.Bosses;

/// <summary>
/// The last boss. Masked, it fights with the wreckage that it wears; unmasked, with its five eyes; and at the end its
/// black sun catches fire.
/// </summary>
public static class Sovereign
{
    /// <summary>
    /// Unmasked and Ablaze are each a skin, a transition clip and the event inside that clip.
    /// Masked is only a skin.
    /// </summary>
    const string Masked = "masked", Unmasked = "unmasked", Ablaze = "ablaze";
    /// <summary>
    /// Call is an event with a sound; the other three are clips. Gaze is shared by the lasers, the
    /// lightning, the plasma beam and Doomsday, so a change to it shows in four attacks.
    /// </summary>
    const string Call = "call", Gaze = "gaze", Summon = "summon", Settle = "settle";
    /// <summary>
    /// The first two are fractions of health at which a phase ends. ShowPeak is a time within the
    /// ShowTime clip; at 1.1 it falls between the wings' tightest fold at 0.9 and their full spread
    /// at 1.2.
    /// </summary>
    const float UnmaskedAt = 0.7f, AblazeAt = 0.36f, Height = 2.15f, ShowTime = 2.6f, ShowPeak = 1.1f;

    /// <summary>
    /// A salvo's name and rhythm feed both the attack in Build and the clip in Clips, which keeps
    /// recoils in time with shots. Change the numbers here and both follow.
    /// </summary>
    static readonly Salvo Cannonade = new("cannonade", Volleys: 3, Period: 1.6f);
    static readonly Salvo Wingbeat = new("wingbeat", Volleys: 4, Period: 1.3f);
    static readonly Salvo Stare = new("stare", Volleys: 3, Period: 1.8f);
    static readonly Salvo Weep = new("weep", Volleys: 3, Period: 1.5f);
    static readonly Salvo Sunwheel = new("sunwheel", Volleys: 2, Period: 2.8f);
    static readonly Salvo Nova = new("nova", Volleys: 4, Period: 1.7f);

    static readonly string[] Wings = ["HighWing", "Wing", "LowWing"];
    static readonly string[] WingEyes = ["WingEyeLeft", "WingEyeRight"], HighEyes = ["HighEyeLeft", "HighEyeRight"];

    /// <summary>
    /// Gives the health that suits an attack's position in Build's list: 1 for 0 to 2, 0.68 for 3
    /// to 6, and 0.34 from 7 on. The 0.02 puts it just past the threshold of the phase before.
    /// Attack 4 also belongs to the last phase, but counts here as one of the second. Adding or
    /// moving attacks means changing these bounds.
    /// </summary>
    public static BossDesign Design => field ??= new(20, Seconds: 75, Art.Bosses.Boss20, Build)
    {
        HealthFor = attack => attack switch { < 3 => 1, < 7 => UnmaskedAt - 0.02f, _ => AblazeAt - 0.02f },
    };

    /// <summary>
    /// Mouth and the two guns are points added to drawn parts, so that shots leave from there and
    /// follow the part's motion. Ablaze names the wing and high eyes again, as its list does not
    /// build on that of Unmasked.
    /// </summary>
    static RigData Rig => field ??= new RigData(Art.Bosses.Sovereign.Seraph)
        .Part("Mouth", "Body", Drawn(0, 190))
        .Part("GunLeft", "CannonLeft", Drawn(-186, 262)).Part("GunRight", "CannonRight", Drawn(186, 262))
        .Skin(Masked, "Mask")
        .Skin(Unmasked, "WingEye", "HighEye")
        .Skin(Ablaze, "WingEye", "HighEye", "Blaze", "Fire", "HighFire", "Fury")
        .With(Clips());

    static SceneObject Build()
    {
        var body = new BossBody(Design, Rig, (90, -300), (320, -260), (430, -60), (400, 60), (260, 190), (50, 250))
            .Cracking(Art.Bosses.Sovereign.Cracks)
            .Staring(reach: 0.09f, "Pupil")
            .Cue(Call, () => MusicManager.PlayEffect(Sounds.SovereignCall));
        // The first phase has no transition to set a skin, so it is set here, before the boss
        // runs.
        body.Rig.Skin = Masked;
        // The numbers in arrIndexActionState are positions in listActionAttackState, whose blank
        // lines mark the same groups: 0 to 2, 3 to 6, 7 to 10. The last phase also takes back 4,
        // the lasers. An attack put in the middle shifts those after it, so the phase lists and
        // HealthFor must change with it. The rests shorten from 1.4 to 1.1 to 0.7 seconds as the
        // fight goes on.
        return body.RunBy(new MissionBossTypeB
        {
            skeletonAnimation = body.Rig,
            appearState = new BossAppearState { movePath = BossMoves.Descent(height: Height, seconds: 5) },
            idleState = Resting(1.4f, reach: 0.5f),
            deathState = new BossDeathState(),
            listBossPhase =
            [
                new SimpleBossPhase { hpPercentToNextPhase = UnmaskedAt, arrIndexActionState = [0, 1, 2] },
                Becoming(body, Unmasked, Sounds.MaskBreaks, Resting(1.1f, reach: 0.6f), until: AblazeAt, [3, 4, 5, 6]),
                Becoming(body, Ablaze, Sounds.Thunder, Resting(0.7f, reach: 0.7f), until: 0, [7, 8, 9, 10, 4]),
            ],
            listActionAttackState =
            [
                body.Salvoes(Cannonade, Barrages.Trident, "GunLeft", "GunRight"),
                body.Salvoes(Wingbeat, () => Guns.Ring(14).Firing(Scythe[Orange], speed: 1.9f), WingEyes),
                body.Brood(Summon, Settle, grid: "a,a,0,a,a.a,0,0,a", hunters: 2),

                body.Salvoes(Stare, Barrages.EvilEye, "Eye"),
                body.Lasers(Gaze, BossMoves.Drift(reach: 0.9f, Height, seconds: 6), WingEyes),
                body.Salvoes(Weep, () => Guns.Aimed(3).Firing(Tear[Red], speed: 3), [.. WingEyes, .. HighEyes]),
                body.Lightning(Gaze, [.. HighEyes, "Eye"]),

                body.Salvoes(Sunwheel, () => Guns.Spiral(6, rings: 16, turn: 7).Firing(Seed[Orange], speed: 2), "Eye"),
                Armoury.PlasmaAttack(body.At("Eye"), Gaze, width: 1.8f),
                body.Salvoes(Nova, Barrages.AimedGate, "Eye"),
                Doomsday(body),
            ],
        });
    }

    /// <summary>
    /// Drifts at the Height where the descent ends, so the boss does not jump when it starts to
    /// rest.
    /// </summary>
    static BossIdleState Resting(float seconds, float reach) =>
        BossMoves.Resting(seconds, BossMoves.Drift(reach, Height, rise: 0.12f));

    /// <summary>A phase that opens with the clip of its name, at the peak of which a blast changes the skin.</summary>
    static BossPhaseTypeB Becoming(
        BossBody body, string skin, AudioClip sound, BossIdleState idle, float until, int[] attacks)
    {
        // Made once while the boss is built and captured by the cue, which then only has to play
        // it.
        var blast = body.Effect("Eye", Fx.LargeExplosion(Fx.Fire, Fx.Steel), size: 3.2f);
        // Runs when the transition clip raises the event of its own name, at 1.1 seconds of 2.6.
        // The skin thus changes under the blast and not when the phase starts.
        body.Cue(skin, () =>
        {
            body.Rig.Skin = skin;
            blast.Play();
            MusicManager.PlayEffect(sound);
        });
        // The skin's name doubles as the clip's name, so Clips must hold a clip called the same as
        // the skin, with the event in it.
        return new()
        {
            hpPercentToNextPhase = until,
            arrIndexActionState = attacks,
            transitionState = new BossPhaseTransitionState { transitionAnim = skin, standing = true },
            newIdleBossState = idle,
        };
    }

    /// <summary>Two beams make a lane, and wreckage falls into it.</summary>
    static BossStateCShootBTemplateE Doomsday(BossBody body) => new()
    {
        alertTime = 0.6f,
        ptcsAlert = body.Glow("Crown"),
        startAttackAnim = Summon,
        attackAnim = Gaze,
        endAttackAnim = Settle,
        attackTime = 6,
        stopAtackBeforeEndStateTime = 0.3f,
        moveType = BaseBossAttackStateTemplateA.MoveType.AttackAtCenter,
        listCustomAttackConfigB =
        [
            .. WingEyes.Select(eye => body.Gun(eye, Armoury.Beam(width: 0.5f))),
            body.Gun("Crown", Armoury.Rain(BossBullets.Scrap, every: 0.45f), after: 0.8f),
            body.Gun("Mouth", Armoury.Spread(BossBullets.Saw, ways: 1, width: 0, rest: 1.6f).Aimed(), after: 1.6f),
        ],
    };

    static Clip[] Clips()
    {
        // The blinks come at 2.6, 0.9 and 1.7 seconds, so the kinds of eye do not shut together.
        var idle = new Clip("idle", 4).Bob("Body", 0.05f, beats: 2, lag: 0.3f).Blink("Eye", at: 2.6f)
            .Blink("WingEye", at: 0.9f).Blink("HighEye", at: 1.7f)
            .Sway("Corona", 9).Sway("Blaze", 14, lag: 0.5f).Pulse("Blaze", 0.05f, beats: 10)
            .Pulse("Fire", 0.08f, beats: 14).Pulse("HighFire", 0.08f, beats: 12)
            .Sway("Tail", 5, beats: 2).Sway("Tendril", 9, beats: 2, lag: 0.3f).Sway("Jaw", 5, beats: 5);
        // The result of Flap is dropped, so this relies on Flap changing idle itself. It has to
        // come before the clips below are laid over idle. The lags are 0, 0.12 and 0.24, which
        // makes the beat run from the high wings to the low.
        foreach (var (index, wing) in Wings.Index())
            idle.Flap(wing, 5, beats: 2, lag: index * 0.12f, fold: 0.05f);
        // The lambdas given to Over place keys around the time of a volley: Nova's blaze shrinks
        // from 0.8 seconds before it and bursts to 1.35 at the shot. Settle starts from the pose
        // in which Summon ends, with the crown at 1.15, the low wings at 16 and the jaw at 30, so
        // those two change together. Sunwheel's corona turns a full 360 over the clip and so ends
        // as it began.
        return
        [
            idle,
            Unfurling("appear"),
            Unfurling(Unmasked).Event(Unmasked, ShowPeak).Tremble("Mask", 0.04f, 0, ShowPeak),
            Unfurling(Ablaze).Event(Ablaze, ShowPeak).Scale("Blaze", (ShowPeak, 0.6f), (1.5f, 1.3f), (ShowTime, 1)),
            Cannonade.Over(idle, (clip, at) => clip.Recoil("Cannon", 0.14f, at, seconds: 0.6f))
                .MoveY("Cannon", Cannonade.Holding(-0.1f)).Turn("Jaw", Cannonade.Holding(22)),
            Wingbeat.Over(idle, (clip, at) =>
                clip.Turn("Wing", (at - 0.7f, 0), (at - 0.2f, 16), (at, -10), (at + 0.5f, 0))),
            Stare.Over(idle, (clip, at) => clip.Recoil("Body", 0.1f, at)).Scale("Eye", Stare.Holding(1.12f, 1)),
            Weep.Over(idle, (clip, at) => clip.Recoil("WingEye", 0.04f, at).Recoil("HighEye", 0.04f, at))
                .Turn("Brow", Weep.Holding(-10)).Turn("LowWing", Weep.Holding(-14)),
            Sunwheel.Over(idle, (clip, at) => clip.Tremble("Body", 0.02f, at, at + 2))
                .Turn("Corona", (0, 0), (Sunwheel.Length, 360)).Scale("Blaze", Sunwheel.Holding(1.2f, 1)),
            Nova.Over(idle, (clip, at) =>
                clip.Scale("Blaze", (at - 0.8f, 1), (at - 0.1f, 0.8f), (at, 1.35f), (at + 0.6f, 1)))
                .Turn("Brow", Nova.Holding(10)),
            new Clip(Gaze, 4).Over(idle).Event(Charge, at: 0.05f).Turn("Brow", (0, 10))
                .Pulse("Eye", 0.06f, beats: 10).Pulse("WingEye", 0.12f, beats: 10),
            new Clip(Summon, 1).Over(idle).Event(Hatch, at: 0.9f)
                .Scale("Crown", (0, 1), (1, 1.15f)).Turn("LowWing", (0, 0), (1, 16)).Turn("Jaw", (0, 0), (1, 30)),
            new Clip(Settle, 0.6f).Over(idle)
                .Scale("Crown", (0, 1.15f), (0.6f, 1)).Turn("LowWing", (0, 16), (0.6f, 0))
                .Turn("Jaw", (0, 30), (0.6f, 0)),
        ];

        // It draws its wings in, and flings them wide.
        Clip Unfurling(string name) => Wings.Aggregate(
            new Clip(name, ShowTime).Over(idle).Event(Call, at: 0.1f).Event(Roar, ShowPeak)
                .Scale("Corona", (0, 1), (0.9f, 0.75f), (1.25f, 1.2f), (ShowTime, 1))
                .Tremble("Body", 0.04f, ShowPeak, 2.1f),
            (clip, wing) => clip.Turn(wing, (0, 0), (0.9f, -24), (1.2f, 16), (2, 16), (ShowTime, 0))
                .Scale(wing, (0, 1), (0.9f, 0.72f), (1.2f, 1.08f), (ShowTime, 1)));
    }
}
