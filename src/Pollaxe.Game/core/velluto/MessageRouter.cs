namespace Pollaxe.Core.Velluto;

/// <summary>
/// Delivers each message to the handlers of its exact type, in the order they were added. A delivery walks the
/// handlers as they stood at its start. A handler that fails ends that delivery, and the sender goes on.
/// </summary>
public sealed class MessageRouter
{
    sealed record MessageHandler(Delegate Delegate, Action<object> Deliver)
    {
        public object? Target => Delegate.Target;
    }

    // The arrays are replaced, never changed, so handlers may add, remove and raise during a delivery.
    readonly Dictionary<Type, MessageHandler[]> handlers = [];

    public void AddHandler<T>(Action<T> handler)
    {
        var present = HandlersOf(typeof(T));
        if (!Array.Exists(present, entry => entry.Delegate.Equals(handler)))
            handlers[typeof(T)] = [.. present, new(handler, message => handler((T)message))];
    }

    public void RemoveHandler<T>(Action<T> handler) =>
        handlers[typeof(T)] = Array.FindAll(HandlersOf(typeof(T)), entry => !entry.Delegate.Equals(handler));

    public void RaiseMessage(object msg)
    {
        try
        {
            foreach (var handler in HandlersOf(msg.GetType()))
                handler.Deliver(msg);
        }
        catch (Exception failure)
        {
            FunctionHelper.ShowDebugError($"Exception while raising message {msg}: {failure}");
            Faults.Record(failure);
        }
    }

    public void Reset() => handlers.Clear();

    MessageHandler[] HandlersOf(Type type) => handlers.GetValueOrDefault(type, []);
}
