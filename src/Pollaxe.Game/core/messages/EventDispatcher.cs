namespace Pollaxe.Core.Messages;

/// <summary>
/// The bus of numbered events. It makes itself at its first use in a scene and ends with that scene. Unlike the
/// router it catches nothing: a listener's failure reaches the poster.
/// </summary>
public sealed class EventDispatcher : Component
{
    static EventDispatcher? s_instance;

    readonly Dictionary<EventID, Action<object?>?> _listeners = [];

    public static EventDispatcher Instance => s_instance.OrNull() ?? Make();

    public static bool HasInstance() => s_instance.Exists();

    /// <summary>A callback registered twice is called twice.</summary>
    public void RegisterListener(EventID id, Action<object?> callback) =>
        _listeners[id] = _listeners.GetValueOrDefault(id) + callback;

    /// <summary>Removes the callback's last registration.</summary>
    public void RemoveListener(EventID id, Action<object?> callback)
    {
        if (_listeners.TryGetValue(id, out var callbacks))
            _listeners[id] = callbacks - callback;
    }

    public void PostEvent(EventID id, object? param = null)
    {
        if (_listeners.GetValueOrDefault(id) is { } callbacks)
            callbacks(param);
        else
            _listeners.Remove(id);
    }

    public void ClearAllListener() => _listeners.Clear();

    protected override void Created()
    {
        if (HasInstance())
            SceneObject.Destroy();
        else
            s_instance = this;
    }

    protected override void Destroyed()
    {
        if (s_instance != this)
            return;
        ClearAllListener();
        s_instance = null;
    }

    static EventDispatcher Make() =>
        new SceneObject("Singleton - EventDispatcher").EnterScene().Add(new EventDispatcher());
}
