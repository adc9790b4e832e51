namespace Pollaxe.Services.Purchases.Older;

/// <summary>A lone entry that shows a product's price and buys it through the <see cref="InappController"/>.</summary>
public sealed class InappCoinItem : Component
{
    /// <summary>A short id.</summary>
    public required string inappID;

    public required Label priceText;

    InappController Store { get => field ??= GameController.instance.iapController; set; }

    public void Init(InappController controller)
    {
        Store = controller;
        UpdatePrice();
    }

    public void UpdatePrice() => priceText.Text = Store.GetPrice(inappID);

    public void OnClickBuy() => Store.BuyCoin(inappID);

    protected override void Started() => UpdatePrice();
}
