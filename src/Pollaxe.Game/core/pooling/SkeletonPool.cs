/*
 * Keeps a stack of idle skeletons for each RigData in one static dictionary. Spawn takes from the
 * stack or makes a new skeleton, and Despawn puts one back as it is, with no reset.
 */
namespace Pollaxe.Core.Pooling;

/// <summary>Bare skeletons, kept for reuse by the data that they were made from.</summary>
public static class SkeletonPool
{
    public sealed class SkeletonInfor(RigData skeletonData, int qty)
    {
        public readonly RigData skeletonData = skeletonData;
        public readonly Stack<Skeleton> inactive = new(qty);

        public void Clear() => inactive.Clear();
    }

    public const int DEFAULT_POOL_SIZE = 3;

    static readonly Dictionary<RigData, SkeletonInfor> pools = [];

    /// <summary>
    /// The quantity sets the room in a new stack and adds no skeletons; data that already has a
    /// pool keeps it unchanged.
    /// </summary>
    public static void Init(RigData data, int qty = DEFAULT_POOL_SIZE)
    {
        if (!pools.ContainsKey(data))
            pools[data] = new(data, qty);
    }

    public static Skeleton Spawn(RigData data)
    {
        Init(data);
        return pools[data].inactive.TryPop(out var skeleton) ? skeleton : new(data);
    }

    /// <summary>
    /// Needs a pool made by Init or Spawn since the last ClearPool, or the lookup throws.
    /// </summary>
    public static void Despawn(RigData data, Skeleton skeleton) => pools[data].inactive.Push(skeleton);

    public static void ClearPool() => pools.Clear();
}
