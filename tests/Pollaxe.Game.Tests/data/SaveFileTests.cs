/*
 * Saves level progress through GameUtils, then reads it back after restarting the game or
 * disturbing the files on disk. Land is the name the game saves under, LandFile the file this ends
 * up in, and Progress the sample content that loads are compared with. The lower-level calls go to
 * SaveGameSystem, whose names are relative to the data folder.
 */
using System.Text;
using Pollaxe.Data.Saves;

namespace Pollaxe.Tests.Data;

public class SaveFileTests
{
    const string Land = "Lands/Land1";

    /// <summary>
    /// Builds a new object at each read, so the comparisons go by content and no test can spoil the
    /// sample for another.
    /// </summary>
    static LevelSaveGame Progress => new()
    {
        CurrentLevel = 2,
        StarDictionary = { ["1-1"] = 3, ["Trạm 2"] = 1 },
        ScoreDictionary = { ["1-1"] = 4200 },
        UnlockNextLevel = true,
    };

    static string LandFile => Device.DataFolder.PathOf("Land1.sav");

    [Fact]
    public void ALandsProgressOutlivesTheRun()
    {
        Assert.Equivalent(new LevelSaveGame(), GameUtils.Load(Land), strict: true);
        // Loading a land that was never saved has already put its file on disk.
        Assert.True(File.Exists(LandFile));

        GameUtils.Save(Progress, Land);
        game.Restart();

        Assert.Equivalent(Progress, GameUtils.Load(Land), strict: true);
    }

    [Fact]
    public void AFailedSaveKeepsTheOldOne()
    {
        GameUtils.Save(Progress, Land);

        Assert.False(GameUtils.Save(new LevelSaveGame { ScoreDictionary = null! }, Land));
        // A directory now holds the name of the side file, so the next save fails by throwing,
        // where the one above failed by returning false.
        Directory.CreateDirectory(LandFile + ".new");
        Assert.ThrowsAny<SystemException>(() => GameUtils.Save(new LevelSaveGame(), Land));

        Assert.Equivalent(Progress, GameUtils.Load(Land));
    }

    [Fact]
    public void ACutDamagedOrForeignFileLoadsAsNothingAndAGarbledOneNeverThrows()
    {
        GameUtils.Save(Progress, Land);
        var whole = File.ReadAllBytes(LandFile);
        static SaveGame? Load(byte[] bytes)
        {
            File.WriteAllBytes(LandFile, bytes);
            return SaveGameSystem.LoadGame("Land1");
        }

        // Latin-1 maps each byte to one character and back, and both type names have 13
        // characters, so the lengths in the file still hold and only the type is foreign.
        var foreign = Encoding.Latin1.GetString(whole).Replace("LevelSaveGame", "System.Random");
        Assert.Null(Load(Encoding.Latin1.GetBytes(foreign)));

        // The two stars lose the second, and the two levels no longer pair with them.
        const byte Int32s = 8;
        byte[] stars = [2, 0, 0, 0, Int32s, 3, 0, 0, 0, 1, 0, 0, 0];
        var cut = whole.AsSpan().IndexOf(stars);
        Assert.Null(Load([.. whole[..cut], 1, 0, 0, 0, Int32s, 3, 0, 0, 0, .. whole[(cut + stars.Length)..]]));

        for (var at = 0; at < whole.Length; at++)
        {
            // A file cut at any length short of the whole must load as null.
            Assert.Null(Load(whole[..at]));
            // The result is ignored, because a file with one changed byte may still be readable;
            // only an exception fails the test.
            Load([.. whole[..at], 0x7F, .. whole[(at + 1)..]]);
        }
    }

    [Fact]
    public void NoNameLeadsOutOfTheDataFolder()
    {
        foreach (var name in new[] { "../escaped", "a/../../escaped", Path.Join(Path.GetTempPath(), "escaped") })
        {
            Assert.Throws<ArgumentException>(() => SaveGameSystem.SaveGame(Progress, name));
            Assert.False(SaveGameSystem.SaveData(name, [1]) || SaveGameSystem.DeleteSaveGame(name));
        }

        Assert.True(SaveGameSystem.SaveData("raw/bytes", [1, 2]));
        Assert.Equal([1, 2], File.ReadAllBytes(SaveGameSystem.GetPersistentFile("raw/bytes")!));
    }
    [Fact]
    public void ALinkInTheDataFolderIsReplacedAndNeverWrittenThrough()
    {
        var outside = Directory.CreateTempSubdirectory().FullName;
        var raw = Device.DataFolder.PathOf("bytes");
        foreach (var (name, target) in new[] { (LandFile, "save"), (LandFile + ".new", "aside"), (raw, "raw") })
        {
            File.WriteAllText(Path.Join(outside, target), "kept");
            File.CreateSymbolicLink(name, Path.Join(outside, target));
        }

        GameUtils.Save(Progress, Land);
        Assert.True(SaveGameSystem.SaveData("bytes", [1, 2]));

        Assert.All(Directory.GetFiles(outside), file => Assert.Equal("kept", File.ReadAllText(file)));
        // A null LinkTarget means that an ordinary file has taken the place of the link.
        Assert.Null(new FileInfo(LandFile).LinkTarget);
        Assert.Equivalent(Progress, GameUtils.Load(Land), strict: true);
        Assert.Equal([1, 2], File.ReadAllBytes(raw));
    }
}
