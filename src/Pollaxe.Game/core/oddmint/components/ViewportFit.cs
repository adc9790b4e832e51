namespace Pollaxe.Core.Oddmint.Components;

/// <summary>
/// Fits its object to a camera's view when it starts and, if asked to, in every frame. In a scene without a camera it
/// leaves the object as it is.
/// </summary>
public abstract class ViewportFit : Component
{
    /// <summary>If left unset, the main camera, or else the first camera of the scene.</summary>
    public Camera? cam;

    public bool update;

    protected abstract void Fit(Camera camera);

    protected static float WorldX(Camera camera, float viewportX) =>
        camera.ViewportToWorld(new Vector2(viewportX, 0.5f)).X;

    protected void FitNow()
    {
        // A scene with no camera at all leaves nothing to measure against: fitting would throw at the start and, with
        // update set, again in every frame.
        if (cam.OrNull() is { } camera)
            Fit(camera);
    }

    protected override void Started()
    {
        cam ??= Camera.Main ?? Scenes.FindAll<Camera>().FirstOrDefault();
        FitNow();
    }

    protected override void Frame()
    {
        if (update)
            FitNow();
    }
}
