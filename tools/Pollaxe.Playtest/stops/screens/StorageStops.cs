using System.Diagnostics;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Screens;

/// <summary>What the player is told when the stored progress is damaged or cannot be written.</summary>
sealed class StorageStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("storage-damaged", () =>
        {
            var game = Playthrough.AtHome();
            game.Restart(whileClosed: folder => File.WriteAllText(folder.PreferencesFile, "overwritten by mistake"));
            game.Run(3).Sees("preferences.db.damaged-1");
        }),
        new("storage-read-only", snap =>
        {
            var game = Playthrough.AtHome();
            game.Restart(whileClosed: folder => WriteProtect(folder.PreferencesFile, true)).UntilHome();
            int coins;
            try
            {
                GameController.instance.userProfile.AddCoin(100);
                coins = game.Stored("COIN");
                game.Run(1).Sees("is read-only");
                snap("told");
                game.Tap("Understood").Run(Prefs.RetrySeconds * 2).DoesNotSee("is read-only");
                snap("playing-on");
            }
            finally
            {
                WriteProtect(Device.DataFolder.PreferencesFile, false);
            }

            // Made writable during play, the file takes what was won meanwhile at the next try.
            game.Run(Prefs.RetrySeconds + 0.1f);
            if (game.Restart().UntilHome().Stored("COIN") != coins)
                throw new PlaythroughException("The coins won while the file was read-only were not stored.");
        }),
    ];

    static void WriteProtect(string path, bool on)
    {
        if (!on) Immutable(path, false);
        File.SetAttributes(path, on ? FileAttributes.ReadOnly : FileAttributes.Normal);
        if (on) Immutable(path, true);
    }

    /// <summary>A read-only file does not stop the superuser, who runs the checks on some machines.</summary>
    static void Immutable(string path, bool on)
    {
        if (Environment.IsPrivilegedProcess && !OperatingSystem.IsWindows())
            Process.Start("chattr", [on ? "+i" : "-i", path]).WaitForExit();
    }
}
