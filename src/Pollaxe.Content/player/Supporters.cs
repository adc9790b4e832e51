/*
 * Builds the supporter drones as templates, each pairing a look with a follow rule, and describes
 * them to the shop. Pod and Bazooka are plain pictures, while Dragon and Bomber are rigs whose
 * clips an animator picks by name. Three drones shoot through a weapon they carry; Bomber does its
 * harm by touch. Static initialisers run from top to bottom, so the rigs stand above the
 * templates, and Catalogue must stay below the templates it takes or it would list nulls.
 */
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Effects;
using Pollaxe.Content.Tables;
using Pollaxe.Core.Components;
using Pollaxe.Hangar;
using Pollaxe.Player.Supporters;
using Pollaxe.Player.Weapons.Cannons;
using Pollaxe.Player.Weapons.Strategies;
using static Pollaxe.Content.Kit.Ui;
using Looks = Pollaxe.Content.Art.Supporters;

namespace Pollaxe.Content.Player;

/// <summary>The four supporter drones and the button that calls one. No level of the game hands them out.</summary>
public static class Supporters
{
    /// <summary>
    /// Rail leans each missile 4 degrees more than the one before, so ten of them reach 36 degrees.
    /// An even number keeps both sides equal.
    /// </summary>
    const int Salvo = 10;

    /// <summary>
    /// The clip names are what Dragon's animator asks for, so rename them in both places. A snap
    /// lasts 0.2 seconds, less than the 0.25 between Dragon's volleys.
    /// </summary>
    static readonly RigData DragonRig = new RigData(Looks.Dragon).With(
        new Clip("idle", 1.6f).Sway("Jaw", 3),
        new Clip("snap", 0.2f).Turn("Jaw", (0, -22), (0.2f, 0)).Recoil("Skull", 0.03f, seconds: 0.2f));

    static readonly RigData BomberRig = new RigData(Looks.Bomber).With(
        new Clip("idle", 4).Spin("Blades"),
        new Clip("whirl", 0.4f).Spin("Blades").Pulse("Blades", 0.1f));

    public static readonly Template Pod = new(() => new("Pod", Picture(Looks.Pod), new BaseSupporter
    {
        followTarget = new FixedLerpFollow(new(-0.9f, -0.2f, 0)),
        supWeapon = new SupporterMissile
        {
            projectilePrefab = PlayerShots.Missile,
            movement = new HeatSeekerMovement { rocketSpeed = 7, rocketTurnSpeed = 240 },
            defaultBulletSprite = Art.Shots.Missile[Palettes.Shot.White],
            shotsound = Sounds.ShotMissile,
            totalTime = 1.2f,
            lifeTime = 4,
            bulletProps = [.. Enumerable.Range(0, Salvo).Select(Rail)],
        },
    }));

    public static readonly Template Bazooka = new(() =>
    {
        // Held in a variable because the muzzle shows it and the supporter refers to it. It runs
        // once for a second, as the catalogue's description promises.
        var charge = new ParticleEmitter(Fx.ChargeUp(Palettes.Beam.Cyan.LightColor) with { Loop = false, Duration = 1 })
        {
            PlayOnActivation = false,
            SortingLayer = SortingLayers.PlayerShots,
        };
        // The same height at which Cannon starts its bullets, so the charge gathers where the
        // shots come out.
        var muzzle = new SceneObject("Muzzle", charge) { LocalPosition = Vector3.Up * 0.35f };
        return new("Bazooka", Picture(Looks.Bazooka), muzzle, new BazookaSupporter
        {
            followTarget = new FixedFollow(new(0.85f, 0, 0)),
            chargeParticle = charge,
            chargeSound = Sounds.Charge,
            supWeapon = Cannon(Art.Shots.Spear[Palettes.Shot.White], interval: 0.08f, seconds: 3, Sounds.Bazooka, 0),
        });
    });

    public static readonly Template Dragon = new(() =>
    {
        var rig = new Rig(DragonRig) { SortingLayer = SortingLayers.Player };
        // The snap hangs on a key by On, where Bomber's whirl uses While, which ties the clip to a
        // state that lasts.
        var jaws = new Animator(rig.Tracks, "idle").On(DragonHeadSupporter.ACTIVE_ANIMKEY, "snap");
        return new("Dragon", rig, jaws, new DragonHeadSupporter
        {
            followTarget = new RingFollow { range = 0.9f },
            animator = jaws,
            supWeapon = Cannon(
                Art.Shots.Slug[Palettes.Shot.Cyan], interval: 0.25f, seconds: 6, Sounds.ShotPlasma, -12, 0, 12),
        });
    });

