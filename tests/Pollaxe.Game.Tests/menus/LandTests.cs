/*
 * Checks the older menus: win screen, zones, land map, title, level list and the two ways to
 * choose a squad. AtLands starts the playthrough, with or without a current land, and Lay puts one
 * screen into it, so that a test can go through several screens in turn. These hand over state
 * through Context, GameUtils, stored values and the saved land, which is why the order of Win, Tap
 * and UntilScene matters. Assertions read that state or the widgets on show.
 */
using Pollaxe.Content;
using Pollaxe.Content.Kit;
using Pollaxe.Content.Menus.Older;
using Pollaxe.Core.Older;
using Pollaxe.Menus.Older;
using Pollaxe.Menus.Older.Loadout;
using StarNode = Pollaxe.Menus.Older.PollaxeShooter.LevelButton;

namespace Pollaxe.Tests.Menus;

public class LandTests
{
    /// <summary>
    /// Marks Glaive, Partisan and Voulge as bought; Halberd has no entry here. It is built anew on
    /// each use, so tests share no Setup.
    /// </summary>
    static Setup ThreeShips => new()
    {
        Stored =
        {
            ["GlaiveShopPlayerKEYBUY_InfinityItemData"] = 1,
            ["PartisanShopPlayerKEYBUY_InfinityItemData"] = 1,
            ["VoulgeShopPlayerKEYBUY_InfinityItemData"] = 1,
        },
    };

    static bool IsOn(string button) => game.Widget(button).Require<Button>().Interactable;

    /// <summary>
    /// Sets the level in Context before the win screen is laid, since the result is booked under
    /// it. The index counts from 0 and the name from 1: level 4 becomes "1-5".
    /// </summary>
    static Playthrough Win(int level, int stars, int score)
    {
        (Context.CurrentLevelIndex, Context.CurrentLevel) = (level, $"1-{level + 1}");
        return game.Lay(LandScreens.Win(stars, score).SceneObject).Run(2);
    }

    [Fact]
    public void WinsKeepTheBestOfEachLevelAndTheZonesAddThemUp()
    {
        Playthrough.AtLands(land: 1);
        Win(level: 0, stars: 2, score: 500).Sees("500").Tap("Restart").UntilScene("MainGame");
        // More stars but a lower score than before: the best of both is kept apart, so the level
        // ends with 3 stars and 500 points.
        Win(level: 0, stars: 3, score: 300).Tap("NEXT").UntilScene("LoadingScreen").UntilScene("MainGame");
        Assert.Equal(("1-2", 500, 1), (Context.CurrentLevel, Context.CurrentMaxScore, Time.Scale));

        // Index 4 is the land's last level, so NEXT leads to the zones and not into another level.
        // The zone then shows 500 + 70 = 570 points and 3 + 1 = 4 stars.
        Win(level: 4, stars: 1, score: 70).Tap("NEXT").UntilScene("ChooseZone").Lay(LandScreens.Zones());

        game.Sees("570").Sees("4");
        Assert.Equal(5, GameUtils.Load("Land1").CurrentLevel);
    }

    [Fact]
    public void WithoutALandNothingIsSavedAndTheMapLeaves()
    {
        Playthrough.AtLands();
        Win(level: 0, stars: 3, score: 10).Tap("NEXT").UntilScene("ChooseZone");
        game.Lay(LandScreens.LandMap()).UntilScene("Choose");

        Assert.Empty(Directory.GetFiles(Device.DataFolder.Path, "*.sav"));
    }

    [Fact]
    public void OnlyTheFirstZoneOpens()
    {
        Playthrough.AtLands().Lay(LandScreens.Zones()).Tap("Zone1").Run(1);
        Assert.Null(Context.CurrentLand);

        game.Tap("Zone0").UntilScene("Choose");
        Assert.Equal(("Lands/Land1", 1), (Context.CurrentLand, GameUtils.currentZone));
    }

    [Fact]
    public void ALandsMapOpensTheLevelsReachedAndKeepsItsDifficulty()
    {
        // Land 2 begins at level index 5, so with 6 levels unlocked Node 0 and Node 1 are open and
        // Node 2 is not. Node 1 therefore sets currentLevel to 5 + 1 = 6.
        Playthrough.AtLands(land: 2, new() { Stored = { ["LEVEL_UNLOCKED"] = 6 } }).Lay(LandScreens.LandMap());
        // The second tap reaches difficulty 2, the highest, where the button for a harder one goes
        // away.
        game.Sees("0 / 15").Tap("Harder").Tap("Harder");
        Assert.Equal((2, false), (game.Stored("Current_Difficult"), game.Shows("Harder")));
        Assert.Equal((true, false), (IsOn("Node 1"), IsOn("Node 2")));

        game.Tap("Node 1").Sees("YOUR SQUAD");
        Assert.Equal(6, GameUtils.currentLevel);
    }

