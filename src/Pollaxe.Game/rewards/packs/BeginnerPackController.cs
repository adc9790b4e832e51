namespace Pollaxe.Rewards.Packs;

/// <summary>The pack of supplies, whose purchases are counted because it is offered only a few times.</summary>
public sealed class BeginnerPackController : PackBase
{
    protected override void OnBuySuccessHandle()
    {
        GameController.instance.userProfile.NumTurnBougthBeginnerPack++;
        base.OnBuySuccessHandle();
        this.PostEvent(EventID.BEGINNER_PACK_BOUTH);
    }
}
