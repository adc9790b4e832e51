/*
 * Pays the bundle of the current Config.giftCode and hides the panel a second later. Eligibility
 * rests on the stored gift version and not on purchases: stored 3 with code 4 may claim, and the
 * claim stores 4.
 */
namespace Pollaxe.Rewards.Gifts;

/// <summary>The thank-you gift of a release: the bundle whose id is its gift code, given once.</summary>
public sealed class GiftInMapNewVersion : GiftInMapPanel
{
    const float LingerSeconds = 1;

    bool isClaiming;

    public override void Init()
    {
        // Set first, since the base looks up the bundle by it.
        giftID = Config.giftCode;
        base.Init();
    }

    public override bool CheckClaim() => PollaxeDataManager.App_CurrentGiftVersion < Config.giftCode;

    public override void ClaimGift()
    {
        if (isClaiming)
            return;
        if (!CheckClaim())
        {
            Context.Confirm.AddMessageYes("", "Already claimed", yes: "OK");
            return;
        }
        isClaiming = true;
        GiveRows();
        PollaxeDataManager.App_CurrentGiftVersion = Config.giftCode;
        MarkClaimed();
        GameUtils.RaiseMessage(GameEvent.OnIAPSucsses.Instance);
        Tween.After(LingerSeconds, Dis).Unscaled();
    }

    public void Dis()
    {
        isClaiming = false;
        SceneObject.Active = false;
    }
}
