using Pollaxe.Data.Encodings;

namespace Pollaxe.Hangar.Prelevel;

/// <summary>The items that the pre-level box offers, and what was chosen there last.</summary>
[SharedByCopies]
public sealed class BuyItemDatabase
{
    public const string BuyItemDatabase_LastBuy_key = "BuyItemDatabase_LastBuy_key";
    public const string BuyItemDatabase_LastBuyChangeShip_key = "BuyItemDatabase_LastBuyChangeShip_key";
    public const int NoRow = -1;

    /// <summary>In the order of their rows.</summary>
    public required List<SelectItemType> itemList;

    /// <summary>The row that was equipped last.</summary>
    public int LastBuy
    {
        get => Prefs.GetInt(BuyItemDatabase_LastBuy_key, NoRow);
        set => Prefs.SetInt(BuyItemDatabase_LastBuy_key, value);
    }

    public bool isBuyChangeShip
    {
        get => PrefsEncoding.GetBool(BuyItemDatabase_LastBuyChangeShip_key);
        set => PrefsEncoding.SetBool(BuyItemDatabase_LastBuyChangeShip_key, value);
    }
}
