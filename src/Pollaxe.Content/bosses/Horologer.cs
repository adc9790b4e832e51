/*
 * Builds a boss of three phases around a clock hand that turns without end. Build makes the body,
 * the dial, the fists' guns and a list of eight attacks, and Hours tells each phase which of them
 * to use by their places in that list. HealthFor repeats the same split for callers outside, so
 * the list, Hours and HealthFor have to change together. The hand's tween is shared by the beam
 * attacks that take it as dotAnim, and it is paused when the boss dies.
 */
using Pollaxe.Bosses;
using Pollaxe.Bosses.Gunnery;
using Pollaxe.Bosses.Phases;
using Pollaxe.Bosses.Signature;
using Pollaxe.Bosses.States;
using Pollaxe.Bullets.Guns;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Effects;
using Pollaxe.Play.Audio;
using static Pollaxe.Content.Art.Bullets;
using static Pollaxe.Content.Bosses.Makings.BossBody;
using static Pollaxe.Content.Bosses.Makings.BossCues;
using static Pollaxe.Content.Palettes.Bullet;

namespace Pollaxe.Content.Bosses;

/// <summary>An eight-armed jelly grown into a clock. Its beams come when the hand reaches twelve.</summary>
public static class Horologer
{
    /// <summary>
    /// Spread, Hold and Lower make one movement of the upper arms: up to 12 degrees, held there,
    /// and down again.
    /// </summary>
    const string Juggle = "juggle", Glare = "glare", Spread = "spread", Hold = "hold", Lower = "lower";
    const string Stare = "stare", Strike = "strike", Chime = "chime";
    /// <summary>
    /// The first two are the shares of health at which the phases change, and the last is the time
    /// of one turn of the clock hand.
    /// </summary>
    const float SecondHour = 0.7f, LastHour = 0.35f, SecondsPerTurn = 1.6f;

    /// <summary>Lower than most, for its hand to clear the health bar.</summary>
    const float Height = 2.2f;

    /// <summary>How far below the boss its fans are spaced out: where the ship usually flies.</summary>
    const float FanDepth = 5.6f;

    /// <summary>
    /// Runs from the outermost arm to the innermost, with offsets for one side that the rig mirrors
    /// for the other. It must stand above Fists, because static fields are set in the order written
    /// and Fists reads it.
    /// </summary>
    static readonly (string Name, float X, float Y)[] Arms =
        [("Upper", 410, 62), ("Outer", 296, 152), ("Inner", 182, 222), ("Lower", 62, 268)];

    /// <summary>From left to right.</summary>
    static readonly string[] Fists =
        [.. Arms.Select(arm => $"{arm.Name}FistLeft"), .. Arms.Reverse().Select(arm => $"{arm.Name}FistRight")];

    /// <summary>
    /// Attacks 0 to 2 are open from full health, 3, 4 and 6 from 0.68, and 5 and 7 from 0.33. Each
    /// limit lies 0.02 under the phase change that brings the attack in.
    /// </summary>
    public static BossDesign Design => field ??= new(18, Seconds: 49, Art.Bosses.Boss18, Build)
    {
        HealthFor = attack => attack switch { < 3 => 1, < 5 or 6 => SecondHour - 0.02f, _ => LastHour - 0.02f },
    };

    /// <summary>
    /// Each arm gets a fist at its end, on both sides, and the guns and beams are later hung on
    /// these parts by name. A later skin keeps the pieces of the earlier ones, so the damage adds
    /// up from chipped to ruined.
    /// </summary>
    static RigData Rig => field ??= Arms
        .Aggregate(new RigData(Art.Bosses.Horologer.Jelly), (rig, arm) => rig
            .Part($"{arm.Name}FistLeft", $"{arm.Name}Left", Drawn(-arm.X, arm.Y))
            .Part($"{arm.Name}FistRight", $"{arm.Name}Right", Drawn(arm.X, arm.Y)))
        .Part("Jewel", "Body", Drawn(0, 130)).Part("Arbor", "Body", Drawn(0, -70))
        .Skin("chipped", "Chip").Skin("split", "Chip", "Split").Skin("ruined", "Chip", "Split", "Ruin")
        .With(Clips());

