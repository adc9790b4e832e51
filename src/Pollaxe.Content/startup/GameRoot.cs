/*
 * Builds the game's root object around one GameController, whose fields refer to the other
 * controllers. The initializer creates or fetches them, and the same instances are then listed as
 * parts of the scene object. A field alone does not attach a controller, so a new one needs a
 * place in both.
 */
using Pollaxe.Content.Audio;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Kit;
using Pollaxe.Content.Menus;
using Pollaxe.Content.Rewards;
using Pollaxe.Content.Store;
using Pollaxe.Content.Tables;
using Pollaxe.Play.Audio;

namespace Pollaxe.Content.Startup;

/// <summary>The object that outlives every scene, with the controllers that it brings up.</summary>
public static class GameRoot
{
    public static readonly Template<GameController> Template = new(Build);

    static SceneObject Build()
    {
        // Built first, because two of the controller's fields are components found inside it.
        // Those two are not listed again below, since they come along with the audio object.
        var audio = Jukebox.Build();
        // The entries of colorRank follow the ascending values of Rank, so an index matches its
        // rank only while those values run from 0 without gaps.
        var root = new GameController
        {
            iapController = new() { inAppdatabase = Catalogue.Products },
            packController = PackPopups.Controller(),
            saleManagerController = new(),
            musicController = audio.Require<MusicManager>(),
            userProfile = DataControllers.Profile(),
            musicDataBase = audio.Require<MusicDatabase>(),
            uiController = new(),
            enegryTimeController = DataControllers.EnergyTimer(),
            energyController = new(),
            effectItemController = CurrencyBar.RisingItems(),
            loadingTimeOut = new(),
            dataContants = DataControllers.Constants(),
            chestController = ChestTable.Controller(),
            vipController = DataControllers.Vip(),
            tutController = new() { isActiveTut = true },
            effectController = CombatEffects.Controller(),
            fackeLoading = StartScenes.Cover(),
            colorRank = [.. Enum.GetValues<Rank>().Select(Theme.ColorOf)],
        };
        // The storage notices appear only here, as no field of the controller refers to them.
        return new("GameController",
            root,
            root.iapController,
            root.packController.SceneObject,
            root.saleManagerController,
            root.userProfile,
            root.uiController,
            root.enegryTimeController,
            root.energyController,
            root.effectItemController,
            root.loadingTimeOut,
            root.dataContants,
            root.chestController,
            root.vipController,
            root.tutController,
            root.effectController,
            root.fackeLoading,
            new StorageNotices(),
            audio);
    }
}
