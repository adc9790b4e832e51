using Pollaxe.Menus.Home;

namespace Pollaxe.Rewards.Packs;

/// <summary>The pack that switches premium on, and off again when its days are over.</summary>
public sealed class PreniumPackController : PackBase
{
    public override void Init()
    {
        base.Init();
        if (PollaxeDataManager.HasPrenium)
            CoolDownEnd();
    }

    /// <summary>Watches for the end of the stored period, in place of any earlier one.</summary>
    public void CoolDownEnd()
    {
        // Premium bought again while it runs starts a new period: the earlier watch, left running, ended the new
        // period at the old one's end.
        StopAllRoutines();
        if (PollaxeDataManager.PremiumEnd is { } end)
            StartRoutine(Helper.StartAction(() => Expire(end), () => Device.Now >= end));
    }

    protected override void OnBuySuccessHandle()
    {
        PollaxeDataManager.HasPrenium = true;
        CoolDownEnd();
        base.OnBuySuccessHandle();
        this.PostEvent(EventID.PREIUM_PACK_BOUTH);
    }

    void Expire(DateTime end)
    {
        // A clock that was only set ahead must not wipe out the days that are paid for.
        if (Device.SteadyNow >= end)
            PollaxeDataManager.ResetPremium();
        this.PostEvent(EventID.ENERGY_CHANGE);
        if (MainHomeController.instance is { isInited: true } home)
            home.homeScene.HomePanel.PackShowInit();
    }
}
