using Pollaxe.Content.Startup;

namespace Pollaxe.Tests.Data;

/// <summary>A game that consists of the real game root alone, for rules that need no scene.</summary>
static class BareRoot
{
    public static GameController Root => GameController.instance;

    public static UserProfile Profile => Root.userProfile;

    public static void StartRoot(Setup? setup = null) => Playthrough.Begin(setup, () =>
    {
        GameController.instance = GameRoot.Template.Instantiate();
        game.Until(() => Root.isInited);
        Root.enegryTimeController.InitState();
    });
}
