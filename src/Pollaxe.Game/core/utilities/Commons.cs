/*
 * Checks conditions on behalf of callers and reports the ones that fail. A failed assertion stops
 * the caller with an InvalidOperationException, while a failed warning passes through LogWarning
 * to FunctionHelper, whose method has an empty body, and the caller carries on.
 */
namespace Pollaxe.Core.Utilities;

/// <summary>
/// Assertions, which throw, and notes and warnings, which are muted like <see cref="FunctionHelper"/>'s.
/// </summary>
public static class Commons
{
    public static void Log(object? message) { }

    public static void Log(string format, params object?[] args) { }

    public static void LogWarning(object? message, Entity? context) =>
        FunctionHelper.ShowDebugWarning(message, context);

    /// <summary>
    /// The text is formatted before it reaches the muted call, so a placeholder without a matching
    /// argument, such as {1} with one argument, still throws a FormatException.
    /// </summary>
    public static void LogWarning(Entity? context, string format, params object?[] args) =>
        LogWarning(string.Format(format, args), context);

    public static void Warning(bool condition, object? message) { }

    public static void Warning(bool condition, object? message, Entity? context)
    {
        if (!condition)
            LogWarning(message, context);
    }

    public static void Warning(bool condition, Entity? context, string format, params object?[] args)
    {
        if (!condition)
            LogWarning(context, format, args);
    }

    public static void Assert(bool condition, string message = "")
    {
        if (!condition)
            throw new InvalidOperationException(message);
    }

    /// <summary>
    /// A call with a message alone binds to the overload above, so braces in that message are kept
    /// as they are; they act as placeholders here only once an argument follows.
    /// </summary>
    public static void Assert(bool condition, string format, params object?[] args)
    {
        if (!condition)
            throw new InvalidOperationException(string.Format(format, args));
    }
}
