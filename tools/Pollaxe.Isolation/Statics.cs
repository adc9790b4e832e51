namespace Pollaxe.Isolation;

/// <summary>
/// The game's static state once <see cref="Weaver"/> has rewritten it: each thread has its own, and can forget it.
/// </summary>
public static class Statics
{
    [ThreadStatic]
    static List<Action>? inUse;

    /// <summary>Whether rewritten code has run on this thread. The assemblies that ship never say so.</summary>
    public static bool CanBeForgotten => inUse is not null;

    /// <summary>Puts this thread's statics back to how they are in a process that has just started.</summary>
    public static void Forget()
    {
        inUse?.ForEach(forget => forget());
        inUse?.Clear();
    }

    /// <summary>Called by a rewritten class when its statics are first used.</summary>
    public static void Track(Action forget) => (inUse ??= []).Add(forget);
}
