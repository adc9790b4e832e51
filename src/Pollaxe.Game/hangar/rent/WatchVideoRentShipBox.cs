using Pollaxe.Hangar.Prelevel;
using Pollaxe.Services.Ads;

namespace Pollaxe.Hangar.Rent;

/// <summary>Offers one run in a ship drawn by lot, for a video. Declining leads on to the list of all.</summary>
public sealed class WatchVideoRentShipBox : RentBox<WatchVideoRentShipBox>
{
    public required Image imgIconShip;
    public required Button btnWatchVideo;

    public ItemRentShip? itemData { get; private set; }

    public static int GetRandomIDShip() => Profile.dataRentShip.RandomShip();

    public void Init() => GetItem(Profile.dataRentShip.itemDatas[GetRandomIDShip()]);

    public void GetItem(ItemRentShip entry)
    {
        itemData = entry;
        GetUI(entry.icon);
    }

    public void GetUI(Sprite icon) => imgIconShip.Sprite = icon;

    public void BuyRentShipByWatchVideo() => VideoOffer.Make(HandleWatchVideoSuccess, HandleWatchVideoFail);

    protected override void OnStart()
    {
        base.OnStart();
        btnWatchVideo.SetListener(BuyRentShipByWatchVideo);
    }

    protected override void ActionDoOff()
    {
        base.ActionDoOff();
        Context.RentShipBox.InitState();
    }

    static void HandleWatchVideoFail() => Time.Scale = 1;

    void HandleWatchVideoSuccess()
    {
        Time.Scale = 1;
        RentShipBuyWatchVideo();
    }

    /// <summary>Pays the watched video's ticket, and starts the run in its ship.</summary>
    public void RentShipBuyWatchVideo()
    {
        if (itemData is null) return;

        GrantTicket(itemData);
        SelectItemBox.Setup().OnClickStartButton();
    }
}
