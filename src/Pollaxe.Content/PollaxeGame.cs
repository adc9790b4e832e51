using Pollaxe.Content.Bosses;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Debug;
using Pollaxe.Content.Hangar;
using Pollaxe.Content.Levels;
using Pollaxe.Content.Levels.Zones;
using Pollaxe.Content.Map;
using Pollaxe.Content.Menus;
using Pollaxe.Content.Rewards;
using Pollaxe.Content.Startup;
using Pollaxe.Content.Store;
using Pollaxe.Core.Startup;

namespace Pollaxe.Content;

/// <summary>Everything that the build holds, put where the game looks for it.</summary>
public static class PollaxeGame
{
    /// <summary>Starts the game on a running engine, at its first scene.</summary>
    public static void Start()
    {
        Install();
        Scenes.Load(ScenePosition.Gate);
    }

    /// <summary>Registers the scenes, the first three in the order that code relies on, and the resources.</summary>
    public static void Install()
    {
        Arena.Register();
        Scenes.Add(StartScenes.Gate, HomeScreen.Scene, StartScenes.Start);
        Scenes.Add(StartScenes.Loading);
        Scenes.Add(MapScreen.Scene);
        Scenes.Add(LevelScene.Scene);
        Scenes.Add(HangarScreen.Scene);

        Campaign.Register();
        Bestiary.Register();
        CommonBoxes.Register();
        CalendarScreen.Register();
        CheatScreens.Register();
        ChestScreens.Register();
        CoinsShortPopup.Register();
        EnergyPopup.Register();
        PackPopups.Register();
        SalePopups.Register();
        PreLevelPopups.Register();
        RentPopups.Register();
        StorePopups.Register();
        SettingsScreens.Register();
        VipPopups.Register();
    }
}
