/*
 * Builds a boss that fights through a list of attack states. The design is made on first use and
 * carries Build, which dresses a body on a shared rig, shuts its hull, and hands it to a
 * controller with its attacks. Harvest, Sabbath and Hex each hang their own objects on the body's
 * root and return the state that works them. States, clips and cues meet only through the names
 * held here, so a name has to match on both sides.
 */
using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.Gunnery;
using Pollaxe.Bosses.Obstacles;
using Pollaxe.Bosses.Seasonal.Halloween;
using Pollaxe.Bosses.States;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Effects;
using Pollaxe.Content.Levels;
using Pollaxe.Play.Audio;
using static Pollaxe.Content.Bosses.Makings.BossBody;
using static Pollaxe.Content.Bosses.Makings.BossCues;
using Hue = Pollaxe.Content.Palettes.Bullet;
using Looks = Pollaxe.Content.Art.Bosses.Hollow;

namespace Pollaxe.Content.Bosses.Seasonal;

/// <summary>A gourd on bat's wings. It rolls pumpkins, raises tombstones, and comes after the ship itself.</summary>
public static class Hollow
{
    /// <summary>
    /// Cackle and Raise are events inside clips; the others name whole clips.
    /// </summary>
    const string Cackle = "cackle", Summon = "summon", Conjure = "conjure", Settle = "settle", Raise = "raise";
    /// <summary>
    /// Gather and Whirl belong to the wreath's own rig, and the boss's rig has no such clips.
    /// </summary>
    const string Flit = "flit", Hunt = "hunt", Gather = "gather", Whirl = "whirl";
    const int WreathPumpkins = 6, TombstoneVolleys = 12;
    /// <summary>
    /// HexRadius is also taken as the size of the hex picture at scale 1, since the wreath's alert
    /// is scaled from it.
    /// </summary>
    const float WreathRadius = 1.35f, HexRadius = 1.1f;

    static readonly Template Pumpkin = new(() => BossBullets.Pumpkin.Build().With(new HalloweenDestroy()));

    public static BossDesign Design => field ??= new(7, Seconds: 40, Art.Bosses.Boss7, Build);

    /// <summary>
    /// The mouth is added as a part because guns are mounted on it by name. Drawings count y
    /// downwards, so 120 lands at -120 / 256, about 0.47 below the origin.
    /// </summary>
    static RigData Rig => field ??= new RigData(Looks.Gourd).Part("Mouth", "Body", Drawn(0, 120)).With(Clips());

    /// <summary>
    /// Six pumpkins stand 60 degrees apart around a hub, so scaling or spinning the hub moves them
    /// all. Gather keeps the hub at nothing; Whirl grows it by 0.7 s, fires at 0.8 s when the
    /// circle is full, and shrinks it from 8.4 s to 9 s.
    /// </summary>
    static RigData WreathRig => field ??= Enumerable.Range(0, WreathPumpkins)
        .Aggregate(new RigData("Wreath").Part("Hub", RigData.Root, Vector2.Zero), (data, i) => data.Part(
            $"Pumpkin{i}", "Hub", Vector2.FromAngle(i * 360f / WreathPumpkins) * WreathRadius, Art.Armoury.Pumpkin))
        .With(
            new Clip(Gather, 0.2f).Scale("Hub", (0, 0)),
            new Clip(Whirl, 9).Scale("Hub", (0, 0), (0.7f, 1), (8.4f, 1), (9, 0)).Spin("Hub", 2)
                .Event(BossCues.Fire, 0.8f));

    static SceneObject Build()
    {
        // Five points of the right half, top to bottom; the body mirrors them into a hull of ten.
        var body = new BossBody(Design, Rig, (60, -200), (200, -110), (215, 40), (150, 150), (60, 200))
            .Cracking(Looks.Cracks)
            .Staring(reach: 0.06f, "Pupil")
            .Announcing(Flit, "Mouth")
            .Cue(Cackle, () => MusicManager.PlayEffect(Sounds.Cackle));
        // This comes before the attacks add their objects to the root, while the rig is still its
        // first child.
        Shut(body);
        return body.RunBy(new BossHalloween
        {
            skeletonAnimation = body.Rig,
            appearState = new BossAppearState { movePath = BossMoves.Descent(swing: 1) },
            idleState = BossMoves.Resting(2, BossMoves.Homeward(reach: 1)),
            deathState = new BossDeathState(),
            listActionAttackState =
            [
                Harvest(body),
                new BossTrelmShootBossMove
                {
                    attackAnim = Flit,
                    attackTime = 4,
                    overideIdleTime = 1,
                    useMovePath = true,
                    movePath = BossMoves.Homeward(reach: 1.5f),
                    listTrelmAttackConfig =
                    [
                        body.Patterns("Mouth", period: 1.3f, Guns.Ring(14).Firing(Art.Bullets.Seed[Hue.Orange], 2.1f)),
                    ],
                },
                new BossChasePlayer { attackAnim = Hunt },
                Sabbath(body),
                Hex(body),
            ],
        });
    }

