namespace Pollaxe.Engine;

public sealed partial class SceneObject
{
    // The components that are owed a hook. Hooks activate and deactivate in turn, so each change owns the end of the
    // list from where it began, and cuts it back when it is done.
    static readonly List<Component> owed = [];

    Roster<SceneObject>.Seat? rootSeat, tagSeat;
    bool doomed;
    bool dying;

    /// <summary>Its own switch. The hooks of a change run inside the assignment, children included.</summary>
    public bool Active
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            if (changed)
                Parent?.widget?.Layout?.Arrange();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether it is in the scene and switched on, and all its parents are too.</summary>
    public bool ActiveInScene { get; private set; }

    public string Tag
    {
        get;
        set
        {
            field = value;
            RefreshTagIndex();
        }
    } = Untagged;

    internal bool IsKept { get; private set; }

    /// <summary>Whether it will be gone by the end of this frame.</summary>
    internal bool IsDoomed => doomed || Parent?.IsDoomed == true;

    bool IsSceneRoot => rootSeat is { IsTaken: true };

    /// <summary>Puts a newly built tree into the running scene, which runs its creation and activation hooks.</summary>
    public SceneObject EnterScene(SceneObject? parent = null)
    {
        if (parent is null)
            EnterSceneTogether([this]);
        else
            SetParent(parent, keepWorldPose: false);
        return this;
    }

    /// <summary>Lifts it to the top of the scene, where scene loads leave it alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsKept = true;
    }

    internal static void EnterSceneTogether(ReadOnlySpan<SceneObject> roots)
    {
        var first = owed.Count;
        foreach (var root in roots)
        {
            root.EnteringScene();
            root.JoinSceneRoots();
            root.SettleActivity();
        }
        DeliverOwed(first);
    }

    /// <summary>
    /// Deactivates all, then runs their <c>Destroyed</c> hooks, and only then lets them test as absent.
    /// </summary>
    internal static void DestroyTogether(ReadOnlySpan<SceneObject> objects)
    {
        var first = owed.Count;
        foreach (var victim in objects)
        {
            victim.dying = true;
            victim.SettleActivity();
        }
        DeliverOwed(first);

        foreach (var victim in objects)
            victim.CollectInTree(owed, includeInactive: true);
        for (int i = first, end = owed.Count; i < end; i++)
            owed[i].DeliverDestroyed();
        owed.RemoveRange(first, owed.Count - first);

        foreach (var victim in objects)
        {
            victim.Unlink();
            victim.MarkGone();
        }
    }

    void MarkGone()
    {
        IsGone = true;
        foreach (var component in components)
            component.MarkGone();
        foreach (var child in children)
            child.MarkGone();
    }

    /// <summary>Tells the components of a tree that comes into the scene, before any of their hooks runs.</summary>
    void EnteringScene()
    {
        foreach (var component in components)
            component.EnteringScene();
        foreach (var child in children)
            child.EnteringScene();
    }

    void JoinSceneRoots() => (rootSeat ??= new(this)).Join(Scenes.RootRoster);

    void RefreshActivity()
    {
        var first = owed.Count;
        SettleActivity();
        DeliverOwed(first);
    }

    void SettleActivity()
    {
        var active = Active && !dying && (Parent?.ActiveInScene ?? IsSceneRoot);
        if (active == ActiveInScene)
            return;
        ActiveInScene = active;
        RefreshTagIndex();
        foreach (var component in components)
        {
            if (active)
                component.Join();
            else
                component.Leave();
            owed.Add(component);
        }
        foreach (var child in children)
            child.SettleActivity();
    }

    static void DeliverOwed(int first)
    {
        var end = owed.Count;
        for (var i = first; i < end; i++)
            owed[i].DeliverActivity();
        owed.RemoveRange(first, end - first);
    }

    void RefreshTagIndex()
    {
        if (ActiveInScene && Tag != Untagged)
            (tagSeat ??= new(this)).Join(Scenes.TagRoster(Tag));
        else
            tagSeat?.Leave();
    }
}
