using Pollaxe.Player.Weapons;
using Pollaxe.Player.Weapons.Cannons;
using Pollaxe.Player.Weapons.Strategies;
using static Pollaxe.Content.Art.Shots;
using static Pollaxe.Content.Palettes.Shot;

namespace Pollaxe.Content.Player;

/// <summary>
/// The ships' guns: each a recipe from a power level to its weapons. A ship's damage is divided among the lanes that
/// its weapons count, so every recipe fires one bullet per counted lane and interval, and all stay in line.
/// </summary>
public static partial class ShipGuns
{
    const float LaneGap = 0.14f;

    static Sprite[] Bolts => [Bolt[Cyan], Bolt[Blue], Slug[Cyan], Slug[Blue], Spear[Cyan], Spear[Blue], Spear[White]];

    static Sprite[] Needles => [Bolt[Cyan], Needle[Cyan], Needle[Blue], Spear[Blue], Spear[Cyan], Spear[White]];

    /// <summary>Parallel lanes, joined by pairs that swing out from the wings and straighten up.</summary>
    public static IEnumerable<IWeapon> Broadside(Power power)
    {
        const int LevelsPerPair = 5;
        yield return Cannon(power, power.Count(1, 5), Bolts, Sounds.ShotPulse);
        if (power.Level < LevelsPerPair)
            yield break;
        yield return new DefaultCanon
        {
            projectilePrefab = PlayerShots.Bullet,
            fireDelay = power.Interval,
            movement = new BendLinearMovement { bullettSpeed = power.Speed, turnSpeed = 170 },
            defaultBulletSprite = power.Rung(Needles),
            bulletProps =
            [
                .. Enumerable.Range(0, power.Level / LevelsPerPair)
                    .SelectMany(pair => Pair(0.3f, -0.35f, 18 + 6 * pair)),
            ],
        };
    }

    /// <summary>A fan that opens and closes as it fires.</summary>
    public static IEnumerable<IWeapon> Fan(Power power)
    {
        var blades = power.Count(2, 9);
        yield return new FolkCannon
        {
            projectilePrefab = PlayerShots.Bullet,
            fireDelay = power.Interval,
            movement = Straight(power),
            shotsound = Sounds.ShotSpread,
            bulletProps = [.. Enumerable.Range(0, blades).Select(Sweep)],
        };

        FolkBulletProperties Sweep(int beat)
        {
            var openness = MathF.Sin(MathF.PI * beat / blades);
            return new(blades, angle: power.Between(1.2f, 2) + 1.6f * openness, offset: 0.08f)
            {
                bulletSprite = power.Rung(Needles, place: 2 * openness),
            };
        }
    }

    /// <summary>A chattering nose gun, between racks of seeking missiles.</summary>
    public static IEnumerable<IWeapon> MissileRacks(Power power)
    {
        yield return new GatlingCannon
        {
            projectilePrefab = PlayerShots.Bullet,
            fireDelay = power.Interval,
            movement = Straight(power),
            shotsound = Sounds.ShotRapid,
            offsetXPos = 0.07f,
            bulletProps = Lanes(power, power.Count(1, 4), Bolts),
        };
        for (var rack = 0; rack < power.Count(1, 5); rack++)
        {
            yield return new DefaultMissile
            {
                projectilePrefab = PlayerShots.Missile,

                // A rack counts as one lane, and fires two.
                fireDelay = 2 * power.Interval,
                movement = new HeatSeekerMovement { rocketSpeed = 8 - 0.6f * rack, rocketTurnSpeed = 240 },
                shotsound = rack == 0 ? Sounds.ShotMissile : null,
                defaultBulletSprite = power.Rung([Missile[Cyan], Missile[Blue], Missile[White]], rack),
                bulletProps = Pair(0.3f + 0.13f * rack, -0.4f - 0.06f * rack, lean: 2 * rack),
            };
        }
    }

    /// <summary>Slugs that pass through everything, a cannon to each so that each counts as a lane.</summary>
    public static IEnumerable<IWeapon> Railgun(Power power) =>
        Places(power.Count(1, 5)).Select(place => new PiercingCannon
        {
            projectilePrefab = power.Rung(PlayerShots.Slugs, 2 * place),
            fireDelay = power.Interval,
            movement = new LinearMovement { bullettSpeed = 1.25f * power.Speed },
            shotsound = Sounds.ShotHeavy,
            bulletProps = [new(Chevron(place, gap: 0.24f))],
        });

