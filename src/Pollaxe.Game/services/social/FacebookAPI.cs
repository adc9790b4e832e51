/*
 * Holds the state of friend requests and feed posts in public fields, with default texts for the
 * invitation and the friend selector. CallFBFeedApi goes through CallFBFeed_short, which stores
 * the caption, the name and both addresses, and then returns the post as a form. InviteFriend only
 * stores a callback.
 */
namespace Pollaxe.Services.Social;

public delegate void FacebookActionFinishCallabck();

public static class AccountType
{
    public const int GUEST_USER = 0, FACEBOOK = 2;
}

/// <summary>Keeps the texts of invitations and feed posts. It sends none of them.</summary>
public sealed class FacebookAPI : SingletonClass<FacebookAPI>
{
    public FacebookActionFinishCallabck? onActionFinishCallback;
    public bool userFriendPermissed;

    public string inviteFriend_title = "Invite Friend";
    public string inviteFriend_message = "Hi friend, This is great game to play";

    public string FriendSelectorTitle = "", FriendSelectorMessage = "Derp", FriendSelectorData = "{}";
    public string FriendSelectorFilters = """["all","app_users","app_non_users"]""";
    public string FriendSelectorExcludeIds = "", FriendSelectorMax = "", ApiQuery = "";

    public string FeedToId = "", FeedLinkName = "", FeedLinkCaption = "", FeedLinkDescription = "";
    public string FeedMediaSource = "", FeedActionName = "", FeedActionLink = "", FeedReference = "";
    public Uri? UriLink, UriPicture;
    public readonly Dictionary<string, string[]> FeedProperties = [];
    public bool IncludeFeedProperties;

    public Action? actionAfterLogin;
    public string? apiVersion, lastResponse;
    public int offset;
    public List<string>? friends;
    public Sprite? lastResponseTexture;

    public bool UserFriendPermissed => userFriendPermissed;

    public static void OnHideGame(bool isGameShown) => FunctionHelper.ShowDebug($"Is game showing? {isGameShown}");

    /// <summary>
    /// A null callback leaves the one set earlier in place.
    /// </summary>
    public void InviteFriend(FacebookActionFinishCallabck? callback = null) =>
        onActionFinishCallback = callback ?? onActionFinishCallback;

    public void CallFBFeed_short(string caption, string picture, string name, string link)
    {
        (FeedLinkCaption, FeedLinkName) = (caption, name);
        // TryCreate sets its out field to null when the text is no absolute address, so a bad
        // picture or link clears the earlier one instead of throwing.
        Uri.TryCreate(picture, UriKind.Absolute, out UriPicture);
        Uri.TryCreate(link, UriKind.Absolute, out UriLink);
    }

    /// <summary>Keeps the post, and gives the form that would carry it.</summary>
    public Dictionary<string, string> CallFBFeedApi(
        string message, string caption, string picture, string name, string link)
    {
        CallFBFeed_short(caption, picture, name, link);
        // The form takes the picture and link as the texts passed in, not the parsed fields, so a
        // text that left UriPicture null still goes into it. The message goes into the form alone
        // and is stored in no field.
        return new()
        {
            ["message"] = message,
            ["name"] = name,
            ["link"] = link,
            ["picture"] = picture,
            ["caption"] = caption,
        };
    }

    public void CallFBFeed_full() { }
}
