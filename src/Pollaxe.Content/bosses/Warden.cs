/*
 * Builds a boss with three attacks around two linked devices: a cage of pylons, and a pen of
 * sentries. Build makes the sentries first, because the cage and the pen both refer to them, then
 * the boss, because the pen's gun needs it, and last the attacks. The cage drives one attack and
 * is also read by the pen's gun and its sounds. When the boss dies, Collapse takes the cage down.
 * Clips supplies the motion and the events that start shots and sounds.
 */
using Pollaxe.Bosses;
using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.Gunnery;
using Pollaxe.Bosses.States;
using Pollaxe.Bullets.Guns;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Effects;
using Pollaxe.Play.Audio;
using static Pollaxe.Content.Bosses.Makings.BossBody;
using static Pollaxe.Content.Bosses.Makings.BossCues;

namespace Pollaxe.Content.Bosses;

/// <summary>A spider that stabs with the pylons of its cage, and pens the ship in with its sentries.</summary>
public static class Warden
{
    /// <summary>
    /// These name clips. Unlock is also the event inside its clip that plays the sound of the
    /// sentries waking.
    /// </summary>
    const string Weave = "weave", Unlock = "unlock", Command = "command";
    /// <summary>
    /// The jitter is used as a range either side of zero, -0.45 to 0.45.
    /// </summary>
    const float CageHalfWidth = 1.25f, QuarterTurnTime = 0.45f, Jitter = 0.45f;

    /// <summary>Four turns and dashes, and a moment to spare.</summary>
    const float WeaveTime = 11.2f;

    /// <summary>
    /// Four volleys of 1.5 seconds make 6 seconds. The clip, the cannons and the timing of the
    /// stars are derived from this, so they stay in step.
    /// </summary>
    static readonly Salvo Barrage = new("barrage", Volleys: 4, Period: 1.5f);

    public static BossDesign Design => field ??= new(17, Seconds: 46, Art.Bosses.Boss17, Build);

    static RigData Rig => field ??= new RigData(Art.Bosses.Warden.Spider)
        .Part("Mouth", "Body", Drawn(0, 215))
        .Part("MuzzleLeft", "GunLeft", Drawn(-88, 255)).Part("MuzzleRight", "GunRight", Drawn(88, 255))
        .With(Clips());

    static SceneObject Build()
    {
        var body = new BossBody(Design, Rig, (50, -320), (230, -230), (300, -70), (280, 110), (170, 150), (90, 220))
            .Cracking(Art.Bosses.Warden.Cracks)
            .Staring(reach: 0.07f, "Pupil")
            .Announcing(Barrage.Name, "Mouth", "MuzzleLeft", "MuzzleRight")
            .Cue(Unlock, () => MusicManager.PlayEffect(Sounds.SentriesWake));
        // The order is that of MiniRobotFollow.Sides. The cage picks sentries by position and the
        // pen's gun takes them in this order, so it must be kept.
        SceneObject[] sentries = [.. MiniRobotFollow.Sides.Select(Sentry)];
        var cage = Cage(body.Root, sentries);
        var pen = new SceneObject("Sentries", sentries);
        // Made before its attacks because the pen's gun is given the boss itself. The list is
        // therefore filled in afterwards, as a separate step.
        var boss = new Boss17Attack
        {
            skeletonAnimation = body.Rig,
            miniFollow = pen,
            appearState = new BossAppearState { movePath = BossMoves.Descent() },
            idleState = BossMoves.Resting(1.2f, BossMoves.Drift(reach: 0.7f, rise: 0.15f)),
            deathState = new BossDeathStateA { onEnter = () => Collapse(cage) },
        };
        // The second and third attacks use the same cage object: one runs it, and the other's gun
        // follows it.
        boss.listActionAttackState =
        [
            Bombardment(body),
            new BossStateGreenLine
            {
                followGreenLine = cage,
                attackAnim = Weave,
                attackTime = WeaveTime,
                standOnAttack = true,
            },
            new BossStateCShootATemplateB
            {
                startAttackAnim = Unlock,
                attackAnim = Command,
                attackTime = 5,
                overideIdleTime = 3,
                listCustomAttackConfigA = [new() { customShoot = Pen(pen, body.At("Body"), cage, boss) }],
            },
        ];
        return body.RunBy(boss);
    }

