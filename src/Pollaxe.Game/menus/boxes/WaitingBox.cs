namespace Pollaxe.Menus.Boxes;

/// <summary>The overlay that blocks all input while the game waits. It is not on the back-key stack.</summary>
public sealed class WaitingBox : Component
{
    public const string TemplatePath = "Drelvo2X/Prefabs/Boxs/WaitingBox";

    const float ShadeAlpha = 0.5f;

    public required Image icon;
    public required Image background;

    Action<Hashtable>? action;

    public static WaitingBox? instance { get => field.OrNull(); private set; }

    public static WaitingBox Setup()
    {
        var box = instance ??= Resources.Instantiate<WaitingBox>(TemplatePath);
        box.SceneObject.Active = true;
        return box;
    }

    public void ShowWaiting()
    {
        SceneObject.Active = true;
        icon.SetAlpha(1);
        background.SetAlpha(ShadeAlpha);
    }

    /// <summary>Blocks unseen.</summary>
    public void ShowWaitingWithoutIcon()
    {
        ShowWaiting();
        icon.SetAlpha(0);
        background.SetAlpha(0);
    }

    /// <summary>
    /// Shows it for at most so many game seconds. An earlier time-out keeps running, without its action.
    /// </summary>
    public void ShowWaiting(float time)
    {
        action = null;
        ShowWaiting();
        StartRoutine(TimeOut(time));
    }

    /// <summary>Shows it with this time-out alone, whose action runs unless it is hidden first.</summary>
    public void ShowWaiting(float time, Action<Hashtable>? action)
    {
        ShowWaiting();
        this.action = action;
        FunctionHelper.ShowDebug("stop all waitingbox");
        StopAllRoutines();
        StartRoutine(TimeOut(time));
    }

    public void HideWaiting()
    {
        SceneObject.Active = false;
        FunctionHelper.ShowDebug("stop all Waitingbix");
    }

    IEnumerator TimeOut(float time)
    {
        yield return Wait.Seconds(time);
        FunctionHelper.ShowDebug("TimeOut");
        SceneObject.Active = false;
        action?.Invoke([]);
    }
}
