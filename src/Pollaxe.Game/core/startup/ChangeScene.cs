namespace Pollaxe.Core.Startup;

/// <summary>Lets a button change the scene.</summary>
public sealed class ChangeScene : Component
{
    public void DoChangeScene(string sceneName) => Context.LoadLevelAsyn(sceneName, true, true);
}
