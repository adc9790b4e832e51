namespace Pollaxe.Menus.Boxes;

/// <summary>
/// A popup: a layer over the scene that is shown by activating it and closed through its <see cref="BackObj"/>.
/// </summary>
public abstract class BaseBox : Component
{
    public delegate void BoxCallbackDelegate();

    /// <summary>The resource folder of the popups' templates.</summary>
    public const string Folder = "Drelvo2x/Prefabs/Boxs/";

    protected const float ScaleSeconds = 0.5f;

    public static readonly Stack<BaseBox> StackBox = new();

    public BoxCallbackDelegate? OnCloseBox;

    /// <summary>What scales in and out.</summary>
    public SceneObject? mainPanel;

    /// <summary>The one on the box's own object, unless the template gives another.</summary>
    public BackObj backObj { get => field ??= SceneObject.Require<BackObj>(); set; }

    /// <summary>A box that is closing still shows its buttons, and must not answer or sell again.</summary>
    public bool IsClosing => backObj.isDoOffed;

    public virtual void OnClickCloseButton() => CloseCurrentBox();

    public virtual void Show() => SceneObject.Active = true;

    public virtual void Hide() { }

    public virtual void CloseCurrentBox() => backObj.DoOff();

    public virtual void Close() => backObj.DoOff();

    public void DestroyBox()
    {
        OnCloseBox?.Invoke();
        SceneObject.Destroy();
    }

    /// <summary>At each showing, before <see cref="DoAppear"/>.</summary>
    protected virtual void OnStart() => backObj.actionDoOff = ActionDoOff;

    /// <summary>At the start of each close.</summary>
    protected virtual void ActionDoOff() { }

    protected virtual void DoAppear()
    {
        mainPanel?.LocalScale = Vector3.Zero;
        mainPanel?.ScaleTo(1, ScaleSeconds).Ease(Ease.OutBack).Unscaled();
    }

    protected override void Activated()
    {
        StackBox.Push(this);
        OnStart();
        DoAppear();
    }

    /// <summary>Shows the box that the scene has, or else a new one from its template.</summary>
    protected static TBox Open<TBox>(TBox? kept, string templateName) where TBox : BaseBox
    {
        var box = kept.OrNull() ?? Resources.Instantiate<TBox>(Folder + templateName);
        box.SceneObject.Active = true;
        return box;
    }

    /// <summary>The usual close reaction, the reverse of <see cref="DoAppear"/>.</summary>
    protected Tween? ScaleOut(float seconds = ScaleSeconds)
    {
        mainPanel?.KillTweens();
        mainPanel?.LocalScale = Vector3.One;
        return mainPanel?.ScaleTo(0, seconds).Ease(Ease.InBack).Unscaled();
    }

    /// <summary>Closes the box for a pressed answer, and tells whether that answer is the first.</summary>
    protected bool TakeAnswer()
    {
        if (IsClosing)
            return false;
        OnClickCloseButton();
        return true;
    }
}

/// <summary>A popup of which each scene makes one, at its first use there.</summary>
public abstract class BaseBox<TBox> : BaseBox where TBox : BaseBox<TBox>
{
    public static TBox? instance { get => field.OrNull(); private set; }

    /// <summary>Shows the box, making it from its template if need be. One that is showing is left as it is.</summary>
    protected static TBox Open(string templateName) => instance = Open(instance, templateName);
}
