namespace Pollaxe.Engine;

public sealed partial class SceneObject
{
    Widget? widget;

    /// <summary>Its rectangle as a part of the UI. Until it is asked for, the object is a mere point.</summary>
    public Widget Widget => widget ??= new(this);

    /// <summary>The nearest canvas on this object or above it.</summary>
    public Canvas? Canvas { get; private set; }

    internal Widget? WidgetIfAny => widget;

    internal void RefreshCanvas(Canvas? own = null)
    {
        var nearest = own ?? (Canvas?.SceneObject == this ? Canvas : Parent?.Canvas);
        if (nearest == Canvas)
            return;
        Canvas = nearest;
        foreach (var child in children)
            child.RefreshCanvas();
    }
}
