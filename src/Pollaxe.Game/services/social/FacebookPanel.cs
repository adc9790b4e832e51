using System.Text.Json;

namespace Pollaxe.Services.Social;

/// <summary>
/// The home scene's page of friends. The game has no social network, so login and invitations do nothing, and the
/// lists fill only when <see cref="Init"/> has been called and the request manager's actions are run.
/// </summary>
public sealed class FacebookPanel : BaseSubPanel
{
    public required FriendsPanel friendsPanel;
    public required InviteBox inviteBox;
    public required SceneObject loginPanel, firstLogin;
    public required SceneObject loadingFriend, loadingInvite, btnRetryFriend, btnRetryInvite;
    public bool isLoadingInvite, loadInviteSucess;

    public FBManager? _fbManager { get; private set; }

    public void Init()
    {
        _fbManager = GameServices.Instance.fbManager;
        _fbManager.GetAllFriendsSuccessAction += GenerateFriendList;
        _fbManager.GetAllFriendsFailAction += GenerateFriendFail;
        _fbManager.GetInvitableFriendsSuccessAction += GenerateInviteableFriendList;
        _fbManager.GetInvitableFriendsFailAction += GenerateInviteFail;
        _fbManager.SendInviteSuccessAction += SendInviteSuccessAction;
        _fbManager.LoginResultSuccessAction += OnLoginSuccess;
        firstLogin.Active = PollaxeDataManager.First_Facebook_Login;
    }

    /// <summary>Its turn at each showing, in which it has nothing to refresh.</summary>
    public void InitState() { }

    public void ClickLogin() { }

    public void SendInvite(string data) { }

    public void SendInvite(string data, List<string> ids) { }

    public void OnToggleInvite(bool isOn) { }

    public void OnToggleFriend(bool isOn) =>
        (friendsPanel.SceneObject.Active, inviteBox.SceneObject.Active) = (isOn, !isOn);

    public void OnClickHomeButton() => GameUtils.RaiseMessage(new HomeMessages.HomeMessage());

    public void GetFriend()
    {
        friendsPanel.ResetData();
        (btnRetryFriend.Active, loadingFriend.Active) = (false, true);
    }

    public void GetInvite()
    {
        isLoadingInvite = true;
        inviteBox.ResetData();
        (btnRetryInvite.Active, loadingInvite.Active) = (false, true);
    }

    public void GenerateFriendList(List<JsonElement> nodes)
    {
        loadingFriend.Active = false;
        friendsPanel.GenerateFriendList(nodes);
        inviteBox.UnToggleAll();
    }

    // The retry takes the place of the loading marker: left on, it turned for good over the failure's own text, so
    // that a request that had failed still read as loading.
    public void GenerateFriendFail(string error) => (btnRetryFriend.Active, loadingFriend.Active) = (true, false);

    public void GenerateInviteableFriendList(List<JsonElement> nodes)
    {
        (isLoadingInvite, loadInviteSucess) = (false, true);
        loadingInvite.Active = false;
        inviteBox.GenerateInviteableFriendList(nodes);
    }

    public void GenerateInviteFail(string error)
    {
        (isLoadingInvite, loadInviteSucess) = (false, false);
        // As with the friends: the retry takes the place of a marker that would read as loading for good.
        (btnRetryInvite.Active, loadingInvite.Active) = (true, false);
    }

    public void SendInviteSuccessAction()
    {
        inviteBox.UnToggleAll();
        Context.Confirm.AddMessageYes("Invite Successful!", "");
    }

    public void OnLoginSuccess()
    {
        GetFriend();
        if (inviteBox.SceneObject.ActiveInScene)
            GetInvite();
        if (FirstLoginBonus.Pay())
            firstLogin.Active = false;
        loginPanel.Active = false;
    }

    public override bool OnPressEscape() => true;
}
