/*
 * Builds a boss whose head steers after a moving guide and draws a chain of segments behind it.
 * Snake takes the ordinary boss body apart, putting its rig and hit area on the head, and makes
 * the paths, the maw, the brood and the segment prefab; Build then wraps the result in a BossSnake
 * with two spitting attacks. Head and segments hold no health: a Nerve on each passes hits to the
 * one boss. Clip names link each rig to the component that plays it.
 */
using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.Seasonal.Snake;
using Pollaxe.Bosses.States;
using Pollaxe.Bullets;
using Pollaxe.Bullets.Special;
using Pollaxe.Bullets.Trelm;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Combat;
using Pollaxe.Play.Audio;
using Pollaxe.Play.Combat;
using static Pollaxe.Content.Bosses.Makings.BossBody;
using static Pollaxe.Content.Bosses.Makings.BossCues;
using Hue = Pollaxe.Content.Palettes.Bullet;
using Looks = Pollaxe.Content.Art.Bosses.Serpent;

namespace Pollaxe.Content.Bosses.Seasonal;

/// <summary>A hooded serpent that winds over the upper sky, shedding pearls, bombs and its young.</summary>
public static class Serpent
{
    /// <summary>
    /// Idle is a clip of both the head and the bomb, and Hiss is an event, not a clip. Flick, Gape
    /// and Strike belong to the maw, which is a rig of its own.
    /// </summary>
    const string Idle = "idle", Hiss = "hiss", Flick = "flick", Gape = "gape", Strike = "strike";
    const string Uncoil = "uncoil", Glide = "glide", Ripple = "ripple", Rush = "rush", Thrash = "thrash";
    /// <summary>
    /// Both the number of segments at the start and the measure by which Taper narrows them, so a
    /// longer snake still thins out evenly.
    /// </summary>
    const int Length = 14;
    const float LapHeight = 2;

    /// <summary>The share of a hit on a segment that it feels: one shot or blast can touch several.</summary>
    const float SegmentShare = 0.6f;

    /// <summary>
    /// The salvo's name and period drive both the head's clip and the gun in Spit, which keeps them
    /// in time.
    /// </summary>
    static readonly Salvo Lob = new("lob", Volleys: 2, Period: 2);
    static readonly Salvo Venom = new("venom", Volleys: 3, Period: 1.2f);

    /// <summary>Their places give their pace and what happens on them. None comes down to the ship's quarter.</summary>
    static readonly (float X, float Y)[][] Paths =
    [
        [(0, 1.6f), (-1.6f, 0.8f), (-2, 2.6f), (0, 3.3f), (2, 2.6f), (1.6f, 0.9f), (0, 2)],
        [(-3.6f, 3.4f), (-4, 1), (0, 0.4f), (4, 1), (3.6f, 3.4f), (0, 3)],
        [(2, 3.2f), (2, 1.6f), (0, 2.2f), (-2, 1.6f), (-1.8f, 0), (0, 0.4f), (1.8f, 0), (1.5f, 2.6f)],
        [(3.5f, 4), (3.5f, 0.5f), (0, 1.8f), (-3.5f, 3.6f), (-3.5f, 0.6f), (0, 2.4f)],
        [(-1.8f, 3.2f), (-1.9f, 1), (0, 1.2f), (1.9f, 1), (1.8f, 3.2f), (0, 3.2f), (-1.8f, 2.4f), (0, 1.6f), (1, 3)],
        [.. Laps(3, radius: 1.5f)],
        [.. Laps(5, radius: 1.05f)],
        [(-5, 4), (-6, 1.5f), (0, 1.2f), (6, 1.5f), (5, 4), (0, 3.4f), (-2, 3)],
    ];

    /// <summary>
    /// The pearl is given no speed of its own, and goes back to its pool after 4 seconds.
    /// </summary>
    static readonly Template Pearl = new(() => EnemyBullets.Body(Looks.Pearl,
        new SnakePearl(), new BaseBulletCustom().Armed(speed: 0), new AutoPoolDespawn { despawnTime = 4 }));

    /// <summary>
    /// Sac makes only the fragments deadly, so the whole bomb gets its layer and its bullet here.
    /// </summary>
    static readonly Template Bomb = new(() =>
    {
        var bomb = Sac(SnakeBoom.Size.Main).SceneObject;
        bomb.Layer = Layers.EnemyBullet;
        return bomb.With(new BaseBullet { bulletEffectLayers = EnemyBullets.Prey }, new TrelmBullet());
    });

