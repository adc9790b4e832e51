/*
 * Covers what signing in with friends brings: the friend to beat, rewards for claims, invitations,
 * high scores and the parsing of invitation links. No real network answers here; the tests call
 * the success and fail actions that the panels left on the FBManager, so the asking screen must be
 * open first. Playthrough.Friends numbers friends from 1 in the order of their names, and the ids
 * in the assertions rest on that.
 */
using Pollaxe.Content.Social;
using Pollaxe.Services;
using Pollaxe.Services.Social;

namespace Pollaxe.Tests.Services;

public class FriendTests
{
    /// <summary>
    /// The lowest score strictly above the player's wins. Against 0 that is Bob with 500; against
    /// 800 Cy's equal score does not count, so it is Ada with 1200; 1500 leaves nobody.
    /// </summary>
    [Theory]
    [InlineData(0, "Bob")]
    [InlineData(800, "Ada")]
    [InlineData(1500, null)]
    public void The_friend_to_beat_is_the_next_above_the_player_and_is_remembered(int best, string? expected)
    {
        var game = Playthrough.AtHome();
        PollaxeDataManager.SetBestScore(4, ModePlay.Easy, best);
        // These ids must match the places of the names in the list below. The fourth friend has no
        // saved score and is never the answer, even for a best of 0.
        foreach (var (id, name, score) in new[] { ("1", "Ada", 1200), ("2", "Bob", 500), ("3", "Cy", 800) })
        {
            var onLevel = new LevelScore { LevelName = "Normal_4", Score = score };
            new FriendData { facebookID = id, Name = name, levelScore = [onLevel] }.Save();
        }
        GameServices.Instance.GenerateFriendList(Playthrough.Friends(["Ada", "Bob", "Cy", "No record"]));
        Assert.Equal(expected, GameServices.Instance.BestFriendInfo("Normal_4", 4, 0)?.Name);

        game.Restart();
        // The list is not loaded again after the restart, so the answer comes from storage. Nobody
        // to beat then returns an entry with an empty name instead of null.
        Assert.Equal(expected ?? "", GameServices.Instance.BestFriendInfo("Normal_4", 4, 0)?.Name);
    }

