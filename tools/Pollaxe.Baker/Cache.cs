using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Pollaxe.Baker;

/// <summary>Keeps the results of slow work between builds, each under a hash of all that went into it.</summary>
public sealed class Cache(string folder)
{
    const int KeyBytes = 16;

    readonly ConcurrentDictionary<string, Lazy<byte[]>> used = [];
    int made;

    /// <summary>How many results were not there and had to be made.</summary>
    public int Made => made;

    /// <summary>A hash of the ingredients' texts. Include a version, to be raised when the recipe changes.</summary>
    public static string Key(params object[] ingredients) =>
        Key(Encoding.UTF8.GetBytes(string.Join('\0', ingredients)));

    public static string Key(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, KeyBytes);

    public byte[] Get(string key, Func<byte[]> make) =>
        used.GetOrAdd(key, new Lazy<byte[]>(() => Load(key, make))).Value;

    internal void DropUnused()
    {
        foreach (var file in Directory.CreateDirectory(folder).GetFiles().Where(file => !used.ContainsKey(file.Name)))
            file.Delete();
    }

    byte[] Load(string key, Func<byte[]> make)
    {
        var path = Path.Combine(folder, key);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var bytes = make();
        Interlocked.Increment(ref made);
        Directory.CreateDirectory(folder);
        // Written aside first, so that a build that is cut short leaves no half entry.
        File.WriteAllBytes(path + ".new", bytes);
        File.Move(path + ".new", path, overwrite: true);
        return bytes;
    }
}
