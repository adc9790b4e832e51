/*
 * Sells from the catalogue that the game last connected with. Buy enters a purchase both in the
 * lasting record and in the unconfirmed list, and Confirm takes it out of the latter only. Restore
 * and HasReceipt look up the product's type in the catalogue, so before Connect no purchase counts
 * as lasting.
 */
using System.Globalization;

namespace Pollaxe.Driver.Fakes;

/// <summary>A store that sells the whole catalogue at its list prices, without a dialog.</summary>
public sealed class FakeStore : IStore
{
    const decimal UnlistedPrice = 0.99m;

    readonly List<Purchase> unconfirmed = [];

    public Reply Connecting { get; set; }

    public Reply Buying { get; set; }

    public IReadOnlyList<ProductDefinition> Catalogue { get; private set; } = [];

    /// <summary>How many times the game asked for the catalogue.</summary>
    public int Connections { get; private set; }

    /// <summary>Everything that was paid for, in order.</summary>
    public List<Purchase> Sold { get; } = [];

    public Request<IReadOnlyList<StoreProduct>> Connect(IReadOnlyList<ProductDefinition> catalogue)
    {
        // Kept, and counted below, even when the reply is a refusal or silence.
        Catalogue = catalogue;
        Connections++;
        return Connecting.With<IReadOnlyList<StoreProduct>>(() => [.. catalogue.Select(Priced)]);
    }

    /// <summary>
    /// The sale is entered only under Reply.Answer; otherwise nothing is sold. The first sale
    /// becomes "transaction-1".
    /// </summary>
    public Request<Purchase> Buy(string productId) => Buying.With(() =>
    {
        var purchase = new Purchase(productId, $"transaction-{Sold.Count + 1}");
        Sold.Add(purchase);
        unconfirmed.Add(purchase);
        return purchase;
    });

    /// <summary>
    /// Follows Connecting, not Buying. Consumables come back only until they are confirmed; Union
    /// lists an unconfirmed lasting purchase once.
    /// </summary>
    public Request<IReadOnlyList<Purchase>> Restore() =>
        Connecting.With<IReadOnlyList<Purchase>>(() => [.. Sold.Where(Lasts).Union(unconfirmed)]);

    public void Confirm(Purchase purchase) => unconfirmed.Remove(purchase);

    public bool HasReceipt(string productId) => Sold.Any(sold => sold.ProductId == productId && Lasts(sold));

    bool Lasts(Purchase purchase) =>
        Catalogue.Any(product => product.Id == purchase.ProductId && product.Type == ProductType.NonConsumable);

    static StoreProduct Priced(ProductDefinition product)
    {
        // "$4.99" is read as 4.99; text that is no number costs 0.99.
        if (!decimal.TryParse(product.ListPrice.Trim('$', ' '), CultureInfo.InvariantCulture, out var price))
            price = UnlistedPrice;

        return new StoreProduct(product.Id, price, "USD", FormattableString.Invariant($"${price}"));
    }
}