    // It also fires this at a ship that is penned in, so it is thin and slow. The stars from its mouth fall between
    // the cannons' saws.
    static BossCustomShootStateA Bombardment(BossBody body)
    {
        // Stars start 0.75 seconds in and rest for 3, so they fall at 0.75 and 3.75. Saws come at
        // 0, 1.5, 3 and 4.5, which leaves the stars halfway between two of them.
        var stars = Armoury.LateSpread(BossBullets.Gyre, ways: 4, width: 110, rest: 2 * Barrage.Period,
            after: Barrage.Period / 2);
        // Shooting waits for the clip's Fire event and not for the start of the state, so the clip
        // decides when the first shot leaves.
        return new()
        {
            attackAnim = Barrage.Name,
            handleAttackType = BaseBossShootStateA.HandleAttackType.Animation,
            useEventStartAttack = true,
            eventStartAttack = Fire,
            listCustomAttackConfigA =
            [
                Cannon("MuzzleLeft"),
                Cannon("MuzzleRight"),
                body.Gun("Mouth", stars),
                body.Gun("Gem", Armoury.Rain(BossBullets.Scrap, every: 1.1f)),
            ],
        };

        // A rest of one period gives a saw for each recoil in the clip.
        CustomAttackConfigA Cannon(string part) =>
            body.Gun(part, Armoury.Spread(BossBullets.Saw, ways: 1, width: 0, rest: Barrage.Period).Aimed());
    }

    static FollowGreenLine Cage(SceneObject root, SceneObject[] sentries)
    {
        // Built from the same Sides as the sentries, so equal positions in the two arrays mean the
        // same side.
        SceneObject[] pylons = [.. MiniRobotFollow.Sides.Select(Pylon)];
        // The sentries are shifted by one place against the pylons: place 0 has pylon 0 but sentry
        // 3, place 1 has pylon 1 and sentry 0.
        var cage = new FollowGreenLine
        {
            fatherTrans = new("Hub"),
            direct = pylons,

            // In this order, the lines that hurt are the ones that the sentries draw.
            robot = [sentries[3], sentries[0], sentries[1], sentries[2]],
            rotSpeed = QuarterTurnTime,
            layerMask = EnemyBullets.Prey,
            canInit = true,
            despawnOnTrigger = false,
            AnimateUV = true,
            UVTime = 3,
        };
        // Corners holds positions in the pylon array, so the thread passes through them in that
        // order. With a width factor of 0 it cannot be seen at first.
        var thread = new LineRenderer(Beams.Bolt(Palettes.Beam.Green) with { Tiling = 6 }, width: 0.9f,
            FollowGreenLine.Corners.Select(corner => pylons[corner].LocalPosition))
        { WidthFactor = 0, SortingLayer = SortingLayers.Enemies, Order = -1 };
        // The cage, its thread and the pylons hang below the hub, so switching off the hub hides
        // them together.
        root.With(cage.fatherTrans.With(new SceneObject("Cage", [cage, thread, .. pylons])));
        return cage;
    }

    static SceneObject Pylon(Vector2 side)
    {
        // The picture, sparks, collider and sound share one inactive object, so the pylon does no
        // harm until it is switched on, and the parts start as one.
        var discharge = new SceneObject("Discharge",
            new SpriteRenderer(Art.Bosses.Warden.Discharge) { SortingLayer = SortingLayers.EnemyBullets },
            new ParticleEmitter(Fx.BeamFlare(Color.Red)) { SortingLayer = SortingLayers.Effects, Size = 1.5f },
            new CircleCollider { Radius = 0.36f },
            new PlayOnAwake { audioClip = Sounds.PylonDischarge })
        { Active = false };
        // The picture points up, so a side at 90 degrees needs no turn, and one at 0 is turned by
        // -90 to point outwards.
        return new("Pylon", Picture(Art.Bosses.Warden.Pylon), discharge.Deadly())
        {
            LocalPosition = (side * CageHalfWidth).XYZ,
            LocalAngle = side.Angle - 90,
        };
    }

    /// <summary>
    /// The product is taken part by part, so side's x and y scale the two drawn offsets separately
    /// and one measured place serves the whole set.
    /// </summary>
    static SceneObject Sentry(Vector2 side) => new("Sentry", Picture(Art.Bosses.Warden.Sentry))
    {
        LocalPosition = (side * Drawn(136, -110)).XYZ,
    };

    static SpriteRenderer Picture(Sprite look) => new(look) { SortingLayer = SortingLayers.Effects, Order = 2 };

