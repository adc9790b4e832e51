namespace Pollaxe.Hangar.Panels;

/// <summary>The panel that turns a ship's or wingman's own cards into the thing itself.</summary>
public sealed class CraftScene : Component
{
    public required SceneObject content;
    public required BackObj backObj;
    public required Label title_Txt, namePlane_Txt, rank_Txt;
    public required Image iconShip_Img, iconShipCard_Img;
    public required CardMeter cards;
    public required SceneObject notEnuoghCard_Obj;
    public required Button craft_Btn;
    public required Image craft_Img;
    public required Sprite notCanCraftSprite, canCraftSprite;

    /// <param name="id">Not needed: the message names only the kind.</param>
    public static void NotEnuoghCard(HangarKind kind, int id) => HangarWidgets.Tell($"Not Enough {Noun(kind)} Card!");

    public void Show(HangarKind kind, int id)
    {
        var record = HangarRecord.Of(kind, id);
        var isShort = record.OwnCards < record.numCardCraft;
        content.Active = true;
        title_Txt.Text = $"CRAFT NEW {Noun(kind).ToUpperInvariant()}";
        namePlane_Txt.Text = record.itemName;
        rank_Txt.ShowRank(record.Rank);
        iconShip_Img.ShowNative(record.Portrait);
        iconShipCard_Img.ShowNative(record.Portrait);
        cards.ShowCraft(record);
        notEnuoghCard_Obj.Active = isShort;
        craft_Img.Sprite = isShort ? notCanCraftSprite : canCraftSprite;
        craft_Btn.SetListener(isShort ? () => NotEnuoghCard(kind, id) : () => Craft(kind, id));
    }

    public void Craft(HangarKind kind, int id)
    {
        // The panel shows its button until it has slid away, and a tap in that time would take the cards once more for
        // a ship that is already made.
        if (backObj.isDoOffed) return;

        var (record, root) = (HangarRecord.Of(kind, id), ShopController.instance);
        record.UnLockShip();
        record.AddCards(-record.numCardCraft);
        Close();
        HangarWidgets.Tell($"{Noun(kind)} Craft Success!");
        root.TabOf(kind).InitState(id);
    }

    public void Close() => backObj.DoOff();

    static string Noun(HangarKind kind) => kind == HangarKind.Ship ? "Ship" : "Wing Ship";
}
