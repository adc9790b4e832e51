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
    Camera? cameraMain;

    protected override void Started()
    {
        (posTop, posBot) = (GameController.instance.topLeftScreen, GameController.instance.botLeftScreen);
        cameraMain = Camera.Current;
    }

    protected override void Frame()
    {
        if (!isCanvasOverlay || !isOnly_Y || !isDisableChild)
            return;
        // A widget's place on the screen, seen through the camera, is where the screen's corners were measured.
        foreach (var child in childs)
        {
            var y = cameraMain!.ScreenToWorld(Canvas.ScreenPointOf(child.Position)).Y;
            child.Active = y >= posBot.Y - valueDetal && y <= posTop.Y + valueDetal;
        }
    }
}