    static SceneObject Build()
    {
        // The names given to Moulting have to match the rig's skins, from least to most damaged.
        // Chime is sent by the flourish clips, so the clock strikes on arrival and at each change
        // of phase.
        var body = new BossBody(Design, Rig, (90, -300), (250, -130), (400, -40), (410, 70), (190, 220), (60, 270))
            .Moulting("chipped", "split", "ruined")
            .Staring(reach: 0.06f, "Pupil")
            .Cue(Chime, () => MusicManager.PlayEffect(Sounds.ClockChime));
        var hand = Clockwork(body);
        // The list is made once and shared by both juggling attacks, so a fist does not get a
        // second flash for the second attack.
        var hands = Fists.Select(fist => new Boss18CustomShootState.Hand([body.At(fist)], [body.Flash(fist)])).ToList();
        var dropper = body.On("Jewel", Armoury.Spread(EnemyBullets.Custom(Tear[Magenta], speed: 3.4f), 1, 0, rest: 1));
        // By place the attacks are: 0 juggle, 1 central fan, 2 plasma, 3 fans from the inner
        // fists, 4 lances, 5 juggle with a fan, 6 drifting fan, 7 wandering fans from the outer
        // fists. A new one belongs at the end, or the places in Hours and HealthFor shift.
        return body.RunBy(new MissionBossTypeB
        {
            skeletonAnimation = body.Rig,
            appearState = new BossAppearStateB { movePath = BossMoves.Descent(height: Height) },
            idleState = BossMoves.Resting(1.3f, BossMoves.Drift(reach: 0.7f, Height, rise: 0.15f)),
            deathState = new BossDeathStateA { onEnter = hand.Pause },
            listBossPhase = Hours(body),
            listActionAttackState =
            [
                new Boss18CustomShootState
                {
                    // With 0.16 seconds between shots, 5.4 seconds have room for about 33. The
                    // later juggle has 6 seconds at 0.4, so about 15, and makes up for it with
                    // beams.
                    attackAnim = Juggle,
                    attackTime = 5.4f,
                    delayPerShoot = 0.16f,
                    customShoot = dropper,
                    hands = hands,
                },
                new Boss18LazeStateA
                {
                    attackAnim = Glare,
                    attackTime = 3.4f,
                    dotAnim = hand,
                    moveType = Boss18BaseLazeState.MoveType.StandOnCenter,
                    numberHole = 3,
                    listLazeConfig = Fan(body, "Jewel", beams: 8, apart: 0.75f),
                },
                Armoury.PlasmaAttack(body.At("Jewel"), Glare, width: 1.6f),
                new Boss18LazeStateB
                {
                    attackAnim = Spread,
                    animFaceIdle = Stare,
                    attackTime = 3.4f,
                    dotAnim = hand,
                    moveType = Boss18BaseLazeState.MoveType.StopMove,
                    numberHole = 2,
                    listLazeConfig = Fan(body, "InnerFistLeft", beams: 6, apart: 1),
                    listLazeConfig2 = Fan(body, "InnerFistRight", beams: 6, apart: 1),
                },
                Lances(body),
                new Boss18CShootAndLazerState
                {
                    attackAnim = Juggle,
                    attackTime = 6,
                    delayPerShoot = 0.4f,
                    customShoot = dropper,
                    hands = hands,
                    numberHole = 2,
                    listLazeConfig = Fan(body, "Jewel", beams: 5, apart: 1.4f),
                },

                // It glares on as it drifts, and so sweeps its fan and the holes in it from side to side.
                new Boss18LazeStateA
                {
                    attackAnim = Glare,
                    attackTime = 3.4f,
                    dotAnim = hand,
                    moveType = Boss18BaseLazeState.MoveType.IdleMove,
                    numberHole = 2,
                    listLazeConfig = Fan(body, "Jewel", beams: 6, apart: 1),
                },

                // It wanders as its arms' fans burn, and the ship has to keep to their holes.
                new Boss18LazeStateB
                {
                    attackAnim = Spread,
                    animFaceIdle = Stare,
                    attackTime = 3.4f,
                    dotAnim = hand,
                    moveType = Boss18BaseLazeState.MoveType.MovePath,
                    movePath = BossMoves.Drift(reach: 0.6f, Height, rise: 0.15f, seconds: 12),
                    numberHole = 2,
                    listLazeConfig = Fan(body, "OuterFistLeft", beams: 5, apart: 1.2f),
                    listLazeConfig2 = Fan(body, "OuterFistRight", beams: 5, apart: 1.2f),
                },
            ],
        });
    }

