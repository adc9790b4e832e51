namespace Pollaxe.Hangar;

/// <summary>The catalogue of ships, in the order of their ids.</summary>
[SharedByCopies]
public sealed class ShopData
{
    /// <summary>Part of every ship's keys.</summary>
    public string ShopName = "test";

    public required List<InfinityItemData> itemDatas;

    /// <summary>Refreshes every ship's ownership and price labels.</summary>
    public void LoadShopData()
    {
        FunctionHelper.ShowDebug($"{ShopName} Load");
        itemDatas.ForEach(ship => ship.LoadData(ShopName));
    }

    /// <summary>Whether the packs have no ship left to offer.</summary>
    public bool isShopUnlockedAll()
    {
        if (itemDatas.Any(ship => ship.buyType == InfinityItemData.BuyType.ONPACK && !ship.checkBuy())) return false;

        FunctionHelper.ShowDebug("unlock all");
        return true;
    }

    public void ClearShopPurchase() => itemDatas.ForEach(ship => ship.SaveData(0));

    public void ClearShopUpgrade() => itemDatas.ForEach(ship => ship.ResetPower());

    /// <summary>Grants the ship that the store sells under a short id.</summary>
    public void SetOwedShipbyIAPID(string ID)
    {
        if (itemDatas.Find(ship => ship.IDIAP == ID) is not { } sold) return;

        FunctionHelper.ShowDebug($"set buy shipID:{sold.ID}");
        sold.UnLockShip();
        FunctionHelper.ShowDebug($"test from inapp {ID} {sold.itemName} {sold.checkBuy()}");
    }
}
