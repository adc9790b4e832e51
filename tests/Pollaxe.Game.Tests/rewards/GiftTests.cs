/*
 * Checks four gifts outside the calendar: the one on the map, the one for a release, the free box
 * and the lucky box. The first two are reached through the game's own screens, while the boxes are
 * built by GiftScreens and entered into the scene by the tests. Stored coins usually start at 0,
 * so the balance is itself the amount paid. Repeated taps and restarts check that a gift is not
 * paid again.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Content.Rewards;
using Pollaxe.Menus.Home;
using static Pollaxe.Data.PollaxeDataManager;

namespace Pollaxe.Tests.Rewards;

public class GiftTests
{
    [Fact]
    public void The_maps_gift_waits_for_a_purchase_and_is_then_paid_once_for_good()
    {
        var game = Playthrough.AtMap(new() { Stored = { ["COIN"] = 0 } });
        // Without a purchase, CLAIM must pay nothing and only lead on through GO, which leaves one
        // layer open.
        game.Tap("GIFT").Tap("CLAIM").Sees("RECHARGE TO CLAIM").Run(0.6f).Tap("GO").Run(1);
        Assert.Equal((0, 1), (Coin, BaseScenes.Layers.Count));

        // Sets the purchase count directly, so the gift can be claimed without going through the
        // store.
        IAP_Time = 1;
        game.Back().Run(1).Tap("GIFT").Tap("CLAIM").Run(0.1f);
        Assert.False(game.CanUse("CLAIM"));
        Assert.Equal((3000, 1), (Coin, game.Stored("GIFTINMAP_ISRECEIVERGiftInChoose1000")));

        // The flag checked above has to survive a restart, or the gift would be offered again.
        game.Restart().UntilHome().Tap("PLAY").UntilMap();
        Assert.False(game.Shows("GIFT"));
    }

    [Fact]
    public void A_releases_gift_is_offered_until_it_is_claimed()
    {
        var game = Playthrough.AtHome(new() { Stored = { ["APP_CURRENT_VERSION"] = -1, ["COIN"] = 0 } });
        var gift = MainHomeController.instance!.homeScene.HomePanel.GIM_newVer;

        game.Tap("CLAIM");
        // This second claim comes while the popup is still closing. It must neither pay another
        // 1000 nor announce anything; the claim after the popup has gone does get the message.
        gift.ClaimGift();
        game.Run(1.1f).DoesNotSee("THANK YOU").DoesNotSee("Already claimed");
        Assert.Equal((1000, 0, 0), (Coin, App_CurrentGiftVersion, BaseScenes.Layers.Count));

        gift.ClaimGift();
        game.Sees("Already claimed").Restart().UntilHome().DoesNotSee("THANK YOU");
    }

    [Fact]
    public void The_free_box_pays_what_it_shows()
    {
        var game = Playthrough.AtHome();
        var box = GiftScreens.FreeBox();
        box.SceneObject.EnterScene();
        var seen = new HashSet<string>();
        // The box has two outcomes and both must turn up. If they were equally likely, twelve
        // openings would miss one of them about once in 2048 runs.
        for (var opening = 0; opening < 12; opening++)
        {
            var (coins, capsules) = (Coin, CapsuleWarp);
            box.SceneObject.Active = true;
            // GET must not work in the first step after opening; the run that follows gives it
            // time to appear.
            Assert.False(game.Step().CanUse("GET"));
            game.Run(1.6f);
            Assert.True(OnItsPanel(box.getGiftButton));
            game.Tap("GET");

            seen.Add(box.giftText.Text);
            // The text decides which balance must have moved: 200 coins and no capsules, or two
            // capsules and no coins.
            Assert.Equal(box.giftText.Text == "200 coin" ? (200, 0) : (0, 2), (Coin - coins, CapsuleWarp - capsules));
        }
        Assert.Equal(2, seen.Count);

        // The button stands on the box's own frame, and not on whatever the screen behind has there.
        bool OnItsPanel(Button button)
        {
            var (frame, place) = (box.SceneObject.Require<Popup>().Panel.Widget.ScreenRect, button.SceneObject.Widget.ScreenRect);
            // The intersection equals the button's rectangle only when the button lies wholly
            // inside the frame.
            return frame.Intersection(place) == place;
        }
    }

    [Fact]
    public void The_lucky_box_pays_one_drawn_amount_and_counts_down_to_the_next()
    {
        var game = Playthrough.AtHome(new() { Stored = { ["COIN"] = 0 } });
        var (box, calls) = (GiftScreens.LuckyBox(), new List<string>());
        box.loginDatabase = new() { prizeList = [GiftTables.Lucky.prizeList[0]] };
        Ui.Canvas("Test", CanvasOrder.Popup, box).EnterScene();
        box.Init(() => calls.Add("done"), () => calls.Add("ready"));
        box.ShowPanel();

        // Open is tapped again during the opening and after the result, and none of these taps may
        // draw or pay a second time.
        game.Tap("Open").Run(0.5f).Tap("Open").Sees("YOU GET", within: 2).Tap("Open").Run(2).Tap("Open");
        Assert.True(box.IsGet && box.SceneObject.Active);
        // The steps run from 4 to 12, so the amount is a multiple of 50 from 200 to 600. A second
        // payment would also make Coin differ from the text.
        Assert.Contains(Coin, Enumerable.Range(4, 9).Select(step => 50 * step));
        Assert.Equal($"{Coin}", box.itemNumText.Text);

        box.showTimeCount = true;
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Sees("READY TO OPEN");
        Assert.Equal(["done", "ready"], calls);
        // The first Escape is refused and the second accepted, after which the box is hidden.
        Assert.Equal((false, true), (box.OnPressEscape(), box.OnPressEscape()));
        Assert.False(box.SceneObject.Active);
    }

    [Fact]
    public void The_lucky_box_hides_the_screen_under_it_and_stands_its_amount_on_a_band()
    {
        var game = Playthrough.AtHome();
        var box = GiftScreens.LuckyBox();
        Ui.Canvas("Test", CanvasOrder.Popup, box).EnterScene();
        box.ShowPanel();
        var band = box.itemNumText.SceneObject.Parent!;

        game.Run(0.5f).DoesNotSee("PLAY");
        // The band is the parent of the amount, so it must stay hidden until there is an amount to
        // show.
        Assert.False(band.ActiveInScene);
        game.Tap("Open").Run(1.6f);
        Assert.True(band.ActiveInScene);
        Assert.NotEqual("", box.itemNumText.Text);

        box.HidePanel();
        game.Run(0.5f).Sees("PLAY");
    }
}
