namespace Pollaxe.Data.Encodings;

/// <summary>Keys made of a prefix and an id. Each is built once, so that reading one in play costs nothing.</summary>
public sealed class KeyFamily<TId>(string prefix) where TId : struct
{
    readonly Dictionary<TId, string> keys = [];

    public string this[TId id] => keys.TryGetValue(id, out var key) ? key : keys[id] = prefix + id;
}
