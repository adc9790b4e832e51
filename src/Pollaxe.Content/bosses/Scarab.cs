/*
 * Builds a beetle boss that carries two rows of rocks and an arc of wards, and fights with them as
 * well as with its guns. Build makes the body, hangs the blocks on its root and lists the attacks;
 * the rocks and wards lists are shared between the attacks that use them and Shatter, which clears
 * them away on death. Timed and Begun are two halves of one agreement: Begun puts a Slam event
 * into a clip, and Timed has the attack wait for it before its guns fire.
 */
using Pollaxe.Bosses;
using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.Gunnery;
using Pollaxe.Bosses.Obstacles;
using Pollaxe.Bosses.Signature;
using Pollaxe.Bosses.States;
using Pollaxe.Bullets;
using Pollaxe.Bullets.Guns;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Levels;
using Pollaxe.Play.Audio;
using static Pollaxe.Content.Art.Bullets;
using static Pollaxe.Content.Bosses.Makings.BossBody;
using static Pollaxe.Content.Bosses.Makings.BossCues;
using static Pollaxe.Content.Palettes.Bullet;

namespace Pollaxe.Content.Bosses;

/// <summary>A beetle that gathers rocks about itself, hides behind them and throws them.</summary>
public static class Scarab
{
    const string Grind = "grind";
    /// <summary>
    /// Arc centres a row by counting from its middle: four rocks 27 degrees apart stand at -40.5,
    /// -13.5, 13.5 and 40.5, and three wards 18 degrees apart at -18, 0 and 18. An even count thus
    /// leaves a gap straight below the boss, and an odd one fills it.
    /// </summary>
    const int RocksInRow = 4, Wards = 3;

    /// <summary>How many of the expected ship's volleys a block takes.</summary>
    const float RockVolleys = 2, WardVolleys = 3;

    /// <summary>
    /// Paces only the clip, as the guns of this attack keep their own rates. An arm stroke lasts
    /// from 0.7 s before a volley to 0.4 s after it, 1.1 s in all, which just fits into this
    /// Period.
    /// </summary>
    static readonly Salvo Quake = new("quake", Volleys: 4, Period: 1.2f);
    static readonly Salvo Guard = new("guard", Volleys: 3, Period: 1.3f);
    /// <summary>
    /// The Period is also the rest between balls in Build, which keeps the recoil in the clip in
    /// step with the shots.
    /// </summary>
    static readonly Salvo Bowl = new("bowl", Volleys: 4, Period: 1.5f);
    static readonly Salvo Burrow = new("burrow", Volleys: 4, Period: 1.4f);

    public static BossDesign Design => field ??= new(19, Seconds: 36, Art.Bosses.Boss19, Build);

    static RigData Rig => field ??= new RigData(Art.Bosses.Scarab.Beetle)
        .Part("Mouth", "Body", Drawn(0, 215))
        .Part("ClawLeft", "ArmLeft", Drawn(-210, 220)).Part("ClawRight", "ArmRight", Drawn(210, 220))
        .With(Clips());

