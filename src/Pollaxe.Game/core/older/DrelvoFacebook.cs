namespace Pollaxe.Core.Older;

/// <summary>
/// The front of a social network that the game is not connected to. It keeps its books and sends nothing.
/// </summary>
public sealed class DrelvoFacebook
{
    public const int TASK_POST_SCREEN_SHOT = 0;
    public const int TASK_INVITE_FRIEND = 1;
    public const int TASK_POST_FEED = 2;
    public const int TASK_INVITE_FRIEND_2 = 3;

    public const int TYPE_FACEBOOK_ACTION_POST_SCREEN_SHOT = 0;
    public const int TYPE_FACEBOOK_ACTION_POST_FEED = 1;
    public const int TYPE_FACEBOOK_ACTION_INVITE_FRIEND = 2;
    public const int TYPE_FACEBOOK_ACTION_INVITE_FRIEND_2 = 3;

    const int FriendsPerRequest = 50;

    public int taskAfterLogin = -1;
    public List<string> friends = [];

    /// <summary>How many friends have been asked so far, counting those asked again.</summary>
    public int offset;

    public Action? callback;
    public byte[]? screenShot;
    public string content = "", message = "", name = "", description = "", link = "", picture = "";
    public bool hasPublishFeedRole;

    public static DrelvoFacebook Instance => field ??= new DrelvoFacebook();

    public void Login() { }

    public void LoginForPublishFeed() { }

    public void InviteFB(Action? callback) { }

    public void InviteFB2() { }

    public void OnLoggedIn()
    {
        if (taskAfterLogin == TASK_POST_FEED)
            PostFeed(message, name, description, link, picture);
    }

    /// <summary>
    /// The parameters of the post; or, without the right to publish, null, and the post waits for a login.
    /// </summary>
    public Dictionary<string, string>? PostFeed(
        string message, string name, string description, string link, string picture)
    {
        if (hasPublishFeedRole)
        {
            return new()
            {
                ["message"] = message,
                ["name"] = name,
                ["description"] = description,
                ["link"] = link,
                ["picture"] = picture,
            };
        }
        (this.message, this.name, this.description) = (message, name, description);
        (this.link, this.picture) = (link, picture);
        taskAfterLogin = TASK_POST_FEED;
        return null;
    }

    /// <summary>The friends whose turn it is to be asked, going round the list.</summary>
    public string[] CallAppRequest()
    {
        var turns = Enumerable.Range(offset, Math.Min(FriendsPerRequest, friends.Count));
        string[] asked = [.. turns.Select(turn => friends[turn % friends.Count])];
        offset += asked.Length;
        return asked;
    }

    /// <inheritdoc cref="CallAppRequest"/>
    public string[] CallAppRequest2() => CallAppRequest();
}
