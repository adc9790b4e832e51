namespace Pollaxe.Baker.Sound;

/// <summary>Echo and reverberation. Neither lengthens a signal: leave <see cref="Tail"/> seconds of room.</summary>
static class Space
{
    public const float Tail = 3;

    /// <summary>How much of each sample a wall lets through at once; the rest lags, which dulls every bounce.</summary>
    const float Brightness = 0.55f;

    const float Scatter = 0.5f;

    /// <summary>Offsets the right ear's walls from the left's, so that the room is wide.</summary>
    const int EarOffset = 37;

    // Primes, so that no two paths ring together.
    static readonly int[] Paths = [1117, 1277, 1423, 1559, 1733, 1931];
    static readonly int[] Diffusers = [557, 347, 223];

    /// <summary>Repeats a signal ever softer and duller.</summary>
    public static void Echo(Span<float> samples, float seconds, float feedback)
    {
        var delay = Math.Max(1, Signal.Frames(seconds));
        var dulled = 0f;
        for (var i = delay; i < samples.Length; i++)
        {
            dulled = Settle(dulled + (samples[i - delay] - dulled) * Brightness);
            samples[i] += dulled * feedback;
        }
    }

    /// <summary>What a room that rings for so many seconds gives back to one ear, without the sound itself.</summary>
    public static float[] Reverberate(ReadOnlySpan<float> samples, float seconds, int ear = 0)
    {
        var wet = new float[samples.Length];
        foreach (var path in Paths)
            Bounce(samples, wet, path + ear * EarOffset, seconds);
        foreach (var diffuser in Diffusers)
            Diffuse(wet, diffuser + ear * EarOffset);

        // Ringing bass is only mud.
        var thinner = new Filter(Pass.High, Filter.Flat).Tune(220);
        foreach (ref var sample in wet.AsSpan())
            sample = thinner.Next(sample) / Paths.Length;
        return wet;
    }

    static void Bounce(ReadOnlySpan<float> samples, Span<float> wet, int path, float seconds)
    {
        var feedback = Signal.Gain(-60 * Signal.Seconds(path) / seconds);
        var ring = new float[path];
        var dulled = 0f;
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == path ? 0 : at + 1)
        {
            wet[i] += ring[at];
            dulled += (ring[at] - dulled) * Brightness;
            ring[at] = Settle(samples[i] + dulled * feedback);
        }
    }

    static void Diffuse(Span<float> samples, int path)
    {
        var ring = new float[path];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == path ? 0 : at + 1)
        {
            var delayed = ring[at];
            ring[at] = Settle(samples[i] + delayed * Scatter);
            samples[i] = delayed - ring[at] * Scatter;
        }
    }

    /// <summary>Keeps a dying feedback off the denormal numbers, on which a processor is many times slower.</summary>
    static float Settle(float sample) => sample + 1e-18f;
}
