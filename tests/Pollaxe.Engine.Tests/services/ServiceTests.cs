/*
 * Checks the desktop services around the game: the owner's settings file, the steady clock and the
 * opening of addresses. PlatformWith writes the settings into the playthrough's data folder before
 * it creates the platform, as creation reads and checks them. The clock tests shift the device
 * clock and restart the game to see which time is believed. The address tests pass in their own
 * launcher, so no program is started.
 */
using System.ComponentModel;
using System.Diagnostics;
using Pollaxe.Content.Store;
using Pollaxe.Services;

namespace Pollaxe.Engine.Tests.Services;

public class ServiceTests
{
    [Fact]
    public void SettingsReachTheGameAndOverrideTheRemoteValues()
    {
        var platform = PlatformWith("""
            {
              // A note of the owner's.
              "regionCheck": false, "regionAddress": "http://example.test",
              "remoteValues": { "ad_type": 2, "is_showbanner": true },
            }
            """);
        var fetch = platform.RemoteValues.Fetch();
        game.Step();

        // Comments and trailing commas are allowed, and plain values become their text. The
        // remoteValues object is kept out of Settings and answers the fetch.
        Assert.Equal(["regionCheck=false", "regionAddress=http://example.test"], Pairs(platform.Settings));
        Assert.Equal(["ad_type=2", "is_showbanner=true"], Pairs(fetch.Result));

        static IEnumerable<string> Pairs(IReadOnlyDictionary<string, string> all) =>
            all.Select(pair => $"{pair.Key}={pair.Value}");
    }

    /// <summary>
    /// Places count from 1 and point at the first character that does not fit, such as the key
    /// after a missing comma, or just past the end when the text breaks off.
    /// </summary>
    [Theory]
    [InlineData("", "line 1, column 1")]
    [InlineData("[]", "line 1, column 1")]
    [InlineData("{\n  \"a\": 1\n  \"b\": 2\n}", "line 3, column 3")]
    [InlineData("{\n  \"a\": [1]\n}", "line 2, column 8")]
    [InlineData("{\"remoteValues\": 5}", "line 1, column 18")]
    [InlineData("{\"a\": 1", "line 1, column 8")]
    [InlineData("{} x", "line 1, column 4")]
    public void MalformedSettingsNameTheFileAndThePlace(string json, string place) => Assert.StartsWith(
        $"{Device.DataFolder.SettingsFile}, {place}: ",
        Assert.Throws<StartException>(() => PlatformWith(json)).Message);

    [Fact]
    public void TheSteadyClockIgnoresTamperingAndNeverGoesBackAcrossRuns()
    {
        var start = Device.SteadyNow;
        // Moves Device.Now by three days, while the steady clock advances by just the ten seconds
        // played.
        game.Clock.Tamper(TimeSpan.FromDays(3));
        game.Run(10);
        Assert.Equal(start.AddSeconds(10), Device.SteadyNow, TimeSpan.FromMilliseconds(1));

        var beforeClosing = Device.SteadyNow;
        game.Clock.Tamper(TimeSpan.FromDays(-30));
        game.Restart();
        // The device clock is now 27 days behind the stored mark, so the steady clock goes on from
        // the mark.
        Assert.InRange(Device.SteadyNow, beforeClosing, beforeClosing.AddSeconds(1));

        game.Restart(away: TimeSpan.FromDays(40));
        // Forty days away bring the device 13 days past the mark, and a device ahead of the mark
        // at the start is believed.
        Assert.Equal(Device.Now, Device.SteadyNow);
    }

    /// <summary>
    /// No number, a negative one and the largest 64-bit one: each is ignored as if no mark were
    /// stored.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("9223372036854775807")]
    public void ADamagedMarkLeavesTheSteadyClockToTheDevice(string mark)
    {
        Playthrough.Empty(new() { Stored = { ["STEADY_CLOCK"] = mark } });
        Assert.Equal(Device.Now, Device.SteadyNow);
    }

    /// <summary>
    /// A null argument means that nothing is launched. Addresses pass in their normalised form,
    /// with a space as %20, and characters such as $( ) stay plain text because no shell reads
    /// them.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/a b?x=$(id);y", "https://example.test/a%20b?x=$(id);y")]
    [InlineData("market://details?id=com.pollaxe.game", "market://details/?id=com.pollaxe.game")]
    [InlineData("", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    public void OnlyWebAndStoreAddressesAreOpenedAndWithoutAShell(string address, string? argument)
    {
        ProcessStartInfo? launched = null;
        new DesktopApps(command => launched = command).Open(address);

        Assert.Equal(argument, launched?.ArgumentList[^1]);
        Assert.NotEqual(true, launched?.UseShellExecute);
    }

    [Fact]
    public void ADesktopWithoutAnOpenerOnlyLogsIt()
    {
        // Starting a program that does not exist throws this exception; it has to end in the log
        // and not in the game.
        new DesktopApps(_ => throw new Win32Exception("No such program")).Open("https://example.test");
        Assert.Contains(game.Logged, line => line.Contains("No such program"));
    }

    static Platform PlatformWith(string settings)
    {
        File.WriteAllText(Device.DataFolder.SettingsFile, settings);
        return DesktopPlatform.Create(Device.DataFolder, new HouseScreens());
    }
}
