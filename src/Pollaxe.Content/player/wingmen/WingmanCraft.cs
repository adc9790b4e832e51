/*
 * Turns a table of hulls, arming methods and engine positions into templates whose index in All is
 * the wingman's id. Making an object from a template runs Build, which creates an Airframe, passes
 * it to the row's arming method and hangs the armed component, its skills and its engines on the
 * frame's root. The arming methods mount the weapons on the frame, while Build fills in the id,
 * the life bar and the skills. The same id also picks the palette and the skills, so the order of
 * the rows has to agree with both.
 */
using Pollaxe.Bullets.Tricks;
using Pollaxe.Content.Tables;
using Pollaxe.Player.Weapons.Chain;
using Pollaxe.Player.Weapons.Lasers;
using Pollaxe.Player.Wingmen.Emitters;
using Pollaxe.Player.Wingmen.Kinds;
using Pollaxe.Player.Wingmen.Skills;
using Pollaxe.Player.Wingmen.Weapons;
using Looks = Pollaxe.Content.Art.Wingmen;

namespace Pollaxe.Content.Player.Wingmen;

/// <summary>The seven wingmen as they fly, each a hull with its engines, its life bar and its own weapon.</summary>
public static class WingmanCraft
{
    /// <param name="Nozzles">The x of each engine.</param>
    sealed record Row(Sprite Hull, Func<Airframe, ArmedMiniShip> Arm, params float[] Nozzles);

    const float NoseY = Airframe.NoseY;

    /// <summary>The seconds between attacks that carry a special. Each of their bullets then tries its luck.</summary>
    const float SpecialPause = 1;

    /// <summary>
    /// A row's place is the wingman's id, from 0 for Ember to 6 for Lance, so a row put in the
    /// middle would give the later hulls another wingman's colours and skills. The array stands
    /// above All because static initializers run in textual order and All reads it. Mesmer gives no
    /// nozzle, which leaves an empty array and so no engine.
    /// </summary>
    static readonly Row[] Rows =
    [
        new(Looks.Ember, Ember, 0),
        new(Looks.Rivet, Rivet, -0.045f, 0.045f),
        new(Looks.Mesmer, Mesmer),
        new(Looks.Arc, Arc, 0),
        new(Looks.Midas, Midas, 0),
        new(Looks.Paladin, Paladin, 0),
        new(Looks.Lance, Lance, -0.037f, 0.037f),
    ];

    /// <summary>By wingman id.</summary>
    public static IReadOnlyList<Template> All { get; } =
        [.. Rows.Select((row, id) => new Template(() => Build(row, id)))];

    static SceneObject Build(Row row, int id)
    {
        var frame = new Airframe(row.Hull, Palettes.Wingman.All[id]);
        // The arming method may already hang things on the frame, as Lance does with its great
        // wave, so the frame has to exist first and the same one must be used to the end.
        var wingman = row.Arm(frame);
        wingman.ID = id;
        (wingman.lifeTimeBar, wingman.lifeTimeValue) = (frame.Bar, frame.Fill);
        // WingmanSkills.Build gives null for a skill without a component and OfType drops the
        // nulls. The list can thus be shorter than the table's, and an index into one is no index
        // into the other.
        wingman.skillsActiveInPlayer =
            WingmanTable.SkillsOf(id).Select(it => WingmanSkills.Build(it, id)).OfType<SkillMSActiveInPlayer>()
                .ToList();
        return frame.Root.With(wingman).With(wingman.skillsActiveInPlayer).With(row.Nozzles.Select(frame.Engine));
    }

    static MiniShip1 Ember(Airframe frame) => new()
    {
        normalAttack = frame.Mount(new LavaWave
        {
            bulletPrefab = WingmanShots.Slag,
            posShoot = frame.Fan(spread: 9),
            tickRate = 0.5f,
            timeLava = 3,
        }),
        timeCoolDownLava = SpecialPause,
        powerUp = frame.Overdrive(),
    };

