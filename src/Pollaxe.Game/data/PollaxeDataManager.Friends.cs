using Pollaxe.Data.Encodings;
using Pollaxe.Services.Social;
using static Pollaxe.Data.Encodings.PrefsEncoding;

namespace Pollaxe.Data;

public static partial class PollaxeDataManager
{
    /// <summary>Whether the reward for the first social login is still to come. Stored inverted.</summary>
    public static bool First_Facebook_Login
    {
        get => Prefs.GetInt("FIRST_FACEBOOK_LOGIN") == 0;
        set => SetBool("FIRST_FACEBOOK_LOGIN", !value);
    }

    public static string AvatarLink
    {
        get => Prefs.GetString("AVATAR_LINK");
        set => Prefs.SetString("AVATAR_LINK", value);
    }

    public static bool FriendClaimed(string userID) => GetBool($"CLAIMED_{userID}");

    public static void SetFriendClaimed(string userID, int val) => Prefs.SetInt($"CLAIMED_{userID}", val);

    public static FriendData GetPlayScore(string facebookID) => ReadFriend($"FRIEND{facebookID}");

    public static void SetPlayScore(string facebookID, string data) => Prefs.SetString($"FRIEND{facebookID}", data);

    /// <summary>The friend to beat on a level.</summary>
    public static FriendData GetBestScoreLevel(string levelName) => ReadFriend($"BEST_SCORE_LEVEL_{levelName}");

    public static void SetBestScoreLevel(string levelName, string data) =>
        Prefs.SetString($"BEST_SCORE_LEVEL_{levelName}", data);

    static FriendData ReadFriend(string key)
    {
        var friend = RecordText.Read<FriendData>(Prefs.GetString(key, "{}")) ?? new FriendData();
        // A damaged text may list a score as null, and every reader of the scores would fail on it.
        friend.levelScore.RemoveAll(score => score is null);
        return friend;
    }
}
