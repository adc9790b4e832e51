/*
 * Works out the purchases left from the profile's count at set-up and again after a purchase, so
 * no count of its own can go stale.
 */
using static Pollaxe.Data.PollaxeDataManager;

namespace Pollaxe.Rewards.Packs;

/// <summary>Counts the purchases that are left, and stays open until there are none.</summary>
public sealed class BeginnerPackView : BasePackView<BeginnerPackView>
{
    public required Label numTurnTxt;

    static int PurchasesLeft =>
        NUM_TURN_BUY_BEGINNER_PACK - GameController.instance.userProfile.NumTurnBougthBeginnerPack;

    public static BeginnerPackView Setup() => Open("BeginnerPackBox");

    public override void InitState()
    {
        base.InitState();
        ShowPurchasesLeft();
    }

    public override void OnBuySuccessHandle()
    {
        if (!SceneObject.Active)
            return;
        // BeginnerPackController raises the count before it calls this, so the purchase just made
        // is already taken off.
        ShowPurchasesLeft();
        if (PurchasesLeft <= 0)
            Close();
    }

    void ShowPurchasesLeft() => numTurnTxt.Text = $"{PurchasesLeft}/{NUM_TURN_BUY_BEGINNER_PACK}";
}