    /// <summary>
    /// The two nail guns are a mirrored pair, 0.15 to either side of the middle. They are mounted
    /// one by one for their positions, then listed in the controller that is handed to the ship.
    /// </summary>
    static MiniShip2 Rivet(Airframe frame) => new()
    {
        _trelmShotCrl = frame.Mount(new BulletController
        {
            listWave = [frame.Mount(NailGun(), -0.15f, NoseY), frame.Mount(NailGun(), 0.15f, NoseY)],
        }),
        powerUp = frame.Overdrive(),
    };

    static MiniShip3 Mesmer(Airframe frame) => new()
    {
        normalAttack = frame.Mount(new MindBlowWave
        {
            bulletPrefab = WingmanShots.Trance,
            posShoot = [new(frame.Point(0, NoseY), 0)],
            speedBullet = 11,
            timeMindBlow = 2.5f,
        }),
        gunBarrel = frame.Turret,
        timeCoolDownMindBlow = SpecialPause,
        powerUp = frame.Overdrive(),
    };

    /// <summary>
    /// Angles are kept from 0 to 360, so 357 is three degrees to the one side of zero as 3 is to
    /// the other, and the pair spreads by six degrees.
    /// </summary>
    static MiniShip4 Arc(Airframe frame) => new()
    {
        normalAttack = frame.Mount(new ChainLightingWave
        {
            bulletPrefab = WingmanShots.Spark,
            posShoot = [new(frame.Point(-0.1f, NoseY), 357), new(frame.Point(0.1f, NoseY), 3)],
        }),
        powerUp = frame.Overdrive(),
    };

    static MiniShip5 Midas(Airframe frame) => new()
    {
        normalAttack = frame.Mount(new GoldenWave { bulletPrefab = WingmanShots.Gilt, posShoot = frame.Fan(5) }),
        CoinValue = 40,
        timeCoolDownGolden = SpecialPause,
        powerUp = frame.Overdrive(),
    };

    /// <summary>
    /// The knights' wave has a mount apart from the blades', since it takes its object off its
    /// parent.
    /// </summary>
    static MiniShip6 Paladin(Airframe frame) => new()
    {
        fallenController = frame.Mount(new FallenController
        {
            listWave = [Blade(frame, 0, NoseY), Blade(frame, -0.16f, 0.1f), Blade(frame, 0.16f, 0.1f)],
        }),
        fallenWave = frame.Mount(Knights()),
        timeCoolDownGolden = 8,
        powerUp = frame.Overdrive(),
    };

    static MiniShip7 Lance(Airframe frame)
    {
        var (muzzle, great) = (frame.Point(0, NoseY), WingmanShots.Vantorix());
        // The great wave is a single object made along with the craft, not a template that is
        // copied for each shot. It joins the tree here, and the same instance goes to the
        // VantorixWave below.
        frame.Root.With(great.SceneObject);
        return new()
        {
            normalAttack = frame.Mount(new VantorixWave
            {
                bulletPrefab = WingmanShots.Rail,
                posShoot = [new(muzzle, 0)],
                speedBullet = 13,
                vantorixBullet = great,
                posStart = muzzle,
                posEnd = frame.Point(0, 5),
            }),
        };
    }

    /// <summary>It needs an object to itself, which it takes off its parent.</summary>
    public static FallenWave Knights() =>
        new() { bulletPrefab = WingmanShots.Knight };

    static MachineWave NailGun() =>
        new() { BulletPrefab = WingmanShots.Nail, BulletNum = 1, m_angle = 0, isBulletPlayer = true };

    static LaserWave Blade(Airframe frame, float x, float y)
    {
        var blade = PlayerBeams.Wave(width: 0.12f, piercing: true);
        // The new point carries the beam's object and so sets its place on the craft. The caller
        // gets the wave alone, for its list, and need not parent it again.
        frame.Point(x, y).With(blade.SceneObject);
        return blade;
    }
}
