using System.CommandLine;
using System.Globalization;
using Pollaxe.Playtest;
using Pollaxe.Playtest.Bench;
using Pollaxe.Playtest.Chaos;
using Pollaxe.Playtest.Levels;
using Pollaxe.Playtest.Tour;

// The benchmarks measure the assemblies that ship, and a verb asked to plays them. Every other run needs many games in
// one process.
if (args is not [BenchVerb.Word, ..] && !AsBuilt.IsAsked(args) && !IsolatedContext.IsCurrent)
    return IsolatedContext.RunProgram(args);

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var verbs = new RootCommand("Plays Pollaxe by script.")
{
    new TourVerb(), new OpenVerb(), new LevelsVerb(), new MonkeyVerb(), new CrashVerb(), new BenchVerb(),
};
try
{
    return verbs.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception refusal) when (refusal is StartException or PlaythroughException or UsageException)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
