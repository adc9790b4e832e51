/*
 * Describes the gadget weapons as data: a static template builds the body of each kind, and a
 * public method wraps that template in a new RamShield with its damage, damage type and sound.
 * Weapons of one kind share the template but not the RamShield. Bodies go through small helpers:
 * Body names the object and puts it on the gadget layer, Armed aims a behaviour at foes, and
 * Shield combines both for the flat shields and adds the shield tag. The orbiters, magnet and mine
 * skip some of these helpers and set what they need themselves.
 */
using Pollaxe.Content.Effects;
using Pollaxe.Player.Weapons.Gadgets;
using Pollaxe.Player.Weapons.Strategies;
using static Pollaxe.Core.Utilities.ValueManager.TagManager;
using Looks = Pollaxe.Content.Art.Gadgets;

namespace Pollaxe.Content.Player;

/// <summary>The gadget weapons. Each call gives a weapon of its own, to be started on an anchor.</summary>
public static class Gadgets
{
    /// <summary>
    /// Weapon uses this for both totalTime and lifeTime, so the two stay equal.
    /// </summary>
    const float Seconds = 10;
    /// <summary>
    /// MineReach sizes both the mine's burst and its area damage, which keeps the picture in step
    /// with the harm.
    /// </summary>
    const float OrbitRadius = 0.85f, MineReach = 1.1f;

    static readonly Template<BaseGadgetBehaviour> RamBody = Shield("Ram", Looks.Ram, new(1.1f, 0.5f),
        look => new RamShieldBehaviour { renderer = look, gradient = Blink(0xFF6A5A), offsetPosition = Ahead(0.5f) });

    /// <summary>
    /// The negative distance puts this shield behind the anchor, where the ram's 0.5 puts it in
    /// front.
    /// </summary>
    static readonly Template<BaseGadgetBehaviour> TailBody = Shield("Tail", Looks.Tail, new(1, 0.4f), look =>
        new TailShieldBehaviour { renderer = look, gradient = Blink(0xFFD23F), offsetPosition = Ahead(-0.6f) });

    static readonly Template<BaseGadgetBehaviour> WallBody = Shield("Wall", Looks.Wall, new(1.7f, 0.3f),
        look => new ImmobileShieldBehaviour { renderer = look, gradient = Blink(0xFF9A3A) });

    // Its colliders have to be on the gadget's own object, so that is the body that turns.
    static readonly Template<BaseGadgetBehaviour> OrbitersBody = new(() =>
    {
        // The hub does not pass through Shield or Body, so its layer and tag are set here by hand.
        var hub = new SceneObject("Orbiters") { Layer = Layers.Gadget, Tag = TAG_SHIELD };
        foreach (var angle in new[] { 90, 210, 330 })
        {
            // At 90 degrees this is (0, 0.85), straight ahead, and the others follow 120 degrees
            // apart. Collider and drone use the same vector, so the hit circle stays under its
            // picture; angle - 90 turns each drone to face outwards.
            var at = Vector2.FromAngle(angle) * OrbitRadius;
            hub.With(
                new CircleCollider { Radius = 0.2f, Offset = at },
                new SceneObject("Drone", Picture(Looks.Orbiter)) { LocalPosition = at.XYZ, LocalAngle = angle - 90 });
        }
        return hub.With(Armed(new OptionShieldBehaviour { body = hub, rotateTime = 1.4f }));
    });

    static readonly Template<BaseGadgetBehaviour> TrailBody = new(() =>
    {
        // The line runs from clear and 0.15 wide at its start to white and 0.6 wide at its end.
        // The behaviour and the body below get this same renderer.
        var line = new LineRenderer(Beams.Bolt(Palettes.Beam.Cyan), width: 0.15f)
        {
            InWorld = true,
            EndWidth = 0.6f,
            Colors = Gradient.Of(Color.White.WithAlpha(0), Color.White, Color.White),
            SortingLayer = SortingLayers.PlayerShots,
        };
        var trail = new ElectroTrailBehaviour { line = line, segmentLength = 0.25f, maxNode = 14 };
        return Body("Trail", Armed(trail), new CircleCollider { Radius = 0.55f }, line, Emitter(Fx.Aura(Light), 1.2f));
    });

    /// <summary>
    /// The box is 2 long and shifted up by 1, so it covers 0 to 2 ahead of the body's origin. The
    /// jet's size of 2 matches that length; change them together.
    /// </summary>
    static readonly Template<BaseGadgetBehaviour> FlameBody = new(() => Body("Flame",
        Armed(new FlameBehaviour { offsetPosition = Ahead(0.45f) }),
        new BoxCollider { Size = new(0.7f, 2), Offset = new(0, 1) },
        Emitter(Jet, 2)));

    static readonly Template<BaseGadgetBehaviour> MagnetBody = new(() =>
    {
        var ring = new SceneObject("Ring", Picture(Looks.Magnet));
        // Not passed through Armed, which would replace the item mask with the foes' and the
        // magnet would no longer look for pickups.
        var magnet = new MagnetGadgetBehaviour { body = ring, layermask = LayerMask.Of(Layers.Item) };
        return Body("Magnet", magnet, new CircleCollider { Radius = 1.3f }, ring);
    });

