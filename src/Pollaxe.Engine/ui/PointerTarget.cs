namespace Pollaxe.Engine.UI;

/// <summary>
/// A component that feels the finger on its object's rectangle and on the children that stop touches. Where the
/// finger is, <see cref="Finger.Position"/> tells. Disabled, it takes no new press or drag but still covers what
/// lies behind it.
/// </summary>
public abstract class PointerTarget : Component
{
    /// <summary>Whether drags come to it rather than to a scroll view around it.</summary>
    protected internal virtual bool TakesDrags => false;

    internal virtual bool StopsTouches => true;

    /// <summary>The finger in the object's own space.</summary>
    protected Vector2 LocalFinger => SceneObject.Widget.FromScreen(Finger.Position);

    protected internal virtual void PointerEntered() { }

    protected internal virtual void PointerLeft() { }

    protected internal virtual void PointerPressed() { }

    /// <summary>When a press that it got ends, wherever the finger is by then.</summary>
    protected internal virtual void PointerReleased() { }

    /// <summary>After the release, if the finger is still on it.</summary>
    protected internal virtual void Clicked() { }

    /// <param name="from">The point of the screen where the press began.</param>
    protected internal virtual void DragStarted(Vector2 from) { }

    /// <summary>In each frame of a drag in which the finger moved.</summary>
    protected internal virtual void Dragged() { }

    protected internal virtual void DragEnded() { }
}

/// <summary>Hands the finger's doings on any widget to callbacks.</summary>
public sealed class PointerEvents : PointerTarget
{
    public Action? OnEnter { get; set; }
    public Action? OnLeave { get; set; }
    public Action? OnPress { get; set; }
    public Action? OnRelease { get; set; }
    public Action? OnClick { get; set; }

    protected internal override void PointerEntered() => Call(OnEnter);

    protected internal override void PointerLeft() => Call(OnLeave);

    protected internal override void PointerPressed() => Call(OnPress);

    protected internal override void PointerReleased() => Call(OnRelease);

    protected internal override void Clicked() => Call(OnClick);

    void Call(Action? callback)
    {
        if (Enabled)
            callback?.Invoke();
    }
}
