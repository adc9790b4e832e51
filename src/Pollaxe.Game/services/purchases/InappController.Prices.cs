namespace Pollaxe.Services.Purchases;

public sealed partial class InappController
{
    /// <summary>The store's price, "0.99 $", or the catalogue's label while the store gives none.</summary>
    public string GetPrice(string shortId)
    {
        FunctionHelper.ShowDebug($"get price ID={shortId} have ");
        if (Listing(shortId) is not { } product)
            return FallbackPrice(shortId);
        FunctionHelper.ShowDebug($"get {product.Id} have {CurrencyOf(product)}");
        return $"{product.Price} {CurrencyOf(product)}";
    }

    public string GetSalePrice(string shortId) => GetPrice(GetSaleID(shortId));

    /// <summary>The price to cross out: the one from which so many per cent off give the store's.</summary>
    public string GetFakePrice(string shortId, float salePercent)
    {
        if (Listing(shortId) is not { } product)
            return FallbackPrice(shortId);
        var before = (float)product.Price / ((100 - salePercent) / 100);
        var rounded = before switch
        {
            > 1000 => ToNearest(1000),
            < 100 => (float)Math.Round(before, 2),
            _ => ToNearest(100),
        };
        return $"{rounded} {CurrencyOf(product)}";

        float ToNearest(int step) => MathF.Round(MathF.Round(before) / step) * step;
    }

    /// <summary>The coins of a coin pack; empty for any other product.</summary>
    public string GetReceive(string shortId) => $"{inAppdatabase.GetCoinInappByID(FullId(shortId))?.coinValue}";

    static string CurrencyOf(StoreProduct product) =>
        string.Concat(product.PriceText.Where(sign => sign is not (>= '0' and <= '9' or '.' or ',')));

    StoreProduct? Listing(string shortId) => products?.GetValueOrDefault(FullId(shortId));

    string FallbackPrice(string shortId) => inAppdatabase.iapInfos.GetValueOrDefault(shortId)?.costBase ?? "1$";
}
