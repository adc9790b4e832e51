/*
 * Drives the chest panel by taps and back presses and checks what the profile holds afterwards.
 * Most tests start from Open, which goes home, sets the balances and taps CHESTS; those that need
 * stored values or VIP points start the playthrough themselves. Some replace a reward list in
 * ChestTable, so that a draw has a known result or none. Later steps depend on time passing in the
 * playthrough, so the order of taps and runs is part of what is tested.
 */
using Pollaxe.Content.Tables;
using Pollaxe.Rewards.Chests;

namespace Pollaxe.Tests.Rewards;

public class ChestPanelTests
{
    static UserProfile Profile => GameController.instance.userProfile;

    static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void Ten_chests_are_sold_once_and_kept_by_a_player_who_quits_the_show()
    {
        // Ten chests cost 300, so 600 would pay twice. A second sale from the double tap would
        // leave 0 crystals and 20 keys instead of 300 and 10.
        Open(crystals: 600);
        // With a single entry of chance 1, ten draws give exactly ten keys, whatever the random
        // numbers are.
        ChestTable.Normal.listRewards = [new(0, ItemType.UniverseKey, 1, chance: 1)];
        var button = UiProbe.ScreenPoint(game.Widget("OpenTen"));

        // Back leaves the show before the cards are turned and the restart reloads the profile, so
        // the ten keys must have been granted and stored at the sale.
        game.Tap(button).Tap(button).Back().Run(1).Restart().UntilHome();

        Assert.Equal((300, 10), (Profile.GetValueItem(ItemType.Diamod), Profile.GetValueItem(ItemType.UniverseKey)));
    }

    [Fact]
    public void Ten_chests_tapped_as_the_panel_closes_are_not_sold_and_leave_the_back_key_free()
    {
        Open(crystals: 300);
        // The point is looked up while the panel is still open, because the tap has to land in the
        // same place after Back has begun to close it.
        var button = UiProbe.ScreenPoint(game.Widget("OpenTen"));

        game.Back().Tap(button).Run(2);

        // A sale that starts on a closing panel could take the escape lock with nothing left to
        // release it, and the back key would then be dead at home.
        Assert.False(Pollaxe.Menus.Home.MainHomeController.instance!.isLockEscape);
        Assert.Equal(300, Profile.GetValueItem(ItemType.Diamod));
    }

    [Fact]
    public void A_touch_lands_a_flying_card_or_draws_the_next_and_two_more_close_the_summary()
    {
        // The early tap and Back must not skip the show. The first tap below finds a card in
        // flight and lands it, so the count stays at 9/10; the next draws a card and gives 8/10.
        Open(crystals: 300).Tap("OpenTen").Tap(Middle).Back().Sees("9/10", within: 2);
        Assert.Equal("9/10", game.Tap(Middle).TextOf("CardsLeft"));
        Assert.Equal("8/10", game.Tap(Middle).TextOf("CardsLeft"));

        Assert.True(game.TurnOverCards().Tap(Middle).Run(1).Shows("ChestShow"));
        Assert.False(game.Tap(Middle).Run(1).Shows("ChestShow"));
        Assert.Equal(0, Profile.GetValueItem(ItemType.Diamod));
    }

    [Fact]
    public void The_back_key_on_the_summary_leaves_no_super_chest_on_offer()
    {
        // A super chest costs 20 keys, so 39 is one short of two: 19 remain after the first. The
        // second tap may show the prizes but must not take keys.
        Open(keys: 39).Tap("OpenSuper").TurnOverCards().Back().Sees("19/20").Tap("OpenSuper").Sees("Supper Prize");

        Assert.Equal(19, Profile.GetValueItem(ItemType.UniverseKey));
    }

    [Fact]
    public void A_super_chest_with_nothing_in_its_table_gives_nothing_and_keeps_the_keys()
    {
        Open(keys: 20);
        // An empty list leaves nothing to draw. The controller is asked directly first, then the
        // button, which must neither charge the 20 keys nor open the show.
        ChestTable.Super.listRewards = [];

        Assert.Empty(GameController.instance.chestController.OpenChestSupper());
        game.Tap("OpenSuper").Run(1);
        Assert.Equal(20, Profile.GetValueItem(ItemType.UniverseKey));
        Assert.False(game.Shows("ChestShow"));
    }

    [Fact]
    public void A_watched_video_is_kept_until_its_chest_is_opened_and_then_the_chest_costs()
    {
        // With no crystals, the first tap can only earn a chest by video. The restart comes before
        // that chest is opened, so the next OpenOne works only if the watched video was stored.
        Open().Tap("OpenOne").Sees("OPEN").Restart().UntilHome().Tap("CHESTS").Run(1);
        game.Tap("OpenOne").TurnOverCards().Back();

        game.Tap("OpenOne").Sees("You need more Crystal !").Tap("BUY CRYSTAL").Run(1);
        // The chest panel gives way while crystals are on sale. One Back must bring it back in
        // working order, and a second must close it.
        Assert.False(game.Shows("ChestPanel"));
        Assert.True(game.Back().Run(1).CanTap("OpenOne"));
        Assert.False(game.Back().Run(1).Shows("ChestPanel"));
    }

