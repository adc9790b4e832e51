namespace Pollaxe.Core.Components;

/// <summary>Keeps a pulsing light on top of another widget.</summary>
public sealed class Follow : Component
{
    const float DimmestAlpha = 0.5f;
    const float PulseSeconds = 0.5f;

    public required SceneObject target;
    public required ITinted light;

    protected override void Started() => light.DoAlpha(DimmestAlpha, PulseSeconds).Endless(Loop.Yoyo);

    protected override void FixedStep() => SceneObject.Position = target.Position;
}
