/*
 * Plays the box that opens on a map node before a level, where items are equipped, bought, won or
 * earned by video and energy is paid on PLAY. Open seeds the stored counts and brings the box up
 * for level 5, and the tests then tap in it and compare the stored counts with what should have
 * been spent. Box and Context give access to the live state behind the screen. Several tests post
 * the store's purchase event by hand, because the rows take in a changed state when it arrives.
 */
using Pollaxe.Hangar.Prelevel;
using Pollaxe.Services.Ads;

namespace Pollaxe.Tests.Hangar;

public class PreLevelTests
{
    const string Crystals = "CONSUME_ITEM_0", Bombs = "CONSUME_ITEM_3", Shields = "CONSUME_ITEM_7";

    /// <summary>
    /// Looked up at each use and valid only once Open has brought the box up.
    /// </summary>
    static SelectItemBox Box => SelectItemBox.instance!;

    static void Open(params (string Key, int Value)[] stored)
    {
        // The defaults are two bombs and 200 energy. The caller's pairs are written afterwards
        // through the indexer, so a pair with the same key replaces a default instead of failing
        // as a duplicate.
        var setup = new Setup { Stored = { [Bombs] = 2, ["REGEN_CURRENT"] = 200 } };
        foreach (var (key, value) in stored)
            setup.Stored[key] = value;
        Playthrough.AtMap(setup).OpenNode("Level 5");
    }

    [Fact]
    public void Only_a_start_uses_items_and_energy_and_a_double_tap_uses_them_once()
    {
        Open();
        // Leaving the box costs nothing, yet the choice survives it: the bomb is not equipped
        // again below, and PLAY still uses it.
        game.Tap("Bomb/EQUIP").Back().Run(1).OpenNode("Level 5");
        Assert.Equal(2, game.Stored(Bombs));

        // The point is taken once, so the second tap lands on the same spot whatever the first has
        // done to the button. One start takes one bomb and 5 energy, from 200 to 195.
        var play = UiProbe.ScreenPoint(game.Widget("PLAY"));
        game.Tap(play).Tap(play);
        Assert.Equal((1, 195), (game.Stored(Bombs), game.Stored("REGEN_CURRENT")));
        Assert.Equal(ItemType.Bomb, Context.CurrentSelectItem);
    }

    [Fact]
    public void A_node_opened_over_the_open_box_brings_its_own_difficulty_and_cost()
    {
        // The box is open for level 5 when Setup is called for level 40, so difficulty and cost
        // must both be replaced and not kept from the first node.
        Open(("modePlay40", (int)ModePlay.Hard));
        GameUtils.currentLevel = 40;
        SelectItemBox.Setup("40", 40);

        Assert.Equal(ModePlay.Hard, GameController.instance.userProfile.ModeChoose);
        Assert.Equal($"{GameController.instance.dataContants.dataLevels.GetEnergy(40)}", Box.enegryNeedText.Text);
    }

    [Fact]
    public void A_pack_tapped_twice_is_sold_once()
    {
        Open((Crystals, 200), (Shields, 0));
        game.Tap("Shield/BUY").Run(1).Tap("Buy 3");
        // A single frame lies between the taps, too short for the pack's popup to be gone. A pack
        // of three costs 59 crystals, so one sale leaves 141 of 200.
        game.Step().Tap("Buy 3").Run(1);

        Assert.Equal((141, 3), (game.Stored(Crystals), game.Stored(Shields)));
    }

    [Fact]
    public void Too_little_energy_or_crystals_opens_an_offer_and_takes_nothing()
    {
        // Both amounts are one short: 58 crystals against a price of 59, and 200 - 196 = 4 energy
        // against a cost of 5.
        Open((Crystals, 58), (Shields, 0));
        GameController.instance.userProfile.AddEnergy(-196);
        game.Tap("PLAY").Sees("MORE ENERGY").Run(1).Back().Run(1);
        // The way back from the crystal store must end at the pack that was refused.
        game.Tap("Shield/BUY").Run(1).Tap("Buy 3").Run(1).Tap("BUY CRYSTAL").Run(1).Back().Run(1).Sees("BUY ITEMS");

        Assert.Equal((58, 0, 4), (game.Stored(Crystals), game.Stored(Shields), game.Stored("REGEN_CURRENT")));
    }

