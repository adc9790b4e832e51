namespace Pollaxe.Core.Components;

/// <summary>
/// Keeps the rows of a long list inactive while they are above or below the screen. It needs all three flags.
/// </summary>
public sealed class DisableOutScreen : Component
{
    public bool isCanvasOverlay;
    public bool isOnly_Y;
    public bool isDisableChild;
    public SceneObject[] childs = [];

    /// <summary>How far beyond the screen, in world units, a row stays active.</summary>
    public float valueDetal;

    Vector3 posTop;
    Vector3 posBot;

    protected override void Started() =>
        (posTop, posBot) = (GameController.instance.topLeftScreen, GameController.instance.botLeftScreen);

    protected override void Frame()
    {
        if (!isCanvasOverlay || !isOnly_Y || !isDisableChild)
            return;
        // A canvas covers the standard view, so a widget's position is already one of the world.
        foreach (var child in childs)
            child.Active = child.Position.Y >= posBot.Y - valueDetal && child.Position.Y <= posTop.Y + valueDetal;
    }
}
