namespace Pollaxe.Engine.Outside;

/// <summary>Sells the game's products, through a dialog of its own.</summary>
public interface IStore
{
    /// <summary>Names the game's products, and is answered with those that the store sells.</summary>
    Request<IReadOnlyList<StoreProduct>> Connect(IReadOnlyList<ProductDefinition> catalogue);

    /// <summary>Runs the purchase dialog. A purchase that is cancelled or refused fails with the reason.</summary>
    Request<Purchase> Buy(string productId);

    /// <summary>Delivers again the purchases of lasting products, and any purchase that was never confirmed.</summary>
    Request<IReadOnlyList<Purchase>> Restore();

    /// <summary>Tells the store that the goods were granted. Call it in the frame that grants them.</summary>
    void Confirm(Purchase purchase);

    bool HasReceipt(string productId);
}

public enum ProductType
{
    Consumable,
    NonConsumable,
}

/// <summary>A product as the game lists it. A store without prices of its own takes the list price, "0.99 $".</summary>
public sealed record ProductDefinition(string Id, ProductType Type, string ListPrice = "", string Title = "");

/// <summary>A product as the store sells it: 0.99, "USD", "$0.99".</summary>
public sealed record StoreProduct(string Id, decimal Price, string CurrencyCode, string PriceText);

/// <summary>One payment. A purchase that is delivered twice has the same transaction id both times.</summary>
public sealed record Purchase(string ProductId, string TransactionId);