    /// <summary>Its controller opens the hull, and lights the first and the third child, once it has woken.</summary>
    static void Shut(BossBody body)
    {
        var witchfire = new SceneObject("Witchfire",
            new SpriteRenderer(Looks.Witchfire) { SortingLayer = SortingLayers.Enemies, Order = -1 }, Turning(14));
        var embers = new SceneObject("Embers",
            new ParticleEmitter(Fx.Burning(Fx.Fire)) { SortingLayer = SortingLayers.Enemies, Order = -2, Size = 3 });
        witchfire.Active = embers.Active = body.Hull.Enabled = false;
        // A place among siblings counts only under a parent, so both are added first. Witchfire
        // goes to 0, which pushes the rig to 1, and embers take 2.
        body.Root.With(witchfire, embers);
        (witchfire.SiblingIndex, embers.SiblingIndex) = (0, 2);
    }

    static BossStateCShootATemplateD Harvest(BossBody body)
    {
        // Toughness follows the design's level: twelve times the volley of its stage.
        var durability = TombstoneVolleys * new Stage(Design.Level).Volley;
        // The two stones are made once and used again by every harvest: the Raise event, 1.2 s
        // into the summon clip, spawns them, and the end of the attack clears them.
        SimpleBossObstacle[] stones = [.. ((float[])[-0.75f, 0.75f]).Select(x =>
            Barricades.Boulder(x, -1.3f, durability, Looks.Tombstone))];
        body.Root.With(stones);
        return new()
        {
            startAttackAnim = Summon,
            attackAnim = Conjure,
            endAttackAnim = Settle,
            attackTime = 5,
            listAnimEventAction = [new(Raise, () => Array.ForEach(stones, stone => stone.Spawn()))],
            onEndAttack = () =>
            {
                // Stones that are already inactive by then are passed over.
                foreach (var stone in stones.Where(stone => stone.SceneObject.Active))
                    stone.Despawn(force: false);
            },
            listCustomAttackConfigA =
            [
                new() { customShoot = body.On("Body", Armoury.Roller(Pumpkin, 5.5f, 3, 0.5f)) },
                body.Gun("Mouth", Armoury.Spread(BossBullets.Spook, ways: 3, width: 90, rest: 1.7f)),
            ],
        };
    }

    static BossMoveAttackNormal Sabbath(BossBody body)
    {
        var rig = new Rig(WreathRig) { SortingLayer = SortingLayers.EnemyBullets };
        var shot = Guns.Spiral(arms: 5, rings: 18, turn: 13, every: 0.4f)
            .Firing(Art.Bullets.Tear[Hue.Red], speed: 1.9f);
        // The name of the event is ignored, which works because Fire in Whirl is the only event on
        // this rig. Any event added to either clip would shoot as well.
        rig.Tracks.Signalled += (_, _) => shot.Shot();
        var wreath = new SceneObject("Wreath", rig, shot,
            new DestroyCirclePumpkin { skeletonAnimation = rig, firstStateAnim = Gather, secondStateAnim = Whirl },
            new HalloweenDestroy { ID = HalloweenDestroy.Watchful });
        // The rig draws the pumpkins; these objects only carry the deadly circles, following the
        // parts as the hub turns.
        wreath.With(Enumerable.Range(0, WreathPumpkins).Select(i => new SceneObject("Pumpkin",
            new PartFollower(rig, $"Pumpkin{i}"), new CircleCollider { Radius = 0.18f }).Deadly()));
        // Scaled by 1.35 / 1.1, about 1.23, so that the ring marks the circle on which the
        // pumpkins will stand.
        var alert = new SceneObject("Alert", Ring()) { LocalScale = new(WreathRadius / HexRadius) };
        var glow = new SceneObject("Glow",
            new ParticleEmitter(Fx.ChargeUp(Fx.Fire)) { SortingLayer = SortingLayers.Effects, Size = 3 },
            new PlayOnAwake { audioClip = Sounds.BossCharge });
        // Switched off before they join the root, so that building the boss does not set off the
        // sound or the shots.
        wreath.Active = alert.Active = glow.Active = false;
        body.Root.With(wreath, alert, glow);
        return new()
        {
            attackAnim = Conjure,
            moveAttack = new(1.6f, 1, Ease.InOutSine),
            moveToIdle = new(BossMoves.Height, 0.8f, Ease.InOutSine),
            bulletObj = wreath,
            effect = glow,
            alert = alert,
        };
    }

