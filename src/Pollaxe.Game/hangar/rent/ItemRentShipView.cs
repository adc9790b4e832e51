/*
 * Binds one entry of the rent list to a row, whose tap either stores the ship as the choice and
 * closes the list, or passes the entry on to be bought.
 */
namespace Pollaxe.Hangar.Rent;

/// <summary>One ship of the rent list. A tap chooses it if a ticket is held, and else offers one.</summary>
public sealed class ItemRentShipView : Component
{
    public required Label txtMumShipRent;
    public required Image imgIconShip;
    public required Button btnClickIconShip;

    int id;

    int Tickets => GetNumShip(id);

    public static int GetNumShip(int id) => GameController.instance.userProfile.GetMumShipRent(id);

    public void Init(ItemRentShip entry)
    {
        // Stored before the count is drawn, since Tickets looks it up by this id.
        id = entry.id;
        SceneObject.Name = entry.shipName;
        RefreshNumShip();
        GetView(entry);
        btnClickIconShip.SetListener(() => OnClickItem(entry));
    }

    public void GetView(ItemRentShip entry) => imgIconShip.Sprite = entry.icon;

    public void OnClickItem(ItemRentShip entry) => GetShip(entry);

    public void RefreshNumShip() => txtMumShipRent.Text = $"x{Tickets}";

    void GetShip(ItemRentShip entry)
    {
        if (Tickets <= 0)
        {
            RentShipBox.Select_Ship(entry);
            return;
        }
        // Only the choice is stored here; the ticket count stays as it was.
        PollaxeDataManager.IdShipRent = id;
        ButtonRentShip.Refresh();
        RentShipBox.instance?.DoOff();
    }
}
