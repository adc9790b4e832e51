namespace Pollaxe.Core.Components;

/// <summary>Restarts the listed tweens at the start and each time it is shown.</summary>
public sealed class ReplayTweensObject : Component
{
    public required TweenAnimation?[] tweenAnims;

    protected override void Started() => Activated();

    protected override void Activated()
    {
        foreach (var animation in tweenAnims)
            animation.OrNull()?.Restart();
    }
}