    static SceneObject Build()
    {
        var body = new BossBody(Design, Rig, (60, -280), (190, -170), (280, -60), (270, 160), (120, 200), (90, 290))
            .Shedding(Art.Bosses.Scarab.Crust)
            .Staring(reach: 0.06f, "Pupil")
            .Announcing(Guard.Name, "ClawLeft", "ClawRight").Announcing(Bowl.Name, "Mouth")
            .Announcing(Burrow.Name, "ClawLeft", "ClawRight")
            .Cue(Grind, () => MusicManager.PlayEffect(Sounds.Rumble));
        // Must be set before the rows are made, since Rock captures it. It scales the toughness of
        // the blocks to the boss's level: a rock takes 2 of these volleys and a ward 3.
        var volley = new Stage(Design.Level).Volley;

        // The blocks dive with it, so they keep within its lane.
        List<Boss19Obstacle> rocks =
            [.. Arc(RocksInRow, radius: 1.6f, apart: 27, Rock), .. Arc(RocksInRow, radius: 2.25f, apart: 19, Rock)];
        // The outermost rock centre lies 2.25 * sin(28.5°), about 1.07, from the middle, and the
        // outermost ward 2.9 * sin(18°), about 0.9. Half of the dive's 2.8 lane is 1.4, so a wider
        // arc or larger blocks soon reach past it.
        var wards = Arc(Wards, radius: 2.9f, apart: 18, at => Barricades.Ward(at.X, at.Y, WardVolleys * volley));
        body.Root.With([.. rocks, .. wards]);
        var (dart, ember) = (EnemyBullets.Custom(Tear[Red], speed: 3), EnemyBullets.Custom(Burr[Orange], speed: 2));
        var clod = EnemyBullets.Custom(Orb[Red], speed: 1.5f);
        return body.RunBy(new EventBossTypeA
        {
            skeletonAnimation = body.Rig,
            appearState = new BossAppearState { movePath = BossMoves.Descent() },
            idleState = BossMoves.Resting(1.2f, BossMoves.Drift(reach: 0.6f)),
            deathState = new BossDeathStateA { onEnter = () => Shatter(rocks, wards) },
            listActionAttackState =
            [
                new Boss19RockAttackPhase1
                {
                    attackAnim = "idle",
                    overideIdleTime = 2,
                    listObstacle = rocks,
                    listRandomPos = [Beside(side: -1), Beside(side: 1), Below(side: -1), Below(side: 1)],
                },
                Timed(new Boss19RockAttack2 { attackAnim = Quake.Name, alertTop = true },
                    body.Gun("Body", Armoury.Rain(BossBullets.Scrap, every: 0.45f)),
                    body.Gun("Body", Armoury.Sparks(ember, every: 0.6f, bottom: 3))),
                Timed(new BossObstacleProtectState { attackAnim = Guard.Name, listObstacle = wards },
                    Claw("ClawLeft"), Claw("ClawRight")),
                Timed(new BossSoccerShootState { attackAnim = Bowl.Name, prefabBorder = Barricades.Walls },
                    body.Gun("Mouth", Armoury.Spread(BossBullets.Ball, ways: 4, width: 130, rest: Bowl.Period))),
                body.Brood("open", "close", grid: "a,a,0,a,a.0,a,a,a,0", hunters: 2),
                body.Dive("dive", width: 2.8f, seconds: 1.7f),

                // It digs in, and the ground throws clods up from below the view and in from both of its sides.
                Timed(new Boss19RockAttack2
                    {
                        attackAnim = Burrow.Name, alertBottom = true, alertLeft = true, alertRight = true,
                    },
                    body.Gun("Body", Upheaval(clod, Offstage(new(-2.3f, 2.3f), new(-5.5f, -5.5f)), 0, every: 0.9f)),
                    body.Gun("Body", Upheaval(clod, Offstage(new(-3.1f, -3.1f), new(-3.6f, 1)), 90, every: 1.3f)),
                    body.Gun("Body", Upheaval(clod, Offstage(new(3.1f, 3.1f), new(-3.6f, 1)), -90, every: 1.3f))),
            ],
        });

        Boss19Obstacle Rock(Vector2 at) => Barricades.Missile(at.X, at.Y, RockVolleys * volley);

        // Makes a new launcher at each call, so the claws don't share one.
        CustomAttackConfigA Claw(string part) =>
            body.Gun(part, Armoury.Launcher(dart, salvo: 3, width: 45, rest: (1, Guard.Period)).Aimed());
    }

    /// <summary>Rain that comes from an area beside or below the view, the given way.</summary>
    static RandomPosCustomShoot Upheaval(Template<BaseBulletCustom> bullet, RandomPosOnArea area, float degrees,
        float every)
    {
        // 0 degrees sends the bullets up, 90 to the right and -90 to the left, so the angle has to
        // match the side that the area lies on.
        var gun = Armoury.Rain(bullet, every).Towards(degrees);
        gun.area = area;
        return gun;
    }

    /// <summary>Has an attack fire these guns from its clip's first volley to its end.</summary>
    static BossCustomShootStateA Timed(BossCustomShootStateA attack, params List<CustomAttackConfigA> guns)
    {
        // Without a Slam event in its clip an attack would have nothing to start its guns, so each
        // clip named by an attack that passes through here has to be made with Begun. Changes the
        // given attack and returns the same one, to let the calls nest in the list.
        attack.handleAttackType = BaseBossShootStateA.HandleAttackType.Animation;
        (attack.useEventStartAttack, attack.eventStartAttack, attack.listCustomAttackConfigA) = (true, Slam, guns);
        return attack;
    }

    /// <summary>Blocks in an arc below the boss, so many degrees apart.</summary>
    static List<T> Arc<T>(int count, float radius, float apart, Func<Vector2, T> block) =>
    [
        .. Enumerable.Range(0, count)
            .Select(index => block((-Vector2.UnitY * radius).Rotated((index - (count - 1) / 2f) * apart))),
    ];

