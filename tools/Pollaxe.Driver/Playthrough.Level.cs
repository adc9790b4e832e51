using Pollaxe.Data.Tables;
using Pollaxe.Play;
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Driver;

/// <summary>What is to be played, and with what.</summary>
/// <param name="Level">Counted from 0.</param>
public sealed record Sortie(int Level = 0, ModePlay Difficulty = ModePlay.Easy, GameMode Mode = GameMode.MISSION)
{
    /// <summary>The ship to start in, owned or not.</summary>
    public int? Ship { get; init; }

    public ItemType Items { get; init; }

    /// <summary>The player owns every wingman, at this rank.</summary>
    public Rank? Wingmen { get; init; }

    /// <summary>Played in place of every level's own waves.</summary>
    public Template? Waves { get; init; }

    /// <summary>A level in which nothing comes, and which therefore never ends by itself.</summary>
    public static Sortie Quiet => new() { Waves = new(() => new("Quiet")) };
}

public sealed partial class Playthrough
{
    /// <summary>A returning player's game, in the first frame of a level.</summary>
    public static Playthrough AtLevel(Sortie? sortie = null, Setup? setup = null) => AtHome(setup).Fly(sortie ?? new());

    /// <summary>Goes straight into a level, past the map and its price.</summary>
    public Playthrough Fly(Sortie sortie)
    {
        var profile = GameController.instance.userProfile;
        (profile.LevelChoose, profile.ModeChoose) = (sortie.Level, sortie.Difficulty);
        (GameUtils.currentLevel, GameUtils.gameMode) = (sortie.Level, sortie.Mode);
        Context.CurrentSelectItem = sortie.Items;
        if (sortie.Ship is > 0 and var ship)
        {
            PollaxeDataManager.IdShipRent = ship;
            profile.AddShipRent(ship, 1);
        }
        if (sortie.Wingmen is { } rank)
            OwnWingmen(rank);
        if (sortie.Waves is { } waves)
            foreach (var path in LevelPaths(sortie.Level))
                Resources.Replace(path, waves);

        var before = Instance;
        Scenes.Load(GameUtils.SceneName.PLAY_SCENE);
        return Until(() => Instance is { } level && level != before);
    }

    /// <summary>Ends the level as its last wave would, and waits for the victory view.</summary>
    public Playthrough Win()
    {
        Instance.CallEndLevel();
        return Until(Instance.gameScene.victoryView.IsShow).Run(0.5f);
    }

    /// <summary>
    /// Destroys the ship, whatever protects it, and waits for the offer, the lose view or its return.
    /// </summary>
    public Playthrough Die()
    {
        GameUtils.RaiseMessage(GameEvent.OnPlayerDead.Instance);
        return Run(2.5f);
    }

    static IEnumerable<string> LevelPaths(int level) => Content.Tables.LevelTable.Campaign.listLevel
        .Select(each => DBController.LevelPath + each.LevelName)
        .Concat([DBController.EndlessOpeningPath, DBController.BossModeLevelPath + (level + 1)]);
}