    /// <summary>
    /// The bite is shared with the part that lets the hatchling be destroyed, so both act on one
    /// bullet. It is drawn among the bullets but lies on the enemies' layer.
    /// </summary>
    static readonly Template Hatchling = new(() =>
    {
        var bite = new BaseBulletCustom().Armed(speed: 0);
        return new(nameof(Hatchling), new Rig(HatchlingRig) { SortingLayer = SortingLayers.EnemyBullets },
            new CircleCollider { Radius = 0.08f }, bite, new DestroyableBulletCustom { baseBullet = bite })
        { Layer = Layers.Enemy };
    });

    public static BossDesign Design => field ??= new(12, Seconds: 24, Art.Bosses.Boss12, Build);

    static RigData Rig => field ??= new RigData(Looks.Head).Part("Mouth", "Body", Drawn(0, -190)).With(Clips());

    /// <summary>
    /// Gape, Strike and Flick are handed to SnakeMovement by name in Snake. A track with a single
    /// key holds that pose for the whole clip.
    /// </summary>
    static RigData MawRig => field ??= new RigData(Looks.Maw).With(
        new Clip(Flick, 1.2f).ScaleY("Tongue", (0, 0.2f), (0.2f, 1), (0.5f, 1), (0.7f, 0.2f))
            .Sway("Tongue", 9, beats: 6),
        new Clip(Gape, 1.8f).Turn("Fang", (0, -35), (0.9f, -5), (1.8f, -35)).ScaleY("Tongue", (0, 0.3f)),
        new Clip(Strike, 0.4f).Turn("Fang", (0, -25)).Sway("Fang", 10).Sway("Tongue", 14, beats: 2));

    static RigData SegmentRig => field ??= new RigData(Looks.Segment).With(
        new Clip(Uncoil, 1).ScaleY("Ring", (0, 1.55f)).Sway("Fin", 14, beats: 2),
        new Clip(Glide, 1.2f).Sway("Fin", 12),
        new Clip(Ripple, 1.2f).Sway("Fin", 12).Squash("Ring", 0.05f),
        new Clip(Rush, 0.5f).Sway("Fin", 18),
        new Clip(Thrash, 0.4f).Sway("Fin", 24).Squash("Ring", 0.08f));

    /// <summary>
    /// The names come from SnakeSpawn, which plays them. Hatch ends at a scale of 0.8, where Strike
    /// begins, so the body doesn't jump between the two.
    /// </summary>
    static RigData HatchlingRig => field ??= new RigData(Looks.Hatchling).With(
        new Clip(SnakeSpawn.Hatch, 1).Scale("Body", (0, 0), (0.4f, 0.8f)).Sway("Body", 14, beats: 3),
        new Clip(SnakeSpawn.Strike, 2).Scale("Body", (0, 0.8f), (0.8f, 1.2f)).Sway("Body", 12, beats: 12));

    /// <summary>
    /// When it bursts, the sac swells to 1.5 and is gone by 0.3 seconds; the rest of the 1.25
    /// second clip shows nothing.
    /// </summary>
    static RigData BombRig => field ??= new RigData(Looks.Bomb).With(
        new Clip(Idle, 0.6f).Pulse("Body", 0.08f),
        new Clip("attack", 1.25f).Scale("Body", (0, 1), (0.2f, 1.5f), (0.3f, 0)));

    static SceneObject Build()
    {
        var body = new BossBody(Design, Rig, (50, -170), (100, -60), (200, 0), (180, 100), (60, 140))
            .Cracking(Looks.Cracks)
            .Staring(reach: 0.06f, "Pupil")
            .Cue(Hiss, () => MusicManager.PlayEffect(Sounds.SerpentHiss));
        // This must come before the boss is put together, since it moves the rig to the head and
        // supplies both the movement and the guide's opening path.
        var snake = Snake(body, out var guide);
        return body.RunBy(new BossSnake
        {
            skeletonAnimation = body.Rig,
            snakeMovement = snake,
            appearState = new SnakeAppearState { movePath = new() { moveTime = 3.5f, path = [Vector3.Zero] } },
            idleState = new BossSnakeIdleState { idleTime = 3.5f, randomIdleTime = new(0, 1.5f) },
            deathState = new BossDeathState(),
            listActionAttackState =
            [
                Spit(Lob, Guns.Straight().Firing(Bomb, speed: 0.5f)),
                Spit(Venom, Guns.AimedFan(3, apart: 24).Firing(Art.Bullets.Fang[Hue.Red], speed: 2.5f)),
            ],
        });

        // The steering and the guide are the very objects the movement uses, so an attack acts on
        // the same head and path and not on copies.
        BossTrelmSnakeShoot Spit(Salvo salvo, TrelmBaseShot shot) => new()
        {
            attackAnim = salvo.Name,
            handleAttackType = BaseBossShootStateA.HandleAttackType.Animation,
            listTrelmAttackConfig = [body.Announcing(salvo.Name, "Mouth").Patterns("Mouth", salvo.Period, shot)],
            targetRunning = snake.missile,
            tweenPath = guide,
        };
    }

