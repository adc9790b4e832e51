/*
 * Builds the templates of the guns' projectiles, of the rainbow's arcs and of the effects they
 * leave on impact. Round and the heavier shots go through Projectile, which takes a function that
 * makes the behaviour and then fills in what they have in common. The arcs are put together
 * separately from a fan of parts. Spark and Blast are shared effects, and Burst wraps Blast at
 * another scale, for the mines as well as the shell.
 */
using Pollaxe.Content.Combat;
using Pollaxe.Content.Effects;
using Pollaxe.Player.Weapons.Projectiles;
using Pollaxe.Player.Weapons.Rainbow;
using static Pollaxe.Content.Palettes.Shot;
using Shots = Pollaxe.Content.Art.Shots;

namespace Pollaxe.Content.Player;

/// <summary>The projectiles of the ships' guns, and what they leave where they land.</summary>
public static class PlayerShots
{
    /// <summary>
    /// Keep this odd, so that one part lies in the middle with equal numbers on both sides: 9 / 2
    /// is 4, which gives places -4 to 4.
    /// </summary>
    public const int ArcParts = 9;

    /// <summary>As a part is drawn.</summary>
    const float ArcRadius = 2, ArcPartDegrees = 11;

    /// <summary>The width in the world of a shell's burst.</summary>
    const float BurstWidth = 0.95f;

    /// <summary>
    /// Other classes use this as their hit effect too, so a change here shows on beams and gadgets
    /// as well.
    /// </summary>
    public static readonly Template Spark = CombatEffects.Pooled("ShotSpark", Fx.Hit(Cyan.GlowColor));

    /// <summary>A shell sets the size of its burst's particles, which the object's scale makes up for.</summary>
    public static readonly Template ShellBurst = Burst(BurstWidth / ExplosiveBombBehaviour.BlastSize);

    /// <summary>The common round, which a cannon dresses as it likes.</summary>
    public static readonly Template<BaseProjectileBehaviour> Bullet = Round("Bullet", Shots.Bolt[Cyan], 1.25f);

    public static readonly Template<BaseProjectileBehaviour> Shrapnel = Round("Shrapnel", Shots.Dart[Cyan], 0.9f);

    public static readonly Template<BaseProjectileBehaviour> Canister = Round("Canister", Shots.Disc[White], 1.4f);

    /// <summary>The railgun's rounds, from the least. A piercing cannon cannot dress them.</summary>
    public static readonly Template<BaseProjectileBehaviour>[] Slugs =
    [
        .. new[] { Shots.Slug[Cyan], Shots.Slug[Blue], Shots.Spear[Cyan], Shots.Spear[Blue], Shots.Spear[White] }
            .Select((look, size) => Round("Slug", look, 1.5f + 0.15f * size, trailWidth: 0.1f + 0.02f * size)),
    ];

    /// <summary>
    /// The behaviour is made in a function because it needs the renderer and box that Projectile
    /// creates for that one object.
    /// </summary>
    public static readonly Template<BaseProjectileBehaviour> Missile = Projectile(
        "Missile", Shots.Missile[Cyan], 1.35f, trailWidth: 0.07f, (look, box) => new MissileBehaviour
        {
            renderer = look,
            boxCollider = box,
            killEffect = Blast,
            explosionSound = Sounds.ExplosionSmall,
        });

    /// <summary>
    /// A trail width of 0 means no trail renderer is made at all.
    /// </summary>
    public static readonly Template<BaseProjectileBehaviour> Shell = Projectile(
        "Shell", Shots.Plasma[Cyan], 1.35f, trailWidth: 0, (look, box) => new ExplosiveBombBehaviour
        {
            renderer = look,
            boxCollider = box,
            killEffect = ShellBurst,
            explosionSound = Sounds.ExplosionSmall,
        });

    /// <summary>The rainbow's arcs, from the one of the fewest bands.</summary>
    public static readonly Template<RainbowBehaviour>[] Arcs = [.. Palettes.Spectrum.All.Select(Arc)];

    /// <summary>
    /// Made on first use and then kept, so it does not depend on the order in which the static
    /// fields are initialised.
    /// </summary>
    static Template Blast => field ??= CombatEffects.Pooled("ShotBlast", Fx.SmallExplosion(Cyan.GlowColor, Fx.Steel));