    /// <summary>
    /// Dividing by BlastSize cancels the size the mine gives the burst's particles, leaving a scale
    /// that grows with MineReach: 1.6 * 1.1 = 1.76 before the division.
    /// </summary>
    static readonly Template MineBurst = PlayerShots.Burst(1.6f * MineReach / MinesBehaviour.BlastSize);

    static readonly Template<BaseGadgetBehaviour> MineBody = new(() =>
    {
        var shell = new SceneObject("Shell", Picture(Looks.Mine));
        // Sets its own mask and effect instead of using Armed, which would overwrite MineBurst
        // with the common spark.
        var mine = new MinesBehaviour
        {
            body = shell,
            layermask = Layers.Foes,
            killEffect = MineBurst,
            explosionSound = Sounds.ExplosionMedium,
        };
        return Body("Mine", mine, new CircleCollider { Radius = 0.25f }, shell);
    });

    static Color Light => Palettes.Beam.Cyan.LightColor;

    /// <summary>A blue jet that points up; its size is about its length.</summary>
    static ParticleEffect Jet => new(Tongues(Palettes.Shot.Blue.GlowColor, 0.3f, 0.3f), Tongues(Light, 0.17f, 0.22f))
    {
        Duration = 1,
        Loop = true,
    };

    public static RamShield Ram() => Weapon(RamBody, damage: 40);

    public static RamShield Tail() => Weapon(TailBody, damage: 40);

    public static RamShield Wall() => Weapon(WallBody, damage: 30);

    public static RamShield Orbiters() => Weapon(OrbitersBody, damage: 30);

    public static RamShield Trail() => Weapon(TrailBody, damage: 25, Sounds.ShotSpark);

    /// <summary>Weak, as a boss takes all of it in every frame.</summary>
    public static RamShield Flame() => Weapon(FlameBody, damage: 4, Sounds.Bazooka);

    public static RamShield Magnet() => Weapon(MagnetBody, damage: 0, Sounds.Skill);

    public static RamShield Mine() =>
        Weapon(MineBody, damage: 60, Sounds.ShipArmed, new AreaDamage { radius = MineReach, maskLayer = Layers.Foes });

    /// <summary>
    /// Without a sound the weapon plays ShieldUp. Without a damage type it gets a new
    /// OneTimeDamage, so weapons do not share one.
    /// </summary>
    static RamShield Weapon(
        Template<BaseGadgetBehaviour> body, float damage, AudioClip? sound = null, IDamage? hurts = null) => new()
        {
            gadgetPrefab = body,
            totalTime = Seconds,
            lifeTime = Seconds,
            damage = damage,
            damageType = hurts ?? new OneTimeDamage(),
            gadgetSound = sound ?? Sounds.ShieldUp,
        };

    static Template<BaseGadgetBehaviour> Shield(
        string name, Sprite sprite, Vector2 size, Func<SpriteRenderer, BaseGadgetBehaviour> kind) => new(() =>
    {
        // The renderer is made first because kind needs it for the behaviour, and the same one is
        // then added to the body.
        var look = Picture(sprite);
        var shield = Body(name, Armed(kind(look)), new BoxCollider { Size = size }, look);
        shield.Tag = TAG_SHIELD;
        return shield;
    });

    static SceneObject Body(string name, params Entity[] parts) => new(name, parts) { Layer = Layers.Gadget };

    /// <summary>
    /// Changes the gadget it is given and returns it, so that it can wrap a constructor call. It
    /// replaces any mask or effect set earlier.
    /// </summary>
    static BaseGadgetBehaviour Armed(BaseGadgetBehaviour gadget)
    {
        (gadget.layermask, gadget.killEffect) = (Layers.Foes, PlayerShots.Spark);
        return gadget;
    }

    /// <summary>
    /// With a life of 0.3 a particle lives 0.21 to 0.3 seconds, and at 3.2 the fastest gets about
    /// 0.96 far. That is why a jet is roughly as long as its emitter's size.
    /// </summary>
    static ParticleLayer Tongues(Color color, float size, float life) => new(Art.Effects.Flame)
    {
        Rate = 70,
        Life = (0.7f * life, life),
        Spread = 22,
        Speed = (2.4f, 3.2f),
        Size = (0.7f * size, size),
        Aligned = true,
        Growth = Curve.Linear((0, 0.25f), (1, 1)),
        Colors = Fx.Cooling(color),
    };

    static SpriteRenderer Picture(Sprite sprite) => new(sprite) { SortingLayer = SortingLayers.Player, Order = 2 };

    static ParticleEmitter Emitter(ParticleEffect effect, float size) =>
        new(effect) { Size = size, SortingLayer = SortingLayers.PlayerShots };

    /// <summary>
    /// Begins and ends on white, so a repeat shows no jump; the warning colour in the middle is
    /// only 30 percent opaque.
    /// </summary>
    static Gradient Blink(uint warning) => Gradient.Of(Color.White, Color.Hex(warning).WithAlpha(0.3f), Color.White);

    static Vector3 Ahead(float distance) => Vector3.Up * distance;
}