    /// <summary>
    /// The side, -1 or 1, mirrors the area: 1 gives x from 3.4 to 3.8, and -1 gives -3.4 to -3.8.
    /// </summary>
    static RandomPosOnArea Beside(int side) => Offstage(new(side * 3.4f, side * 3.8f), new(-1.5f, 1));

    // Never from under the middle, where the ship would have no time to see it come.
    static RandomPosOnArea Below(int side) => Offstage(new(side * 2.6f, side * 3.4f), new(-6.3f, -6));

    /// <summary>
    /// Each vector is a range along one axis, not a point: x holds the two bounds across and y the
    /// two bounds in height. Equal bounds pin that axis, so (-5.5, -5.5) for y makes a level line.
    /// </summary>
    static RandomPosOnArea Offstage(Vector2 x, Vector2 y) =>
        new() { randomType = RandomPosOnArea.RandomType.RandomXY, rangeRandomPosX = x, rangeRandomPosY = y };

    /// <summary>
    /// Passes over blocks that are already inactive, so that they don't despawn a second time.
    /// Despawn must not add to or remove from these lists, as the loops are still reading them.
    /// </summary>
    static void Shatter(List<Boss19Obstacle> rocks, List<BossObstacle> wards)
    {
        foreach (var rock in rocks.Where(rock => rock.SceneObject.Active))
            rock.Despawn(force: false);
        foreach (var ward in wards.Where(ward => ward.SceneObject.Active))
            ward.Despawn();
    }

    /// <summary>
    /// "close" takes up the wing case at -16, where "open" leaves it. The tremble in the quake and
    /// burrow clips runs from Salvo.WindUp to half a second before the end, so those salvos must
    /// stay longer than the two together.
    /// </summary>
    static Clip[] Clips()
    {
        var idle = new Clip("idle", 2.4f)
            .Flap("Wing", 6, beats: 12, fold: 0.1f).Sway("Case", 1.5f, beats: 2).Bob("Body", 0.03f, beats: 2)
            .Sway("Leg", 6, beats: 2, lag: 0.3f).Sway("Arm", 5, beats: 2).Sway("Jaw", 5, beats: 3).Blink("Eye", at: 1);
        return
        [
            idle,
            new Clip("appear", 1.6f).Over(idle).Event(Roar, at: 0.4f).Event(Grind, at: 0.4f)
                .Turn("Jaw", (0.2f, 0), (0.5f, 30), (1.2f, 30), (1.6f, 0))
                .Turn("Arm", (0.2f, 0), (0.5f, 28), (1.2f, 28), (1.6f, 0)).Tremble("Body", 0.03f, 0.4f, 1.2f),
            Begun(Quake, (clip, at) => clip.Turn("Arm", (at - 0.7f, 0), (at - 0.15f, 32), (at, -10), (at + 0.4f, 0)))
                .Event(Grind, at: 0.2f).Tremble("Body", 0.02f, Salvo.WindUp, Quake.Length - 0.5f),
            Begun(Guard, (clip, at) => clip.Recoil("Arm", 0.1f, at)).Turn("Arm", Guard.Holding(-14)),
            Begun(Bowl, (clip, at) => clip.Recoil("Body", 0.12f, at)).Turn("Jaw", Bowl.Holding(30)),
            Begun(Burrow, (clip, at) => clip.Recoil("Arm", -0.1f, at)).Event(Grind, at: 0.2f)
                .Turn("Leg", Burrow.Holding(-30)).Turn("Arm", Burrow.Holding(24))
                .Tremble("Body", 0.02f, Salvo.WindUp, Burrow.Length - 0.5f),
            new Clip("open", 1).Over(idle).Event(Hatch, at: 0.9f).Turn("Case", (0, 0), (0.8f, -16)),
            new Clip("close", 0.6f).Over(idle).Turn("Case", (0, -16), (0.6f, 0)),
            new Clip("dive", 5.3f).Over(idle).Event(Alert, at: 0.1f).Event(Dash, at: 1.5f)
                .Turn("Wing", (0, 0), (1, 28), (3.7f, 28), (5, 0)).Turn("Leg", (0, 0), (1, -35), (3.7f, -35), (5, 0))
                .Turn("Jaw", (0.8f, 0), (1.4f, 30), (3.7f, 30), (4.4f, 0)).Tremble("Body", 0.03f, 0.4f, 1.5f),
        ];

        // Slam comes at the end of the wind-up, the moment from which Timed lets the guns fire.
        Clip Begun(Salvo salvo, Action<Clip, float> volley) => salvo.Over(idle, volley).Event(Slam, Salvo.WindUp);
    }
}