    /// <summary>
    /// The start time lies between 9:30 and 10:30 on the day between the two dates, so the cases
    /// fall just inside and just outside 24 hours on both sides. A last opening less than 24 hours
    /// ahead still blocks the free chest, one further ahead does not, and text that can't be parsed
    /// counts as no opening.
    /// </summary>
    [Theory]
    [InlineData("3/11/2025 10:30:00 AM", false)]
    [InlineData("3/11/2025 9:30:00 AM", true)]
    [InlineData("3/13/2025 9:30:00 AM", false)] // The clock has been set back.
    [InlineData("3/13/2025 10:30:00 AM", true)]
    [InlineData("31.13.2025 o'clock", true)]
    public void The_free_chest_comes_24_hours_from_the_last(string last, bool isFree)
    {
        Playthrough.AtHome(new() { Stored = { ["timeWatchVideoOpenChest"] = last } });

        Assert.Equal(isFree, game.Tap("CHESTS").Run(1).Shows("OpenOne/Watch"));
    }

    [Fact]
    public void A_vip_opens_one_without_a_video_and_pays_less_for_the_rest()
    {
        Playthrough.AtHome();
        GameController.instance.vipController.AddVipPoint(6_000);
        Profile.AddValueItem(ItemType.Diamod, 7);

        // The ten cost 270 instead of 300. The first single chest is free, and the second must
        // bring the crystals to exactly 0, so a wrong discount shows in the balance.
        game.Tap("CHESTS").Run(1).Sees("270").Tap("OpenOne").TurnOverCards().Back().Tap("OpenOne");

        Assert.Empty(game.Setup.Adverts.Shown);
        Assert.Equal(0, Profile.GetValueItem(ItemType.Diamod));
    }

    [Fact]
    public void Every_entry_of_the_box_and_both_chests_reaches_the_profile_and_has_a_picture()
    {
        Playthrough.AtHome();
        var cell = Content.Rewards.ChestScreens.Reward(100);
        foreach (var entry in ChestTable.Box.listRewards.Concat(ChestTable.Normal.listRewards)
                     .Concat(ChestTable.Super.listRewards))
        {
            // The copy names ship 1, so the count can be read before the grant; the table's own
            // entry stays unchanged.
            var reward = entry with { IDPlane = 1 };
            var before = Held(reward);
            // RewardHandle makes the grant, and Init then has to find a picture for what it
            // returns.
            cell.Init(GameController.instance.chestController.RewardHandle(reward, TypeChest.Normal));
            Assert.Equal(before + reward.valueReturn, Held(reward));
        }

        static int Held(RewardChestInfo reward) => reward.typeReward switch
        {
            ItemType.Coin => PollaxeDataManager.Coin,
            ItemType.Energy => Profile.GetEnergy(),
            ItemType.CardShip => Profile.GetCardShip(reward.IDPlane),
            ItemType.CardMiniShip => Profile.GetCardMiniShip(reward.IDPlane),
            var type => Profile.GetValueItem(type),
        };
    }

    [Theory]
    [InlineData(ItemType.Coin, 0, 0.6f)]
    [InlineData(ItemType.CardShip, 2, 0.5f)]
    [InlineData(ItemType.CardShip, -1, 1f)]
    [InlineData(ItemType.CardMiniShip, 2, 0.4f)]
    [InlineData(ItemType.CardMiniShip, -1, 0.5f)]
    [InlineData(ItemType.CardShip_All, 0, 0.95f)]
    [InlineData(ItemType.UniverseKey, 0, 1f)]
    [InlineData(ItemType.Energy, 0, 0.3f)]
    public void A_row_shows_each_kind_of_reward_at_its_own_size_and_factor_within_the_row(
        ItemType type, int ship, float scale)
    {
        const float Width = 100;
        Playthrough.AtHome();
        var row = Content.Rewards.ChestScreens.Reward(Width);
        var icon = row.iconReward_Img;
        // Init resizes the icon, so the slot's scale and shown size have to be taken first.
        var (slotScale, slot) = (icon.SceneObject.LocalScale.X, icon.Widget.Size * icon.SceneObject.LocalScale.X);

        row.Init(type, 5, ship);

        Assert.Equal(icon.Sprite!.CanvasSize, icon.Widget.Size);
        // The factor applies to the slot's own scale: a coin at 0.6 ends at 0.6 times slotScale.
        Assert.Equal(slotScale * scale, icon.SceneObject.LocalScale.X, 0.001f);
        var shown = icon.Widget.Size * icon.SceneObject.LocalScale.X;
        Assert.True(shown.X <= slot.X + 0.01f && shown.Y <= slot.Y + 0.01f, $"{type} spills out at {shown}.");
        // The icon must fill at least 45 percent of the slot in one direction, which lets long,
        // thin pictures pass.
        Assert.True(shown.X >= 0.45f * slot.X || shown.Y >= 0.45f * slot.Y, $"{type} is lost in its slot at {shown}.");
    }

    static Playthrough Open(int crystals = 0, int keys = 0)
    {
        var game = Playthrough.AtHome();
        // AddValueItem takes a change, so subtracting what is held makes the balance exactly the
        // crystals asked for. Keys are simply added to those held.
        Profile.AddValueItem(ItemType.Diamod, crystals - Profile.GetValueItem(ItemType.Diamod));
        Profile.AddValueItem(ItemType.UniverseKey, keys);
        return game.Tap("CHESTS").Run(1);
    }
}
