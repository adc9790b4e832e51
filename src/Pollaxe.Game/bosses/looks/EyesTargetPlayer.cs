using Pollaxe.Player;

namespace Pollaxe.Bosses.Looks;

/// <summary>Once a boss has had time to enter, has its eyes follow the ship of that moment.</summary>
public sealed class EyesTargetPlayer : Component
{
    const float Delay = 7;

    public required EyeLook[] eyeConstraint;

    protected override void Started() => Tween.After(Delay, Stare).For(this);

    void Stare()
    {
        foreach (var eye in eyeConstraint)
            eye.Target = PlayerContainer.Instance?.GetCurrentMainCharacter()?.SceneObject;
    }
}
