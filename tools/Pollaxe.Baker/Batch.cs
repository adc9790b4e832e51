using System.Collections.Concurrent;
using System.Text;

namespace Pollaxe.Baker;

/// <summary>
/// One run of an oven: its sources, its cache and its outputs. An output is rewritten only if it differs, and one that
/// the run does not write is deleted. Safe to use from many threads.
/// </summary>
public sealed class Batch
{
    readonly string folder, assets, code, receipt, fingerprint;
    readonly ConcurrentBag<string> written = [];

    public Batch(string content, string output, string folder)
    {
        this.folder = folder;
        (content, output) = (Path.GetFullPath(content), Path.GetFullPath(output));
        assets = Path.Combine(output, "assets", folder);
        code = Path.Combine(output, "code", folder);
        receipt = Path.Combine(output, folder + ".receipt");
        Cache = new Cache(Path.Combine(output, "cache", folder));
        SourceFolder = Path.Combine(content, folder);
        Sources = FilesBelow(SourceFolder);
        fingerprint = Cache.Key([
            typeof(Batch).Module.ModuleVersionId,
            .. Sources.Select(file => file + Cache.Key(File.ReadAllBytes(file))),
        ]);
    }

    public string SourceFolder { get; }

    /// <summary>The full path of every file below the source folder, in a stable order.</summary>
    public IReadOnlyList<string> Sources { get; }

    public Cache Cache { get; }

    /// <returns>The path by which the game finds the file below its asset folder.</returns>
    public string WriteAsset(string name, byte[] bytes)
    {
        Write(Path.Combine(assets, name), bytes);
        return $"{folder}/{name}";
    }

    /// <summary>Adds a C# file to the content project.</summary>
    public void WriteCode(string name, string text) => Write(Path.Combine(code, name), Encoding.UTF8.GetBytes(text));

    internal bool IsUpToDate() => File.Exists(receipt) && File.ReadAllLines(receipt).SequenceEqual(Receipt());

    /// <summary>A run that fails half way must not leave the last one's receipt standing for its outputs.</summary>
    internal void Begin() => File.Delete(receipt);

    internal void Finish()
    {
        foreach (var stale in Outputs().Except(written))
            File.Delete(stale);
        Cache.DropUnused();
        File.WriteAllLines(receipt, Receipt());
    }

    string[] Receipt() => [fingerprint, .. Outputs()];

    string[] Outputs() => [.. FilesBelow(assets), .. FilesBelow(code)];

    void Write(string path, byte[] bytes)
    {
        path = Path.GetFullPath(path);
        written.Add(path);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    static string[] FilesBelow(string folder) => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];
}
