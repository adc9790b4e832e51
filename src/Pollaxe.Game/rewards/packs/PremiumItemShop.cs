namespace Pollaxe.Rewards.Packs;

/// <summary>The store's premium row: the pack's price or, while premium runs, the time it has left.</summary>
public sealed class PremiumItemShop : Component
{
    public required SceneObject CoolDown_Obj;
    public required Label CoolDown_Txt;
    public required Button buy_Btn;
    public required Label priceText;

    float remmingTimeToEnd;
    float timer;
    bool isCoolDown;

    public void Init()
    {
        isCoolDown = PollaxeDataManager.HasPrenium;
        (remmingTimeToEnd, timer) = (-1, 0);
        (CoolDown_Obj.Active, buy_Btn.SceneObject.Active) = (isCoolDown, !isCoolDown);
        if (isCoolDown && PollaxeDataManager.PremiumEnd is { } end)
        {
            // One second more, so that premium is over when the count is.
            remmingTimeToEnd = TimeManager.CaculateTime(Device.Now, end) + 1;
            CoolDown_Txt.Text = TimeManager.ShowTime((long)remmingTimeToEnd);
        }
        else
        {
            UpdatePrice();
        }
    }

    public void UpdatePrice()
    {
        var store = GameController.instance.iapController;
        priceText.Text = store.GetPrice(store.inAppdatabase.IDIAP_Packs[TypePack.PreniumPack]);
    }

    protected override void Frame()
    {
        if (!isCoolDown)
            return;
        if (remmingTimeToEnd >= 0)
            TimeManager.ShowTimeTextOptimal(ref remmingTimeToEnd, ref timer, CoolDown_Txt);
        else
            Init();
    }
}
