using System.CommandLine;
using System.Runtime.InteropServices;
using Pollaxe.Content;
using Pollaxe.Content.Store;
using Pollaxe.Desktop;
using Pollaxe.Services;

const int Refused = 1;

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
        if (given.GetValue(data) is "")
            throw new StartException("The data folder needs a name: put one after --data, or leave --data out.");
        Start(given.GetValue(data) ?? DesktopPlatform.UserFolder, given.GetValue(verbose));
        if (Runtime.Refusal is not { } closing)
            return 0;

        // The game closed itself at its start, and has said why in the terminal and the log already.
        RefusalBox.Show(closing, Refused);
        return Refused;
    }
    catch (StartException refusal)
    {
        LogFile.Tell(Console.Error, refusal.Message + Environment.NewLine);
        RefusalBox.Show(refusal.Message, Refused);
        return Refused;
    }
});
try
{
    return command.Parse(args).Invoke();
}
catch (IOException)
{
    // The usage sent to a full disk, or to a pipe that nobody reads any longer: its lines are lost, and the exit code
    // still tells.
    return Refused;
}

static void Start(string dataPath, bool verbose)
{
    using var folder = DataFolder.Open(dataPath);

    // From here on the log is this run's, so a refusal is written there as well as said.
    using var log = new LogFile(folder, verbose);
    try
    {
        Play(DesktopPlatform.Create(folder, new HouseScreens()));
    }
    catch (StartException refusal)
    {
        log.Refused(refusal);
        throw;
    }
}

static void Play(Platform platform)
{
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
