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
        if (selectItemList.Count > 0)
        {
            selectItemList.ForEach(row => row.RefreshNumShip());
            return;
        }
        foreach (var entry in Profile.dataRentShip.itemDatas)
        {
            var row = itemRentShipPrefab.Instantiate(content);
            row.Init(entry);
            selectItemList.Add(row);
        }
    }

    public void LoadData() => InitState();

    public void DoOff() => Close();

    public void ActiveCanvasGroup(bool isActive) =>
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.Blocks) = (isActive ? 1 : 0, isActive, isActive);

    // The rent button is redrawn at every close, not only at a tap on the close button: the back key closes the list
    // too, and the button would go on showing the ship whose choice the tap on it had cleared.
    protected override void ActionDoOff()
    {
        base.ActionDoOff();
        ButtonRentShip.Refresh();
    }
}
