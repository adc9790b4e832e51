/*
 * Filters one sample at a time, carrying two state values from call to call, so each stream needs
 * its own instance. Tune must come before the first Next, since the coefficients start at zero.
 */
namespace Pollaxe.Baker.Sound;

enum Pass { Low, Band, High }

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off is swept.</summary>
sealed class Filter(Pass pass, float resonance)
{
    public const float Flat = 0.707f;

    /// <summary>
    /// The tangent in Tune grows without bound towards half the sample rate, so higher cut-offs are
    /// held at 19845 Hz.
    /// </summary>
    const float HighestCutoff = 0.45f * Signal.Rate;

    readonly float damping = 1 / resonance;
    float slope, scale, band, low;

    public Filter Tune(float hertz)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestCutoff) / Signal.Rate);
        scale = 1 / (1 + slope * (slope + damping));
        return this;
    }

    public float Next(float input)
    {
        var bandOut = scale * (band + slope * (input - low));
        var lowOut = low + slope * bandOut;
        band = 2 * bandOut - band;
        low = 2 * lowOut - low;
        return pass switch
        {
            Pass.Low => lowOut,
            Pass.Band => damping * bandOut,
            _ => input - damping * bandOut - lowOut,
        };
    }
}
