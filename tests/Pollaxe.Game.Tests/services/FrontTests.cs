/*
 * Puts remote values, adverts, video offers and loss tallies through the shared `game`, whose
 * simulated services answer as a case dictates. A test sets the services or saved flags first,
 * adds its component to a scene, lets game time pass, and then reads values, counters or stored
 * keys. The nested Network counts the adverts it is told to show, so pacing and paid removal can
 * be checked by number.
 */
using Pollaxe.Services;
using Pollaxe.Services.Ads;
using Pollaxe.Services.Remote;

namespace Pollaxe.Tests.Services;

public class FrontTests
{
    /// <summary>
    /// The served 5 wins only if fetching is on, both steps answer and the text is a whole number.
    /// Otherwise the local " 12 " is used, blanks and all, as in the last row, where "soon" cannot
    /// be read.
    /// </summary>
    [Theory]
    [InlineData(Reply.Answer, Reply.Answer, true, 5)]
    [InlineData(Reply.Answer, Reply.Answer, false, 12)]
    [InlineData(Reply.Answer, Reply.Fail, true, 12)]
    [InlineData(Reply.Fail, Reply.Answer, true, 12)]
    [InlineData(Reply.Never, Reply.Answer, true, 12)]
    [InlineData(Reply.Answer, Reply.Never, true, 12)]
    [InlineData(Reply.Answer, Reply.Answer, true, 12, "soon")]
    public void RemoteValuesCompleteHoweverTheServiceAnswers(
        Reply connecting, Reply fetching, bool fetch, int value, string served = "5")
    {
        var service = game.Setup.RemoteValues;
        (service.Connecting, service.Fetching, service.Values["pause"]) = (connecting, fetching, served);
        var values = new SceneObject("Values").EnterScene().Add(new RemoteConfigManager
        {
            isRemoteConfig = fetch,
            remoteConfigData = new() { RemoteConfigList = [new("pause", RemoteConfigType.INT, " 12 ")] },
        });

        game.Until(() => values.IsFetchedComplete);

        Assert.Equal((value, 0), (values.GetInt("pause"), values.GetInt("unknown")));
    }

    [Fact]
    public void InterstitialsArePacedAndAPaidRemovalLeavesOnlyRewardedVideos()
    {
        var network = new Network();
        var ads = new SceneObject("Ads").EnterScene()
            .Add(new AdManager { AdsInfors = [network], isTest = true, IntervalInterstitial = 60 });
        ads.ShowIntertitial();
        game.Run(2);

        // The calls come 0, 30 and 61 seconds into the loop, so the middle one falls inside the 60
        // second interval. The last advance puts the interval behind, so pacing cannot explain the
        // advert withheld after the removal.
        foreach (var pause in new[] { 30, 31, 61 })
        {
            ads.ShowIntertitial();
            game.Clock.Advance(TimeSpan.FromSeconds(pause));
        }
        Assert.Equal(2, network.Shown);

        DataManager.SetRemoveAds(true);
        ads.ShowIntertitial();
        ads.ShowBanner();
        // Banners and interstitials raise the same counter, so an unchanged 2 covers both calls.
        Assert.Equal(2, network.Shown);
        Assert.True(ads.IsLoadReward());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ANetworkPickedAfterAPaidRemovalAsksForNoBanner(bool removed, bool asksForBanner)
    {
        DataManager.SetRemoveAds(removed);
        var network = new Network();
        new SceneObject("Ads").EnterScene()
            .Add(new AdManager { AdsInfors = [network], isTest = true, isShowBanner = true });
        game.Run(2);

        Assert.Equal(asksForBanner, network.IsShowBanner);
    }

    [Fact]
    public void AVideoOfferThatCannotPlaySaysWhy()
    {
        Pollaxe.Content.PollaxeGame.Install();
        VideoOffer.Make(() => Assert.Fail("Nothing was watched."));
        game.Sees("Loading Video");

        game.Setup.Sensors.IsOnline = false;
        VideoOffer.Make(() => Assert.Fail("Nothing was watched."));
        game.Sees("Check internet connection!");
    }

    [Fact]
    public void LossesAreTalliedUntilALevelsFirstWin()
    {
        // The run is lose, lose, win, lose. The last loss follows a win and is not counted, which
        // leaves 2 losses and 1 win. Level 4 is stored as 5 under "level_" but as 4 under
        // "predict_".
        foreach (var won in new[] { false, false, true, false })
            if (won)
                Analytics.LogEndGameWin(4);
            else
                Analytics.LogEndGameLose(4);

        string[] keys = ["level_5_lose", "predict_4_lose", "level_5_win", "predict_4_win"];
        Assert.Equal([2, 2, 1, 1], keys.Select(game.Stored));
    }

    sealed class Network : AdsInfor
    {
        public int Shown { get; private set; }

        public override void ShowInterstitial() => Shown++;

        public override void ShowBanner() => Shown++;

        public override bool IsLoadReward() => true;
    }
}
