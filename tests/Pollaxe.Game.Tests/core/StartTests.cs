/*
 * Launches the whole game through Playthrough and checks which scene it reaches and what it has
 * stored or logged by then. Preferences and settings go in through Setup before the launch, so
 * each case describes a player's device: a returning player, a first install, a region to refuse,
 * an older profile. Restart runs the start-up again over what the previous run left in the store.
 */
using Pollaxe.Core.Startup;

namespace Pollaxe.Tests.Core;

public class StartTests
{
    const string Geolocation = "https://where.example";

    [Fact]
    public void AReturningPlayerReachesHomeWithoutContactingAnyone()
    {
        var game = Playthrough.AtHome(new() { Stored = { ["IsLogFirst"] = -1 } }).Run(4);

        Assert.True(GameController.instance.isInited);
        // By the start-up, by the home screen's late start-up, and once more by the retry while the store has not
        // answered.
        Assert.Equal(3, game.Setup.Store.Connections);
        Assert.Equal(1, game.Stored("IsLogFirst"));
        Assert.Equal(Config.versionCode, game.Stored("INSTALL_VERSION"));
        // The half width follows from the half height on a 9:16 screen: 5 * 9 / 16 = 2.8125.
        Assert.Equal(new Vector3(2.8125f, 5, 0), GameController.instance.topRightScreen);
        Assert.All(game.Setup.Http.Asked, address => Assert.Empty(address));
    }

    [Fact]
    public void AFirstInstallMakesForTheFirstLevel()
    {
        var game = Playthrough.Launch().UntilScene(LoadingScreen.SceneName);

        Assert.Contains("LoadLevelAsyn Level", game.Logged);
        Assert.Equal(ModePlay.Easy, GameController.instance.userProfile.ModeChoose);
    }

    /// <summary>
    /// With no usable reply the device decides: Vietnam is refused, and Indonesia only at exactly
    /// 420 minutes. A reply naming VN outweighs the region Germany, while a sign-in page or an
    /// empty reply falls back to the region.
    /// </summary>
    [Theory]
    [InlineData(null, "Germany", 60, true)]
    [InlineData(null, "Vietnam", 60, false)]
    [InlineData(null, "Thailand", 420, true)]
    [InlineData(null, "Indonesia", 420, false)]
    [InlineData(null, "Indonesia", 410, true)]
    [InlineData(null, "Indonesia", 430, true)]
    [InlineData("""{"country":"VN"}""", "Germany", 60, false)]
    [InlineData("""{"country":"DE"}""", "Germany", 60, true)]
    [InlineData("<html>Sign in</html>", "Germany", 60, true)]
    [InlineData("", "Vietnam", 60, false)]
    public void TheGateDecidesByReplyRegionAndZone(string? reply, string region, int zoneMinutes, bool admitted)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Here", TimeSpan.FromMinutes(zoneMinutes), null, null);
        var setup = new Setup { Region = region, Zone = zone, Settings = { ["geolocationServer"] = Geolocation } };
        if (reply is not null)
            setup.Http.Serve(Geolocation + "/json", reply);

        Playthrough.Launch(setup).Until(() => Runtime.QuitRequested || Scenes.CurrentPosition == ScenePosition.Start);

        // A refusal also leaves the Country key, which is enough to refuse a later start.
        Assert.Equal((admitted, admitted), (!Runtime.QuitRequested, !Prefs.Has("Country")));
        Assert.Equal(admitted, !(Runtime.Refusal?.StartsWith("Pollaxe is closing: it is not offered") ?? false));
    }

    [Fact]
    public void ARefusalIsRememberedUntilTheSettingsSkipTheGate()
    {
        var game = Playthrough.Launch(new() { Stored = { ["Country"] = 1, ["IsLogFirst"] = 1 } });
        game.Until(() => Runtime.QuitRequested);
        Assert.Single(game.Logged, line => line.StartsWith("Pollaxe is closing"));

        // Country is still stored at this point, so reaching MainHome shows that the setting
        // outweighs it.
        game.Setup.Settings["skipRegionCheck"] = "true";
        game.Restart().UntilScene("MainHome");
    }

    /// <summary>
    /// Version 1.1.9 and an unreadable one keep rank D even at level 100, though 1.2.4 already
    /// earns A at 99.
    /// </summary>
    [Theory]
    [InlineData("0.0.0", 19, Rank.D)]
    [InlineData("0.0.0", 20, Rank.C)]
    [InlineData("1.2.4", 60, Rank.B)]
    [InlineData("1.2.4", 99, Rank.A)]
    [InlineData("1.0.1", 250, Rank.S)]
    [InlineData("1.1.9", 100, Rank.D)]
    [InlineData("damaged", 100, Rank.D)]
    public void OnlyAnOlderProfileGetsItsRanksFromItsLevels(string version, int level, Rank rank)
    {
        Playthrough.AtHome(new() { Stored = { ["versionGame"] = version, ["LevelShip_0"] = level } });

        Assert.Equal(rank, PollaxeDataManager.GetRankShip(0));
    }

    [Fact]
    public void APaidEvolutionSurvivesTheNextStart()
    {
        // Were the rank worked out from the level again at the restart, it could replace the paid
        // one.
        var game = Playthrough.AtHome(new() { Stored = { ["LevelShip_0"] = 59 } });
        PollaxeDataManager.SetRankShip(0, (int)Rank.B);

        game.Restart().UntilHome();

        Assert.Equal(Rank.B, PollaxeDataManager.GetRankShip(0));
    }
}
