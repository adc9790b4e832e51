/*
 * Answers for the store and the adverts where a device has neither: requests come back failed with
 * a fixed reason, so callers can take their usual failure path.
 */
namespace Pollaxe.Services;

/// <summary>The store of a device that has none.</summary>
public sealed class NoStore : IStore
{
    const string Reason = "There is no store on this device.";

    public Request<IReadOnlyList<StoreProduct>> Connect(IReadOnlyList<ProductDefinition> catalogue) =>
        Request.Failed<IReadOnlyList<StoreProduct>>(Reason);

    public Request<Purchase> Buy(string productId) => Request.Failed<Purchase>(Reason);

    public Request<IReadOnlyList<Purchase>> Restore() => Request.Failed<IReadOnlyList<Purchase>>(Reason);

    /// <summary>
    /// Buy and Restore yield no purchase here, so there is nothing a caller could rightly confirm,
    /// and a call throws.
    /// </summary>
    public void Confirm(Purchase purchase) => throw new InvalidOperationException(Reason);

    public bool HasReceipt(string productId) => false;
}

/// <summary>The adverts of a device that has none.</summary>
public sealed class NoAdverts : IAdverts
{
    const string Reason = "There are no adverts on this device.";

    public Request Connect(string appId) => Request.Failed(Reason);

    public Request Load(AdvertKind kind, string unitId) => Request.Failed(Reason);

    public Request<AdvertEnd> Show(AdvertKind kind, string unitId) => Request.Failed<AdvertEnd>(Reason);

    public void ShowBanner(string unitId) => Log.Debug(Reason);

    /// <summary>
    /// Empty because ShowBanner puts nothing on screen.
    /// </summary>
    public void HideBanner()
    {
    }
}
