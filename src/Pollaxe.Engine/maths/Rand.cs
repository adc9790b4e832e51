namespace Pollaxe.Engine;

/// <summary>The game's seeded randomness. The same seed gives the same draws.</summary>
public static class Rand
{
    /// <summary>The source of everything that decides play. The members of this class draw from it.</summary>
    public static RandomSource Rules { get; private set; } = new(0);

    /// <summary>For sparks and pitches, so that changing the looks does not change a replay.</summary>
    public static RandomSource Cosmetic { get; private set; } = new(~0);

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Rules.Value;

    public static void Seed(int seed) => (Rules, Cosmetic) = (new(seed), new(~seed));

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Rules.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Rules.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => Rules.Pick(choices);
}

/// <summary>A stream of random numbers (SplitMix64) that is the same on every machine and runtime.</summary>
public sealed class RandomSource(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value => (Next() >> 8) / (float)0xFFFFFF;

    /// <summary>A point of the unit disc.</summary>
    public Vector2 InUnitCircle => Vector2.FromAngle(Value * 360) * MathF.Sqrt(Value);

    /// <summary>From <paramref name="min"/> towards <paramref name="max"/>, which only an empty range gives.</summary>
    public int Range(int min, int max)
    {
        var span = (long)max - min;
        return (int)(min + Math.Sign(span) * (long)(Next() * (ulong)Math.Abs(span) >> 32));
    }

    /// <summary>A number between the two, both included, in whichever order they are given.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    uint Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (uint)((bits ^ bits >> 31) >> 32);
    }
}