    static MiniRobotFollow Pen(SceneObject pen, SceneObject dock, FollowGreenLine cage, Boss17Attack boss)
    {
        // The warning is a second line beside the beam, 0.14 wide against 0.8, so that Forewarning
        // can show it without touching the beam.
        var warning = Fence(Beams.Warning with { Tiling = 60 }, width: 0.14f);
        // The children are read here, while the pen holds just the sentries. Further down, the two
        // fences are added to it as well; read after that, they would be counted as robots.
        var gun = new MiniRobotFollow
        {
            robot = [.. pen.Children],
            lineRenderer = Fence(Beams.Laser(Palettes.Beam.Red) with { Tiling = 14 }, width: 0.8f),
            followGreen = cage,
            parent = dock,
            bossAttack = boss,
            minValue = -Jitter,
            maxValue = Jitter,
        };
        // The pen hangs on the boss's body, its dock. The voice reads the states through lambdas,
        // so it follows them as they change: a warning while the thin line shows, a shot while the
        // gun follows and the cage does damage.
        dock.With(pen.With(gun, gun.lineRenderer, warning, new Forewarning(gun, warning),
            BeamVoice.Of(() => warning.Enabled, () => gun.isFollow && cage.isTakeDamage)));
        return gun;

        // The number of points has to match Corners, as FollowTarget sets the points of both
        // lines.
        static LineRenderer Fence(LineLook look, float width) => new SceneObject("Fence").Add(
            new LineRenderer(look, width)
            { PointCount = MiniRobotFollow.Corners.Length, SortingLayer = SortingLayers.Effects });
    }

    static void Collapse(FollowGreenLine cage)
    {
        // The explosions are placed first, while pylons and sentries still stand where they were
        // last seen.
        foreach (var piece in cage.direct.Concat(cage.robot))
            SimplePool.Spawn(CombatEffects.EnemyDeath, piece.Position);
        // Stops the hub's tweens before it is switched off, so that no turn goes on working on a
        // hidden cage.
        cage.fatherTrans.KillTweens();
        cage.fatherTrans.Active = false;
    }

    static Clip[] Clips()
    {
        // The lags rise from the hind legs to the talons, 0, 0.25, 0.5 and 0.65, so a step runs
        // forward through the legs.
        var idle = new Clip("idle", 3)
            .Sway("HindLeg", 4, beats: 2).Sway("MidLeg", 5, beats: 2, lag: 0.25f)
            .Sway("ForeLeg", 4, beats: 2, lag: 0.5f).Sway("Talon", 7, beats: 2, lag: 0.65f)
            .Sway("Web", 3, beats: 2, lag: 0.15f).Sway("Fang", 6, beats: 5)
            .Bob("Body", 0.03f).Pulse("Belly", 0.02f, beats: 2).Pulse("Gem", 0.08f, beats: 3).Blink("Eye", at: 1.4f);
        return
        [
            idle,
            new Clip("appear", 1.6f).Over(idle).Event(Roar, at: 0.4f).Tremble("Body", 0.03f, 0.4f, 1.2f)
                .Turn("ForeLeg", Flaring(24)).Turn("MidLeg", Flaring(16)).Turn("Talon", Flaring(30))
                .Turn("Fang", Flaring(22)),
            Barrage.Over(idle, (clip, at) => clip.Recoil("Gun", 0.13f, at, seconds: 0.6f))
                .MoveY("Gun", Barrage.Holding(-0.07f)).Turn("Fang", Barrage.Holding(20))
                .Turn("Talon", Barrage.Holding(18)),

            // It works the threads of its cage like a loom.
            new Clip(Weave, 3).Over(idle).Event(Alert, at: 0.05f)
                .Sway("ForeLeg", 12, beats: 4).Sway("Talon", 18, beats: 4, lag: 0.2f)
                .Sway("MidLeg", 7, beats: 4, lag: 0.5f).Pulse("Gem", 0.2f, beats: 8),
            new Clip(Unlock, 1.6f).Over(idle).Event(Unlock, at: 0.4f).Tremble("Body", 0.025f, 0.1f, 1.5f)
                .Turn("ForeLeg", Flaring(-14)).Turn("Talon", Flaring(-26)).Turn("MidLeg", Flaring(-12))
                .Scale("Eye", (0, 1), (0.6f, 1.14f), (1.6f, 1)),
            new Clip(Command, 3).Over(idle).Pulse("Eye", 0.07f, beats: 6).Sway("Talon", 14, beats: 3),
        ];

        // Keys that first dip a third of the way in the other direction, then swing out, hold and
        // return. For 24 degrees that is -8 at 0.3 seconds, 24 from 0.55 to 1.2, and 0 at 1.6. A
        // negative angle mirrors it. The last key is the length of the two clips that use it, so
        // both must stay 1.6 long.
        static ClipKey[] Flaring(float degrees) =>
            [(0, 0), (0.3f, -degrees / 3), (0.55f, degrees), (1.2f, degrees), (1.6f, 0)];
    }

    /// <summary>Shows where the sentries' beam will be while they take their corners.</summary>
    sealed class Forewarning(MiniRobotFollow gun, LineRenderer line) : Component
    {
        protected override void LateFrame()
        {
            // The component sits on the pen, so a missing parent means that the pen has left its
            // dock. The line shows only between that and the moment when the gun starts to follow.
            line.Enabled = SceneObject.Parent is null && !gun.isFollow;
            // Done even while the line is hidden, so that it is already in the right place on the
            // frame it appears.
            gun.FollowTarget(line);
        }
    }
}
