namespace Pollaxe.Data;

/// <summary>A stored, shuffled order of a table's ids, so that each is drawn once before any comes again.</summary>
sealed class ShuffleBag(string lengthKey, string entryPrefix)
{
    /// <summary>
    /// A stored length beyond this is damage: read as it stands it would walk billions of keys, as a negative one
    /// would fail the read. Either is taken as no stored order.
    /// </summary>
    const int MostEntries = 1000;

    /// <summary>What an empty table draws.</summary>
    public const int Nothing = -1;

    /// <summary>
    /// Takes the entry under a stored cursor and moves that on. Each round begins with a shuffle, and so does a draw
    /// that finds an id which the table no longer holds, as an order stored for a longer table may.
    /// </summary>
    public int Draw(string cursorKey, int[] table)
    {
        // An empty table leaves an empty bag, whose first entry does not exist.
        if (table.Length == 0) return Nothing;

        var cursor = Prefs.GetInt(cursorKey);
        // A damaged cursor below 0 would read before the bag's first entry: it starts a new round too.
        if (cursor < 0 || cursor >= table.Length) cursor = 0;
        if (cursor == 0) Rebuild(table);

        Prefs.SetInt(cursorKey, cursor + 1 < table.Length ? cursor + 1 : 0);
        var drawn = Read(table)[cursor];
        // An id that the table no longer holds would give cards of no ship, or send the super chest past the end of
        // its rewards.
        if (Array.IndexOf(table, drawn) >= 0) return drawn;

        Rebuild(table);
        return Read(table)[cursor];
    }

    public void Rebuild(int[] table)
    {
        int[] ids = [.. table];
        for (var swap = 0; swap < ids.Length; swap++)
        {
            var a = Rand.Range(0, ids.Length);
            var b = Rand.Range(0, ids.Length);
            (ids[a], ids[b]) = (ids[b], ids[a]);
        }

        Prefs.SetInt(lengthKey, ids.Length);
        for (var i = 0; i < ids.Length; i++)
            Prefs.SetInt(entryPrefix + i, ids[i]);
    }

    /// <summary>The stored order, followed by whatever has joined the table since.</summary>
    public List<int> Read(int[] table)
    {
        var stored = Prefs.GetInt(lengthKey) is >= 0 and <= MostEntries and var length ? length : 0;
        return [.. Enumerable.Range(0, stored).Select(i => Prefs.GetInt(entryPrefix + i)), .. table.Skip(stored)];
    }
}
