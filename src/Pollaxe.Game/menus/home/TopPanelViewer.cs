namespace Pollaxe.Menus.Home;

/// <summary>The buttons of the home scene's top bar, which are locked while the wheel spins.</summary>
public sealed class TopPanelViewer : Component
{
    /// <summary>The coin counter's own button. Nothing else frees it after a spin.</summary>
    public required Button inAppButton;

    /// <summary>The crystal counter's own button.</summary>
    public required Button inAppLiveButton;

    public required Button medalButton;

    public void SetStatePanel(bool state) =>
        inAppButton.Interactable = inAppLiveButton.Interactable = medalButton.Interactable = state;
}
