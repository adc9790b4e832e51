namespace Pollaxe.Core.Oddmint.Components;

/// <summary>Holds its object at a fraction of the view's width.</summary>
public sealed class PinToViewport : ViewportFit
{
    public float x = 0.5f;

    public void Pin() => SceneObject.Position = SceneObject.Position.WithX(WorldX(x));

    protected override void Fit() => Pin();
}
