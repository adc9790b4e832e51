using Pollaxe.Data.Encodings;

namespace Pollaxe.Services.Social;

/// <summary>A friend and their best scores. The fields' names and order are a stored format.</summary>
[CopiedWithHolder]
public sealed class FriendData
{
    public string facebookID = "";

    /// <summary>The address of the friend's picture.</summary>
    public string Avatar = "";

    public string Name = "";
    public List<LevelScore> levelScore = [];

    public int GetLevelScore(string levelName) => levelScore.Find(score => score.LevelName == levelName)?.Score ?? 0;

    public void Save() => PollaxeDataManager.SetPlayScore(facebookID, ToString());

    public override string ToString() => RecordText.Write(this);
}

[CopiedWithHolder]
public sealed class LevelScore
{
    /// <summary>"Normal_" or "Hard_" and the level's index.</summary>
    public string LevelName = "";

    public int Score;

    /// <summary>Whose score it is; filled in when scores are ranked.</summary>
    public string FacebookID = "";
}
