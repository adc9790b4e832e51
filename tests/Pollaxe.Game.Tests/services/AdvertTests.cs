/*
 * Puts the advert manager through loading, showing and failing on each network, with a fake
 * service whose replies the tests choose. Start selects the network through a remote value and
 * opens the home screen, and Watch asks for a reward video and lets a second pass. The callbacks
 * write to the outcomes list, so a request that ends without a callback shows as a missing entry.
 */
using Pollaxe.Services.Ads;
using Pollaxe.Services.Remote;

namespace Pollaxe.Tests.Services;

public class AdvertTests
{
    readonly List<string> outcomes = [];

    /// <summary>
    /// Built from the enum, so a network added there joins these theories without a change here.
    /// </summary>
    public static TheoryData<ADSType> Networks => [.. Enum.GetValues<ADSType>()];

    static AdManager Ads => AdManager.Instance!;

    [Theory]
    [MemberData(nameof(Networks))]
    public void AWrapperRewardsSkipsAndRecoversFromFailures(ADSType network)
    {
        var service = Start(network, new() { Adverts = { Loading = Reply.Fail } }).Setup.Adverts;
        Assert.False(Ads.IsLoadReward() || Ads.IsLoadInterstitial());
        Watch();
        Assert.Empty(service.Shown);

        // Nothing asks for a new load here: the wrapper has to try again by itself after the
        // failed one.
        service.Loading = Reply.Answer;
        game.Until(() => Ads.IsLoadReward() && Ads.IsLoadInterstitial());
        Watch();
        Ads.ShowIntertitial();
        game.Run(1);
        // A video that fails to show calls neither callback, so of the four watches only the
        // completed one and the skipped one leave an entry.
        service.Showing = Reply.Fail;
        Watch();
        (service.Showing, service.Ending) = (Reply.Answer, AdvertEnd.Skipped);
        Watch();

        Assert.Equal(["reward", "skip"], outcomes);
        Assert.Single(service.Shown, AdvertKind.Interstitial);
        Assert.True(Ads.IsLoadReward() && Ads.IsLoadInterstitial());
    }

    [Theory]
    [InlineData(ADSType.is_admob, true)]
    [InlineData(ADSType.is_facebook, false)]
    [InlineData(ADSType.is_videonet, false)]
    public void OnlyTheNetworkThatShowsWhatItAskedForAsksAgainWhenItHadNothingToShow(ADSType network, bool asksAgain)
    {
        // The first request is never answered: a video comes only from a second one.
        var service = Start(network, new() { Adverts = { Loading = Reply.Never } }).Setup.Adverts;
        Ads.ShowReward(() => outcomes.Add("reward"), () => outcomes.Add("skip"));
        // The reply changes before any time passes, so a request renewed by ShowReward can be
        // answered during the next second. The video is then only loaded; it does not play for the
        // earlier call.
        service.Loading = Reply.Answer;
        game.Run(1);

        Assert.Equal(asksAgain, Ads.IsLoadReward());
        Assert.Empty(outcomes);
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void ABannerShowsOnlyWhileItIsWanted(ADSType network)
    {
        var setup = new Setup { RemoteValues = { Values = { [RemoteConfigParamater.IS_SHOWBANNER] = "true" } } };
        Assert.False(Start(network, setup).Setup.Adverts.IsBannerShown);

        Ads.ShowBanner();
        Assert.True(game.Run(1).Setup.Adverts.IsBannerShown);

        // Both calls come before the game runs on, and the later one decides.
        Ads.ShowBanner();
        Ads.HideBanner();
        Assert.False(game.Run(1).Setup.Adverts.IsBannerShown);
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void ABannerHiddenBeforeTheNetworkAnswersStaysHidden(ADSType network)
    {
        var setup = new Setup { RemoteValues = { Values = { [RemoteConfigParamater.IS_SHOWBANNER] = "true" } } };
        // Must be set before Start, so that HideBanner reaches a network which has not answered
        // yet.
        setup.Adverts.HoldsConnection = true;
        var adverts = Start(network, setup).Setup.Adverts;
        Ads.HideBanner();

        adverts.AnswerConnection();
        Assert.False(game.Run(1).Setup.Adverts.IsBannerShown);
        Ads.ShowBanner();
        Assert.True(game.Run(1).Setup.Adverts.IsBannerShown);
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void AHouseAdvertHoldsTheGameAndRewardsOnlyWhenWatchedOut(ADSType network)
    {
        Start(network, new() { Adjust = Playthrough.WithHouseServices });
        // The Skip button and the back key both count as a skip, and neither may pay the reward.
        Watch().Tap("Skip").Run(1);
        Watch().Back().Run(1);
        Assert.Equal(["skip", "skip"], outcomes);

        Watch();
        var frozenAt = Time.Now;
        // A scene change is asked for while the advert is open. The game's time must stand still
        // through it, and COLLECT is not yet available four seconds in.
        Scenes.Load(GameUtils.SceneName.HOME_SCENE);
        Assert.False(game.Run(3).CanTap("COLLECT"));
        Assert.Equal(frozenAt, Time.Now);

        game.Tap("COLLECT").Run(1);
        Assert.Equal(["skip", "skip", "reward"], outcomes);
        Assert.False(game.Shows("Advert"));
        Assert.True(Time.Now > frozenAt);
    }

    static Playthrough Start(ADSType network, Setup setup)
    {
        // Written into the setup before the game starts from it; the remote value is the enum's
        // number as text.
        setup.RemoteValues.Values[RemoteConfigParamater.AD_TYPE] = $"{(int)network}";
        return Playthrough.AtHome(setup).Run(1);
    }

    Playthrough Watch()
    {
        Ads.ShowReward(() => outcomes.Add("reward"), () => outcomes.Add("skip"));
        return game.Run(1);
    }
}