    /// <summary>
    /// Numbers are places in the attack list. The second phase keeps only the juggle, 0, from the
    /// first. The last phase drops that for the juggle with beams, 5, and brings back the central
    /// fan, 1. It has no health to end at, so it lasts until the boss's death.
    /// </summary>
    static List<BaseBossPhase> Hours(BossBody body) =>
    [
        new SimpleBossPhase { hpPercentToNextPhase = SecondHour, arrIndexActionState = [0, 1, 2] },
        new BossPhaseTypeA
        {
            hpPercentToNextPhase = LastHour,
            arrIndexActionState = [3, 4, 0, 6],
            transitionState = new BossPhaseTransitionState { transitionAnim = Strike },
        },
        new Boss18Phase2
        {
            arrIndexActionState = [5, 3, 4, 1, 7],
            transitionState = new BossPhaseTransitionState { transitionAnim = Strike, standing = true },
            newIdleBossState = BossMoves.Resting(0.7f, BossMoves.Drift(reach: 0.8f, Height, seconds: 11)),
            ptc = body.Effect("Arbor", Fx.Aura(Fx.Fire), size: 3),
        },
    ];

    /// <summary>Hangs the dial behind the bell, and gives the tween of its hand.</summary>
    static TweenAnimation Clockwork(BossBody body)
    {
        // A full turn ends at the angle where it began, so Beyond360 is there for it to count as a
        // turn. Linear keeps the speed even across the loops, and each loop ends with a tick.
        var turn = new TweenAnimation((hand, seconds) => hand.RotateLocal(-360, seconds).Beyond360().Linear().Endless()
            .OnLoop(() => MusicManager.PlayEffect(Sounds.ClockTick)))
        { Duration = SecondsPerTurn };
        // The tween sits on the hand, so the dial stays still. Order -1 puts the hand over the
        // dial at -2.
        body.At("Arbor").With(
            new SceneObject("Dial", Behind(Art.Bosses.Horologer.Dial, order: -2)),
            new SceneObject("Hand", Behind(Art.Bosses.Horologer.Hand, order: -1), turn));
        return turn;

        static SpriteRenderer Behind(Sprite look, int order) =>
            new(look) { SortingLayer = SortingLayers.Enemies, Order = order };
    }

    /// <summary>Beams from a part to evenly spaced points below the boss, so that two fans share their holes.</summary>
    static List<BeamCustomShoot> Fan(BossBody body, string part, int beams, float apart)
    {
        // The aims are measured from the boss and not from this mount, so the mount's own position
        // is taken off below.
        var mount = body.At(part);
        return [.. Enumerable.Range(0, beams).Select(Beam)];

        BeamCustomShoot Beam(int index)
        {
            var beam = Armoury.Beam(width: 0.3f);
            // Centres the row: 8 beams 0.75 apart aim at x from -2.625 to 2.625. Two fans share
            // their points only if they get the same count and spacing. The 90 degrees come off
            // because an unturned beam points up.
            var aim = new Vector2((index - (beams - 1) / 2f) * apart, -FanDepth);
            (beam.alertTime, beam.SceneObject.LocalAngle) = (1.4f, (aim - mount.LocalPosition.XY).Angle - 90);
            mount.With(beam);
            return beam;
        }
    }

