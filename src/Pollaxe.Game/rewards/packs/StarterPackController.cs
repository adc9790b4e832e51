namespace Pollaxe.Rewards.Packs;

/// <summary>The pack that holds a ship, and is bought once.</summary>
public sealed class StarterPackController : PackBase
{
    protected override void OnBuySuccessHandle()
    {
        base.OnBuySuccessHandle();
        this.PostEvent(EventID.STATER_PACK_BOUTH);
    }
}
