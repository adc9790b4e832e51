namespace Pollaxe.Services.Promotion;

/// <summary>An app that the game promotes.</summary>
public sealed class AppInfo
{
    public string Id = "";
    public string AppId = "";
    public string PackageName = "";
    public string Name = "";
    public string Description = "";
    public string IconURL = "";

    /// <summary>The coins paid for installing it.</summary>
    public int Gold;

    /// <summary>Its page in the store.</summary>
    public string URL = "";

    public string Display_App = "";
    public int zOrder;
}

/// <summary>How far a promoted app has come: not at all, its page opened, or installed and paid for.</summary>
public enum AppInstallSate { NotInstall, Installing, Removed }
