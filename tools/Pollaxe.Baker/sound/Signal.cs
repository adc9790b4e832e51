namespace Pollaxe.Baker.Sound;

/// <summary>One channel of sound, which grows to hold whatever is added to it.</summary>
sealed class Signal(int frames = 0)
{
    public const int Rate = 44100;

    float[] buffer = new float[frames];

    public int Length { get; private set; } = frames;
    public Span<float> Samples => buffer.AsSpan(0, Length);

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Seconds(int frames) => frames * (1f / Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public void Add(ReadOnlySpan<float> samples, int at = 0, float gain = 1)
    {
        Extend(at + samples.Length);
        var target = Samples.Slice(at, samples.Length);
        for (var i = 0; i < target.Length; i++)
            target[i] += samples[i] * gain;
    }

    /// <summary>Pads with silence up to a length.</summary>
    public void Extend(int length)
    {
        if (length > buffer.Length)
            Array.Resize(ref buffer, length);
        Length = Math.Max(Length, length);
    }

    /// <summary>Keeps one stretch and drops the rest.</summary>
    public void Crop(int start, int length)
    {
        Samples.Slice(start, length).CopyTo(buffer);
        Samples[length..].Clear();
        Length = length;
    }

    public void Clear() => Samples.Clear();

    public void Scale(float gain)
    {
        foreach (ref var sample in Samples)
            sample *= gain;
    }

    public float Peak()
    {
        var peak = 0f;
        foreach (var sample in Samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The factor that brings the loudest stretch of so many seconds to a level, in decibels RMS.</summary>
    public float GainToReach(float decibels, float seconds)
    {
        var window = Frames(seconds);
        var samples = Samples;
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            if (energy > most)
                most = energy;
        }

        return most > 0 ? Gain(decibels) / (float)Math.Sqrt(most / window) : 0;
    }

    /// <summary>Makes a loop: what rings on past the length is heard over the beginning.</summary>
    public void WrapAround(int length)
    {
        for (var start = length; start < Length; start += length)
            Add(Samples[start..Math.Min(Length, start + length)]);
        Crop(0, length);
    }

    /// <summary>The length without the ending that is too quiet to be heard.</summary>
    public int AudibleLength()
    {
        const float Inaudible = 0.0003f;
        var length = Length;
        while (length > 0 && MathF.Abs(buffer[length - 1]) < Inaudible)
            length--;
        return length;
    }
}
