namespace Pollaxe.Engine.UI;

public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>A widget that the player works. It has no look of its own: a skin reads its <see cref="State"/>.</summary>
public abstract class Control : PointerTarget
{
    bool hovered, held;

    /// <summary>
    /// Off, it looks disabled and ignores the finger. Merely not being enabled leaves its look alone.
    /// </summary>
    public bool Interactable { get; set; } = true;

    public ControlState State =>
        !Interactable || !WidgetGroup.Over(SceneObject).Interactable ? ControlState.Disabled
        : !Enabled || !hovered ? ControlState.Normal
        : held ? ControlState.Pressed
        : ControlState.Hovered;

    /// <summary>Whether it would answer the finger right now.</summary>
    public bool IsUsable => Enabled && SceneObject.ActiveInScene && State != ControlState.Disabled;

    /// <summary>
    /// Raised when the player has worked it, before any listener: where a skin makes its sound. A copy keeps the
    /// handlers that its template added, as it keeps every component's.
    /// </summary>
    public event Action? Used;

    internal virtual void Deselected() { }

    protected internal sealed override void PointerEntered() => hovered = true;

    protected internal sealed override void PointerLeft() => hovered = false;

    protected internal override void PointerPressed() => held = true;

    protected internal sealed override void PointerReleased() => held = false;

    protected internal sealed override void Clicked()
    {
        if (!IsUsable)
            return;
        Used?.Invoke();
        Use();
    }

    private protected virtual void Use() { }

    private protected override void Delist()
    {
        hovered = held = false;
        if (PointerRouter.Selected == this)
            PointerRouter.Selected = null;
    }
}
