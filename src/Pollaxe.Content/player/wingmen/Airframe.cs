using Pollaxe.Content.Effects;
using Pollaxe.Player.Wingmen.Emitters;
using Looks = Pollaxe.Content.Art.Wingmen;

namespace Pollaxe.Content.Player.Wingmen;

/// <summary>A wingman under construction: the hull and the bar that all have, and places for the rest.</summary>
sealed class Airframe
{
    public const float NoseY = 0.24f;

    const float TailY = -0.18f, BarY = -0.4f, FillWidth = 96 / 256f;
    const float Reversed = 180;

    readonly Palettes.Wingman colors;
    readonly SceneObject hull;

    public Airframe(Sprite look, Palettes.Wingman colors)
    {
        this.colors = colors;
        hull = new("Hull", Picture(look, order: -2)) { LocalAngle = Reversed };
        Turret = new("Turret", hull) { LocalAngle = Reversed };
        Fill = new("Fill", Picture(Looks.LifeFill[colors], order: 1)) { LocalPosition = new(-FillWidth / 2, 0, 0) };
        Bar = new("Life", Picture(Looks.LifeFrame, order: 0), Fill) { LocalPosition = new(0, BarY, 0) };
        Root = new(look.Name, Turret, Bar);
    }

    public SceneObject Root { get; }

    /// <summary>Turns the hull and its muzzles. The nose is along its down axis, as a barrel's must be.</summary>
    public SceneObject Turret { get; }

    public SceneObject Bar { get; }

    public SceneObject Fill { get; }

    /// <summary>A place on the hull, with y towards the nose.</summary>
    public SceneObject Point(float x, float y)
    {
        var point = new SceneObject("Point") { LocalPosition = new(x, y, 0) };
        hull.With(point);
        return point;
    }

    public T Mount<T>(T part, float x = 0, float y = 0) where T : Component => Point(x, y).Add(part);

    /// <summary>Three muzzles at the nose, so many degrees apart.</summary>
    public MoveBulletConfig[] Fan(float spread)
    {
        var nose = Point(0, NoseY);
        return [new(nose, 360 - spread), new(nose, 0), new(nose, spread)];
    }

    public SceneObject Overdrive()
    {
        var ring = new SceneObject("Overdrive", Picture(Looks.Overdrive[colors], order: -4),
            new TweenAnimation((it, seconds) => it.RotateLocal(360, seconds).Beyond360().Linear().Endless())
            {
                Duration = 1.2f,
            })
        { Active = false };
        Root.With(ring);
        return ring;
    }

    public SceneObject Engine(float x) => new("Engine",
        new ParticleEmitter(Fx.EngineFlame(colors.GlowColor)) { SortingLayer = SortingLayers.Player, Order = -3 })
    {
        LocalPosition = new(x, TailY, 0),
        LocalScale = new(0.55f),
    };

    static SpriteRenderer Picture(Sprite look, int order) =>
        new(look) { SortingLayer = SortingLayers.Player, Order = order };
}
