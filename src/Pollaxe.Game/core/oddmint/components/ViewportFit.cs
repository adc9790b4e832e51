namespace Pollaxe.Core.Oddmint.Components;

/// <summary>Fits its object to a camera's view when it starts and, if asked to, in every frame.</summary>
public abstract class ViewportFit : Component
{
    /// <summary>The main camera, if left unset.</summary>
    public Camera? cam;

    public bool update;

    protected abstract void Fit();

    protected float WorldX(float viewportX) => (cam ?? Camera.Main).ViewportToWorld(new Vector2(viewportX, 0.5f)).X;

    protected override void Started()
    {
        cam ??= Camera.Main;
        Fit();
    }

    protected override void Frame()
    {
        if (update)
            Fit();
    }
}
