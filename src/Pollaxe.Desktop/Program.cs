using System.CommandLine;
using System.Runtime.InteropServices;
using Pollaxe.Content;
using Pollaxe.Content.Store;
using Pollaxe.Desktop;
using Pollaxe.Services;

var data = new Option<string>("--data")
{
    Description = "Keep progress, settings and the log in this folder instead of the user's data folder.",
    HelpName = "DIR",
};
var verbose = new Option<bool>("--verbose") { Description = "Print the debug log." };
var command = new RootCommand("Pollaxe, a shoot-'em-up.") { data, verbose };
command.SetAction(given =>
{
    try
    {
        Play(given.GetValue(data) ?? DesktopPlatform.UserFolder, given.GetValue(verbose));
        return 0;
    }
    catch (StartException refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();

static void Play(string dataPath, bool verbose)
{
    using var folder = DataFolder.Open(dataPath);
    var platform = DesktopPlatform.Create(folder, new HouseScreens());
    using var log = new LogFile(folder.LogFile, verbose);

    // The game needs no window until its first frame is drawn, so it starts and takes that frame's step while the
    // window opens.
    using var window = Window.Open(meanwhile: () =>
    {
        Runtime.Start(platform);
        Log.Info($"Pollaxe {Device.Version}, seed {platform.Seed}");
        PollaxeGame.Start();
        Runtime.Step();
    });

    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
    using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
    window.Play(Runtime.Step);
    Runtime.Shutdown();
}

static void QuitInOrder(PosixSignalContext signal)
{
    // A second signal ends a game that did not heed the first.
    signal.Cancel = !Runtime.QuitRequested;
    Runtime.Quit();
}
