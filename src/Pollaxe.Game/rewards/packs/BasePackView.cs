using Pollaxe.Hangar;

namespace Pollaxe.Rewards.Packs;

/// <summary>A pack's popup: its price, its VIP points and the button that buys it.</summary>
public abstract class BasePackView : BaseBox
{
    public required Label priceTxt;
    public required Button buyBtn;
    public required Label vipPointTxt;

    /// <summary>Runs at the start of every close.</summary>
    public Action? moreActionOff;

    PackBase? controller;

    public bool isInited => controller is not null;

    public virtual void InitFirst(PackBase controller)
    {
        this.controller = controller;
        InitState();
        if (GameController.instance.iapController.inAppdatabase.iapInfos.TryGetValue(controller.inappID, out var info))
            vipPointTxt.Text = $"<color=yellow>+{info.VipPoint}</color> Vip Points";
    }

    public virtual void InitState()
    {
        if (controller is null)
            return;
        priceTxt.Text = controller.GetPrice();
        buyBtn.SetListener(OnClickBuy);
    }

    public virtual void OnBuySuccessHandle() => Close();

    public void OnClickBuy() => controller?.Buy();

    protected override void OnStart()
    {
        InitState();
        base.OnStart();
        backObj.timeAnimClose = ScaleSeconds;
    }

    protected override void ActionDoOff()
    {
        moreActionOff?.Invoke();
        ScaleOut();
    }
}

/// <summary>A pack's popup, of which each scene makes one at its first use there.</summary>
public abstract class BasePackView<TView> : BasePackView where TView : BasePackView<TView>
{
    static TView? instance;

    protected static TView Open(string templateName) => instance = Open(instance, "Packs/" + templateName);
}
