namespace Pollaxe.Core.Utilities;

public static class CameraExtensions
{
    /// <summary>The world rectangle that the camera shows on the screen.</summary>
    public static Rect OrthographicBounds(this Camera camera) =>
        Rect.Around(camera.SceneObject.Position.XY, new Vector2(Screen.Aspect, 1) * (2 * camera.HalfHeight));
}
