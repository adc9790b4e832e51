namespace Pollaxe.Core.Components;

/// <summary>Hides its object some game seconds after each showing.</summary>
public sealed class HideObject : Component
{
    public float timeHide = 5;

    protected override void Activated() => StartRoutine(HideLater());

    IEnumerator HideLater()
    {
        yield return Yielders.Get(timeHide);
        SceneObject.Active = false;
    }
}
