namespace Pollaxe.Engine.UI;

/// <summary>
/// The callbacks of a control's event. Those that its template binds run first and stay for good; those added in play
/// come and go, also while the event is raised, which changes only the next raise. One that fails stops no other.
/// </summary>
public abstract class ListenerList<TCallback> : ICopiedState where TCallback : Delegate
{
    TCallback[] all = [];
    int bound;

    private protected ReadOnlySpan<TCallback> All => all;

    public void Bind(TCallback callback)
    {
        all = [.. all[..bound], callback, .. all[bound..]];
        bound++;
    }

    /// <summary>A callback that is added twice runs twice.</summary>
    public void Add(TCallback callback) => all = [.. all, callback];

    /// <summary>Takes a callback off, however often it was added.</summary>
    public void Remove(TCallback callback) =>
        all = [.. all[..bound], .. all[bound..].Where(other => !other.Equals(callback))];

    /// <summary>Takes off all that were added, and none that were bound.</summary>
    public void RemoveAll() => all = all[..bound];

    // A copied control has what its template bound, and what its own hooks add in play.
    void ICopiedState.Copied() => RemoveAll();
}

/// <inheritdoc/>
public sealed class Listeners : ListenerList<Action>
{
    public void Raise()
    {
        foreach (var callback in All)
            Faults.Guard(callback);
    }
}

/// <inheritdoc/>
public sealed class Listeners<T> : ListenerList<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var callback in All)
            Faults.Guard(callback, value);
    }
}
