namespace Pollaxe.Data.Saves;

/// <summary>A record that <see cref="SaveGameSystem"/> keeps in a file.</summary>
public abstract class SaveGame;

/// <summary>The progress through one land of the older land map. Its maps go by level name.</summary>
[CopiedWithHolder]
public sealed class LevelSaveGame : SaveGame
{
    public int CurrentLevel;
    public Dictionary<string, int> StarDictionary = [];
    public Dictionary<string, int> ScoreDictionary = [];
    public bool UnlockNextLevel;
}
