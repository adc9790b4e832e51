using Pollaxe.Content.Tables;
using Pollaxe.Data.Energy;

namespace Pollaxe.Tests.Data;

/// <summary>A game that consists of the game root alone, with the real tables.</summary>
static class BareRoot
{
    public static GameController Root => GameController.instance;

    public static UserProfile Profile => Root.userProfile;

    public static void StartRoot(Setup? setup = null) => Playthrough.Begin(setup, () =>
    {
        var root = GameController.instance = new GameController
        {
            userProfile = DataControllers.Profile(),
            dataContants = DataControllers.Constants(),
            enegryTimeController = DataControllers.EnergyTimer(),
            energyController = new EnergyController(),
            vipController = DataControllers.Vip(),
            colorRank = [],
        };
        new SceneObject("Root", root, root.userProfile, root.dataContants, root.enegryTimeController, root.energyController, root.vipController).EnterScene();
        GameUtils.EventHandlerIni();
        Root.enegryTimeController.Init();
        Root.enegryTimeController.InitState();
    });
}