    [Fact]
    public void AnUnlockedLevelTakesTheMarkerAndItsBounceAlong()
    {
        Playthrough.AtLands(land: 1, new() { Stored = { ["LEVEL_UNLOCKED"] = 6 } }).Lay(LandScreens.LandMap());
        var map = ChooseLevelScene.Instance!;
        var (from, to) = (map.listButton[4].SceneObject.Position.Y, map.listButton[2].SceneObject.Position.Y);
        // The nodes must lie well apart, or the marker could pass the range check below without
        // having moved.
        Assert.True(Math.Abs(to - from) > 0.5f);

        // Progress stored since the map was drawn, which the marker is to follow.
        Prefs.SetInt("LEVEL_UNLOCKED", 2);
        map.UnlockLevel(2);
        game.Run(0.3f);

        // The marker bounces about its node, so its height is checked within 0.2 of the new node
        // and not exactly.
        Assert.InRange(map.current.Position.Y, to - 0.2f, to + 0.2f);
    }

    [Fact]
    public void TheTitleAsksBeforeItQuitsAndTheListStartsItsLevel()
    {
        Playthrough.AtLands().Lay(LandScreens.MainMenu()).Tap("Exit").Sees("Do you want to leave?")
            .Run(1).Tap("Cancel");
        Assert.False(Runtime.QuitRequested);

        // A pause and a resume leave the title screen as it was: its buttons still answer.
        var title = Scenes.Find<MainMenuScene>()!;
        title.OnPause();
        title.OnResume();

        game.Run(1).Tap("Exit").Sees("Do you want to leave?").Run(1).Tap("Cancel");
        Assert.False(Runtime.QuitRequested);

        // The levels are labelled from 1 but kept from 0, so "Level 3" is index 2.
        game.Run(1).Lay(LandScreens.LevelList()).Tap("Level 3").UntilScene("Level");
        Assert.Equal(2, GameUtils.currentLevel);
    }

    [Fact]
    public void AStarredNodeShowsItsStarsWithinThreeAndGoesStraightIntoPlay()
    {
        Playthrough.AtLands().Lay(LandScreens.LevelList());
        var nodes = Scenes.FindAll<StarNode>();
        Assert.Equal(
            [Art.Lands.Stars.All[3], Art.Lands.Stars.All[2], Art.Lands.Stars.All[1], Art.Lands.Stars.All[0]],
            nodes.Select(node => node.starImage.Sprite));

        // Star counts are held within 0 to 3, the sprites there are: 7 shows as 3 and -2 as 0.
        nodes[0].SetStar(7);
        nodes[1].SetStar(-2);
        Assert.Equal(
            (Art.Lands.Stars.All[3], Art.Lands.Stars.All[0]), (nodes[0].starImage.Sprite, nodes[1].starImage.Sprite));

        game.Tap("Star node 2").UntilScene("MainGame");
    }

    [Fact]
    public void TheRowsTakeThreeShipsAndASupporter()
    {
        Playthrough.AtLands(setup: ThreeShips).Lay(LoadoutScreens.Rows());
        // A supporter and too few ships leave NEXT off; it needs both rows complete, and goes off
        // again when a ship is removed below.
        game.Tap("Missile Pod").Tap("Ships/Halberd").Tap("Ships/Glaive");
        Assert.False(IsOn("NEXT"));

        game.Tap("Ships/Partisan").Tap("Ships/Voulge");
        Assert.Equal((true, true), (IsOn("NEXT"), game.Shows("Ships/Voulge")));

        game.Tap("Squad/Glaive/Remove");
        Assert.False(IsOn("NEXT"));
    }

    [Fact]
    public void SlotsAreFilledInTurnWithWhatFitsThem()
    {
        Playthrough.AtLands(setup: ThreeShips).Lay(LoadoutScreens.Slots());
        var panel = SelectSceneManagerV2.Instance!;
        game.Tap("Missile Pod").Tap("Ships/Glaive").Tap("Ships/Glaive").Tap("Ships/Halberd").Tap("Missile Pod");
        Assert.Equal((true, null), (IsOn("NEXT"), panel.CurrentTarget));

        // Tapping a filled slot empties it and makes it the target, so the next ship goes there
        // and not to the first slot.
        game.Tap("Slot1");
        Assert.Equal((false, panel.targetButtons[1]), (IsOn("NEXT"), panel.CurrentTarget));

        game.Tap("Ships/Voulge").Tap("NEXT").UntilScene("Level");
        // The picks stand in slot order, not in the order of the taps: Voulge, chosen last, is the
        // 4 in the middle.
        Assert.Equal([1, 4, 0], panel.Picks);
    }

    [Fact]
    public void ATargetThatWasEmptiedIsNotFilledAgain()
    {
        Playthrough.AtLands();
        var row = LoadoutScreens.TargetRow();
        game.Lay(Ui.Canvas("Targets", CanvasOrder.Popup, row));
        Ship[] ships = [new(), new(), new(), new()];

        row.Add(ships[0]);
        game.Tap("Target0/Remove");
        Array.ForEach(ships[1..], row.Add);

        // Target 0 stays empty after its removal. The next two ships take targets 1 and 2, and the
        // fourth finds no place left.
        Assert.Equal([null, ships[1], ships[2]], row.shipTargets);
    }
}