    static BossStateMoveAttackCirclePower Hex(BossBody body)
    {
        var (ring, area) = (Ring(), new CircleCollider { Radius = HexRadius });
        // Only the picture and the collider are disabled, as the state is given these two and not
        // their object, which stays active.
        ring.Enabled = area.Enabled = false;
        body.Root.With(new SceneObject(nameof(Hex), ring, area, Turning(3)).Deadly());
        return new()
        {
            attackAnim = Hunt,
            moveAttack = new(0, 3, Ease.InOutSine),
            moveToIdle = new(BossMoves.Height, 1.8f, Ease.InOutSine),
            CirclePower = ring,
            circleCol = area,
        };
    }

    static SpriteRenderer Ring() => new(Looks.Hex) { SortingLayer = SortingLayers.Effects };

    /// <summary>
    /// A full turn at an even pace ends at the angle where it began, so the endless repeats join
    /// without a jolt.
    /// </summary>
    static TweenAnimation Turning(float period) =>
        new((obj, seconds) => obj.RotateLocal(360, seconds).Beyond360().Linear().Endless()) { Duration = period };

    static Clip[] Clips()
    {
        var idle = new Clip("idle", 2.4f).Flap("Wing", 11, beats: 2, fold: 0.2f).Bob("Body", 0.05f, beats: 2, lag: 0.3f)
            .Sway("Hat", 3, lag: 0.2f).Sway("Vine", 9, lag: 0.4f).Bob("Jaw", 0.02f, beats: 2).Blink("Eye", at: 1.3f);
        // Summon leaves the jaw at -0.14, Conjure holds it there and Settle starts from it, so
        // these values change together. Flit's period has to match that of its gun in Build:
        // volleys fall at 1, 2.3, 3.6 and 4.9 s, and each jaw movement takes 0.9 s, which fits
        // within the 1.3 s between them.
        return
        [
            idle,
            new Clip("appear", 2.5f).Over(idle).Event(Cackle, at: 1).Tremble("Body", 0.03f, 0, 1)
                .Bob("Jaw", 0.05f, beats: 12).MoveY("Hat", (0.9f, 0), (1.2f, 0.25f), (1.6f, 0))
                .Turn("Wing", (0.6f, 0), (1.1f, 22), (2, 22), (2.5f, 0)),
            new Clip(Summon, 1.6f).Over(idle).Event(Alert, at: 0.1f).Event(Cackle, at: 0.4f).Event(Raise, at: 1.2f)
                .Tremble("Body", 0.03f, 0.2f, 1.5f).Turn("Vine", (0, 0), (1.2f, 50), (1.6f, 0))
                .MoveY("Jaw", (0, 0), (1.2f, -0.14f)),
            new Clip(Conjure, 2.4f).Over(idle).MoveY("Jaw", (0, -0.14f)).Sway("Vine", 22, beats: 4)
                .Pulse("Eye", 0.08f, beats: 6),
            new Clip(Settle, 0.7f).Over(idle).MoveY("Jaw", (0, -0.14f), (0.5f, 0)),
            new Salvo(Flit, Volleys: 4, Period: 1.3f).Over(idle, (clip, at) =>
                clip.MoveY("Jaw", (at - 0.5f, 0), (at - 0.1f, -0.18f), (at + 0.4f, 0))),
            new Clip(Hunt, 1.4f).Over(idle).Event(Alert, at: 0.02f).Event(Dash, at: 0.2f).Flap("Wing", 14, beats: 4)
                .ScaleX("Wing", (0, 0.7f)).Turn("Brow", (0, 12)).MoveY("Jaw", (0, 0), (0.9f, -0.2f), (1.1f, 0)),
        ];
    }
}