    [Fact]
    public void The_login_and_each_friend_pay_once()
    {
        var game = Playthrough.AtHome(new() { Stored = { ["COIN"] = 0 } });
        var friends = Playthrough.Friends(["Ada", ""]);
        // Ada is in the list twice, in cells 0 and 2. Claiming both pays for one friend, which
        // together with the login makes 16,000.
        game.SignIn().GetAllFriendsSuccessAction!([.. friends, friends[0]]);
        game.Sees("NO NAME").Tap("Cell 0/Claim").Tap("Cell 2/Claim");
        Assert.Equal(16_000, game.Stored("COIN"));

        game.Restart().UntilScene("MainHome").SignIn().GetAllFriendsSuccessAction!(friends);
        game.Step();
        // Ada stays claimed after the restart, and the unchanged coins show that the second login
        // paid nothing.
        Assert.Equal((false, true), (game.CanUse("Cell 0/Claim"), game.CanUse("Cell 1/Claim")));
        Assert.Equal(16_000, game.Stored("COIN"));
        Assert.True(game.Back().Run(0.5f).CanTap("PLAY"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_list_that_fails_trades_its_spinner_for_a_retry_which_loads_it_again(bool ofInvitations)
    {
        var game = Playthrough.AtHome();
        var network = game.SignIn();
        var panel = Scenes.Find<FacebookPanel>()!;
        if (ofInvitations)
        {
            game.Tap("InviteTab").Step(2);
            // Asks for the invitation list directly, so that its actions are set before they are
            // read below.
            panel.GetInvite();
        }
        var (retry, spinner, failed, loaded) = ofInvitations
            ? (panel.btnRetryInvite, panel.loadingInvite, network.GetInvitableFriendsFailAction,
                network.GetInvitableFriendsSuccessAction)
            : (panel.btnRetryFriend, panel.loadingFriend, network.GetAllFriendsFailAction,
                network.GetAllFriendsSuccessAction);
        failed!("No answer.");
        game.Step();
        Assert.Equal((true, false), (retry.Active, spinner.Active));

        game.Tap("RETRY");
        Assert.Equal((false, true), (retry.Active, spinner.Active));
        loaded!(Playthrough.Friends(["Ada"]));
        game.Sees("Ada");
        Assert.False(spinner.Active);
    }

    [Fact]
    public void An_avatar_that_fails_hides_its_row_and_one_that_never_comes_leaves_it_usable()
    {
        // Ada's address answers with three bytes that are no picture, and any other path with
        // nothing at all. Bob's row has to stay usable without its avatar.
        using var server = new LoopbackServer(path => path == "/Ada" ? LoopbackServer.Page([1, 2, 3]) : []);
        var game = Playthrough.AtHome(new() { Adjust = platform => platform with { Http = new WebReader() } });
        game.SignIn().GetAllFriendsSuccessAction!(Playthrough.Friends(["Ada", "Bob"], server.Address));
        game.UntilReally(() => !game.Shows("Cell 0")).Tap("Cell 1/Claim");
        Assert.Equal(1, game.Stored("CLAIMED_2"));
    }

    [Fact]
    public void A_selection_survives_a_search_and_ends_with_the_invitation()
    {
        var (game, network, box) = Inviting(["Anna", "Dan", "Bob"]);
        // The search ignores case and also matches inside a name, so Dan stays and Bob goes. The
        // cells are numbered anew: cell 2 was Bob before it, and cell 0 is Anna now.
        game.Tap("Cell 2/Pick").Tap("Search").Type("AN\n").Step().Sees("Anna").Sees("Dan").DoesNotSee("Bob");
        game.Tap("Cell 0/Pick").Tap("Search").Type("\b\b\n").Step().Sees("Bob").Sees("2 Selected");
        // The ids come in the order of picking, not in that of the list.
        Assert.Equal(["3", "1"], box.Invited);

        network.SendInviteSuccessAction!();
        game.Run(0.5f).Sees("Invite Successful!");
        Assert.Empty(box.Invited);
    }

    [Fact]
    public void Select_all_takes_everyone_but_one_invitation_holds_fifty()
    {
        var (game, _, box) = Inviting(Enumerable.Range(1, 120).Select(number => $"Pilot {number}"));
        game.Tap("SelectAll").Sees("120 Selected").Sees("Select None");
        // All 120 stay selected on screen; the limit applies only to the ids that go into one
        // invitation.
        Assert.Equal(50, box.Invited.Count);
        game.Tap("SelectAll").Sees("Select All");
        Assert.Empty(box.Invited);
    }

    [Fact]
    public void A_room_invitation_goes_to_everyone_picked_who_has_an_id()
    {
        var game = Playthrough.AtHome();
        FriendsScreen.RoomInvitation().SceneObject.EnterScene();
        var box = InviteAllBox.Setup()!;
        List<(string, string, int)> sent = [];
        (box.SenderName, box.RoomID, box.RegionName) = ("Ada", "7", "eu");
        box.InviteAction = (json, room, ids) => sent.Add((json, room, ids.Count));
        // With nobody in the list SEND does nothing; the single entry expected at the end would
        // otherwise be the second.
        game.Run(0.5f).Sees("NOBODY TO INVITE").Tap("SEND");

        // Sixty friends and one without an id: all 61 can be selected, but only 60 ids are sent.
        // This box does not have the limit of fifty.
        box.GenerateInviteableFriendList([.. Playthrough.Friends(Enumerable.Repeat("Pilot", 60)), default]);
        game.Tap("SelectAll").Sees("61 Selected").Tap("SEND");
        Assert.Equal([("""{"name":"Ada","roomId":"7","region":"eu"}""", "7", 60)], sent);
    }

    [Fact]
    public void The_high_scores_open_empty_and_close_with_the_back_key()
    {
        var game = Playthrough.AtHome();
        FriendsScreen.HighScores().SceneObject.EnterScene();
        FBHighScorePanel.Instance!.Reload();
        Assert.True(game.Run(0.5f).Sees("NO SCORES YET").Back().Run(0.5f).CanTap("PLAY"));
    }

    [Fact]
    public void The_first_value_of_a_parameter_counts_unescaped() =>
        Assert.Equal(["1", "2"], FBManager.GetRequestInvite("app://open?x=&request_ids=1%2C2&request_ids=3#top"));

    /// <summary>
    /// Opens the invitation tab before answering with the names, since the success action is set by
    /// the request that the tab makes.
    /// </summary>
    static (Playthrough, FBManager, InviteBox) Inviting(IEnumerable<string> names)
    {
        var game = Playthrough.AtHome();
        var network = game.SignIn();
        game.Tap("InviteTab").Step(2);
        network.GetInvitableFriendsSuccessAction!(Playthrough.Friends(names));
        return (game, network, Scenes.FindAll<InviteBox>()[0]);
    }
}
