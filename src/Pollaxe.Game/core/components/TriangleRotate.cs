namespace Pollaxe.Core.Components;

/// <summary>
/// Spins while it is shown. Its first showing uses the template's angles, later ones a full turn about z.
/// </summary>
public sealed class TriangleRotate : Component
{
    const float TurnSeconds = 1.5f;

    public Vector3 envalue;

    Tween? tween;

    protected override void Activated() =>
        tween = SceneObject.RotateLocal(envalue, TurnSeconds).Relative().Beyond360().Linear().Endless(Loop.Incremental);

    protected override void Started() => envalue.Z = 360;

    protected override void Deactivated() => tween?.Kill();
}
