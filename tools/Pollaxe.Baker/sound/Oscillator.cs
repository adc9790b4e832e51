namespace Pollaxe.Baker.Sound;

/// <summary>Noise is white; grit is noise that takes a new value once a cycle, and so has a pitch.</summary>
enum Wave { Sine, Triangle, Saw, Square, Pulse, Noise, Grit }

/// <summary>Produces one wave, sample by sample.</summary>
sealed class Oscillator(Wave wave, Random random, float phase)
{
    const float PulseWidth = 0.25f;

    float held = random.NextSingle() * 2 - 1;

    /// <param name="step">The part of a cycle that one sample takes.</param>
    public float Next(float step)
    {
        phase += step;
        if (phase is >= 1 or < 0)
        {
            phase -= MathF.Floor(phase);
            held = random.NextSingle() * 2 - 1;
        }

        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs(Shifted(0.25f) - 0.5f),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(Shifted(0.5f), step),
            Wave.Pulse => Saw(phase, step) - Saw(Shifted(PulseWidth), step),
            Wave.Noise => random.NextSingle() * 2 - 1,
            _ => held,
        };
    }

    float Shifted(float by) => phase + by >= 1 ? phase + by - 1 : phase + by;

    /// <summary>A ramp whose jump is rounded over two samples, which keeps high notes from aliasing.</summary>
    static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + float.Pow(1 - phase / step, 2);
        return phase > 1 - step ? ramp - float.Pow(1 - (1 - phase) / step, 2) : ramp;
    }
}