    /// <summary>Turning rings of darts that close on one prey, around a thin gun for what is straight ahead.</summary>
    public static IEnumerable<IWeapon> Swarm(Power power)
    {
        var darts = power.Count(2, 7);
        yield return Cannon(power, power.Count(1, 3), Needles, sound: null);
        yield return new SwampCannon
        {
            projectilePrefab = PlayerShots.Bullet,
            fireDelay = power.Interval,

            // By time and not by view: the ring may dip below the screen before it turns.
            lifeTime = 1.2f,
            movement = new DelaySeekerMovement { bullettSpeed = 0.85f * power.Speed },
            shotsound = Sounds.ShotNeedle,
            bulletProps = [.. Enumerable.Range(0, darts).Select(Ring)],
        };

        SwampBulletProperties Ring(int beat) =>
            new(darts, offsetAngle: 45 + 360f / darts * beat / darts, linerTime: power.Between(0.06f, 0.11f))
            {
                bulletSprite = power.Rung([Dart[Cyan], Dart[Blue], Dart[White]], beat),
            };
    }

    /// <summary>Two streams that weave against each other.</summary>
    public static IEnumerable<IWeapon> Braid(Power power)
    {
        Sprite[] hooks = [Dart[Cyan], Disc[Cyan], Disc[Blue], Wave[Cyan], Wave[Blue], Wave[White]];
        var (lanes, swing) = (power.Count(1, 4), power.Between(0.12f, 0.28f));
        return [Strand(side: 1), Strand(side: -1)];

        DefaultCanon Strand(int side) => new()
        {
            projectilePrefab = PlayerShots.Bullet,
            fireDelay = power.Interval,
            bulletSize = power.Between(1.3f, 2.2f),
            movement = new SenoidalMovement { amplitude = side * swing, speed = 0.75f * power.Speed },
            shotsound = Sounds.ShotBlade,
            bulletProps = [.. Enumerable.Range(0, lanes).Select(lane => Hook(side, lane))],
        };

        BulletProperties Hook(int side, int lane) =>
            new(Chevron(side * (lane + 0.4f), gap: 0.24f)) { bulletSprite = power.Rung(hooks, 2 * lane) };
    }

    /// <summary>Shells that burst among the flock, and later a canister of shrapnel every few volleys.</summary>
    public static IEnumerable<IWeapon> Mortar(Power power)
    {
        const int CanisterLevel = 4, VolleysPerCanister = 3;
        var (shells, shards) = (power.Count(1, 5), power.Count(3, 12));
        yield return new DefaultCanon
        {
            projectilePrefab = PlayerShots.Shell,
            fireDelay = power.Interval,
            movement = new LinearMovement { bullettSpeed = 0.7f * power.Speed },
            damageType = new AreaDamage { radius = power.Between(0.4f, 0.6f), maskLayer = Layers.Foes },
            defaultKillEffect = PlayerShots.ShellBurst,
            shotsound = Sounds.ShotPlasma,
            bulletProps = Lanes(power, shells, [Plasma[Cyan], Plasma[Blue], Plasma[White]], gap: 0.22f, splay: 2),
        };
        if (power.Level < CanisterLevel)
            yield break;
        yield return new DefaultCanon
        {
            projectilePrefab = PlayerShots.Canister,
            fireDelay = VolleysPerCanister * power.Interval,
            lifeTime = 0.7f,
            movement = new LinearMovement { bullettSpeed = 0.5f * power.Speed },
            damageType = new NoDamage(),
            bulletProps = [new(Vector3.Zero)],
            actionType = new EmitCircleBulletAction
            {
                projectilePrefab = PlayerShots.Shrapnel,
                bulletAmount = shards,
                damage = power.Damage / (shells + 1) * VolleysPerCanister / shards,
                lifeTime = 0.45f,
                movement = new LinearMovement { bullettSpeed = 5 },
                defaultBulletSprites = [Dart[Cyan], Dart[Blue]],
                shotsound = Sounds.ShotSpread,
            },
        };
    }

    static DefaultCanon Cannon(Power power, int lanes, Sprite[] ladder, AudioClip? sound) => new()
    {
        projectilePrefab = PlayerShots.Bullet,
        fireDelay = power.Interval,
        movement = Straight(power),
        shotsound = sound,
        bulletProps = Lanes(power, lanes, ladder),
    };

    static LinearMovement Straight(Power power) => new() { bullettSpeed = power.Speed };

    /// <param name="splay">The degrees between neighbours.</param>
    static BulletProperties[] Lanes(Power power, int count, Sprite[] ladder, float gap = LaneGap, int splay = 0) =>
    [
        .. Places(count).Select(place => new BulletProperties(Chevron(place, gap), (int)(-place * splay))
        {
            bulletSprite = power.Rung(ladder, place),
        }),
    ];

    /// <summary>A lane on each wing, leaning outwards.</summary>
    static BulletProperties[] Pair(float x, float y, int lean) => [new(new(-x, y, 0), lean), new(new(x, y, 0), -lean)];

    /// <summary>So many places one apart, centred on 0.</summary>
    static IEnumerable<float> Places(int count) => Enumerable.Range(0, count).Select(i => i - (count - 1) / 2f);

    /// <summary>Outer lanes start farther back, which makes a volley an arrowhead.</summary>
    static Vector3 Chevron(float place, float gap) => new(place * gap, -MathF.Abs(place) * gap * 0.7f, 0);
}
