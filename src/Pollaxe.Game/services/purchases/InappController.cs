using Pollaxe.Data.Encodings;

namespace Pollaxe.Services.Purchases;

/// <summary>Everything that the player buys for money goes through here.</summary>
public sealed partial class InappController : Component
{
    /// <summary>The id under which the store knows a product.</summary>
    public static string FullId(string shortId) => $"{Config.ProductPrefix}.{shortId}";

    /// <summary>Whether a purchase of the product is recorded on this device.</summary>
    public static bool HaveProductIDCache(string fullId) => PrefsEncoding.GetBool($"ProductID:{fullId}");

    public static InAppStatus CheckProductAvailable(string fullId) =>
        HaveProductIDCache(fullId) ? InAppStatus.Owned : InAppStatus.NotAvailable;
}

public enum InAppStatus { NotAvailable, Owned, NotOwned }
