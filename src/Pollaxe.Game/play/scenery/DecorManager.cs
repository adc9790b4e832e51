using Pollaxe.Menus.Lands;

namespace Pollaxe.Play.Scenery;

/// <summary>Brings in the decor of the land that is being played, if it has any.</summary>
public sealed class DecorManager : Component
{
    protected override void Started()
    {
        if (string.IsNullOrEmpty(Context.CurrentLand))
            return;
        FunctionHelper.ShowDebug(Context.CurrentLand);
        if (Resources.TryLoad<LandData>(Context.CurrentLand) is { decorPrefab.Length: > 0 } land)
            Resources.Load<Template>(land.decorPrefab)?.Instantiate().SetParent(SceneObject);
    }
}
