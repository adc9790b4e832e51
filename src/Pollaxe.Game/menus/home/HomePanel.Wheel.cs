using static Pollaxe.Data.PollaxeDataManager;

namespace Pollaxe.Menus.Home;

public sealed partial class HomePanel
{
    /// <summary>The wheel's button.</summary>
    public Button? giftButton;

    public Image? notificationWheel;

    /// <summary>The time to the next free spin.</summary>
    public Label? descriptionText;

    /// <summary>The frame of that time.</summary>
    public SceneObject? textTime;

    /// <summary>When the wheel last gave a prize; null until the panel is set up.</summary>
    DateTime? lastUpgrade;

    long secondsShown = -1;

    public void UpdateState() => lastUpgrade = GetLastRewardGift;

    protected override void Frame()
    {
        if (lastUpgrade is not { } lastPrize)
            return;
        var left = TimeSpan.FromHours(LUCKY_WHEEL_REWARD_TIME) - (Device.SteadyNow - lastPrize);
        var isFree = left < TimeSpan.Zero || SpinCount <= SPIN_COUNT_CONST;
        notificationWheel?.SceneObject.Active = isFree;
        textTime?.Active = !isFree;
        if (isFree)
            giftButton?.Interactable = true;
        else if (secondsShown != (secondsShown = (long)left.TotalSeconds))
            descriptionText?.Text = $"{left.Hours}:{left.Minutes}:{left.Seconds}";
    }
}