    /// <summary>Moves the boss's rig and hit area onto a head that steers itself, and adds the rest.</summary>
    static SnakeMovement Snake(BossBody body, out TweenPath guide)
    {
        // Each path's index goes into its pace, so the order of Paths matters beyond the choice of
        // the opening one.
        TweenPath[] paths = [.. Paths.Select(Path)];
        guide = paths[SnakeMovement.OpeningPath];
        // The guide starts at the same point from which Path measures its lengths; move one and
        // the other must follow.
        var lead = new SceneObject("Guide", paths) { LocalPosition = Vector3.Up * BossMoves.Height };
        var maw = new Rig(MawRig, loop: Flick) { SortingLayer = SortingLayers.Enemies, Order = -1 };
        var steering = new SnakeTargetRunning { target = lead, speed = 3, rotateSpeed = 520, Enabled = false };
        // The head needs its own copy of the outline, because the body's hull is switched off
        // below. Hits then land where the head is, not where the root stands.
        var hull = new PolygonCollider { Points = body.Hull.Points };
        var head = Flesh("Head", share: 1, maw, steering, new Body(), hull);
        head.LocalAngle = 180;
        // The rig drops its world pose and takes up the head's, half turn included. The root then
        // loses its hull and tag, so that only the head and segments count as the boss.
        body.Rig.SceneObject.SetParent(head, keepWorldPose: false);
        (body.Hull.Enabled, body.Root.Tag) = (false, SceneObject.Untagged);

        var brood = new SnakeSpawn { snake = Hatchling, parentBullet = new("Brood"), white = Color.Red };
        var snake = new SnakeMovement
        {
            bodyParts = [head],
            bodyPrefab = new(Segment),
            beginSize = Length,
            minDistance = 1.1f,
            missile = steering,
            trelmBase = body.On("Mouth",
                Guns.Spiral(arms: 3, rings: 10, turn: 17, every: 0.35f).Firing(Art.Bullets.Seed[Hue.Orange], speed: 2)),
            circleBullet = body.On("Body", Guns.Ring(22).Firing(Art.Bullets.Orb[Hue.Magenta], speed: 1.8f)),
            movePath = paths,
            listValue = [2, 4, 1, 6, 5, 3, 7],
            headAnim = maw,
            attack1 = Gape,
            attack2 = Strike,
            moveSlow = Flick,
            boneFollower = body.At("Body").With(brood).Require<PartFollower>(),
            snakeSpawn = brood,
        };
        // The guide and the brood's bullets hang on the root, not on the head, so they don't swing
        // round with it. The snake itself waits above the view until it comes in.
        body.Root.With(lead, brood.parentBullet,
            new SceneObject(nameof(Snake), snake, head) { LocalPosition = Vector3.Up * BossMoves.AboveView });
        return snake;
    }

    /// <summary>A path that the guide runs at the pace at which the head follows.</summary>
    static TweenPath Path((float X, float Y)[] points, int index)
    {
        Vector3[] waypoints = [.. points.Select(point => new Vector3(point.X, point.Y, 0))];
        // The length is measured along the curve from the guide's starting place, not from the
        // first waypoint. Divided by the head's speed it gives the duration: 12 units at a speed
        // of 3 would take 4 seconds. A guide on any other time would outrun the head or be caught
        // by it.
        var length = new Route([Vector3.Up * BossMoves.Height, .. waypoints], PathType.CatmullRom).Length;
        return new() { Waypoints = waypoints, Duration = length / SnakeMovement.HeadSpeedOn(index), AutoPlay = false };
    }

    /// <summary>
    /// Gives four points a lap, on an ellipse wider than it is high. With a radius of 1.5 it
    /// reaches 1.95 to each side and from 0.8 to 3.2 in height; three laps give 12 points.
    /// </summary>
    static IEnumerable<(float, float)> Laps(int laps, float radius) =>
        Enumerable.Range(0, laps * 4).Select(quarter => Vector2.FromAngle(quarter * 90) * radius)
            .Select(point => (point.X * 1.3f, point.Y * 0.8f + LapHeight));

    /// <summary>
    /// The rig has no loop of its own, because BodyRandom is given the clips to play on it.
    /// </summary>
    static SceneObject Segment()
    {
        var rig = new Rig(SegmentRig) { SortingLayer = SortingLayers.Enemies };
        return Flesh(nameof(Segment), SegmentShare, rig, new CircleCollider { Radius = 0.28f }, new Taper(rig),
            new BodyRandom
            {
                _animation = rig,
                appear = Uncoil,
                moveSlow1 = Glide,
                moveSlow2 = Ripple,
                moveFast1 = Rush,
                moveFast2 = Thrash,
                ball = Pearl,
                effect = CombatEffects.EnemyDeath,
            });
    }

