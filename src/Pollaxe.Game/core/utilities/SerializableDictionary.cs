namespace Pollaxe.Core.Utilities;

/// <summary>
/// A dictionary whose stored form is a list of keys and a list of values. Between stores they go stale.
/// </summary>
[CopiedWithHolder]
public class SerializableDictionary<K, V> : Dictionary<K, V> where K : notnull
{
    public List<K>? m_keys;
    public List<V>? m_values;

    public SerializableDictionary() { }

    public SerializableDictionary(IDictionary<K, V> dict) : base(dict) { }

    public void OnBeforeSerialize() => (m_keys, m_values) = ([.. Keys], [.. Values]);

    /// <summary>Rebuilds it from the lists, if they pair up. A key that occurs twice throws.</summary>
    public void OnAfterDeserialize()
    {
        if (m_keys is null || m_keys.Count != m_values?.Count)
            return;
        Clear();
        foreach (var (key, value) in m_keys.Zip(m_values))
            Add(key, value);
    }
}

public sealed class IntFloatDictionary : SerializableDictionary<int, float>;

public sealed class IntIntDictionary : SerializableDictionary<int, int>;

public sealed class StringIntDictionary : SerializableDictionary<string, int>;

public sealed class StringStringDictionary : SerializableDictionary<string, string>;
