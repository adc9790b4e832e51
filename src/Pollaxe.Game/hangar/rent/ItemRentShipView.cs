namespace Pollaxe.Hangar.Rent;

/// <summary>One ship of the rent list. A tap chooses it if a ticket is held, and else offers one.</summary>
public sealed class ItemRentShipView : Component
{
    public required Label txtMumShipRent, txtName;
    public required Image imgIconShip;
    public required Button btnClickIconShip;

    int id;

    int Tickets => GameController.instance.userProfile.GetMumShipRent(id);

    public void Init(ItemRentShip entry, RentShipBox list)
    {
        (id, imgIconShip.Sprite, txtName.Text) = (entry.id, entry.icon, entry.shipName);
        SceneObject.Name = entry.shipName;
        btnClickIconShip.SetListener(() => GetShip(entry, list));
    }

    public void RefreshNumShip() => txtMumShipRent.Text = $"x{Tickets}";

    void GetShip(ItemRentShip entry, RentShipBox list)
    {
        if (list.IsClosing) return;

        if (Tickets <= 0)
        {
            RentShipBox.Select_Ship(entry);
            return;
        }
        PollaxeDataManager.IdShipRent = id;
        list.Close();
    }
}
