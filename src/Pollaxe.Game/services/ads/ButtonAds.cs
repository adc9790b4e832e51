namespace Pollaxe.Services.Ads;

/// <summary>Lets a button pay a few crystals for a rewarded video. Without a video it does nothing.</summary>
public sealed class ButtonAds : Component
{
    const int Crystals = 5;

    public void OnCLick() => AdManager.Instance?.ShowReward(Pay, skip: null);

    void Pay()
    {
        GameController.instance.userProfile.AddDiamod(Crystals);
        this.PostEvent(EventID.DIAMOD_CHANGE);
    }
}
