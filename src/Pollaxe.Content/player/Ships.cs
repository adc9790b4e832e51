using Pollaxe.Content.Combat;
using Pollaxe.Content.Effects;
using Pollaxe.Player;
using Pollaxe.Player.Weapons;
using static Pollaxe.Core.Utilities.ValueManager.TagManager;

namespace Pollaxe.Content.Player;

/// <summary>The ten ships as they fly, each a hull with its engines and its gun.</summary>
public static class Ships
{
    /// <param name="Nozzles">The engines of the right half, in the drawing's units: x, y and the flame's scale.</param>
    sealed record Row(string Name, Sprite Hull, Func<Power, IEnumerable<IWeapon>> Gun, params Vector3[] Nozzles);

    const float DrawingUnits = 256;

    /// <summary>Only the cockpit can be hit, while the whole span of the wings picks things up.</summary>
    const float HitRadius = 0.11f, PickupRadius = 0.48f;

    const float NoseY = 0.48f;

    static readonly Template Wreck = CombatEffects.Pooled("ShipDeath", Fx.LargeExplosion(Fx.Fire, Fx.Steel));

    static readonly Row[] Rows =
    [
        new("Halberd", Art.Ships.Halberd, ShipGuns.Broadside, new Vector3(21, 102, 1)),
        new("Glaive", Art.Ships.Glaive, ShipGuns.Fan, new Vector3(42, 58, 1)),
        new("Partisan", Art.Ships.Partisan, ShipGuns.MissileRacks, new(34, 106, 1), new(0, 116, 1.25f)),
        new("Bardiche", Art.Ships.Bardiche, ShipGuns.Railgun, new(46, 88, 0.8f), new(17, 106, 1.2f)),
        new("Voulge", Art.Ships.Voulge, ShipGuns.Swarm, new Vector3(56, 116, 1.3f)),
        new("Ranseur", Art.Ships.Ranseur, ShipGuns.SteadyBeams, new Vector3(24, 104, 0.9f)),
        new("Guisarme", Art.Ships.Guisarme, ShipGuns.Braid, new Vector3(32, 106, 1)),
        new("Naginata", Art.Ships.Naginata, ShipGuns.FlashingBeams, new Vector3(13, 98, 0.8f)),
        new("Corseque", Art.Ships.Corseque, ShipGuns.Mortar, new Vector3(18, 98, 1)),
        new("Pollaxe", Art.Ships.Pollaxe, ShipGuns.Rainbow, new(40, 98, 0.85f), new(17, 116, 1)),
    ];

    /// <summary>By ship id. The roster takes its ships from pools, so no two may share a template.</summary>
    public static IReadOnlyList<Template> All { get; } = [.. Rows.Select(Ship)];

    static Color Thrust => Palettes.Beam.Cyan.LightColor;

    /// <summary>The flames of a ship, placed about the middle of its hull.</summary>
    public static IEnumerable<SceneObject> Engines(int id) => Rows[id].Nozzles.SelectMany(BothSides).Select(Engine);

    /// <summary>A ship as a picture shows it flying: its hull and its engines, with nothing to steer, fire or hit.</summary>
    public static SceneObject Likeness(int id) =>
        new SceneObject(Rows[id].Name, new SpriteRenderer(Rows[id].Hull) { SortingLayer = SortingLayers.Player })
            .With(Engines(id));

    static Template Ship(Row row, int id)
    {
        WeaponDatabase? arsenal = null;
        return new(() => Build(row, id, arsenal ??= new()
        {
            ID = id,
            arsenalArray = [.. Power.LevelsOf(id).Select(power => new WeaponsInstance(row.Gun(power)))],
        }));
    }

    static SceneObject Build(Row row, int id, WeaponDatabase arsenal)
    {
        var hull = new SpriteRenderer(row.Hull) { SortingLayer = SortingLayers.Player };
        var muzzle = new ParticleEmitter(Fx.MuzzleFlash(Thrust) with { Loop = true })
        {
            PlayOnActivation = false,
            SortingLayer = SortingLayers.Player,
            Order = 1,
        };
        var nose = new SceneObject("ShootPoint", muzzle) { LocalPosition = new(0, NoseY, 0) };
        var scoop = new SceneObject("Scoop", new CircleCollider { Radius = PickupRadius })
        {
            Layer = Layers.PlayerEatItem,
        };
        var ship = new MainCharacterController
        {
            ID = id,
            HP = 1,
            WeaponDatabase = arsenal,
            MainBody = hull,
            muzzleParticle = muzzle,
            shootPoint = nose,
            layerMaskItem = LayerMask.Of(Layers.Coin),
            DeadEffect = Wreck,
            Sound_OnDead = Sounds.PlayerDeath,
        };
        return new SceneObject(row.Name, hull, ship, new CircleCollider { Radius = HitRadius }, nose, scoop)
        {
            Layer = Layers.Player,
            Tag = TAG_PLAYER,
        }.With(Engines(id));
    }

    static Vector3[] BothSides(Vector3 nozzle) => nozzle.X == 0 ? [nozzle] : [nozzle, nozzle.WithX(-nozzle.X)];

    static SceneObject Engine(Vector3 nozzle) =>
        new("Engine", new ParticleEmitter(Fx.EngineFlame(Thrust)) { SortingLayer = SortingLayers.Player, Order = -1 })
        {
            LocalPosition = new Vector3(nozzle.X, -nozzle.Y, 0) / DrawingUnits,
            LocalScale = new(nozzle.Z),
        };
}
