/*
 * Rewrites the assemblies named on the command line into the output folder, in parallel, skipping
 * those whose target is up to date.
 */
using Pollaxe.Isolation;

if (args is not [var buildFolder, var outputFolder, .. var assemblies])
{
    Console.Error.WriteLine("Usage: Pollaxe.Isolation BUILD-FOLDER OUTPUT-FOLDER ASSEMBLY...");
    return 2;
}

Directory.CreateDirectory(outputFolder);
Parallel.ForEach(assemblies, source =>
{
    var target = Path.Join(outputFolder, Path.GetFileName(source));
    // A missing target reports a time in 1601, so it is always written.
    if (File.GetLastWriteTimeUtc(target) < ChangedAt(source))
        Weaver.Rewrite(source, target, buildFolder);
});
return 0;

// A rebuilt weaver makes every earlier output stale too.
static DateTime ChangedAt(string source) =>
    new[] { source, typeof(Weaver).Assembly.Location }.Max(File.GetLastWriteTimeUtc);
