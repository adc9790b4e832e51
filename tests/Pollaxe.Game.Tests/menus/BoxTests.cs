/*
 * Checks how popups share the screen: who answers the back key, which box and shade are visible,
 * and what remains when one closes. The game is begun with little more than a BaseScenes root,
 * which keeps the layers, and the boxes are opened through Context. As Context hands out one box
 * of a kind, a box is filled again and again, and several tests look for state left over from the
 * filling before. Fades take time, so the tests run the game between an action and the look at its
 * result.
 */
using Pollaxe.Content;
using Pollaxe.Content.Kit;
using Pollaxe.Content.Rewards;

namespace Pollaxe.Tests.Menus;

public class BoxTests
{
    /// <summary>
    /// Begun anew for every test, as xUnit creates an instance for each. No scene of the real game
    /// is loaded.
    /// </summary>
    readonly Playthrough game = Playthrough.Begin(null, () =>
    {
        Pollaxe.Content.PollaxeGame.Install();
        new SceneObject("Root", new BaseScenes()).EnterScene();
    });

    [Fact]
    public void TheBackKeyClosesPopupsFromTheTopAlsoWhileTheGameIsFrozen()
    {
        var emptied = 0;
        BaseScenes.actionStackEmty += () => emptied++;
        Time.Scale = 0;
        Context.ConfirmBig.AddMessageYes("Under", "");
        // The upper box refuses the back key at first. The key must then do nothing at all, and
        // not pass through to the box below.
        Context.Confirm.AddMessageYes("Over", "message").backObj.allowBack = false;

        game.Back().Run(1).Sees("Over");
        ConfirmBox.instance!.backObj.allowBack = true;
        game.Back().Run(1).DoesNotSee("Over").Sees("Under");
        Assert.Equal(0, emptied);
        // Closing the last box empties the stack, which is reported just once.
        game.Back().Run(1).DoesNotSee("Under");
        Assert.Equal(1, emptied);
    }

