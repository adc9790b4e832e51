namespace Pollaxe.Core.Components;

/// <summary>Restarts placed tweens, by default those of its own object, each time it is shown.</summary>
public sealed class ReplayTween : Component
{
    public TweenAnimation[]? anis;

    protected override void Activated()
    {
        foreach (var animation in anis ??= [.. SceneObject.GetAll<TweenAnimation>()])
            animation.Restart();
    }
}
