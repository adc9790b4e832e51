namespace Pollaxe.Play.Scenery;

/// <summary>Holds the moves of its children for as long as it is hidden.</summary>
public sealed class BackgroundObjectParent : Component
{
    protected override void Activated()
    {
        foreach (var child in SceneObject.Children)
            child.ResumeTweens();
    }

    protected override void Deactivated()
    {
        foreach (var child in SceneObject.Children)
            child.PauseTweens();
    }
}
