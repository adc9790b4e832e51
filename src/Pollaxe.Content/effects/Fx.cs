using static Pollaxe.Content.Art.Effects;

namespace Pollaxe.Content.Effects;

/// <summary>The particle presets: recipes for a <see cref="ParticleEmitter"/>; vary one with <c>with</c>.</summary>
public static partial class Fx
{
    /// <summary>The sparks where a shot lands.</summary>
    public static ParticleEffect Hit(Color color) => new(
        Halo(color, size: 1.3f, life: 0.16f),
        Pop(Burst, color, size: 1.2f, life: 0.11f),
        Sparks(color, count: 6, reach: 0.75f) with { Life = (0.15f, 0.3f), Size = (0.07f, 0.11f) })
    { Size = 0.55f };

    /// <summary>The glitter of a pickup that is taken.</summary>
    public static ParticleEffect PickupPop(Color color) => new(
        Halo(color, size: 1.4f, life: 0.25f),
        Shock(color, size: 1, life: 0.35f),
        Twinkles(color) with { Burst = 9, Speed = (1.8f, 3.6f), Drag = 6 })
    { Size = 0.9f };

    /// <summary>A fountain of glitter, for a reward or an upgrade.</summary>
    public static ParticleEffect Celebration(Color color) => new(
        Halo(color, size: 1.2f, life: 0.5f),
        Pop(Flash, color, size: 0.9f, life: 0.3f),
        Shock(color, size: 1, life: 0.5f),
        Twinkles(color) with
        {
            Burst = 36,
            Life = (0.6f, 1.2f),
            Speed = (0.5f, 2.2f),
            Drag = 3,
            Gravity = 0.7f,
            Size = (0.05f, 0.13f),
        })
    { Size = 2.6f };

    /// <summary>A jet that points down from a nozzle; its size is about its length.</summary>
    public static ParticleEffect EngineFlame(Color color) => new(
        new(Glow) { Rate = 20, Life = 0.12f, Size = (0.8f, 1), Colors = Swell(color.WithAlpha(0.5f)) },
        new(Flame) { Rate = 40, Life = 0.1f, Size = (0.38f, 0.52f), Angle = (177, 183), Colors = Swell(color) },
        new(Flame) { Rate = 30, Life = 0.08f, Size = (0.2f, 0.27f), Angle = 180, Colors = Swell(Color.White) },
        new(Dot)
        {
            Rate = 22,
            Life = (0.2f, 0.4f),
            Direction = -90,
            Spread = 16,
            Distance = 0.3f,
            Speed = (2.5f, 4),
            Size = (0.07f, 0.13f),
            Growth = Shrinking,
            Colors = Cooling(color),
        })
    { Size = 0.55f, Duration = 1, Loop = true };

    /// <summary>One flash of a gun that points up. Loop it for a gun that keeps firing.</summary>
    public static ParticleEffect MuzzleFlash(Color color) => new(
        Halo(Hot(color), size: 1.5f, life: 0.1f),
        Pop(Muzzle, color, size: 0.8f, life: 0.09f) with { Angle = (-5, 5) },
        Sparks(color, count: 2, reach: 1.3f) with { Spread = 70, Life = (0.08f, 0.16f), Size = 0.1f })
    { Size = 0.46f, Duration = 0.12f };

    /// <summary>Light drawn into a point, for as long as it plays: the warning of a shot to come.</summary>
    public static ParticleEffect ChargeUp(Color color) => new(
        new(Glow) { Rate = 8, Life = 0.4f, Size = 0.9f, Growth = Opening, Colors = Swell(color) },
        new(Ring) { Rate = 3, Life = 0.5f, Growth = Shrinking, Colors = Swell(color) },
        new(Spark)
        {
            Rate = 34,
            Life = 0.28f,
            Distance = (0.5f, 0.62f),
            Speed = -1.6f,
            Size = (0.04f, 0.06f),
            Aligned = true,
            Angle = 180,
            Colors = Swell(Hot(color)),
        },
        new(Flash) { Rate = 10, Life = 0.2f, Size = (0.3f, 0.5f), Angle = AnyAngle, Colors = Swell(Hot(color)) })
    { Duration = 1, Loop = true };

