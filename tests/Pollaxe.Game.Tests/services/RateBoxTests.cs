/*
 * Answers the rating box in different ways and checks whether it may ask again and whether the
 * store page opens. Stored keys make the box appear at home.
 */
using Pollaxe.Services.Rating;

namespace Pollaxe.Tests.Services;

public class RateBoxTests
{
    [Theory]
    [InlineData("Star 3", false, false)]
    [InlineData("Star 5", false, true)]
    [InlineData("No", false, false)]
    [InlineData("Later", true, false)]
    [InlineData("Close", true, false)]
    public void AnAnswerDecidesWhetherToAskAgain(string answer, bool asksAgain, bool opensPage)
    {
        // The first key ends in a blank that is part of its name.
        Playthrough.AtHome(new() { Stored = { ["CAN_SHOW_RATE "] = 1, ["LEVEL_UNLOCKED"] = 3 } });

        game.Sees("Rate Us").Run(1).Tap(UiProbe.ScreenPoint(game.Widget($"RateBox/{answer}"))).Run(1);

        // With level 3 unlocked, the next asking level becomes 8 whatever the answer, so even
        // "Later" brings no box after the restart.
        Assert.Equal((asksAgain, 8), (PollaxeDataManager.CanShowRate, game.Stored("levelShowRate")));
        Assert.Equal(opensPage ? ["market://details?id=com.pollaxe.game"] : [], game.Setup.Apps.Opened);
        game.DoesNotSee("Rate Us").Restart().UntilHome().Run(1).DoesNotSee("Rate Us");
    }

    [Fact]
    public void AMessageLeavesTheMessageRowAsTheBoxHasIt()
    {
        Playthrough.AtHome(new() { Stored = { ["CAN_SHOW_RATE "] = 1, ["LEVEL_UNLOCKED"] = 3 } });
        game.Sees("Rate Us");
        var box = RateBox.instance!;

        // Tries both states, since an empty message must neither show nor hide the row.
        foreach (var shown in new[] { true, false })
        {
            box.message.SceneObject.Active = shown;
            box.AddMessage("Rate Us", "", null, null);
            Assert.Equal(shown, box.message.SceneObject.Active);
        }
    }
}
