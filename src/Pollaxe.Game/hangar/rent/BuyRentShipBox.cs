/*
 * Shows the icon and price of one entry of the rent list, and trades coins or crystals for a
 * ticket to it. GetItem has to come first, because drawing and buying both do nothing while
 * itemData is null. A purchase that can be paid takes the price, grants the ticket and closes both
 * this box and the list. One that can't opens a message instead, and for crystals that message can
 * lead to the store and back here with the same entry.
 */
using Pollaxe.Hangar.Prelevel;
using Pollaxe.Services.Purchases;

namespace Pollaxe.Hangar.Rent;

/// <summary>Sells one rent ticket for coins or crystals, and chooses its ship.</summary>
public sealed class BuyRentShipBox : RentBox<BuyRentShipBox>
{
    /// <summary>
    /// Positions in arrIconMoney, whose sprites must keep this order.
    /// </summary>
    const int CrystalIcon = 0, CoinIcon = 1;

    public required Image imgIconShip;
    public required Label txtPrice;
    public required Button btnBuy;
    public Image? imgIconMoney;
    public required Sprite[] arrIconMoney;

    public ItemRentShip? itemData { get; private set; }

    public void GetItem(ItemRentShip entry)
    {
        itemData = entry;
        GetUI();
    }

    public void GetUI()
    {
        if (itemData is not { } entry) return;

        imgIconShip.Sprite = entry.icon;
        txtPrice.Text = $"{entry.price}";
        // Every currency other than coins gets the crystal icon, just as BuyRentShip words its
        // refusal.
        imgIconMoney?.Sprite = arrIconMoney[entry.typeMoney == ItemType.Coin ? CoinIcon : CrystalIcon];
    }

    public void BuyRentShip()
    {
        // The box shows its button until it has slid away, and a second tap in that time would pay for the rent and
        // grant the ticket again.
        if (IsClosing || itemData is not { } entry) return;

        var isForCoins = entry.typeMoney == ItemType.Coin;
        // A balance equal to the price is enough: 50 coins buy a ticket priced at 50 and leave 0.
        if ((isForCoins ? Profile.GetCoin() : Profile.GetValueItem(entry.typeMoney)) >= entry.price)
        {
            Profile.AddValueItem(entry.typeMoney, -entry.price);
            GrantTicket(entry);
            RentShipBox.instance?.InitState();
            RentShipBox.instance?.DoOff();
            ButtonRentShip.Refresh();
            Close();
        }
        else if (isForCoins)
        {
            RentShipBox.instance?.ActiveCanvasGroup(true);
            Context.Confirm.AddMessageIconInfo("Not Enough", "You need more Coin !", isIcon: true, ItemType.Coin);
        }
        else
        {
            Context.Confirm.AddMessageNoCrystals("Not Enough", "You need more Crystal !", () => VisitStore(entry));
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnBuy.SetListener(BuyRentShip);
    }

    static void ShowBoxesBelow(bool areShown)
    {
        SelectItemBox.instance?.ActiveCanvasGroup(areShown);
        RentShipBox.instance?.ActiveCanvasGroup(areShown);
    }

    void VisitStore(ItemRentShip entry)
    {
        ShowBoxesBelow(false);
        Close();
        if (InappPanel.Current is not { } store)
            return;
        store.ReloadUI();
        // This box has been closed by now, so the way back opens it again and hands it the
        // captured entry.
        InappPanel.Visit(() =>
        {
            ShowBoxesBelow(true);
            RentShipBox.instance?.InitState();
            Setup().GetItem(entry);
        });
    }
}
