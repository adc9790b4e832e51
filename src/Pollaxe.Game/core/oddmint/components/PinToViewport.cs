namespace Pollaxe.Core.Oddmint.Components;

/// <summary>Holds its object at a fraction of the view's width.</summary>
public sealed class PinToViewport : ViewportFit
{
    public float x = 0.5f;

    public void Pin() => FitNow();

    protected override void Fit(Camera camera) => SceneObject.Position = SceneObject.Position.WithX(WorldX(camera, x));
}
