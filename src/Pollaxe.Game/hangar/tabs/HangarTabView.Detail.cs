using static Pollaxe.Hangar.InfinityItemData;

namespace Pollaxe.Hangar.Tabs;

// The chosen one in detail: as it stands when it is owned, and how to get it while it is locked.
public abstract partial class HangarTabView
{
    const float PictureSwell = 0.2f, FiguresSwell = 0.1f;
    const float SwellSeconds = 0.2f;

    /// <param name="isUpdated">Whether it has just been upgraded, and is to swell for a moment.</param>
    public void LoadInfoShip(int id, bool isUpdated)
    {
        var record = HangarRecord.Of(controller.Kind, id);
        ui.nameShip_Txt.Text = record.itemName;
        SetUpCardShip(record);
        if (record.IsUnLocked())
            UnLockHandle(record, isUpdated);
        else
            LockHandle(record);
        ui.notifi_Obj.Active = record.canUseCoin();
    }

    public void UnLockHandle(int id, bool isUpdated) => UnLockHandle(HangarRecord.Of(controller.Kind, id), isUpdated);

    /// <summary>A figure, followed by what the next upgrade adds to it if there is one.</summary>
    protected static string WithGain(double value, double? gain) =>
        gain is null ? $"{value}" : $"{value}<color=green> +{gain}</color>";

    /// <summary>The stage and difficulty whose win brings it, as a gift or as the only way.</summary>
    protected abstract string StageCondition(HangarRecord record, bool isFree);

    protected virtual void UnLockHandle(HangarRecord record, bool isUpdated)
    {
        var step = record.NextStep;
        ShowLook(record, isOwned: true);
        ui.currentRankTxt.ShowRank(record.Rank);
        ui.levelShip_Txt.Text = $"LVL {record.Level + 1}/{record.RankInfo.levelMaxInRank + 1}";
        ui.detailDamage_Txt.Text =
            WithGain(record.ShownDamageAt(record.Level), step is null ? null : record.ShownDamageGain(step));
        ui.MaxPower_Obj.Active = step is null;
        if (step is null) return;

        ui.priceUpgradeCoin_Txt.Text = $"{step.coin}";
        ui.priceUpgradeDiamod_Txt.Text = $"{record.CrystalPrice(step)}";
        ui.notiUpgradeCoin_Obj.Active = record.canUseCoin();
        ui.notiUpgradeDiamod_Obj.Active = record.canUseDiamod();
        ui.levelMaxInNextRank_Txt.Text = $"{record.NextRankInfo.levelMaxInRank + 1}";
        ui.maxRankObj.Active = record.MustEvolve;
        if (!isUpdated) return;

        Swell(ui.detailNextLevel_Obj, 1, FiguresSwell);
        Swell(ui.iconShipChoice.SceneObject, PictureScale, PictureSwell);
    }

    protected virtual void LockHandle(HangarRecord record)
    {
        ShowLook(record, isOwned: false);
        ui.currentRankTxt.ShowRank(record.defaultRank);
        ui.levelShip_Txt.Text = "";

        var (type, sale) = (record.buyType, record.valueMoney_salePercent);
        var store = GameController.instance.iapController;
        ui.saleShip_Obj.Active = type == BuyType.LEVEL_AND_MONEY && sale > 0;
        ui.sale_txt.Text = $"{sale}%";
        ui.priceBuyShipCoin_Txt.Show(type == BuyType.COIN ? $"{record.valueCoin}" : null);
        ui.priceBuyShipMoney_Txt.Show(type switch
        {
            BuyType.LEVEL_AND_MONEY => sale > 0 ? store.GetFakePrice(record.IDIAP, sale) : store.GetPrice(record.IDIAP),
            BuyType.ONPACK => "INPACK ONLY",
            _ => null,
        });
        ui.buyShip_Btn.SceneObject.Active = type != BuyType.LEVEL;
        // Written for every one sold or won, the condition would promise a free unlock at a stage past the campaign's
        // last, which the game does not have: such a one is only sold, and says nothing of stages.
        ui.lockInfo_Txt.Text = record.canBeWon && type is BuyType.LEVEL_AND_MONEY or BuyType.ONPACK or BuyType.LEVEL
            ? StageCondition(record, isFree: type != BuyType.LEVEL)
            : "";
    }

    static void Rest(SceneObject widget, float scale)
    {
        widget.KillTweens();
        widget.LocalScale = new(scale);
    }

    static void Swell(SceneObject widget, float scale, float by)
    {
        Rest(widget, scale);
        widget.ScaleTo(scale + by, SwellSeconds).Loops(2, Loop.Yoyo).Unscaled();
    }

    /// <summary>Shows the parts of the one layout, and hides the other's and all that is left to be decided.</summary>
    void ShowLook(HangarRecord record, bool isOwned)
    {
        ui.iconShipChoice.ShowNative(isOwned ? record.Portrait : record.grayIcon);
        Rest(ui.iconShipChoice.SceneObject, PictureScale);
        Rest(ui.detailNextLevel_Obj, 1);
        ui.lockInfo_Txt.Text = "";
        (ui.detailNextLevel_Obj.Active, ui.lockedObj.Active) = (isOwned, !isOwned);
        ui.buyShip_Btn.SceneObject.Active = ui.maxRankObj.Active = ui.MaxPower_Obj.Active = false;
        ui.upgradeCoin_Btn.SceneObject.Active = ui.upgradeDiamod_Btn.SceneObject.Active =
            isOwned && record.NextStep is not null && !record.MustEvolve;
    }

    void SetUpCardShip(HangarRecord record)
    {
        var (root, isTopRank) = (ShopController.instance, record.Rank >= PollaxeDataManager.GetMaxRank());
        ui.openCardEvelution_Btn.SceneObject.Active = !isTopRank;
        if (isTopRank)
        {
            ui.cards.ShowMax();
            return;
        }

        ui.cards.ShowEvolution(record);
        ui.openEvelution_Btn.SetListener(OpenEvolution);
        ui.openCardEvelution_Btn.SetListener(OpenEvolution);
        ui.openEvelution_Img.Sprite = record.CanUpRank ? root.canUpRankSprite : root.addCardSprite;
        ui.openCardEvelution_Img.Sprite = record.IsUnLocked() ? ui.openEvelution_Img.Sprite : root.infoRankSprite;

        void OpenEvolution() => root.evolutionScene.Show(controller.Kind, record.ID);
    }
}
