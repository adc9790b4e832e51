namespace Pollaxe.Core.Utilities;

// Each of these works in place and returns the collection it was given.
public static partial class Helper
{
    /// <summary>Negative when <paramref name="a"/> belongs before <paramref name="b"/>.</summary>
    public delegate int Compare(object a, object b);

    /// <summary>Swaps two random places once for each element, which is not a uniform shuffle.</summary>
    public static List<T> DisruptiveList<T>(List<T> array)
    {
        SwapAtRandom(array);
        return array;
    }

    public static List<T> DisruptiveListSelf<T>(List<T> array) => DisruptiveList(array);

    public static List<object> DisruptiveListObject(List<object> array) => DisruptiveList(array);

    /// <inheritdoc cref="DisruptiveList"/>
    public static T[] DisruptiveArrayObject<T>(T[] array)
    {
        SwapAtRandom(array);
        return array;
    }

    public static List<object> SelectionSortList(List<object> A, Compare compareElementList)
    {
        for (var i = 0; i < A.Count - 1; i++)
        {
            var least = i;
            for (var j = i + 1; j < A.Count; j++)
                if (compareElementList(A[j], A[least]) < 0)
                    least = j;
            (A[i], A[least]) = (A[least], A[i]);
        }
        return A;
    }

    static void SwapAtRandom<T>(IList<T> list)
    {
        for (var pass = 0; pass < list.Count; pass++)
        {
            var (a, b) = (Rand.Range(0, list.Count), Rand.Range(0, list.Count));
            (list[a], list[b]) = (list[b], list[a]);
        }
    }
}
