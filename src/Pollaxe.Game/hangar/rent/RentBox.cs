namespace Pollaxe.Hangar.Rent;

/// <summary>What the three popups of renting share: their folder, and how they close.</summary>
public abstract class RentBox<TBox> : BaseBox<TBox> where TBox : RentBox<TBox>
{
    public static string TemplateName => $"RentShip/{typeof(TBox).Name}";

    protected static UserProfile Profile => GameController.instance.userProfile;

    public static TBox Setup() => Open(TemplateName);

    /// <summary>Adds a ticket, and chooses its ship for the next run.</summary>
    protected static void GrantTicket(ItemRentShip entry)
    {
        PollaxeDataManager.IdShipRent = entry.id;
        Profile.AddShipRent(entry.id, 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        backObj.timeAnimClose = ScaleSeconds;
    }

    protected override void ActionDoOff() => ScaleOut();
}
