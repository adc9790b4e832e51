namespace Pollaxe.Menus.Boxes;

/// <summary>Holds the time that a load is allowed, and counts while it is told that one is open.</summary>
public sealed class LoadingTimeOut : Component
{
    const float DefaultTimeOut = 15;

    public SceneObject? loadingPanel;
    public float timeOut = DefaultTimeOut;
    public float timer;
    public bool isOpen;

    public void Init() => timeOut = DefaultTimeOut;

    /// <summary>Does nothing: the waiting overlay shows loads.</summary>
    public void OpenLoading(bool isOpen) { }

    protected override void Frame()
    {
        if (isOpen)
            timer += Time.Delta;
    }
}
