namespace Pollaxe.Engine.Particles;

/// <summary>
/// One kind of particle in an effect: its flash, its sparks or its smoke. Lengths are in multiples of the emitter's
/// <see cref="ParticleEmitter.Size"/>, times in seconds and angles in degrees.
/// </summary>
/// <param name="Pictures">Each particle gets one of them.</param>
public sealed record ParticleLayer(params Sprite[] Pictures)
{
    public Blend Blend { get; init; } = Blend.Additive;

    /// <summary>How many leave at once at the start of each run.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second for the rest of the run.</summary>
    public float Rate { get; init; }

    /// <summary>How long into a run the layer begins.</summary>
    public float Delay { get; init; }

    public Interval Life { get; init; } = 0.5f;

    /// <summary>The middle of the fan of headings, from the emitter's x axis; up unless set.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole width of the fan of headings.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>How far along its heading a particle starts.</summary>
    public Interval Distance { get; init; }

    /// <summary>The box around the emitter over which starts are scattered.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Along the heading; negative draws particles in.</summary>
    public Interval Speed { get; init; }

    /// <summary>How quickly speed is lost: a particle travels about its speed divided by this.</summary>
    public float Drag { get; init; }

    public float Gravity { get; init; }

    /// <summary>The width of the picture; its height keeps the picture's proportions.</summary>
    public Interval Size { get; init; } = 1;

    /// <summary>The factor on the size over a life from 0 to 1.</summary>
    public Curve Growth { get; init; } = Curve.Constant(1);

    /// <summary>The tint over a life from 0 to 1.</summary>
    public Gradient Colors { get; init; } = Gradient.Of(Color.White, Color.White.WithAlpha(0));

    /// <summary>Whether the picture's top points along the heading, as a spark's does.</summary>
    public bool Aligned { get; init; }

    /// <summary>The turn of the picture at birth.</summary>
    public Interval Angle { get; init; }

    public Interval Spin { get; init; }
}

/// <summary>The bounds of a random value, written <c>(min, max)</c>, or one number for no randomness.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Pick() => Min == Max ? Min : Rand.Cosmetic.Range(Min, Max);
}