    /// <summary>A lance from each outermost arm, and then a blast down the middle of the lane between them.</summary>
    static BossStateCShootBTemplateE Lances(BossBody body)
    {
        // One lance for each side, since each is hung on a fist of its own: the first and last of
        // Fists, 410 out to either side.
        var (left, right) = (Armoury.Lance(width: 1.1f), Armoury.Lance(width: 1.1f));
        body.On(Fists[0], left.customShoot);
        body.On(Fists[^1], right.customShoot);
        // The blast starts 1.6 seconds after the attack does, when the lances have already closed
        // the lane's sides. Fire stops 0.3 seconds before the end, and then the arms come down.
        return new()
        {
            alertTime = 0.6f,
            ptcsAlert = body.Glow("Jewel"),
            startAttackAnim = Spread,
            attackAnim = Hold,
            endAttackAnim = Lower,
            attackTime = 5,
            stopAtackBeforeEndStateTime = 0.3f,
            moveType = BaseBossAttackStateTemplateA.MoveType.AttackAtCenter,
            listCustomAttackConfigB = [left, right, body.Gun("Jewel", Armoury.Blast(), after: 1.6f)],
        };
    }

    static Clip[] Clips()
    {
        // At 3.2 seconds the loop lasts exactly two turns of the clock hand.
        var idle = new Clip("idle", 3.2f).Squash("Body", 0.015f, beats: 2).Spin("Cog").Blink("Eye", at: 2);
        // Laid over the idle before the loop below adds the arms' gentle sways, so it gets only
        // the wider ones meant for it.
        var juggle = new Clip(Juggle, 3.2f).Over(idle).Event(Charge, at: 0.05f).Turn("Brow", (0, 8));
        foreach (var (index, arm) in Arms.Index())
        {
            // The lag grows by 0.2 with each arm, from 0 to 0.6, so the movement ripples from the
            // outermost arms inwards.
            idle.Sway(arm.Name, 3, lag: index * 0.2f);
            juggle.Sway(arm.Name, 7, beats: 3, lag: index * 0.25f);
        }
        // These are laid over the idle with its arms already swaying. Stare is not: it moves only
        // the eye and brow, as the face that Spread's attacks show.
        return
        [
            idle,
            juggle,
            Flourish("appear"),
            Flourish(Strike),
            new Clip(Glare, 3.2f).Over(idle).Turn("Brow", (0, 12)).Turn("Lower", (0, 20)).Pulse("Eye", 0.06f, beats: 8),
            new Clip(Spread, 0.7f).Over(idle).Event(Charge, at: 0.05f).Turn("Upper", (0, 0), (0.7f, 12)),
            new Clip(Hold, 3.2f).Over(idle).Turn("Upper", (0, 12)).Turn("Brow", (0, 12)),
            new Clip(Lower, 0.5f).Over(idle).Turn("Upper", (0, 12), (0.5f, 0)),
            new Clip(Stare, 0.4f).Pulse("Eye", 0.08f).Turn("Brow", (0, 12)),
        ];

        // Folds the same swing over each arm: back by 10 degrees, out to 26 at 0.55 seconds, held
        // until 1.3 and home at 1.8. The chime comes just before the roar, as the arms fly out.
        Clip Flourish(string name) => Arms.Aggregate(
            new Clip(name, 1.8f).Over(idle).Event(Chime, at: 0.4f).Event(Roar, at: 0.5f)
                .Tremble("Body", 0.03f, 0.4f, 1.4f),
            (clip, arm) => clip.Turn(arm.Name, (0, 0), (0.3f, -10), (0.55f, 26), (1.3f, 26), (1.8f, 0)));
    }
}
