using static Pollaxe.Data.PollaxeDataManager;

namespace Pollaxe.Rewards.Sales;

/// <summary>Offers a ship when a level ends: the rented one at once, or any locked one every few levels.</summary>
public sealed class SaleManagerController : Component
{
    const string TurnsKey = "turn_play_sell";
    const int NoShip = -1;

    public int MaxTurnPlaySellShip = 3;

    int m_numTurnPlaySellShip;

    /// <summary>The levels started since the last offer.</summary>
    public int NumTurnPlaySellShip
    {
        get => m_numTurnPlaySellShip;
        set => Prefs.SetInt(TurnsKey, m_numTurnPlaySellShip = value);
    }

    static UserProfile Profile => GameController.instance.userProfile;

    static List<Hangar.InfinityItemData> Ships => GameController.instance.dataContants.dataShips.itemDatas;

    public void Init() => m_numTurnPlaySellShip = Prefs.GetInt(TurnsKey);

    public void ShowSellShip()
    {
        FunctionHelper.ShowDebug("Show Sell Ship");
        if (IdShipRent != NoShip)
            ShowSellShipRent();
        else
            OfferAnyIfDue();
    }

    public void ShowSellShipRent()
    {
        var rented = Ships[IdShipRent];
        if (!rented.IsUnLocked() && !Profile.IsShipUnlock(rented.ID))
        {
            ShowSellHandle(rented.ID);
            NumTurnPlaySellShip = 0;
        }
        else
        {
            OfferAnyIfDue();
        }
    }

    public void ShowSellShipRandom()
    {
        if (Ships.FindAll(ship => !Profile.IsShipUnlock(ship.ID)) is [_, ..] locked)
            ShowSellHandle(Rand.Pick(locked).ID);
    }

    /// <summary>The starter pack's ship is not sold by itself, so for that one nothing opens.</summary>
    public void ShowSellHandle(int idShip)
    {
        if (!Ships[idShip].IsInStarterPack)
            Context.SaleShipBox.Show(idShip, isSale: false, valueSale: 0);
    }

    void OfferAnyIfDue()
    {
        if (NumTurnPlaySellShip < MaxTurnPlaySellShip || IsAllShipUnLocked())
            return;
        ShowSellShipRandom();
        NumTurnPlaySellShip = 0;
    }
}
