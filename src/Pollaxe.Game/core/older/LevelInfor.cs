namespace Pollaxe.Core.Older;

/// <summary>The older difficulty curves of a level. An index past either end reads that end.</summary>
public sealed class LevelInfor
{
    public float[]? enemyHealthFactors;
    public float[]? bulletSpeed;
    public float[]? shootPercent;

    public static int Range(int x, int a, int b) => x < a ? a : x > b ? b : x;

    public float GetbulletSpeed(int index) => At(bulletSpeed, index) ?? 0;

    public float GetShootPercent(int index) => At(shootPercent, index) ?? 0;

    public float GetHealthFactor(int index) => At(enemyHealthFactors, index) ?? 1;

    static float? At(float[]? values, int index) =>
        values is { Length: > 0 } ? values[Range(index, 0, values.Length - 1)] : null;
}
