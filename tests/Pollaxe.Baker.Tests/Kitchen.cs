namespace Pollaxe.Baker.Tests;

/// <summary>A throw-away content folder and its output, for one oven.</summary>
sealed class Kitchen(IOven oven) : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("pollaxe-bake").FullName;

    public string Source(string name) => Path.GetFullPath(Path.Combine(root, oven.Folder, name));

    public string Asset(string name) => Path.Combine(root, "out", "assets", oven.Folder, name);

    public string Code(string name) => Path.Combine(root, "out", "code", oven.Folder, name);

    public void Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(name))!);
        File.WriteAllText(Source(name), text);
    }

    /// <returns>How many pieces were made anew.</returns>
    public int Bake() => Bakery.Bake([oven], root, Path.Combine(root, "out"));

    /// <summary>Bakes, and expects that to fail for a fault in a source.</summary>
    public BakeException Refusal()
    {
        var failure = Assert.ThrowsAny<Exception>(() => Bake());
        return BakeException.Within(failure).FirstOrDefault() ?? throw failure;
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