    [Fact]
    public void Buying_a_pack_takes_its_crystals_and_reports_no_spending_of_its_own()
    {
        Open((Crystals, 100), (Shields, 0));
        game.Tap("Shield/BUY").Run(1).Tap("Buy 3").Run(1);

        Assert.Equal((41, 3), (game.Stored(Crystals), game.Stored(Shields)));
        // The crystals do go down, from 100 to 41, but no LogSpentCredit event may come from it.
        Assert.DoesNotContain(game.Setup.Analytics.Events, line => line.StartsWith("LogSpentCredit", StringComparison.Ordinal));
    }

    [Fact]
    public void The_store_button_opens_the_store_and_forgets_the_popups()
    {
        Open();
        game.Tap("SelectItemBox/Store").Run(1);

        // The store takes the place of the popups, so their stack must be empty. Coming back, the
        // box still works and lists the bomb once.
        Assert.Empty(SelectItemBox.StackBox);
        game.Tap("InappPanel/Back").Run(1).Tap("Bomb/EQUIP");
        Assert.Single(Box.itemList);
    }

    [Fact]
    public void A_store_purchase_leaves_an_equipped_row_equipped()
    {
        Open();
        game.Tap("Bomb/EQUIP");
        // The event makes the rows refresh. Unequip has to be there afterwards, and it must still
        // remove the item from the list.
        Box.PostEvent(EventID.BUY_IAP_ON_SUCCESS_FUNC_CALLED, "any");

        game.Tap("Bomb/Unequip");
        Assert.Empty(Box.itemList);
    }

    [Fact]
    public void An_equipped_item_that_becomes_endless_is_not_used_up()
    {
        Open();
        game.Tap("Bomb/EQUIP");
        // The bomb becomes endless from this moment, but the row takes that in only with the
        // event. It then leaves the list of items to be used, so PLAY keeps the stored two.
        PollaxeDataManager.SetLastRewardGiftUnlimited(ItemType.Bomb, Device.SteadyNow);
        Box.PostEvent(EventID.BUY_IAP_ON_SUCCESS_FUNC_CALLED, "any");
        Assert.Empty(Box.itemList);

        game.Tap("PLAY");
        Assert.Equal(2, game.Stored(Bombs));
    }

    [Fact]
    public void A_rows_video_badge_adds_one_item_says_why_it_cannot_and_leaves_endless_items_alone()
    {
        Open((Shields, 0));
        // The video must be loaded before the badges are tapped, or no reward could be given.
        game.Until(() => AdManager.Instance?.IsLoadReward() == true, within: 10);
        game.Tap("Shield/Video").Tap("Bomb/Video");
        Assert.Equal((1, 3), (game.Stored(Shields), game.Stored(Bombs)));
        Assert.True(game.CanTap("Shield/EQUIP"));
        Assert.Contains("LogBuyItem(Bomb)", game.Setup.Analytics.Events);

        // Offline, the badge explains itself and the count stays at the 3 reached above.
        game.Setup.Sensors.IsOnline = false;
        game.Tap("Bomb/Video").Sees("Check internet connection!").Tap("OK");
        Assert.Equal(3, game.Stored(Bombs));

        PollaxeDataManager.SetLastRewardGiftUnlimited(ItemType.Bomb, Device.SteadyNow);
        Box.PostEvent(EventID.BUY_IAP_ON_SUCCESS_FUNC_CALLED, "any");
        Assert.False(game.Shows("Bomb/Video"));
    }

    [Fact]
    public void A_prize_that_is_also_equipped_is_used_once_and_its_notice_frees_the_back_key()
    {
        Open();
        // With every other prize removed, the random draw can only give a bomb, the same item that
        // is equipped next.
        Box.database.itemSlotList.RemoveAll(prize => prize.additionItem != ItemType.Bomb);
        game.Tap("RandomItem").Sees("YOU GOT", within: 10).Tap("Dismiss").Tap("Bomb/EQUIP");
        Assert.False(Scenes.Find<BaseScenes>()!.isLockEscape);

        game.Tap("PLAY");
        // The prize covers the one bomb that the level uses, so the stock of two is untouched.
        Assert.Equal(2, game.Stored(Bombs));
    }

    [Fact]
    public void A_premium_item_is_armed_and_not_used_up()
    {
        Open(("USER_ISPREMIUM_KEY", 1));
        // The player and the item are both premium here. The bomb is never equipped by a tap, yet
        // PLAY arms it and takes none from the stock.
        GameController.instance.userProfile.itemBomb.premiumUnlock = true;
        game.Tap("PLAY");

        Assert.Equal((ItemType.Bomb, 2), (Context.CurrentSelectItem, game.Stored(Bombs)));
    }
}
