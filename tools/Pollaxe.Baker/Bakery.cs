namespace Pollaxe.Baker;

/// <summary>Runs each oven whose sources differ from what it last baked.</summary>
public static class Bakery
{
    static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(5);

    /// <returns>How many pieces had to be made anew, rather than taken from the cache.</returns>
    public static int Bake(IEnumerable<IOven> ovens, string content, string output)
    {
        Directory.CreateDirectory(output);
        using var exclusive = Lock(Path.Combine(output, "lock"));
        return ovens.AsParallel().Sum(oven => Bake(oven, new Batch(content, output, oven.Folder)));
    }

    static int Bake(IOven oven, Batch batch)
    {
        if (batch.IsUpToDate())
            return 0;
        batch.Begin();
        oven.Bake(batch);
        batch.Finish();
        Console.WriteLine($"Baked {oven.Folder}: {batch.Cache.Made} pieces made anew.");
        return batch.Cache.Made;
    }

    /// <summary>Debug and Release share one output, and may be built at the same time.</summary>
    static FileStream Lock(string path)
    {
        var giveUp = DateTime.UtcNow + LockPatience;
        while (true)
        {
            try
            {
                return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < giveUp)
            {
                Thread.Sleep(100);
            }
        }
    }
}
