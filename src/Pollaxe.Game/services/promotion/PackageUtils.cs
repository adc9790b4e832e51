namespace Pollaxe.Services.Promotion;

public static class PackageUtils
{
    /// <summary>Whether the device can launch that app.</summary>
    public static bool CheckInstalled(string package) => Device.Apps.IsInstalled(package);
}