    /// <summary>A turning ring of light around a ship that is shielded or powered up.</summary>
    public static ParticleEffect Aura(Color color) => new(
        new(Ring) { Rate = 3, Life = 0.7f, Growth = Curve.Linear((0, 0.82f), (1, 1)), Colors = Swell(color) },
        new(Sigil) { Rate = 1, Life = 1.4f, Size = 1.12f, Angle = AnyAngle, Spin = 90, Colors = Swell(color) },
        Twinkles(color) with { Rate = 10, Distance = (0.35f, 0.5f), Gravity = -1, Size = (0.08f, 0.14f) })
    { Size = 1.4f, Duration = 1, Loop = true };

    /// <summary>Flames that lick up from a thing, for as long as it burns.</summary>
    public static ParticleEffect Burning(Color fire) => new(
        new(Glow) { Rate = 8, Life = 0.35f, Size = (1.1f, 1.4f), Colors = Swell(fire.WithAlpha(0.6f)) },
        new(Flame)
        {
            Rate = 26,
            Life = (0.25f, 0.45f),
            Area = new(0.6f, 0.4f),
            Gravity = -4,
            Size = (0.2f, 0.36f),
            Angle = (-12, 12),
            Growth = Shrinking,
            Colors = Cooling(fire),
        },
        Embers(fire, count: 0) with { Rate = 12, Life = 0.6f, Gravity = -2, Size = (0.05f, 0.09f) })
    { Size = 0.7f, Duration = 1, Loop = true };

    /// <summary>Stars around a thing that is stunned.</summary>
    public static ParticleEffect Dizzy(Color color) => new(
        new(Sigil) { Rate = 2, Life = 0.9f, Size = 0.9f, Angle = AnyAngle, Spin = -260, Colors = Swell(color) },
        Twinkles(color) with { Rate = 12, Distance = 0.42f, Size = (0.24f, 0.36f) })
    { Size = 0.8f, Duration = 1, Loop = true };

    /// <summary>Rings that race out from a point, as on a sonar.</summary>
    public static ParticleEffect Ping(Color color) => new(
        Halo(color, size: 0.6f, life: 0.3f),
        Shock(color, size: 1, life: 0.5f),
        Shock(color, size: 0.7f, life: 0.5f) with { Delay = 0.12f })
    { Size = 3 };

    /// <summary>The spray where a beam leaves its gun or meets something, for as long as it plays.</summary>
    public static ParticleEffect BeamFlare(Color color) => new(
        new(Glow) { Rate = 20, Life = 0.15f, Size = (1.1f, 1.4f), Colors = Swell(color) },
        new(Flash) { Rate = 24, Life = 0.1f, Size = (0.6f, 0.95f), Angle = AnyAngle, Colors = Swell(Hot(color)) },
        Sparks(color, count: 0, reach: 0.8f) with { Rate = 30, Life = (0.15f, 0.3f), Size = (0.05f, 0.08f) })
    { Size = 0.8f, Duration = 1, Loop = true };

    /// <summary>Puffs left hanging behind a missile or a wreck.</summary>
    public static ParticleEffect SmokeTrail(Color color) => new(
        new ParticleLayer(PuffA, PuffB)
        {
            Blend = Blend.Normal,
            Rate = 40,
            Life = (0.35f, 0.6f),
            Speed = (0, 0.8f),
            Size = (0.7f, 1.1f),
            Angle = AnyAngle,
            Growth = Opening,
            Colors = Gradient.Of(color, Soot.WithAlpha(0.45f), Soot.WithAlpha(0)),
        })
    { Size = 0.24f, Duration = 1, Loop = true, InWorld = true };
}
