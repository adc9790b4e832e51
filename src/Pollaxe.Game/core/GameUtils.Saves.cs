using Pollaxe.Data.Saves;

namespace Pollaxe.Core;

// A land's save is named after the last segment of the land's resource path.
public static partial class GameUtils
{
    /// <summary>The land's progress; a new record when there is none that can be read.</summary>
    public static LevelSaveGame Load(string saveName) =>
        SaveGameSystem.LoadGame(FileNameOf(saveName)) as LevelSaveGame ?? CreateNewSave(saveName);

    public static LevelSaveGame CreateNewSave(string saveName)
    {
        var save = new LevelSaveGame();
        Save(save, saveName);
        return save;
    }

    public static bool Save(LevelSaveGame save, string saveName) => SaveGameSystem.SaveGame(save, FileNameOf(saveName));

    static string FileNameOf(string saveName) => saveName[(saveName.LastIndexOf('/') + 1)..];
}
