namespace Pollaxe.Hangar.Rent;

/// <summary>The list of ships for rent, with the tickets held for each.</summary>
public sealed class RentShipBox : RentBox<RentShipBox>
{
    public required Template<ItemRentShipView> itemRentShipPrefab;

    /// <summary>The rows' parent.</summary>
    public required SceneObject content;

    public required WidgetGroup canvasGroup;

    readonly List<ItemRentShipView> selectItemList = [];

    /// <summary>Offers a ticket for sale.</summary>
    public static void Select_Ship(ItemRentShip entry) => Context.BuyRentShipBox.GetItem(entry);

    /// <summary>Makes the rows the first time, and counts their tickets anew after that.</summary>
    public void InitState()
    {
        foreach (var entry in Profile.dataRentShip.itemDatas.Skip(selectItemList.Count))
        {
            var row = itemRentShipPrefab.Instantiate(content);
            row.Init(entry, this);
            selectItemList.Add(row);
        }
        selectItemList.ForEach(row => row.RefreshNumShip());
    }

    public void ActiveCanvasGroup(bool isActive) =>
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.Blocks) = (isActive ? 1 : 0, isActive, isActive);

    protected override void ActionDoOff()
    {
        base.ActionDoOff();
        ButtonRentShip.Refresh();
    }
}
