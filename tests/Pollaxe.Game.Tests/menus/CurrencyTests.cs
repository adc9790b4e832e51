/*
 * Runs the game's menus in a simulated playthrough and checks how balances are shown and what
 * happens when the player cannot pay. A test starts at home or in the hangar, changes the profile
 * or taps widgets, lets time pass with Run, then reads texts or stored values. Profile is looked
 * up on each use, so it follows the playthrough just started.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Hangar;
using Pollaxe.Menus.Currency;

namespace Pollaxe.Tests.Menus;

public class CurrencyTests
{
    static UserProfile Profile => GameController.instance.userProfile;

    [Fact]
    public void Counters_end_on_the_exact_balance_also_while_the_game_stands_still()
    {
        Playthrough.AtHome(new() { Stored = { ["COIN"] = 123_456_789 } }).Sees("123456789");
        Time.Scale = 0;
        Profile.AddCoin(100);
        game.Run(0.2f);
        // The loss arrives 0.2 seconds after the gain, and the end must be 123456789 + 100 - 8 =
        // 123456881. A 32-bit float cannot hold that number, so a count kept in one would end
        // beside it.
        Profile.AddCoin(-8);
        Profile.AddValueItem(ItemType.Diamod, 5);
        game.Run(1.1f);

        Assert.Equal(("123456881", "25"), (game.TextOf("Coins"), game.TextOf("Crystals")));
    }

    [Fact]
    public void Energy_counts_down_only_while_it_is_coming_back()
    {
        Playthrough.AtHome().Run(2).Sees("200/200").DoesNotSee("Next:");
        Profile.AddEnergy(-3);
        // Three points are missing: the next is due in six minutes odd and the last in twenty odd,
        // which fits about seven minutes a point. The texts stop before the seconds, which depend
        // on the time run.
        game.Run(1.5f).Sees("197/200").Sees("Next: 0:6:").Sees("Full: 0:20:");

        PollaxeDataManager.HasPrenium = true;
        Profile.PostEvent(EventID.PREIUM_PACK_BOUTH);
        game.Run(2).DoesNotSee("197/200").DoesNotSee("Next:");
        Assert.True(game.Shows("Energy/Infinity"));
    }

    [Fact]
    public void Gained_items_stay_on_their_spot_and_are_used_again_even_in_a_pause()
    {
        Playthrough.AtHome();
        Time.Scale = 0;
        var effects = GameController.instance.effectItemController;
        var button = game.Widget("Settings");
        effects.SpawnItemFlyWithTextNum(ItemType.Bomb, button.Position, "3");
        effects.SpawnItemFlyWithTextNum(ItemType.Coin, new(360, 640, 0), "9");
        Assert.Equal(button.Position.Y, effects.poolItemEffect[0].SceneObject.Position.Y, tolerance: 0.01f);
        Assert.Equal(0, effects.poolItemEffect[1].SceneObject.Position.Y, tolerance: 0.01f);

        game.Sees("+3").Run(0.9f);
        Assert.Equal(button.Position.Y, effects.poolItemEffect[0].SceneObject.Position.Y, tolerance: 0.5f);
        game.Run(0.2f).DoesNotSee("+3");
        // After 1.1 seconds both effects are over, so this third one must reuse a pooled effect
        // and leave the count at 2.
        effects.SpawnItemFlyWithTextNum(ItemType.Coin, Vector3.Zero, "7");
        game.Sees("+7");
        Assert.Equal(2, effects.poolItemEffect.Count);
    }

    [Fact]
    public void A_text_tween_counts_after_its_delay()
    {
        var label = Ui.Number("");
        var tween = label.SceneObject.EnterScene().Add(new TextTween());
        tween.Init(50, 20, time: 1);
        tween.PlayTween(delayTime: 1);

        game.Run(0.9f);
        Assert.Equal("50", label.Text);
        // This makes 2.1 seconds in all, just past one second of delay and one of counting.
        game.Run(1.2f);
        Assert.Equal("20", label.Text);
    }

    [Fact]
    public void Short_of_coins_and_of_crystals_an_upgrade_offers_each_in_turn_and_takes_nothing()
    {
        var game = Playthrough.AtHangar(("COIN", 10), ("CONSUME_ITEM_0", 1));
        game.Tap("UpgradeCoin").Sees("NOT ENOUGH COINS").Tap("OverCoinToBuyDiamodBox/Buy").Sees("Not enough Crystal");
        game.Tap("BUY CRYSTAL").Run(1);

        Assert.True(ShopController.instance.iapPanel.SceneObject.Active);
        var (coins, crystals) = (game.Stored("COIN"), game.Stored("CONSUME_ITEM_0"));
        Assert.Equal((10, 1, 0), (coins, crystals, PollaxeDataManager.GetLevelShip(0)));
    }

    [Fact]
    public void The_coins_short_box_comes_back_once_from_the_store_and_sells_once()
    {
        Playthrough.AtHome();
        var bought = 0;
        // The player starts with 20 crystals, one short of this price, so Buy leads to the store;
        // the crystal added below closes the gap.
        Context.OverCoinBuyDiamod.Show(21, () => bought++, null);
        game.Run(1).Tap("Buy").Run(1).Tap("BUY CRYSTAL").Run(1);
        Assert.False(game.Shows("OverCoinToBuyDiamodBox"));

        Profile.AddDiamod(1);
        // The second tap lands on the same spot at once and must not buy again.
        game.Back().Run(1).Tap("21").Tap(Finger.Position).Run(1);
        Assert.Equal(1, bought);

        game.Tap("STORE").Back().Run(1);
        Assert.Empty(BaseScenes.Layers);
    }
}
