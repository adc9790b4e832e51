using Pollaxe.Rewards.Packs;
using Pollaxe.Services.Purchases;
using static Pollaxe.Data.PollaxeDataManager;

namespace Pollaxe.Data.Energy;

/// <summary>Sells energy for crystals a few times a day, each time dearer than the last.</summary>
public sealed class EnegryBox : BaseBox<EnegryBox>
{
    const float SecondsPerHour = 3600;
    const float PointsPerHour = 60f / TIME_MINUTE_COUTDOWN_REGEN;
    const float IconSwell = 1.1f;
    const float IconSwellSeconds = 0.2f;

    public required SceneObject blackGround;
    public required Label numAvailable_Txt;
    public required Label price_Txt;
    public required Label numEnegryResult_Txt;
    public required Label perCoolDownEnegry_Txt;
    public required Button buyButton;
    public required Button buyPremiumBtn;
    public required SceneObject iconEnegry;

    int price;
    bool isCoolDownTime;
    float timeLeftCoolDown;
    Vector3 scaleIconValue;
    Action? moreActionBuy;
    Action? moreActionClose;
    bool isCloseNow;

    static GameController Root => GameController.instance;

    static int DailyLimit => NUM_MAX_BUY_ENEGRY_IN_DAY + Root.vipController.IncreenTurnBuyEnegry;

    static bool IsSoldOut => NumBuyEnegryInDay >= DailyLimit;

    public static EnegryBox Setup() => Open("EnegryPopup");

    /// <param name="moreActionBuy">Runs when the player leaves for the store to get crystals.</param>
    /// <param name="moreActionClose">Runs when the player comes back from there.</param>
    /// <param name="isCloseNow">Whether one purchase closes the box.</param>
    public EnegryBox Show(Action? moreActionBuy, Action? moreActionClose, bool isCloseNow)
    {
        (this.moreActionBuy, this.moreActionClose, this.isCloseNow) = (moreActionBuy, moreActionClose, isCloseNow);
        UpdateUI();
        return this;
    }

    public void OnClickPremium() => Root.packController.ShowPack(TypePack.PreniumPack);

    public EnegryBox EnableBackground()
    {
        blackGround.Active = true;
        return this;
    }

    public void UpdateUI()
    {
        buyButton.SceneObject.Active = true;
        buyButton.Interactable = true;
        isCoolDownTime = false;

        // Only a sold-out day is forgotten: purchases below the limit carry over, and so does their price.
        var limit = DailyLimit;
        if (NumBuyEnegryInDay >= limit)
        {
            if (TimeManager.IsPassTheDay(TimeBuyEnegry, Device.Now))
                NumBuyEnegryInDay = 0;
            else
                buyButton.Interactable = false;
        }
        numAvailable_Txt.Text = $"Available: {limit - NumBuyEnegryInDay}/{limit}";

        if (buyButton.Interactable)
            price = NumBuyEnegryInDay * PRICE_BUY_ENEGRY + PRICE_BUY_ENEGRY;
        else
            (price, isCoolDownTime, timeLeftCoolDown) = (PRICE_BUY_ENEGRY, true, TimeManager.TimeLeftPassTheDay(Device.Now));
        price_Txt.Text = $"{price}";

        var hourly = PointsPerHour * SecondsPerHour / (SecondsPerHour - (int)Root.vipController.IncreeEnegrySpeedUp);
        perCoolDownEnegry_Txt.Text = $"+{MathUtils.DecimalRounding(hourly, 2)} per hour";
        numEnegryResult_Txt.Text = $"{VALUE_ENEGRY_RETURN_TO_BUY}";
    }

    public void BuyEnegryHandle()
    {
        // A second tap in the half second that the box takes to close would buy again, after a purchase meant to
        // be the only one.
        if (IsClosing) return;

        if (Root.userProfile.GetValueItem(ItemType.Diamod) >= price)
            Buy();
        else
            Context.Confirm.AddMessageNoCrystals("Info", "You need more Crystal !", GoToStore);
    }

    /// <summary>Brings the box back as it was, once the store that it sent the player to has closed.</summary>
    public void ReturnFromStore()
    {
        moreActionClose?.Invoke();
        Setup().UpdateUI();
    }

    protected override void OnStart()
    {
        base.OnStart();
        backObj.timeAnimClose = ScaleSeconds;
        scaleIconValue = iconEnegry.LocalScale;
    }

    protected override void ActionDoOff() => ScaleOut();

    /// <summary>Counts the cool-down on real time, and looks again once it has run out.</summary>
    protected override void Frame()
    {
        if (!isCoolDownTime) return;
        timeLeftCoolDown -= Time.RealDelta;
        numAvailable_Txt.Text = $"Reset in: {TimeManager.ShowTime((long)timeLeftCoolDown)}";
        if (timeLeftCoolDown <= 0) UpdateUI();
    }

    void Buy()
    {
        NumBuyEnegryInDay++;
        TimeBuyEnegry = Device.Now;
        Root.userProfile.AddValueItem(ItemType.Energy, VALUE_ENEGRY_RETURN_TO_BUY);
        Root.userProfile.AddValueItem(ItemType.Diamod, -price);
        UpdateUI();

        Root.effectItemController.SpawnItemFlyWithTextNum(
            ItemType.Energy, iconEnegry.Position, $"{VALUE_ENEGRY_RETURN_TO_BUY}");
        iconEnegry.KillTweens();
        iconEnegry.LocalScale = scaleIconValue;
        iconEnegry.ScaleTo(scaleIconValue * IconSwell, IconSwellSeconds).Loops(2, Loop.Yoyo).Unscaled();
        if (isCloseNow || IsSoldOut) Close();
    }

    void GoToStore()
    {
        moreActionBuy?.Invoke();
        Close();
        if (Root.currentScene is ScenesGame.StartScene or ScenesGame.Loading) return;

        InappPanel.Visit(ReturnFromStore);
    }
}
