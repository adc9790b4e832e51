using Pollaxe.Content.Startup;
using Pollaxe.Menus.Home;

namespace Pollaxe.Content.Menus;

/// <summary>The scene "MainHome".</summary>
public static class HomeScreen
{
    public static Scene Scene => new(GameUtils.SceneName.HOME_SCENE, Build);

    static SceneObject[] Build()
    {
        var root = new MainHomeController { prefabGameController = GameRoot.Template, fakeLoaing = StartScenes.Cover() };
        return [new("Home", root), Scenery.Backdrop.Build(Palettes.Sky.Harbour), root.fakeLoaing];
    }
}
