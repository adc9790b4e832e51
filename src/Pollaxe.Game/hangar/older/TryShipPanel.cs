using Pollaxe.Hangar.Cards;
using Pollaxe.Hangar.Prelevel;
using Pollaxe.Services;
using Pollaxe.Services.Ads;

namespace Pollaxe.Hangar.Older;

/// <summary>On the way into a level, offers to lend an unowned ship for that one flight, against a video.</summary>
public sealed class TryShipPanel : BaseSubPanel
{
    const int NoShip = -1;

    public required ShopData shipDB;
    public required InfinityItemInterface UI_shipViewer;

    public List<InfinityItemData> items2Show = [];
    public InfinityItemData? item2Show;

    /// <summary>The ship that is lent for the next level, or -1.</summary>
    public static int ID_ShipInTry { get; set; } = NoShip;

    /// <summary>Chooses the ship to offer, and hides the panel.</summary>
    public void InitData()
    {
        ID_ShipInTry = NoShip;
        shipDB.LoadShopData();
        items2Show = shipDB.itemDatas.FindAll(
            ship => !ship.checkBuy() && ship.buyType != InfinityItemData.BuyType.LEVEL);
        if (items2Show.Count > 0)
            UI_shipViewer.FillData(item2Show = Rand.Pick(items2Show), reloadAgain: true);
        SceneObject.Active = false;
    }

    /// <summary>With nothing to offer, the level starts at once.</summary>
    public void Show()
    {
        if (items2Show.Count > 0)
            SceneObject.Active = true;
        else
            StartLevel();
    }

    public void OnClickCancel() => StartLevel();

    public void OnClickTry()
    {
        if (IronSrcReward.Instance.IsReady())
        {
            Context.showPause = false;
            IronSrcReward.Instance.Show(null, HandleVideoReward);
        }
        else
        {
            Context.Confirm.AddMessageYes("No Video", "No video available at the moment!");
            SceneObject.Active = false;
        }
    }

    public void HandleVideoReward(ShowResult result)
    {
        if (result != ShowResult.Finished || item2Show is null)
            return;
        ID_ShipInTry = item2Show.ID;
        Analytics.LogVideoTryShip($"{item2Show.ID}");
        StartLevel();
    }

    public override bool OnPressEscape() => true;

    protected override void Frame()
    {
        if (Key.Back.Pressed)
            OnClickCancel();
    }

    void StartLevel()
    {
        SelectItemBox.Setup().ConfirmBuy();
        Context.LoadLevelAsyn(GameUtils.SceneName.PLAY_SCENE);
    }
}