    /// <summary>
    /// The layer and tag mark the part as the boss's flesh, and the Nerve makes a hit on it count.
    /// </summary>
    static SceneObject Flesh(string name, float share, params Entity[] parts) =>
        new(name, [new Nerve(share), .. parts]) { Layer = Layers.Enemy, Tag = ValueManager.TagManager.TAG_ENEMYBOSS };

    static SnakeBoom Sac(SnakeBoom.Size size)
    {
        const int Fragments = 4;
        var rig = new Rig(BombRig, loop: Idle) { SortingLayer = SortingLayers.EnemyBullets };
        // Each sac holds its fragments ready made, and the smallest size ends the recursion. With
        // the three sizes one after another, a bomb holds 4 fragments and each of those 4 more: 21
        // sacs in all.
        SnakeBoom[] fragments =
            size == SnakeBoom.Size.SupperChild ? [] : [.. Enumerable.Range(0, Fragments).Select(_ => Sac(size + 1))];
        var sac = new SceneObject(size.ToString(), [rig, new CircleCollider { Radius = 0.15f }, .. fragments]);
        // Fragments lie inactive inside their parent until it bursts, and are deadly from the
        // start.
        if (size != SnakeBoom.Size.Main)
        {
            // A fragment's scale is also the pace of its own fragments, which keep its size.
            (sac.Active, sac.LocalScale) = (false, new(size == SnakeBoom.Size.Child ? 0.5f : 1));
            sac.Deadly();
        }
        return sac.Add(new SnakeBoom { size = size, skeletonAnimation = rig, child = fragments });
    }

    static Clip[] Clips()
    {
        var idle = new Clip(Idle, 2).Flap("Hood", 4, fold: 0.12f).Sway("Whisker", 14, beats: 2).Blink("Eye", at: 1.1f);
        return
        [
            idle,
            new Clip("appear", 1.6f).Over(idle).Event(Roar, at: 0.2f).Scale("Hood", (0, 1), (0.4f, 1.3f), (1.6f, 1)),
            .. ((Salvo[])[Lob, Venom]).Select(salvo => salvo.Over(idle, (clip, at) => clip.Recoil("Body", -0.08f, at))
                .Event(Hiss, at: 0.1f).Scale("Hood", salvo.Holding(1.25f, rest: 1))),
        ];
    }

    /// <summary>Passes a hit on the head or a segment on to the boss.</summary>
    sealed class Nerve(float share) : Component, IHeath
    {
        /// <summary>
        /// Looked up at the first hit, since a Nerve is made before the boss exists. While none is
        /// found, the hit is dropped and the next one looks again.
        /// </summary>
        BossSnake? Boss => field ??= Scenes.Find<BossSnake>();

        /// <summary>
        /// A hit of 10 on the head costs the boss 10, and on a segment 6.
        /// </summary>
        public void TakeDamage(float damage, bool directDam = false) => Boss?.TakeDamage(damage * share, directDam);

        /// <summary>
        /// Only the damage is scaled; the timing passes through as it came.
        /// </summary>
        public void TakeDamageDPS(float damage, float perSeconds, bool isTakeDamage) =>
            Boss?.TakeDamageDPS(damage * share, perSeconds, isTakeDamage);

        public void TakeDamageLava(float damage, float perSeconds, float timeEffect) =>
            Boss?.TakeDamageLava(damage * share, perSeconds, timeEffect);

        /// <summary>
        /// This effect isn't passed on, so the boss can't be touched by it through its head or
        /// segments.
        /// </summary>
        public void TakeDamageMindBlow(float timeEffect) { }
    }

    /// <summary>Narrows a segment by how far back it is drawn, and puts it behind the head and its maw.</summary>
    sealed class Taper(Rig rig) : Component
    {
        protected override void Created()
        {
            // The drawing order must be set before this runs, as it tells how far back the segment
            // lies. At order -7 of 14, back is 0.5 and the width 1.15 - 0.25 = 0.9; at order 0 it
            // is the full 1.15. The cast keeps the division from dropping its fraction.
            var back = (float)-rig.Order / Length;
            SceneObject.LocalScale = new(1.15f - back * back, 1, 1);
            // The head is drawn at 0 and the maw at -1, so the foremost segment moves from 0 to
            // -2. It comes last, since the width is worked out from the order before the shift.
            rig.Order -= 2;
        }
    }
}
