/*
 * Show stores the price and both actions and wires the button to Buy, which compares the price
 * with the crystal balance. With enough crystals, actionBuy runs and the box closes; otherwise a
 * confirm box offers the store. That message's close button and the return from the store both
 * lead to Reopen.
 */
using Pollaxe.Services.Purchases;

namespace Pollaxe.Menus.Boxes;

/// <summary>Offers to pay in crystals for an upgrade that the player's coins do not cover.</summary>
public sealed class OverCoinToBuyDiamodBox : BaseBox<OverCoinToBuyDiamodBox>
{
    public required Label price_Txt;
    public required Button buyButton;

    /// <summary>Takes the crystals and grants the upgrade.</summary>
    public Action? actionBuy;

    /// <summary>Kept for the caller; the box never runs it.</summary>
    public Action? actionClose;

    public int price;

    public static OverCoinToBuyDiamodBox Setup() => Open("OverCoinToBuyDiamodBox");

    public void Show(int price, Action? actionBuy, Action? actionClose)
    {
        (this.price, this.actionBuy, this.actionClose) = (price, actionBuy, actionClose);
        price_Txt.Text = $"{price}";
        buyButton.Enabled = true;
        // Without this, each further Show on the same box would add Buy again, and one press would
        // run it repeatedly.
        buyButton.OnClick.RemoveAll();
        buyButton.OnClick.Add(Buy);
    }

    public void Buy()
    {
        // A balance equal to the price is enough: at a price of 50, 50 crystals buy and 49 do not.
        if (GameController.instance.userProfile.GetValueItem(ItemType.Diamod) < price)
        {
            Context.Confirm.AddMessageNoCrystals("Info", "Not enough Crystal", GoToStore, actionCloseButton: Reopen);
        }
        else if (actionBuy is not null)
        {
            actionBuy();
            buyButton.Enabled = false;
            Close();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        backObj.timeAnimClose = ScaleSeconds;
    }

    protected override void ActionDoOff() => ScaleOut();

    static void Reopen() => Setup().Show();

    void GoToStore()
    {
        Close();
        InappPanel.Visit(onReturn: Reopen, HomeMessages.InappMessage.InappTab.NONE);
    }
}
