/*
 * Checks what a won level pays, opens and stores, and that it does so once. The tests set up a
 * sortie, often adjust the reward table or the level's coins first, then let Win play to the
 * result and read the level and profile. Later tests disturb the flow with a death, a lost focus
 * or a restart, to show that a win is kept and an unfinished level grants nothing.
 */
using Pollaxe.Content.Tables;
using Pollaxe.Rewards.Levels;
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Tests.Play.Levels;

public class WinTests : LevelTest
{
    /// <summary>
    /// The first row passes Easy for the first time: table gold plus the picked-up coins, where
    /// 30.2 counts as 30. The second replays Easy with Hard already open and earns the 30 alone.
    /// The third passes Hard and gets 20 diamonds in place of coins.
    /// </summary>
    [Theory]
    [InlineData(ModePlay.Easy, ModePlay.Easy, true, 30, 0, ModePlay.Normal)]
    [InlineData(ModePlay.Easy, ModePlay.Hard, false, 30, 0, ModePlay.Hard)]
    [InlineData(ModePlay.Hard, ModePlay.Hard, false, 0, 20, ModePlay.PassAll)]
    public void AWinPaysByWhatWasPassedBefore(
        ModePlay played, ModePlay open, bool paysGold, int pickedUp, int diamonds, ModePlay opened)
    {
        var game = Start(new(4, played), () => Profile.SetModeUnlock(4, open));
        (Level.bonusCoin, Hud.Score) = (30.2f, 750);

        // What a gift box holds is drawn, and may be diamonds.
        var rewards = LevelTable.CostsAndRewards.listDataLevel[4].reward;
        rewards[played] = rewards[played] with { numBoxEndGame = 0 };
        Level.CallEndLevel();

        game.Win();

        var gold = paysGold ? LevelTable.CostsAndRewards.GetRewardLevelFirstTime(4, played).gold : 0;
        Assert.Equal(gold + pickedUp, Level.coin);
        Assert.Equal(100 + diamonds, Diamonds);
        // Levels count from 0 here, so winning level 4 moves the unlocked level to 5.
        Assert.Equal((5, opened), (Profile.GetLevelUnlocked(0), Profile.GetModeUnlock(4)));
        Assert.Equal(750, PollaxeDataManager.GetBestScore(4, played));
        game.Sees("NEW BEST!");
    }

    [Fact]
    public void ABossWinKeepsItsStarsAndUsesUpTheItems()
    {
        var game = Start(new(Mode: GameMode.BOSS_MODE) { Items = ItemType.Bomb });
        // The chosen item is already cleared once the level runs, so it cannot carry over to the
        // next sortie.
        Assert.Equal(ItemType.None, Context.CurrentSelectItem);
        // The boss is marked as fully passed beforehand, and the win must not overwrite that with
        // a lower mode.
        Profile.SetModeUnlock_ModeGame(0, ModePlay.PassAll);

        game.Win();

        Assert.Equal((1, ModePlay.PassAll), (Profile.GetLevelUnlockedModeBoss(), Profile.GetModeUnlock_ModeGame(0)));
        Assert.Equal(0, Level.coin);
    }

    [Fact]
    public void OnlyTheFirstWinOverABossGrantsCards()
    {
        var game = Playthrough.AtHome();
        var sortie = Sortie.Quiet with { Mode = GameMode.BOSS_MODE };
        var rewards = LevelTable.CostsAndRewards.listDataLevel[0].reward;
        // Borrows a real card reward of the general ship kind and makes it the sole one of level 0
        // on Easy. With no gift boxes to draw from, the expected count is exact.
        var cards = LevelTable.CostsAndRewards.listDataLevel
            .SelectMany(level => level.reward.Values.SelectMany(reward => reward.rewardCard))
            .First(card => RewardLevel.KindOf(card) == ItemType.CardShip_All);
        rewards[ModePlay.Easy] = rewards[ModePlay.Easy] with { numBoxEndGame = 0, rewardCard = [cards] };
        var expected = Profile.GetValueItem(ItemType.CardShip_All) + cards.Value;

        // The expected count stays the same for both rounds: the first win reaches it and the
        // second must not pass it.
        for (var win = 0; win < 2; win++)
        {
            game.Fly(sortie).Win();
            Assert.Equal(expected, Profile.GetValueItem(ItemType.CardShip_All));
        }
    }

    [Fact]
    public void AnEarnedShipIsAnnouncedOnce()
    {
        var game = Playthrough.AtHome();
        var ship = ShipTable.Catalogue.itemDatas
            .First(each => each is { levelUnlock: > 0, modePlayUnLock: ModePlay.Easy, defaultUnlock: false });
        // levelUnlock counts levels from 1 while a sortie counts from 0, hence the minus one.
        var sortie = Sortie.Quiet with { Level = ship.levelUnlock - 1 };

        game.Fly(sortie).Win().Sees("NEW SHIP").Sees(ship.itemName);
        Assert.True(PollaxeDataManager.GetShipIsNew(ship.ID));

        game.Fly(sortie).Win().DoesNotSee("NEW SHIP");
    }

    [Fact]
    public void NeitherADeathNorALostFocusSpoilsAWin()
    {
        var game = Start();
        Level.CallEndLevel();

        // Focus is lost once before the victory view shows and once after, since either moment
        // could open the pause panel.
        game.Die().Run(1).Focus(false).Focus(true).Until(Hud.victoryView.IsShow).Focus(false).Focus(true).Step();

        Assert.False(Hud.IsPlause() || Hud.Panel_Choise_Respawn.Active || Level.isLost);
    }

    [Fact]
    public void ClosingTheWindowAfterAWinKeepsItAndPaysOnce()
    {
        var game = Start().Win();
        var coins = Profile.GetCoin();

        // Restarting after the win must neither lose the unlocked level nor pay the coins again.
        game.Restart().UntilHome();

        Assert.Equal((coins, 5), (Profile.GetCoin(), Profile.GetLevelUnlocked(0)));
    }

    [Fact]
    public void ClosingTheWindowMidLevelKeepsWhatWasStoredAndGrantsNothing()
    {
        var game = Start(new(4) { Items = ItemType.Bomb });
        // Read after the start, so the bomb that was brought along must not be handed back on
        // restart either.
        var (coins, diamonds, bombs) = (Profile.GetCoin(), Diamonds, Profile.GetValueItem(ItemType.Bomb));
        // Both the 40 bonus coins and the coin spawned on the ship belong to the unfinished level
        // and must not reach the stored balance.
        Level.bonusCoin = 40;
        SimplePool.Spawn(Content.Player.Pickups.Coin, Level.playerContainer.SceneObject.Position);
        game.Run(1);

        game.Restart().UntilHome();

        Assert.Equal((coins, diamonds, bombs), (Profile.GetCoin(), Diamonds, Profile.GetValueItem(ItemType.Bomb)));
        Assert.Equal(4, Profile.GetLevelUnlocked(0));
    }
}
