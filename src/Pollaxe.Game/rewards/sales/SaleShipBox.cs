using Pollaxe.Hangar;
using Pollaxe.Services.Purchases;

namespace Pollaxe.Rewards.Sales;

/// <summary>Offers one ship at the store's price, and closes when it is paid for.</summary>
public sealed class SaleShipBox : BaseBox<SaleShipBox>
{
    public required Image iconShip;
    public required Label txtName, txtMessageSale, txtSale, priceText;
    public required Button btnBuyShip;
    public required SceneObject saleObj;

    string inappID = "";

    static GameController Root => GameController.instance;

    public static SaleShipBox Setup() => Open("SaleShipBox");

    /// <param name="valueSale">The share that the sale mark says is taken off.</param>
    public void Show(int IDShip, bool isSale, float valueSale) => Init(IDShip, isSale, valueSale);

    /// <inheritdoc cref="Show(int, bool, float)"/>
    public void Init(int IDShip, bool isSale, float valueSale)
    {
        var ship = Root.dataContants.dataShips.itemDatas[IDShip];
        (iconShip.Sprite, txtName.Text) = (ship.itemSprite, ship.itemName);
        txtMessageSale.Text = Root.dataContants.dataShipsBase.lstBaseShipData[IDShip].describleShip;
        saleObj.Active = isSale;
        // A share such as 0.3 is 30.000002 percent in single precision; the mark shows what the sale means.
        if (isSale)
            txtSale.Text = $"Sale \n{valueSale * 100:0.##}%";
        priceText.Text = Root.iapController.GetPrice(ship.IDIAP);
        btnBuyShip.SetListener(() => BuyShipSale(ship.IDIAP));
    }

    public void BuyShipSale(string productId) => Root.iapController.BuyShip(inappID = productId);

    /// <param name="id">The full id of any product that was paid for.</param>
    public void OnBuySuccess(string? id)
    {
        if (id == InappController.FullId(inappID))
            DoOff();
    }

    public void DoOff() => backObj.DoOff();

    protected override void OnStart()
    {
        base.OnStart();
        backObj.timeAnimClose = ScaleSeconds;
        this.RegisterListener(EventID.BUY_IAP_SUCCESS, OnPurchase);
    }

    protected override void ActionDoOff() => ScaleOut();

    void OnPurchase(object? fullId) => OnBuySuccess(fullId as string);
}
