/*
 * Forwards each call to EventDispatcher.Instance and ignores the component it is called on.
 * Reaching for Instance makes the bus if the scene has none, even when only removing a listener.
 */
namespace Pollaxe.Core.Messages;

/// <summary>The scene's <see cref="EventDispatcher"/>, from any component.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component _, EventID id, Action<object?> callback) =>
        EventDispatcher.Instance.RegisterListener(id, callback);

    public static void RemoveListener(this Component _, EventID id, Action<object?> callback) =>
        EventDispatcher.Instance.RemoveListener(id, callback);

    public static void PostEvent(this Component _, EventID id, object? param = null) =>
        EventDispatcher.Instance.PostEvent(id, param);
}
