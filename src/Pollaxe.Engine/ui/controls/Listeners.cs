namespace Pollaxe.Engine.UI;

/// <summary>
/// The callbacks of a control's event. Those bound with <see cref="Bind"/> run first and stay through
/// <see cref="RemoveAll"/>; those added come and go, also while the event is raised, which changes only the next raise.
/// One that fails stops no other. Which of them a copy of the control takes is the rule of <see cref="Handlers"/>.
/// </summary>
public abstract class ListenerList<TCallback> : ICopiedState, IHandlerList where TCallback : Delegate
{
    TCallback[] all = [];
    int bound;

    // What it held when its control first came into the scene, which is the template's; null until then. The list is
    // replaced, never changed in place, so this is all that noting it takes.
    TCallback[]? templates;

    private protected ReadOnlySpan<TCallback> All => all;

    public void Bind(TCallback callback)
    {
        all = [.. all[..bound], callback, .. all[bound..]];
        bound++;
    }

    /// <summary>A callback that is added twice runs twice.</summary>
    public void Add(TCallback callback) => all = [.. all, callback];

    /// <summary>Takes a callback off, however often it was bound or added.</summary>
    public void Remove(TCallback callback)
    {
        bound -= all[..bound].Count(other => other.Equals(callback));
        all = [.. all.Where(other => !other.Equals(callback))];
    }

    /// <summary>Takes off all that were added, and none that were bound.</summary>
    public void RemoveAll() => all = all[..bound];

    void IHandlerList.HolderEntering() => templates = all;

    // A copied control has those of the template's that are still in place, and what its own hooks add in play.
    void ICopiedState.Copied()
    {
        List<TCallback>? left = templates is null ? null : [.. templates];
        List<TCallback> kept = [];
        var keptBound = 0;
        for (var i = 0; i < all.Length; i++)
            if (all[i] is { } call && (left is null || Handlers.Take(left, call)))
            {
                kept.Add(call);
                keptBound += i < bound ? 1 : 0;
            }
        (all, bound, templates) = ([.. kept], keptBound, null);
    }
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
