namespace Pollaxe.Hangar.Rent;

/// <summary>One ship of the rent list. A tap chooses it if a ticket is held, and else offers one.</summary>
public sealed class ItemRentShipView : Component
{
    public required Label txtMumShipRent, txtName;
    public required Image imgIconShip;
    public required Button btnClickIconShip;

    int id;

    int Tickets => GetNumShip(id);

    public static int GetNumShip(int id) => GameController.instance.userProfile.GetMumShipRent(id);

    public void Init(ItemRentShip entry, RentShipBox list)
    {
        id = entry.id;
        GetView(entry);
        btnClickIconShip.SetListener(() => OnClickItem(entry, list));
    }

    public void GetView(ItemRentShip entry)
    {
        (imgIconShip.Sprite, txtName.Text) = (entry.icon, entry.shipName);
        SceneObject.Name = entry.shipName;
    }

    public void OnClickItem(ItemRentShip entry, RentShipBox list) => GetShip(entry, list);

    public void RefreshNumShip() => txtMumShipRent.Text = $"x{Tickets}";

    void GetShip(ItemRentShip entry, RentShipBox list)
    {
        if (Tickets <= 0)
        {
            RentShipBox.Select_Ship(entry);
            return;
        }
        PollaxeDataManager.IdShipRent = id;
        list.Close();
    }
}
