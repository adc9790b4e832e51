namespace Pollaxe.Engine;

public sealed partial class SceneObject
{
    // Replaced, never changed in place, so that a walk is safe from what its hooks add or remove.
    Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Whether one of its own renderers touches the main camera's view right now.</summary>
    public bool IsVisible => ActiveInScene && IsShownIn(Camera.Main.View);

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
