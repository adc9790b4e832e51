/*
 * Keeps a position in a list of items and redraws the whole page from it after each purchase or
 * turn. Started sets the balances, hooks up the buttons and draws the first item, so the list must
 * not be empty by then. Buying changes the balances in memory and sets the item's stored bought
 * mark.
 */
using System.Globalization;

namespace Pollaxe.Hangar.Older;

/// <summary>Pages through items and sells them for points or, failing that, stars. No balance is stored.</summary>
public sealed class ShopUIManager : Component
{
    const int StartingPoints = 15000;

    static readonly CultureInfo ci = CultureInfo.GetCultureInfo("es-ES");

    public required List<ShopItemData> items;
    public required ShopItemUIManager UI_ShopItemDetail;
    public Label? UI_Text_playerMoney, UI_Text_playerStar;
    public Button? UI_ButtonBuy, UI_ButtonNext, UI_ButtonPre;
    public int playerPoint, playerStar;

    public ShopItemData? currentItem { get; private set; }

    public int currentItemID { get; private set; }

    /// <summary>At least four digits, with a dot after the thousands: 0.500.</summary>
    internal static string Figure(int value) => value.ToString("0,000", ci);

    public void ReloadMainUI()
    {
        UI_Text_playerMoney?.Text = Figure(playerPoint);
        UI_Text_playerStar?.Text = Figure(playerStar);
        currentItem = items[currentItemID];
        UI_ShopItemDetail.ReLoad(currentItem);
        // The same two comparisons as in Pay, so the button is live just when one of the balances
        // covers its price.
        UI_ButtonBuy?.Interactable = playerPoint >= currentItem.valueMoney || playerStar >= currentItem.valueStar;
        UI_ButtonNext?.Interactable = currentItemID < items.Count - 1;
        UI_ButtonPre?.Interactable = currentItemID > 0;
    }

    public void OnBuyAction()
    {
        if (currentItem is null) return;

        // Stars are tried only if the points fall short. With 15000 points and 40 stars, an item
        // at 20000 points or 30 stars leaves 15000 and 10.
        if (Pay(ref playerPoint, currentItem.valueMoney) || Pay(ref playerStar, currentItem.valueStar))
            currentItem.IsBuy = true;
        ReloadMainUI();
    }

    public void OnNextAction() => TurnTo(currentItemID + 1);

    public void OnPreAction() => TurnTo(currentItemID - 1);

    protected override void Started()
    {
        (playerPoint, playerStar) = (StartingPoints, Prefs.GetInt("Star"));
        UI_ButtonBuy?.OnClick.Add(OnBuyAction);
        UI_ButtonNext?.OnClick.Add(OnNextAction);
        UI_ButtonPre?.OnClick.Add(OnPreAction);
        ReloadMainUI();
    }

    static bool Pay(ref int balance, int price)
    {
        if (balance < price) return false;

        balance -= price;
        return true;
    }

    void TurnTo(int index)
    {
        // Turning past either end stays on the item there.
        currentItemID = Maths.Clamp(index, 0, items.Count - 1);
        ReloadMainUI();
    }
}
