using static Pollaxe.Content.Art.Effects;

namespace Pollaxe.Content.Effects;

// The layers and ramps that the presets are put together from, for new effects to use as well.
public static partial class Fx
{
    public static readonly Interval AnyAngle = (0, 360);

    /// <summary>Grows quickly at first, and comes to rest at full size.</summary>
    public static readonly Curve Opening = new(new(0, 0.2f, SlopeOut: 2.4f), new(1, 1));

    public static readonly Curve Shrinking = Curve.Linear((0, 1), (1, 0.1f));

    static Color Soot => Color.Hex(0x4A4466);

    /// <summary>A soft light that fades.</summary>
    public static ParticleLayer Halo(Color color, float size, float life) => new(Glow)
    {
        Burst = 1,
        Size = size,
        Life = life,
        Colors = Gradient.Of(color, color.WithAlpha(0)),
    };

    /// <summary>One picture that snaps open white and fades in its colour.</summary>
    public static ParticleLayer Pop(Sprite picture, Color color, float size, float life) => new(picture)
    {
        Burst = 1,
        Size = size,
        Life = life,
        Angle = AnyAngle,
        Growth = Curve.Linear((0, 0.6f), (0.3f, 1)),
        Colors = Cooling(color),
    };

    /// <summary>A ring that races outwards.</summary>
    public static ParticleLayer Shock(Color color, float size, float life) => new(Ring)
    {
        Burst = 1,
        Size = size,
        Life = life,
        Growth = Opening,
        Colors = Gradient.Of(Hot(color), color.WithAlpha(0.7f), color.WithAlpha(0.2f), color.WithAlpha(0)),
    };

    /// <summary>Streaks that fly out about as far as <paramref name="reach"/>.</summary>
    public static ParticleLayer Sparks(Color color, int count, float reach)
    {
        const float Drag = 6;
        return new(Spark)
        {
            Burst = count,
            Life = (0.25f, 0.5f),
            Distance = 0.1f,
            Speed = (reach * Drag / 2, reach * Drag),
            Drag = Drag,
            Size = 0.06f,
            Aligned = true,
            Growth = Shrinking,
            Colors = Cooling(color),
        };
    }

    /// <summary>Small turning stars. Give them a burst or a rate.</summary>
    public static ParticleLayer Twinkles(Color color) => new(Glint)
    {
        Life = (0.35f, 0.6f),
        Size = (0.16f, 0.3f),
        Spin = (-120, 120),
        Colors = Cooling(color),
        Growth = Curve.Smooth((0, 0.3f), (0.25f, 1), (1, 0.2f)),
    };

    /// <summary>From white heat through the colour to nothing.</summary>
    public static Gradient Cooling(Color color) =>
        new((0, Color.White), (0.3f, Hot(color)), (0.65f, color), (1, color.WithAlpha(0)));

    /// <summary>Fades in and out again.</summary>
    public static Gradient Swell(Color color) => new((0, color.WithAlpha(0)), (0.4f, color), (1, color.WithAlpha(0)));

    /// <summary>Overexposed, as orange fire is yellow at its heart.</summary>
    static Color Hot(Color color) => new(Heat(color.R), Heat(color.G), Heat(color.B), color.A);

    static float Heat(float channel) => MathF.Min(1, channel * 1.3f + 0.18f);

    /// <summary>Darker and richer, as orange fire dies to red.</summary>
    static Color Deep(Color color) => Color.Lerp(color * color, Color.Black, 0.35f);
}
