/*
 * Parses the command line and runs one of two commands. The first hands both ovens and the two
 * folders to Bakery, while the second renders chosen sprites straight to one PNG and needs no
 * output folder. Both actions run inside Report, whose result becomes the exit code: 0 for
 * success, 1 for faults in the sources.
 */
using System.CommandLine;
using Pollaxe.Baker;
using Pollaxe.Baker.Art;
using Pollaxe.Baker.Sound;

IOven[] ovens = [new ArtOven(), new SoundOven()];

var content = new Argument<DirectoryInfo>("content") { Description = "The folder that holds art/ and sound/." };
var output = new Argument<DirectoryInfo>("output") { Description = "Where assets, code and the cache go." };
var bake = new Command("bake", "Bakes whatever has changed.") { content.AcceptExistingOnly(), output };
bake.SetAction(given => Report(() =>
    Bakery.Bake(ovens, given.GetRequiredValue(content).FullName, given.GetRequiredValue(output).FullName)));

var sheet = new Argument<FileInfo>("sheet") { Description = "The PNG file to write." };
var drawings = new Argument<FileInfo[]>("drawings") { Description = "SVG files.", Arity = ArgumentArity.OneOrMore };
var zoom = new Option<float>("--zoom") { Description = "0.5 is the size in play.", DefaultValueFactory = _ => 1 };
var only = new Option<string>("--only") { Description = "A pattern for the names.", DefaultValueFactory = _ => "" };
var preview = new Command("preview", "Draws every sprite of some files on one sheet.")
{
    sheet, drawings.AcceptExistingOnly(), zoom, only,
};
preview.SetAction(given => Report(() => Preview.Write(
    given.GetRequiredValue(sheet).FullName,
    [.. given.GetRequiredValue(drawings).Select(file => file.FullName)],
    given.GetRequiredValue(only),
    given.GetValue(zoom))));

return new RootCommand("Turns Pollaxe's drawings and scores into assets.") { bake, preview }.Parse(args).Invoke();

// The filter catches a failure only if BakeException.Within finds at least one fault in it, so a
// bug in the baker itself is not passed off here as a bad drawing.
static int Report(Action work)
{
    try
    {
        work();
        return 0;
    }
    catch (Exception failure) when (BakeException.Within(failure) is [_, ..] faults)
    {
        // Parallel work can fail in several places at once, so each fault gets a line, and equal
        // messages are printed once.
        foreach (var line in faults.Select(fault => fault.BuildMessage).Distinct())
            Console.Error.WriteLine(line);
        return 1;
    }
}
