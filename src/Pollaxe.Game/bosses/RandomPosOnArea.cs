namespace Pollaxe.Bosses;

/// <summary>Draws points in an area. Along a divided axis no two in a row lie in the same section.</summary>
[CopiedWithHolder]
public sealed class RandomPosOnArea
{
    public enum RandomType { None, RandomX, RandomDevideX, RandomY, RandomDevideY, RandomXY, RandomDevideXY }

    public RandomType randomType;

    public int devideX = 1, devideY = 1;

    /// <summary>Off, the sections come in turn.</summary>
    public bool randomIndexX = true, randomIndexY = true;

    /// <summary>The least and the greatest value on each axis.</summary>
    public Vector2 rangeRandomPosX, rangeRandomPosY;

    int currentIndexX, currentIndexY;

    public static int GetNextDevideIndex(int current, int sections, bool random)
    {
        var next = random ? Rand.Range(0, sections) : current;
        if (next == current)
            next++;
        return next < sections ? next : 0;
    }

    public static float GetRandomPosByDevide(float min, float max, int index, int sections)
    {
        var width = (max - min) / sections;
        return Rand.Range(min + width * index, min + width * (index + 1));
    }

    /// <param name="from">Gives the coordinates that are not drawn.</param>
    public Vector3 GetRandomPos(Vector3 from = default) => randomType switch
    {
        RandomType.RandomX => from.WithX(rangeRandomPosX.GetRandomRangeXY()),
        RandomType.RandomY => from.WithY(rangeRandomPosY.GetRandomRangeXY()),
        RandomType.RandomXY => new(rangeRandomPosX.GetRandomRangeXY(), rangeRandomPosY.GetRandomRangeXY(), from.Z),
        RandomType.RandomDevideX => from.WithX(NextX()),
        RandomType.RandomDevideY => from.WithY(NextY()),
        RandomType.RandomDevideXY => new(NextX(), NextY(), from.Z),
        _ => from,
    };

    static float InNextSection(ref int index, int sections, bool random, Vector2 range)
    {
        index = GetNextDevideIndex(index, sections, random);
        return GetRandomPosByDevide(range.X, range.Y, index, sections);
    }

    float NextX() => InNextSection(ref currentIndexX, devideX, randomIndexX, rangeRandomPosX);

    float NextY() => InNextSection(ref currentIndexY, devideY, randomIndexY, rangeRandomPosY);
}
