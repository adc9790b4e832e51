namespace Pollaxe.Menus;

/// <summary>
/// A scene's root. It owns the stack of open layers, and turns the back key into a close of the top one or, when none
/// is open, into its own back action.
/// </summary>
public class BaseScenes : Component
{
    const string keyScene = "PrevOf";

    static readonly List<BackObj> _backObjs = [];

    /// <summary>Runs whenever a close leaves no layer open.</summary>
    public static Action? actionStackEmty;

    /// <summary>While set, the back key is ignored.</summary>
    public bool isLockEscape;

    /// <summary>The open layers, the top one last.</summary>
    public static IReadOnlyList<BackObj> Layers => _backObjs;

    public static void AddNewBackObj(BackObj obj) => _backObjs.Add(obj);

    /// <summary>Takes off the top layer's entry, whichever layer is closing.</summary>
    public static void Remove()
    {
        if (_backObjs.Count > 0)
            RemoveAt(_backObjs.Count - 1);
    }

    /// <summary>
    /// Takes off this layer's own entry, if it has one, for a layer that is hidden without being closed: left on the
    /// stack, the entry would take the back presses meant for what is showing, and close nothing.
    /// </summary>
    public static void Remove(BackObj obj)
    {
        if (_backObjs.LastIndexOf(obj) is >= 0 and var index)
            RemoveAt(index);
    }

    public static void OnStackEmpty() => actionStackEmty?.Invoke();

    public virtual void ProcessBackBtn()
    {
        if (_backObjs is not [.., var top])
            OnBaseBack();
        else if (top.allowBack)
            top.DoOff();
    }

    public virtual void OnBaseBack() { }

    /// <summary>Remembers the running scene as the one before the named one.</summary>
    public void LoadSceneSavePrev(string sceneName) => Prefs.SetString(keyScene + sceneName, Scenes.CurrentName);

    public string PrevScene() => Prefs.GetString(keyScene + Scenes.CurrentName);

    /// <summary>Quits when no scene is remembered as the one before.</summary>
    public void LoadPrevScene()
    {
        if (PrevScene() is "")
            Runtime.Quit();
    }

    /// <summary>Does nothing: scenes are loaded through <see cref="Context.LoadLevelAsyn"/>.</summary>
    public void LoadScene(string sceneName) { }

    protected override void Frame()
    {
        if (isLockEscape)
            return;
        if (Key.Back.Released)
            ProcessBackBtn();
        if (Key.A.Pressed)
            for (var i = _backObjs.Count - 1; i >= 0; i--)
                FunctionHelper.ShowDebug($"_backObjs {_backObjs[i].SceneObject.Name}");
    }

    protected override void Deactivated() => _backObjs.Clear();

    protected override void Destroyed()
    {
        _backObjs.Clear();
        actionStackEmty = null;
    }

    /// <summary>Forgets every open layer, closing none.</summary>
    protected static void ClearLayers() => _backObjs.Clear();

    static void RemoveAt(int index)
    {
        _backObjs.RemoveAt(index);
        if (_backObjs.Count == 0)
            OnStackEmpty();
    }
}
