using System.Globalization;

namespace Pollaxe.Services;

/// <summary>
/// A store that sells the catalogue at its list prices and takes no money. A receipt is a preference, written when the
/// purchase is confirmed, so it is committed with the goods or not at all.
/// </summary>
public sealed class LocalStore(IHouseScreens screens) : IStore
{
    const string SalesKey = "LocalStore.Sales";

    IReadOnlyList<ProductDefinition> shelf = [];
    bool isAsking;

    public Request<IReadOnlyList<StoreProduct>> Connect(IReadOnlyList<ProductDefinition> catalogue)
    {
        shelf = [.. catalogue.Where(product => PriceOf(product) is not null)];
        return Request.Done<IReadOnlyList<StoreProduct>>(
        [
            .. from product in shelf
               let price = PriceOf(product)!.Value
               select new StoreProduct(product.Id, price, "USD", FormattableString.Invariant($"${price}")),
        ]);
    }

    public Request<Purchase> Buy(string productId)
    {
        if (Find(productId) is not { } product)
            return Request.Failed<Purchase>("The product is not for sale.");
        if (HasReceipt(productId))
            return Request.Failed<Purchase>("The product is already owned.");
        if (isAsking)
            return Request.Failed<Purchase>("Another purchase is under way.");

        var sale = new TaskCompletionSource<Purchase>();
        screens.AskToBuy(product, accepted =>
        {
            isAsking = false;
            if (accepted)
                sale.SetResult(new(productId, NextTransaction()));
            else
                sale.SetException(new RequestException("The purchase was cancelled."));
        });
        isAsking = true;
        return new(sale.Task);
    }

    public Request<IReadOnlyList<Purchase>> Restore() => Request.Done<IReadOnlyList<Purchase>>(
    [
        .. from product in shelf
           where HasReceipt(product.Id)
           select new Purchase(product.Id, Prefs.GetString(ReceiptKey(product.Id))),
    ]);

    public void Confirm(Purchase purchase)
    {
        if (Find(purchase.ProductId) is { Type: ProductType.NonConsumable })
            Prefs.SetString(ReceiptKey(purchase.ProductId), purchase.TransactionId);
    }

    public bool HasReceipt(string productId) => Prefs.Has(ReceiptKey(productId));

    static string ReceiptKey(string productId) => $"LocalStore.Receipt:{productId}";

    /// <summary>The number in a list price, which has its dollar sign before it or after it: "$0.99", "0.99 $".</summary>
    static decimal? PriceOf(ProductDefinition product) =>
        decimal.TryParse(product.ListPrice.Trim('$', ' '), CultureInfo.InvariantCulture, out var price) ? price : null;

    static string NextTransaction()
    {
        var number = Prefs.GetInt(SalesKey) + 1;
        Prefs.SetInt(SalesKey, number);
        return $"local-{number}";
    }

    ProductDefinition? Find(string productId) => shelf.FirstOrDefault(product => product.Id == productId);
}
