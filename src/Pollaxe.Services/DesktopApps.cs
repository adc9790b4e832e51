using System.ComponentModel;
using System.Diagnostics;

namespace Pollaxe.Services;

/// <summary>Hands web and store addresses to the desktop's opener, as one argument and with no shell.</summary>
public sealed class DesktopApps(Action<ProcessStartInfo> launch) : IApps
{
    public DesktopApps() : this(command => Process.Start(command)?.Dispose())
    {
    }

    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "market"))
        {
            Log.Debug($"\"{address}\" is neither a web nor a store address, and was not opened.");
            return;
        }

        try
        {
            launch(OpenerOf(uri.AbsoluteUri));
        }
        catch (Win32Exception error)
        {
            Log.Error($"Cannot open {uri.AbsoluteUri}: {error.Message}");
        }
    }

    /// <summary>The promoted apps are phone apps, which a desktop never has.</summary>
    public bool IsInstalled(string packageName) => false;

    static ProcessStartInfo OpenerOf(string address) =>
        OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address])
        : OperatingSystem.IsMacOS() ? new("open", [address])
        : new("xdg-open", [address]);
}
