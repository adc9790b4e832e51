/*
 * Checks what a watched video pays: a win's coins once more, or one revive. Balances are read
 * before the tap and compared after it, and repeated taps or calls try to collect twice.
 */
namespace Pollaxe.Tests.Play.Levels;

public class VideoTests : LevelTest
{
    [Fact]
    public void DoublingPaysTheCoinsOnceMoreAndNothingElse()
    {
        var game = Start(new(4, ModePlay.Normal), () => Profile.SetModeUnlock(4, ModePlay.Normal)).Win().Run(3);
        var (earned, coins, cards) = (Level.coin, Profile.GetCoin(), Cards());
        // Without cards from the win, the later check that doubling adds none would prove nothing.
        Assert.True(cards > 0);

        game.Tap("Victory/Double");
        // Calls the handler directly, past the button, so the guard against a second payment is
        // tested too.
        Hud.victoryView.OnClickDoubleCoinVideo();
        game.Run(3);

        Assert.Equal((coins + earned, cards), (Profile.GetCoin(), Cards()));
        Assert.Equal($"{2 * earned}", game.TextOf("Victory/Earned"));
        Assert.False(Hud.videoDoubleCoinButton.IsUsable);

        static int Cards() => Enumerable.Range(0, 10).Sum(id => Profile.GetCardShip(id) + Profile.GetCardMiniShip(id))
            + Profile.GetValueItem(ItemType.CardShip_All) + Profile.GetValueItem(ItemType.CardMiniShip_All);
    }

    [Fact]
    public void TapsOnAViewThatIsStillSlidingInDoubleOnce()
    {
        var game = Start();
        Level.bonusCoin = 60;
        Level.CallEndLevel();
        game.Until(Hud.victoryView.IsShow);
        var (earned, coins) = (Level.coin, Profile.GetCoin());

        game.Tap("Victory/Double");
        // A height other than 0 shows that the view was still sliding at the first tap.
        Assert.NotEqual(0, Hud.victoryView.mainUI.LocalPosition.Y);
        game.Tap("Victory/Double").Run(3);

        Assert.Equal((coins + earned, $"{2 * earned}"), (Profile.GetCoin(), game.TextOf("Victory/Earned")));
    }

    [Fact]
    public void OneVideoRevivesWithoutUsingUpAnOffer()
    {
        var game = Start().Die();
        // A skipped video must leave the player dead and the offer open for another try.
        game.Setup.Adverts.Ending = AdvertEnd.Skipped;
        game.Tap("ReviveForVideo").Run(3);
        Assert.True(Level.isPlayerDead);

        game.Setup.Adverts.Ending = AdvertEnd.Watched;
        game.Tap("ReviveForVideo").Run(1);
        Assert.Equal((0, false, true), (Level.deadTime, Level.isPlayerDead, Context.showPause));
        game.Run(2).Focus(false).Focus(true).Sees("PAUSED").Tap("RESUME").Run(4);

        // After a revive by video, the next offer comes without the video button.
        Assert.False(game.Run(2).Die().Shows("ReviveForVideo"));
    }
}
