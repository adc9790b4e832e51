namespace Pollaxe.Services.Social;

/// <summary>What the game knows of the player's friends.</summary>
public static partial class GameServices
{
    /// <summary>The friend to beat on a level, as last stored; an empty record if there is none.</summary>
    public static FriendData? BestFriendInfo(string levelName, int level, int hardValue) =>
        PollaxeDataManager.GetBestScoreLevel(levelName);
}
