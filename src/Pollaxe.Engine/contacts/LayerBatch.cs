using System.Runtime.Intrinsics;

namespace Pollaxe.Engine.Contacts;

/// <summary>The colliders of one layer in one frame, their bounds laid out to be tested several at a time.</summary>
sealed class LayerBatch
{
    const int FirstCapacity = 64;

    Entry[] entries = new Entry[FirstCapacity];
    float[] left = new float[FirstCapacity], right = new float[FirstCapacity];
    float[] bottom = new float[FirstCapacity], top = new float[FirstCapacity];

    public int Count { get; private set; }

    public void Clear()
    {
        entries.AsSpan(0, Count).Clear();
        Count = 0;
    }

    public void Add(Collider collider, in Rect bounds)
    {
        if (Count == entries.Length)
            Grow();
        var i = Count++;
        entries[i] = new(collider);
        (left[i], right[i]) = (bounds.X, bounds.X + bounds.Width);
        (bottom[i], top[i]) = (bounds.Y, bounds.Y + bounds.Height);
    }

    /// <summary>Adds each touching pair of this batch and another, which may be this one, once.</summary>
    public void FindContacts(LayerBatch others, List<Contact> found)
    {
        for (var i = 0; i < Count; i++)
            FindContacts(i, others, others == this ? i + 1 : 0, found);
    }

    void FindContacts(int index, LayerBatch others, int first, List<Contact> found)
    {
        var (myLeft, myRight) = (Vector256.Create(left[index]), Vector256.Create(right[index]));
        var (myBottom, myTop) = (Vector256.Create(bottom[index]), Vector256.Create(top[index]));

        // The capacity is a whole number of vectors, so the last may be read in full; its excess is dropped.
        var lanes = Vector256<float>.Count;
        for (var start = first - first % lanes; start < others.Count; start += lanes)
        {
            var near = Vector256.LessThanOrEqual(myLeft, Vector256.Create(others.right, start))
                & Vector256.GreaterThanOrEqual(myRight, Vector256.Create(others.left, start))
                & Vector256.LessThanOrEqual(myBottom, Vector256.Create(others.top, start))
                & Vector256.GreaterThanOrEqual(myTop, Vector256.Create(others.bottom, start));
            for (var bits = near.ExtractMostSignificantBits(); bits != 0; bits &= bits - 1)
            {
                var other = start + BitOperations.TrailingZeroCount(bits);
                if (other >= first && other < others.Count)
                    Confirm(entries[index].Collider, others.entries[other].Collider, found);
            }
        }
    }

    static void Confirm(Collider a, Collider b, List<Contact> found)
    {
        if (a.SceneObject != b.SceneObject && a.Shape.Touches(b.Shape))
            found.Add(new(a, b));
    }

    void Grow()
    {
        var capacity = 2 * entries.Length;
        Array.Resize(ref entries, capacity);
        Array.Resize(ref left, capacity);
        Array.Resize(ref right, capacity);
        Array.Resize(ref bottom, capacity);
        Array.Resize(ref top, capacity);
    }

    /// <summary>An array of a struct is stored into without the type check that an array of a class needs.</summary>
    readonly record struct Entry(Collider Collider);
}