    [Fact]
    public void APopupOverAnotherLeavesOneShadeAndOneBoxInSight()
    {
        var under = Context.ConfirmBig.AddMessageYes("Under", "").SceneObject.Require<Popup>();
        game.Run(1);
        var over = Context.Confirm.AddMessageYes("Over", "message").SceneObject.Require<Popup>();
        game.Run(1);
        // The lower box hides its panel but keeps its shade, and the upper one leaves its own
        // clear, so two shades never add up to a darker screen.
        Assert.Equal((0f, 1f), (Alpha(under.Panel), Alpha(under.Shade)));
        Assert.Equal((1f, 0f), (Alpha(over.Panel), Alpha(over.Shade)));

        // The box below comes back as the one over it goes, under the same shade as before, and not before.
        game.Back().Run(0.1f);
        // A tenth of a second into the closing the upper box is still there, and the lower panel
        // must not show through yet.
        Assert.True(game.Shows("ConfirmBox"));
        Assert.Equal((0f, 1f, 0f), (Alpha(under.Panel), Alpha(under.Shade), Alpha(over.Shade)));
        game.Until(() => !game.Shows("ConfirmBox")).Run(0.1f);
        Assert.Equal((1f, 1f), (Alpha(under.Panel), Alpha(under.Shade)));

        // A box that is left alone takes over the shade in the frame that the lower one goes.
        game.Run(1);
        Context.Confirm.AddMessageYes("Over again", "message");
        game.Run(1);
        // Closed from code, as the back key would take the upper box first.
        ConfirmBigBox.instance!.Close();
        game.Until(() => !game.Shows("ConfirmBigBox"));
        Assert.Equal((1f, 1f), (Alpha(over.Panel), Alpha(over.Shade)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APrizeHidesTheBoxThatGaveItOrLiesUnderItUntilItIsDismissed(bool onACanvasOfItsOwn)
    {
        var under = Context.ConfirmBig.AddMessageYes("Under", "").SceneObject.Require<Popup>();
        var prize = RewardViews.Notice();
        // The prize is tried on a canvas of its own and as a child of the box. In both cases the
        // box's panel has to vanish under it while the shade stays.
        if (onACanvasOfItsOwn)
            Ui.Canvas("Prize", CanvasOrder.Confirm, prize).EnterScene();
        else
            under.SceneObject.With(prize);
        game.Run(1);

        prize.InitState(Art.Items.Coins, "Coins", 50, isBG: false);
        game.Run(1);
        Assert.Equal((0f, 1f), (Alpha(under.Panel), Alpha(under.Shade)));

        game.Tap("Dismiss").Run(0.5f);
        Assert.Equal((1f, 1f), (Alpha(under.Panel), Alpha(under.Shade)));
    }

    /// <summary>
    /// Reads the opacity of the group on the part's own object, 0 for hidden and 1 for fully shown.
    /// </summary>
    static float Alpha(Entity part) => part.Owner.Require<WidgetGroup>().Alpha;

    [Fact]
    public void APrizeShownAgainAndAgainSpinsOneGlow()
    {
        var prize = RewardViews.Notice();
        Ui.Canvas("Prize", CanvasOrder.Confirm, prize).EnterScene();
        var running = new List<int>();
        for (var shown = 0; shown < 3; shown++)
        {
            prize.InitState(Art.Items.Coins, "Coins", 50, isBG: false);
            // Long enough for the opening to end, so that the count holds the tweens that keep
            // running. One left behind at each showing would make the third count higher than the
            // first.
            game.Run(1.5f);
            running.Add(Census.Take().Tweens);
            game.Tap("Dismiss").Run(0.5f);
        }

        Assert.Equal(running[0], running[2]);
    }

    [Fact]
    public void AClosingBoxNeitherAnswersAgainNorTakesAnotherLayersEntry()
    {
        var answers = 0;
        var under = Context.ConfirmBig.AddMessageYes("Under", "");
        Context.Confirm.AddMessageYesNo("Buy?", "message", _ => answers++, onNoClick: _ => answers++, showClose: true);
        game.Run(1);

        // The later taps fall on a box that is already closing. They must not call either handler
        // again.
        game.Tap("ConfirmBox/Yes").Tap("ConfirmBox/Yes").Tap("ConfirmBox/No").Run(1);

        Assert.Equal(1, answers);
        // The closing box removes its own entry and no other, or the back key would lose the box
        // below.
        Assert.Equal([under.backObj], BaseScenes.Layers);
    }

    [Fact]
    public void WorkChainedOnTheHideCanOpenTheBoxAgain()
    {
        // The second message is filled in from within the hiding of the first, so the rest of that
        // hiding must not close it. The chained work must also be gone by then, or closing the
        // second message would open it once more.
        Context.Confirm.AddMessageYes("First", "message").actionHide =
            () => Context.Confirm.AddMessageYes("Second", "");

        game.Tap("Yes").Run(2).Sees("Second").Tap("Yes").Run(2).DoesNotSee("Second");
    }

    [Fact]
    public void OnlyTheCollapsingFillingsShowOrHideTheTitleRow()
    {
        var box = Context.Confirm;
        // Some fillings set this row by whether title and message both have text, and the others
        // leave it alone. The info message with both therefore stays hidden after the first
        // filling, and the OK message without a title stays shown after the third.
        var row = box.titleMessage.SceneObject.Parent!;

        // In turn, so that each plain filling finds the row as the one before it left it.
        (Func<ConfirmBox> Fill, bool Shown)[] fillings =
        [
            (() => box.AddMessageYes("Only words", ""), false),
            (() => box.AddMessageYesNo("Info", "Not enough coins"), false),
            (() => box.AddMessageYes("Info", "Words"), true),
            (() => box.AddOkMessage("", "Words"), true),
            (() => box.AddMessageYes(null, "Words"), false),
            (() => box.AddMessageYes("Info", null), false),
        ];
        foreach (var (index, (fill, shown)) in fillings.Index())
        {
            fill();
            Assert.True(row.Active == shown, $"filling {index}");
        }
    }

    [Fact]
    public void TheCornerButtonRunsOnlyTheActionOfThePresentMessage()
    {
        var closes = 0;
        Context.Confirm.AddMessageYesHasCloseButton("Title", "message", actionCloseButton: () => closes++);
        game.Tap("Close").Run(1);
        // The same box is filled without an action for the corner button. The earlier one must not
        // run again, so the count stays at 1.
        Context.Confirm.AddMessage("another");
        game.Tap("Close").Run(1).DoesNotSee("another");

        Assert.Equal(1, closes);
    }

    [Fact]
    public void TheWaitingOverlayBlocksUnseenUntilItsTimeOut()
    {
        var timeOuts = 0;
        Context.Confirm.AddMessageYes("Title", "message");
        Context.Waiting.ShowWaiting(1, _ => timeOuts++);
        // Hiding has to cancel the first time-out. Otherwise it would end the second wait after
        // one second and be counted too.
        Context.Waiting.HideWaiting();
        Context.Waiting.ShowWaiting(2, _ => timeOuts++);
        // This call brings no time-out of its own and must leave the pending one running.
        Context.Waiting.ShowWaitingWithoutIcon();

        // At 1.5 seconds the first limit has passed and the second has not, so Yes is still
        // blocked. At 2.5 seconds the second has ended the wait.
        Assert.False(game.Run(1.5f).CanTap("Yes"));
        Assert.True(game.Run(1).CanTap("Yes"));
        Assert.Equal(1, timeOuts);
    }
}
