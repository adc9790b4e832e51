namespace Pollaxe.Core.Oddmint.Components;

/// <summary>Stretches its object's picture from one fraction of the view's width to another.</summary>
public sealed class ScaleToViewport : ViewportFit
{
    public float left;
    public float right = 1;

    public void Scale() => FitNow();

    protected override void Fit(Camera camera)
    {
        var (from, to) = (WorldX(camera, left), WorldX(camera, right));
        SceneObject.Position = SceneObject.Position.WithX((from + to) / 2);
        // Without a picture, or with an empty one, there is no width to divide by: the scale would fail or become
        // infinite. Such an object is only centred.
        if (SceneObject.Get<Renderer>()?.Bounds is { Width: > 0 and var width })
            SceneObject.LocalScale *= new Vector3((to - from) / width, 1, 1);
    }
}
