using System.Text.Json;
using Pollaxe.Data.Encodings;

namespace Pollaxe.Services.Social;

public readonly record struct FacebookInfo(string Name, string Avatar);

/// <summary>What the game knows of the player's friends. It is connected to no network, and sends nothing.</summary>
public sealed class GameServices : Singleton<GameServices>
{
    const float SecondsBetweenUploads = 1;

    public readonly Dictionary<string, FacebookInfo> friendDictionary = [];
    public readonly FBManager fbManager = new();
    public string PlayFabId = "";

    /// <summary>The friends as a network delivers them; null until one does.</summary>
    public List<JsonElement>? listNode;

    static UserProfile Profile => GameController.instance.userProfile;

    /// <summary>
    /// The friend whose score on a level is next above the player's, or null. Without a list of friends it is the one
    /// last stored, which may be an empty record.
    /// </summary>
    public FriendData? BestFriendInfo(string levelName, int level, int hardValue)
    {
        if (listNode is { Count: > 0 })
        {
            var best = PollaxeDataManager.GetBestScore(level, Profile.ModeChoose);
            if (Scores(listNode, levelName).Where(each => each.Score > best).MinBy(each => each.Score) is not { } next)
                return null;
            var friend = PollaxeDataManager.GetPlayScore(next.FacebookID);
            PollaxeDataManager.SetBestScoreLevel(levelName, friend.ToString());
        }
        return PollaxeDataManager.GetBestScoreLevel(levelName);
    }

    public void GenerateFriendList(IEnumerable<JsonElement> nodes) => listNode = [.. nodes];

    public void OnGetFriendSuccess(IEnumerable<JsonElement> nodes)
    {
        friendDictionary.Clear();
        foreach (var node in nodes)
        {
            var friend = new FriendItemData(node);
            friendDictionary.TryAdd(node.TextOf("id"), new(node.TextOf("name"), friend.AvatarAddress));
        }
    }

    public void Login_FB() { }

    public void GetMyScore() { }

    public void SaveMyScore(string levelName, int score) { }

    /// <summary>Hands over the best score of each open level, the normal ones first.</summary>
    public IEnumerator SyncDataToCloud()
    {
        foreach (var (hardValue, track) in new[] { "Normal", "Hard" }.Index())
        {
            for (var level = 0; level < Profile.GetLevelUnlocked(hardValue); level++)
            {
                if (PollaxeDataManager.GetBestScore(level, Profile.ModeChoose) is not (> 0 and var score))
                    continue;
                SaveMyScore($"{track}_{level}", score);
                yield return Wait.Seconds(SecondsBetweenUploads);
            }
        }
    }

    static IEnumerable<LevelScore> Scores(List<JsonElement> friends, string levelName)
    {
        foreach (var id in friends.Select(node => node.TextOf("id")))
        {
            if (PollaxeDataManager.GetPlayScore(id).levelScore.Find(each => each.LevelName == levelName) is { } score)
            {
                score.FacebookID = id;
                yield return score;
            }
        }
    }
}