    /// <summary>A blast on an object of that scale.</summary>
    public static Template Burst(float scale) => new(() =>
    {
        // Scales the built object and not the template, since the missile uses Blast at its own
        // size.
        var burst = Blast.Build();
        burst.LocalScale = new(scale);
        return burst;
    });

    static Template<RainbowBehaviour> Arc(Palettes.Spectrum bands) => new(() =>
    {
        // The parts run from place -4 on the right to 4 on the left. The list and the arc's
        // children hold the same parts.
        List<RainbowPart> parts = [.. Enumerable.Range(-ArcParts / 2, ArcParts).Select(at => ArcPart(bands, at))];
        var arc = new RainbowBehaviour
        {
            effectLayers = Layers.Foes,
            killEffect = Spark,
            parts = parts,
            animCurve = new(new(0, 0.14f, SlopeOut: 2), new(1, 1)),
            alphaCurve = Curve.Linear((0, 0.9f), (0.8f, 0.7f), (1, 0.4f)),
        };
        return new("Arc", [arc, .. parts]);
    });

    /// <param name="place">Counted from the middle, leftwards.</param>
    static RainbowPart ArcPart(Palettes.Spectrum bands, int place)
    {
        // Place 4 turns by 44 degrees, so the centres of the two tips are 88 degrees apart.
        var turn = place * ArcPartDegrees;
        // The outermost part on either side gets the tip sprite. Negative places lie on the right
        // and are mirrored, so one drawing serves both halves.
        var look = new SpriteRenderer(Math.Abs(place) == ArcParts / 2 ? Shots.ArcTip[bands] : Shots.Arc[bands])
        {
            FlipX = place < 0,
            SortingLayer = SortingLayers.PlayerShots,
            Order = -1,
        };
        var part = new RainbowPart { spriteRenderer = look };
        return new SceneObject("Part", look, new BoxCollider { Size = new(0.38f, 0.3f) }, part)
        {
            // Subtracting Up moves the circle's centre below the arc, so the middle part lies at
            // the origin. Place 4 points at 134 degrees and lands near (-1.39, -0.56), left and
            // behind.
            Layer = Layers.PlayerShot,
            LocalPosition = (Vector2.FromAngle(90 + turn).XYZ - Vector3.Up) * ArcRadius,
            LocalAngle = turn,
        }.Require<RainbowPart>();
    }

    /// <summary>
    /// For shots that need no behaviour beyond the base one; they leave the common spark where they
    /// land.
    /// </summary>
    static Template<BaseProjectileBehaviour> Round(string name, Sprite sprite, float scale, float trailWidth = 0) =>
        Projectile(name, sprite, scale, trailWidth,
            (look, box) => new() { renderer = look, boxCollider = box, killEffect = Spark });

    static Template<BaseProjectileBehaviour> Projectile(
        string name, Sprite sprite, float scale, float trailWidth,
        Func<SpriteRenderer, BoxCollider, BaseProjectileBehaviour> kind) => new(() =>
    {
        var look = new SpriteRenderer(sprite) { SortingLayer = SortingLayers.PlayerShots };

        // Longer than a frame's flight, so that nothing thin is stepped over.
        var box = new BoxCollider { Size = new(0.11f, 0.22f) };
        // The shared fields are set after kind has run, so a mask, tip or trail set there would be
        // lost. The kill effect is left alone and must come from kind.
        var shot = kind(look, box);
        shot.effectLayers = Layers.Foes;
        // The tip is 0.1 ahead, just inside the box's front edge at 0.11. Both grow with the
        // object's scale.
        shot.effectPos = new("Tip") { LocalPosition = new(0, 0.1f, 0) };
        shot.trail = trailWidth > 0 ? Trail(trailWidth) : null;
        return new(name, look, box, shot, shot.trail, shot.effectPos)
        {
            Layer = Layers.PlayerShot,
            LocalScale = new(scale),
        };
    });

    /// <summary>
    /// Drawn one order below the default, so that it lies under the shot's own sprite in the same
    /// layer.
    /// </summary>
    static TrailRenderer Trail(float width) => new(Beams.Trail(Cyan.GlowColor.WithAlpha(0.5f)), width, seconds: 0.14f)
    {
        SortingLayer = SortingLayers.PlayerShots,
        Order = -1,
    };
}
