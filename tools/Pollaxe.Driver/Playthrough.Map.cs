using Pollaxe.Hangar.Prelevel;
using Pollaxe.Menus.Map;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    /// <summary>A returning player's level map.</summary>
    public static Playthrough AtMap(Setup? setup = null)
    {
        var game = AtHome(setup);
        Context.LoadLevelAsyn(GameUtils.SceneName.CHOOSE_SCENE);
        return game.UntilMap();
    }

    public Playthrough UntilMap() => Until(() => ChooseLevelController.instance is not null).Run(0.5f);

    /// <summary>Taps a node of the map, "Level 3" or "Boss 1", and waits until its box stands.</summary>
    public Playthrough OpenNode(string name) =>
        Tap(name).Until(() => SelectItemBox.instance is { SceneObject.Active: true }).Run(0.5f);
}
