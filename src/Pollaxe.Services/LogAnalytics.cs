namespace Pollaxe.Services;

/// <summary>Analytics that never leaves the machine: it goes to the debug log.</summary>
public sealed class LogAnalytics : IAnalytics
{
    public void Record(string eventName, params ReadOnlySpan<object?> details) =>
        Log.Debug($"Analytics: {eventName}({string.Join(", ", details)})");
}
