namespace Pollaxe.Engine;

public sealed partial class SceneObject
{
    // Replaced, never changed in place, so that a walk is safe from what its hooks add or remove.
    Component[] components = [];

    // Objects whose watchers are owed a look of their own at the next look at the view, where no renderer's change
    // would tell them what they have to know.
    static readonly List<SceneObject> owingLooks = [];

    /// <summary>Whether its renderers were in the view at the last look.</summary>
    bool seen;

    bool owesLook;

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Whether one of its own renderers touches the main camera's view right now.</summary>
    public bool IsVisible => ActiveInScene && IsShownIn(Camera.Current.View);

    /// <summary>
    /// Attaches a component. On an active object its creation and activation hooks run inside the call.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} cannot also be attached to {this}.");
        component.SceneObject = this;
        components = [.. components, component];
        component.Attached();
        if (IsInScene)
            component.EnteringScene();
        if (ActiveInScene)
        {
            component.Join();
            component.DeliverActivity();
        }
        return component;
    }

    /// <summary>Its first component of that class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Like <see cref="Get"/>, for a component that the object is built to have.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.GetInTree<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public List<T> GetAllInTree<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInTree(found, includeInactive);
        return found;
    }

    /// <summary>Whether one of its active components wants to hear that it has left the view.</summary>
    internal bool WatchesView { get; private set; }

    /// <summary>Brings its renderers' looks at the view into line with its watchers, after one joins or leaves.</summary>
    internal void RefreshViewWatch()
    {
        var watches = false;
        foreach (var component in components)
            watches |= component.IsJoined && component.WatchesView;
        if (watches == WatchesView)
        {
            // Those that were here have seen it; one that joins them has not, and must look for itself.
            if (watches && seen)
                OweLook();
            return;
        }
        // The first watcher, or the last has gone: no one has seen it, and its renderers look afresh.
        WatchesView = watches;
        seen = false;
        foreach (var component in components)
            (component as Renderer)?.WatchView(watches);
    }

    /// <summary>One of its renderers has come into the view or left it; the object leaves once all have.</summary>
    internal void RendererSeen(bool shown, in Rect view)
    {
        shown = shown || IsShownIn(view);
        if (shown != seen)
            TellWatchers(shown);
    }

    /// <summary>Has its watchers look at the whole object at the next look, as when it lost a renderer in view.</summary>
    internal void OweLook()
    {
        if (owesLook)
            return;
        owesLook = true;
        owingLooks.Add(this);
    }

    internal static bool LooksOwed => owingLooks.Count > 0;

    /// <summary>Looks at the objects owed a look. What their hooks owe waits for the next look.</summary>
    internal static void LookForOwed(in Rect view)
    {
        var owed = owingLooks.Count;
        for (var i = 0; i < owed; i++)
        {
            var owing = owingLooks[i];
            owing.owesLook = false;
            if (owing.WatchesView)
                owing.TellWatchers(owing.IsShownIn(view));
        }
        owingLooks.RemoveRange(0, owed);
    }

    void TellWatchers(bool shown)
    {
        seen = shown;
        foreach (var component in components)
            if (component.IsJoined && component.WatchesView)
                component.SeenChanged(shown);
    }

    internal bool IsShownIn(in Rect view)
    {
        foreach (var component in components)
            if (component is Renderer { Enabled: true } renderer && renderer.Touches(view))
                return true;
        return false;
    }

    internal void Remove(Component component)
    {
        if (ActiveInScene)
            component.Leave();
        component.DeliverActivity();
        component.DeliverDestroyed();
        components = Array.FindAll(components, other => other != component);
        component.MarkGone();
    }

    void CollectInTree<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.Active)
                child.CollectInTree(found, includeInactive);
    }
}
