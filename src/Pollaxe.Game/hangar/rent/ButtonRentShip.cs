using Pollaxe.Hangar.Prelevel;

namespace Pollaxe.Hangar.Rent;

/// <summary>The pre-level box's way to a rented ship. It shows the one that the next run will fly.</summary>
public sealed class ButtonRentShip : Component
{
    public const int NoShip = -1;

    public required Image imgBG, imgIconShip;
    public required Button btnChoseShip;

    static UserProfile Profile => GameController.instance.userProfile;

    /// <summary>Redraws the button of the scene's pre-level box, without showing that box.</summary>
    public static void Refresh() => SelectItemBox.instance?.RentShip?.UpdateRentShip();

    /// <summary>Forgets a choice whose last ticket has been spent.</summary>
    public void Init()
    {
        var id = PollaxeDataManager.IdShipRent;
        if (id != NoShip && Profile.GetMumShipRent(id) <= 0) PollaxeDataManager.IdShipRent = NoShip;
        UpdateRentShip();
        btnChoseShip.SetListener(OnClick_RentShip);
    }

    public void UpdateRentShip()
    {
        var id = PollaxeDataManager.IdShipRent;
        imgBG.Color = id == NoShip ? Color.White : Color.Yellow;
        imgIconShip.Sprite = Profile.dataShip.itemDatas[id == NoShip ? 0 : id].itemSprite;
    }

    public void OnClick_RentShip()
    {
        PollaxeDataManager.IdShipRent = NoShip;
        if (PollaxeDataManager.IsAllShipUnLocked())
            Context.RentShipBox.InitState();
        else
            Context.WatchVideoRentShipBox.Init();
    }
}
