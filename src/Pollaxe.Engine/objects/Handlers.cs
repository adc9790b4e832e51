namespace Pollaxe.Engine;

/// <summary>
/// The one rule for handlers, which a component's callback fields, a rig's tracks and a control's listeners keep
/// alike. A handler is its holder's template's when it was in place before the holder first came into the scene, and
/// play's when it came after, whatever code added it and however. A copy takes those of the template's that are still in
/// place, bound to its own things, and none of play's, which the copy's own hooks add again. Taking a handler off takes
/// play's first (a control's <c>Remove</c> takes every one equal to it); one of the template's that play took off is
/// gone, from every later copy too. The template's run first, except that a control runs those bound with
/// <c>Bind</c> before those added with <c>Add</c>, wherever they came from, and its remove all takes only the added.
/// </summary>
internal static class Handlers
{
    /// <summary>Of the template's callbacks, those that are still among those in place now, in their order.</summary>
    public static Delegate? StillInPlace(Delegate? template, Delegate? now)
    {
        if (template is null || now is null || ReferenceEquals(template, now))
            return template is null ? null : now;
        List<Delegate> left = [.. template.GetInvocationList()];
        Delegate? kept = null;
        foreach (var call in now.GetInvocationList())
            if (Take(left, call))
                kept = Delegate.Combine(kept, call);
        return kept;
    }

    /// <summary>
    /// Takes this very callback out of those left, and says whether it was there. An equal one added again in play is
    /// another callback, and play's.
    /// </summary>
    public static bool Take<T>(List<T> left, T call) where T : Delegate
    {
        var at = left.FindIndex(other => ReferenceEquals(other, call));
        if (at >= 0)
            left.RemoveAt(at);
        return at >= 0;
    }
}

/// <summary>A list of handlers that a component holds, which is told when its holder first comes into the scene.</summary>
internal interface IHandlerList
{
    void HolderEntering();
}
