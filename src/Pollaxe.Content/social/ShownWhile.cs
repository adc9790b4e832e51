namespace Pollaxe.Content.Social;

/// <summary>Shows an object, such as the notice of an empty list, for as long as a condition holds.</summary>
sealed class ShownWhile(SceneObject shown, Func<bool> isDue) : Component
{
    protected override void LateFrame() => shown.Active = isDue();
}
