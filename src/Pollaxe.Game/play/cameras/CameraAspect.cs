namespace Pollaxe.Play.Cameras;

/// <summary>Fixes the shape of the view of the camera on its object.</summary>
public sealed class CameraAspect : Component
{
    /// <summary>Width over height.</summary>
    public float camAspect = 9f / 16;

    protected override void Created() => SceneObject.Require<Camera>().Aspect = camAspect;
}
