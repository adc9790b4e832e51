namespace Pollaxe.Menus.Boxes;

/// <summary>
/// Makes a popup or a full-screen panel a layer that can be closed: it plays the layer's clips, wires its close button
/// and keeps it on the scene's back-key stack.
/// </summary>
public sealed class BackObj : Component
{
    public delegate void ActionDelegate();

    public const string SHOW_STRING = "Show";
    public const string HIDE_STRING = "Hide";

    public Button? closeBtn;
    public Clip? popUpShow;
    public Clip? popUpHide;
    public ActionDelegate? delegateOnThisPopUpShow;
    public ActionDelegate? delegateOnThisPopUpHide;

    /// <summary>Off, the back key is swallowed while this layer is on top.</summary>
    public bool allowBack = true;

    /// <summary>The real seconds from the start of the close until the layer is deactivated.</summary>
    public float timeAnimClose;

    /// <summary>The owner's reaction to the start of the close.</summary>
    public Action? actionDoOff;

    /// <summary>Whether the close has begun since the layer was last shown.</summary>
    public bool isDoOffed;

    readonly List<string> nameClips = [];
    ClipPlayer? animPopUp;

    public float getHideLenght => popUpHide?.Length ?? 0;

    /// <summary>Starts the close, unless it has begun.</summary>
    public void DoOff()
    {
        if (!isDoOffed)
            StartRoutine(CloseLayer());
    }

    public void PlayAnim(string anim)
    {
        if (nameClips.Contains(anim))
            animPopUp?.Tracks.Set(0, anim);
    }

    public void ShowStack() => SceneObject.Active = true;

    protected override void Created()
    {
        animPopUp = SceneObject.Get<ClipPlayer>();
        Register(popUpShow, SHOW_STRING);
        Register(popUpHide, HIDE_STRING);
    }

    protected override void Activated()
    {
        isDoOffed = false;
        PlayAnim(SHOW_STRING);
        BaseScenes.AddNewBackObj(this);
        closeBtn?.Enabled = true;
        closeBtn?.OnClick.Add(DoOff);
        delegateOnThisPopUpShow?.Invoke();
    }

    protected override void Deactivated()
    {
        closeBtn?.OnClick.Remove(DoOff);
        delegateOnThisPopUpHide?.Invoke();
    }

    void Register(Clip? clip, string name)
    {
        if (clip is null)
            return;
        animPopUp?.Add(clip, name);
        nameClips.Add(name);
    }

    IEnumerator CloseLayer()
    {
        isDoOffed = true;
        closeBtn?.Enabled = false;
        BaseScenes.Remove();
        PlayAnim(HIDE_STRING);
        actionDoOff?.Invoke();
        yield return Wait.RealSeconds(timeAnimClose);
        SceneObject.Active = false;
    }
}
