using static Pollaxe.Content.Art.Effects;

namespace Pollaxe.Content.Effects;

// The fire of an explosion takes the first colour and its shards the second, so that a thing bursts into its own.
public static partial class Fx
{
    public static Color Fire => Color.Hex(0xFF8A2A);

    public static Color Steel => Color.Hex(0x9FB0CC);

    /// <summary>A missile, a bullet that is destroyed, a chip off a boss.</summary>
    public static ParticleEffect SmallExplosion(Color fire, Color shards) =>
        new(Blast(fire, shards, plenty: 1)) { Size = 0.8f };

    /// <summary>The death of a vodeded.</summary>
    public static ParticleEffect Explosion(Color fire, Color shards) =>
        new(Blast(fire, shards, plenty: 2)) { Size = 1.4f };

    /// <summary>The death of the ship or of a large enemy; a bomb or a mine.</summary>
    public static ParticleEffect LargeExplosion(Color fire, Color shards) => new(
    [
        .. Blast(fire, shards, plenty: 4),
        Shock(fire, size: 1.7f, life: 0.55f) with { Delay = 0.08f },
        Embers(fire, count: 20),
    ])
    { Size = 2.6f };

    /// <summary>The death of a boss: a crackle of small bursts, and then the great one.</summary>
    public static ParticleEffect HugeExplosion(Color fire, Color shards, float crackle = 0.45f)
    {
        var scattered = new Vector2(0.45f);
        ParticleLayer[] finale =
        [
            Halo(fire, size: 2.6f, life: 0.5f),
            .. Blast(fire, shards, plenty: 7),
            Shock(fire, size: 2, life: 0.9f) with { Delay = 0.1f },
            Embers(fire, count: 50),
        ];
        return new(
        [
            Blaze(fire, count: 0) with { Rate = 40, Area = scattered, Speed = 0, Size = (0.1f, 0.2f) },
            Halo(fire, size: 0.6f, life: 0.25f) with { Burst = 0, Rate = 14, Area = scattered },
            Pop(Burst, fire, size: 0.45f, life: 0.16f) with { Burst = 0, Rate = 22, Area = scattered },
            .. finale.Select(layer => layer with { Delay = layer.Delay + crackle }),
        ])
        { Size = 5, Duration = crackle };
    }

    /// <param name="plenty">More makes more and finer pieces, and a slower blast.</param>
    static ParticleLayer[] Blast(Color fire, Color shards, int plenty)
    {
        var fineness = 1 / MathF.Sqrt(plenty);
        var slowness = 0.85f + 0.15f * plenty;
        ParticleLayer[] layers =
        [
            Smoke(count: 3 + plenty),
            Halo(fire, size: 1.5f, life: 0.4f),
            Fireballs(fire, count: 4 + 2 * plenty),
            Blaze(fire, count: 3 + plenty),
            Shock(fire, size: 1.25f, life: 0.32f),
            Shards(shards, count: 1 + 3 * plenty) with { Size = (0.11f * fineness, 0.22f * fineness) },
            Sparks(fire, count: 7 * plenty, reach: 0.85f) with { Size = (0.05f * fineness, 0.085f * fineness) },
            Pop(Burst, fire, size: 1.4f, life: 0.2f),
            Pop(Flash, Color.White, size: 1, life: 0.07f) with { Angle = 0 },
        ];
        return [.. layers.Select(layer => Slowed(layer, slowness))];
    }

    /// <summary>The same paths, flown in a longer time.</summary>
    static ParticleLayer Slowed(ParticleLayer layer, float factor) => layer with
    {
        Life = (layer.Life.Min * factor, layer.Life.Max * factor),
        Speed = (layer.Speed.Min / factor, layer.Speed.Max / factor),
        Drag = layer.Drag / factor,
    };

    static ParticleLayer Fireballs(Color fire, int count) => new(PuffA, PuffB)
    {
        Blend = Blend.Normal,
        Burst = count,
        Life = (0.3f, 0.48f),
        Speed = (1, 2.8f),
        Drag = 8,
        Size = (0.26f, 0.42f),
        Angle = AnyAngle,
        Spin = (-70, 70),
        Growth = Curve.Smooth((0, 0.4f), (0.3f, 1), (1, 0.8f)),
        Colors = new((0, Hot(fire)), (0.3f, fire), (0.65f, Deep(fire).WithAlpha(0.7f)), (1, Soot.WithAlpha(0))),
    };

    /// <summary>The light inside the fireballs, which dies before they do.</summary>
    static ParticleLayer Blaze(Color fire, int count) => Fireballs(fire, count) with
    {
        Blend = Blend.Additive,
        Life = (0.26f, 0.44f),
        Speed = (0.3f, 1.9f),
        Size = (0.2f, 0.34f),
        Colors = Gradient.Of(Hot(fire), fire.WithAlpha(0.7f), fire.WithAlpha(0)),
    };

    static ParticleLayer Smoke(int count) => new(PuffA, PuffB)
    {
        Blend = Blend.Normal,
        Burst = count,
        Life = (0.5f, 0.75f),
        Speed = (0.6f, 1.4f),
        Drag = 4,
        Size = (0.34f, 0.52f),
        Angle = AnyAngle,
        Spin = (-40, 40),
        Growth = Opening,
        Colors = Swell(Soot.WithAlpha(0.5f)),
    };

    static ParticleLayer Shards(Color color, int count) => new(ShardA, ShardB, ShardC)
    {
        Blend = Blend.Normal,
        Burst = count,
        Life = (0.45f, 0.8f),
        Distance = 0.08f,
        Speed = (1.2f, 3),
        Drag = 3.5f,
        Gravity = 0.6f,
        Angle = AnyAngle,
        Spin = (-600, 600),
        Growth = Curve.Linear((0.6f, 1), (1, 0)),
        Colors = new((0, Color.White), (0.2f, color)),
    };

    static ParticleLayer Embers(Color fire, int count) => new(Dot)
    {
        Burst = count,
        Life = (0.7f, 1.5f),
        Speed = (0.3f, 1.6f),
        Drag = 2.2f,
        Gravity = 0.15f,
        Size = (0.015f, 0.035f),
        Growth = Shrinking,
        Colors = Cooling(fire),
    };
}
