/*
 * Gives the log a console on which each write fails, and checks that logging goes on and that the
 * lines still reach the log file.
 */
namespace Pollaxe.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pollaxe-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ATerminalOnAFullDiskLosesItsLinesAndNotTheGame()
    {
        // The console belongs to the whole process, so its writers are put back even when the test
        // fails.
        var (output, error) = (Console.Out, Console.Error);
        // Left undisposed, as it could never flush what it holds.
        using var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.Write, bufferSize: 0);
        // AutoFlush makes a line fail as it is logged and not at some later flush.
        var full = new StreamWriter(device) { AutoFlush = true };
        using var data = DataFolder.Open(folder);
        try
        {
            Console.SetOut(full);
            Console.SetError(full);
            using var log = new LogFile(data, verbose: true);
            Log.Error("The preferences could not be stored");
            Log.Info("Pollaxe, seed 1");
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(error);
        }

        // By now the end of the try block has disposed of the log.
        var kept = File.ReadAllText(data.LogFile);
        Assert.Contains("The preferences could not be stored", kept);
        Assert.Contains("Pollaxe, seed 1", kept);
    }
}
