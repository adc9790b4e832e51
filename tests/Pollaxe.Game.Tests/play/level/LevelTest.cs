using Pollaxe.Play;
using Pollaxe.Play.Hud;

namespace Pollaxe.Tests.Play.Levels;

/// <summary>What the tests of a level's flow share.</summary>
public abstract class LevelTest
{
    protected static GameplayController Level => GameplayController.Instance;

    protected static GameScene Hud => Level.gameScene;

    protected static UserProfile Profile => GameController.instance.userProfile;

    protected static int Diamonds => Profile.GetValueItem(ItemType.Diamod);

    /// <summary>A level without waves, a second after its start, for a player with 100 diamonds and no coins.</summary>
    protected static Playthrough Start(Sortie? sortie = null, Action? before = null, Setup? setup = null)
    {
        var game = Playthrough.AtHome(setup);
        Profile.AddDiamod(100 - Diamonds);
        PollaxeDataManager.Coin = 0;
        before?.Invoke();
        return game.Fly((sortie ?? new(4)) with { Waves = Sortie.Quiet.Waves }).Run(1);
    }
}
