using Pollaxe.Menus.Currency;
using Pollaxe.Play.Audio;
using Pollaxe.Rewards.Packs;
using static Pollaxe.Core.Messages.HomeMessages.InappMessage;
using static Pollaxe.Hangar.InfinityItemData;

namespace Pollaxe.Hangar.Tabs;

/// <summary>A tab's page: the chosen one on its pad, its figures and offers, and the strip of all.</summary>
public abstract partial class HangarTabView : Component
{
    const float SlideSeconds = 0.5f;
    const float CountSeconds = 1;

    /// <summary>From the middle of one card of the strip to the next.</summary>
    public const float CardPitch = 170;

    public required TabWidgets ui;

    HangarTab? tab;

    public bool isInited => tab is not null;

    protected HangarTab controller => tab ?? throw new InvalidOperationException($"{this} has not been started.");

    /// <summary>The x of the strip's content with its first card in view, and with its last.</summary>
    public abstract (float First, float Last) StripEnds { get; }

    /// <summary>The scale at which the large picture rests.</summary>
    public abstract float PictureScale { get; }

    /// <summary>Only the first call counts.</summary>
    public void Init(HangarTab controller)
    {
        if (isInited) return;

        tab = controller;
        ui.buyShip_Btn.SetListener(OnClickBuyShip);
        OnFirstInit();
        ActiveContent(true);
    }

    public void ActiveContent(bool isActive) => ui.content.Active = isActive;

    public void OnClickNextShip(int isNext)
    {
        controller.IDShipChosse += isNext;
        ChoiseShipGoToShip(controller.IDShipChosse, isNext, isNextClick: true);
    }

    /// <summary>Slides the strip to a card and chooses it. A step past either end wraps round, at once.</summary>
    /// <param name="isNext">1 brings the card to the strip's left end, anything else to its right.</param>
    /// <param name="isNextClick">Whether the choice has already been moved, and is the card meant.</param>
    public void ChoiseShipGoToShip(int id, int isNext, bool isNextClick)
    {
        var (strip, last) = (ui.contenScrollShip, controller.shipList.Count - 1);
        if (isNextClick) id = controller.IDShipChosse;

        strip.KillTweens();
        if (id < 0 || id > last)
        {
            if (isNextClick) controller.IDShipChosse = id < 0 ? last : 0;
            var end = id < 0 ? StripEnds.Last : StripEnds.First;
            strip.Widget.AnchoredPosition = strip.Widget.AnchoredPosition with { X = end };
            controller.ShipSelectChangeHandler(controller.IDShipChosse);
            return;
        }

        var x = isNext == 1
            ? MathF.Max(StripEnds.First - CardPitch * id, StripEnds.Last)
            : MathF.Min(StripEnds.Last + CardPitch * (last - id), StripEnds.First);
        strip.MoveAnchoredX(x, SlideSeconds).Unscaled();
        controller.ShipSelectChangeHandler(id);
    }

    /// <summary>Shows the strip's arrow on each side where more cards lie.</summary>
    public void scrollbarCallBack(Vector2 position) =>
        (ui.prevBtnBot.Active, ui.nextBtnBot.Active) = (position.X > 0, position.X < 1);

    public virtual void ChoiseShipHandle(int id)
    {
        controller.IDShipChosse = id;
        LoadInfoShip(id, isUpdated: false);
    }

    public void OnClickUpgrade(bool isUpgradeByCoin) => controller.UpgradeItem(isUpgradeByCoin);

    public virtual void UpgradeDoneHandleView()
    {
        LoadInfoShip(controller.IDShipChosse, isUpdated: true);
        DoUpgradeAnim();
    }

    public void DoUpgradeAnim() => MusicManager.PlayEffect(ui.upgradeSound);

    public void OnClickBuyShip()
    {
        var record = controller.Chosen;
        if (record.buyType == BuyType.COIN)
            BuyForCoins(record);
        else if (record.buyType == BuyType.LEVEL_AND_MONEY)
            GameController.instance.iapController.BuyShip(record.IDIAP);
        else if (record is InfinityItemData { buyType: BuyType.ONPACK, IsInStarterPack: true })
            GameController.instance.packController.ShowPack(TypePack.StarterPack);
    }

    /// <summary>Takes coins without announcing it: the counter runs down by its own tween.</summary>
    public void SpentCoin(int coin)
    {
        var held = PollaxeDataManager.Coin;
        var tween = ui.UI_Text_UserCoins.SceneObject.Require<TextTween>();
        tween.Init(held, held - coin, CountSeconds);
        tween.PlayTween(0);
        PollaxeDataManager.Coin = held - coin;
    }

    public void ShowCoins() => ui.UI_Text_UserCoins.Text = $"{PollaxeDataManager.Coin}";

    protected virtual void OnFirstInit() { }

    void BuyForCoins(HangarRecord record)
    {
        if (PollaxeDataManager.Coin < record.valueCoin)
        {
            Context.Confirm.AddMessageYesNo(
                "Info", "Not enough coins", _ => HangarWidgets.OpenStore(InappTab.COIN), yes: "BUY COIN", no: "OK");
            return;
        }

        SpentCoin(record.valueCoin);
        record.UnLockShip();

        // The owned layout alone would leave the bought ship's strip card grey, its card buttons on the locked
        // picture, and the tabs' badges offering what the coins spent no longer buy.
        LoadInfoShip(record.ID, isUpdated: false);
        controller.RedrawMarks();
    }
}
