/*
 * Turns the message into text by interpolation and hands it to the log, so a null prints as an
 * empty text instead of failing. Calls to the muted methods still evaluate their arguments, so
 * costly or state-changing expressions in them run all the same.
 */
namespace Pollaxe.Core.Utilities;

/// <summary>
/// The game's logging wrappers. Only the plain <see cref="ShowDebug(object)"/> prints; the rest are muted.
/// </summary>
public static class FunctionHelper
{
    public static void ShowDebug(object? message) => Log.Debug($"{message}");

    /// <summary>
    /// A second argument, even a null one, selects this overload and silences the message.
    /// </summary>
    public static void ShowDebug(object? message, object? detail) { }

    public static void ShowDebugFormat(string format, params object?[] args) { }

    public static void ShowDebugWarning(object? message, object? context = null) { }

    public static void ShowDebugWarningFormat(string format, params object?[] args) { }

    public static void ShowDebugError(object? message, object? context = null) { }

    public static void ShowDebugException(Exception exception) { }

    public static void ShowDebugColor(object? message, object? detail = null) { }

    public static void ShowDebugColorRed(object? message, object? detail = null) { }
}
