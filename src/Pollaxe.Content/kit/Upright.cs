namespace Pollaxe.Content.Kit;

/// <summary>
/// Keeps a widget level however the widgets that hold it turn, as the prizes on a wheel stay: a "?" or an "∞" that
/// turned with its slice would read as something else.
/// </summary>
public sealed class Upright : Component
{
    protected override void Activated() => LateFrame();

    protected override void LateFrame() => SceneObject.Rotation = Quaternion.Identity;
}