    public static readonly Template Bomber = new(() =>
    {
        var rig = new Rig(BomberRig) { SortingLayer = SortingLayers.Player };
        var blades = new Animator(rig.Tracks, "idle").While(BomberSupporter.ACTIVE_ANIMKEY, "whirl");
        // With no weapon to fire, its reach is the collider's 0.3 radius below, and its damage
        // counts against the foes' layer.
        var bomber = new BomberSupporter
        {
            followTarget = new FixedLerpFollow(new(0, 1.3f, 0), lerpSpeed: 6),
            animator = blades,
            layermask = Layers.Foes,
            killEffect = PlayerShots.Spark,
            Damage = 30,
        };
        return new("Bomber", rig, blades, bomber, new CircleCollider { Radius = 0.3f }) { Layer = Layers.Gadget };
    });

    /// <summary>The supporters as the older shop and the loadout panels list them.</summary>
    public static ShopData Catalogue { get; } = new()
    {
        ShopName = "ShopSupport",
        itemDatas =
        [
            Listed(0, "Missile Pod", "Empties its racks in one salvo.", Looks.Pod, Pod),
            Listed(1, "Bazooka", "Charges for a second, then drills a column.", Looks.Bazooka, Bazooka),
            Listed(2, "Dragon Head", "Trails behind and breathes plasma.", Looks.Dragon.Whole, Dragon),
            Listed(3, "Bomber", "Flies ahead and grinds what it meets.", Looks.Bomber.Whole, Bomber),
        ],
    };

    public static SupporterUI CallButton()
    {
        // The label starts empty and is shared: the button displays the same object that the
        // component holds, so what the component writes appears on the button.
        var ui = new SupporterUI { UI_Text_cd = Title("").TextSize(44) };
        return IconButton(Art.Glyphs.Target, size: 104).Named("Supporter").Holding(ui.UI_Text_cd).SceneObject.Add(ui);
    }

    static SpriteRenderer Picture(Sprite look) => new(look) { SortingLayer = SortingLayers.Player };

    /// <summary>Left and right by turns, each pair wider than the last.</summary>
    static BulletProperties Rail(int missile)
    {
        // Even missiles get -1, the left, and odd ones 1, the right.
        var side = missile % 2 * 2 - 1;
        // The lean is outwards and grows with the index: missile 0 flies straight from the left, 1
        // leans -4 from the right, 2 leans 8 from the left.
        return new(new(side * 0.14f, 0.2f, 0), startAngle: -side * 4 * missile);
    }

    /// <summary>
    /// A volley has one bullet for each angle, all from one point above the middle. At its
    /// interval, Bazooka's 3 seconds hold about 37 volleys of one, and Dragon's 6 hold 24 of three.
    /// </summary>
    static DefaultCanon Cannon(
        Sprite shot, float interval, float seconds, AudioClip sound, params int[] angles) => new()
        {
            projectilePrefab = PlayerShots.Bullet,
            movement = new LinearMovement(),
            defaultBulletSprite = shot,
            fireDelay = interval,
            totalTime = seconds,
            shotsound = sound,
            bulletProps = [.. angles.Select(angle => new BulletProperties(Vector3.Up * 0.35f, angle))],
        };

    /// <summary>
    /// The id sets price, stars and ring: id 2 costs 3000, has 3 stars and takes the third ring, so
    /// a new id needs a ring of its own. Only id 0 starts unlocked, and the level is set beyond
    /// reach.
    /// </summary>
    static InfinityItemData Listed(int id, string name, string description, Sprite look, Template drone) => new()
    {
        ID = id,
        IDIAP = $"support{id}",
        itemName = name,
        itemDesc = description,
        itemRank = nameof(Rank.D),
        itemStar = id + 1,
        defaultUnlock = id == 0,
        valueCoin = 1500 * id,
        levelUnlock = int.MaxValue,
        UpgradeData = Upgrades.ForShip(Rank.D, 1),
        inGameplayPrefab = drone,
        itemSprite = look,
        miniSprite = look,
        grayIcon = look,
        wingSprite = look,
        itemChangeSprite = look,
        itemChangeSpriteRing = Art.Pickups.ShipRing.All[id],
        starSprite = Art.Ui.Star,
    };
}
