namespace Pollaxe.Engine;

/// <summary>
/// Members in order of joining, who join and leave in constant time, also during a walk. A walk skips those who
/// have left and does not reach those who joined after it began.
/// </summary>
internal sealed class Roster<T> where T : class
{
    /// <summary>A member's claim to a place. It is made once and used again, so joining allocates nothing.</summary>
    public sealed class Seat(T member)
    {
        Roster<T>? roster;

        internal T Member { get; } = member;
        internal int Index { get; set; }

        public bool IsTaken => roster is not null;

        public void Join(Roster<T> target)
        {
            if (roster == target)
                return;
            Leave();
            roster = target;
            target.Append(this);
        }

        public void Leave()
        {
            roster?.Vacate(Index);
            roster = null;
        }
    }

    // The member is kept beside its seat so that a walk reads one array and nothing else.
    (T? Member, Seat? Seat)[] places = new (T?, Seat?)[8];
    int used;
    int walks;

    public int Count { get; private set; }

    public Walk GetEnumerator()
    {
        if (used - Count > used / 8)
            CloseGaps();
        walks++;
        return new(this);
    }

    public T[] ToArray()
    {
        var members = new T[Count];
        var next = 0;
        foreach (var member in this)
            members[next++] = member;
        return members;
    }

    void Append(Seat seat)
    {
        if (used == places.Length && Count <= used / 2)
            CloseGaps();
        if (used == places.Length)
            Array.Resize(ref places, used * 2);
        seat.Index = used;
        places[used++] = (seat.Member, seat);
        Count++;
    }

    void Vacate(int index)
    {
        places[index] = default;
        Count--;
    }

    void CloseGaps()
    {
        if (walks > 0)
            return;
        var kept = 0;
        for (var i = 0; i < used; i++)
        {
            if (places[i].Seat is not { } seat)
                continue;
            seat.Index = kept;
            places[kept++] = places[i];
        }
        Array.Clear(places, kept, used - kept);
        used = kept;
    }

    public ref struct Walk(Roster<T> roster)
    {
        readonly int end = roster.used;
        int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.places[next++].Member is not { } member)
                    continue;
                Current = member;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
