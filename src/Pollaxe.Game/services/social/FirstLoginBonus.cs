namespace Pollaxe.Services.Social;

/// <summary>The coins for the first social login.</summary>
public static class FirstLoginBonus
{
    public const int Coins = 15000;

    /// <summary>Pays them unless they have been paid, and says whether it did.</summary>
    public static bool Pay()
    {
        if (!PollaxeDataManager.First_Facebook_Login)
            return false;
        GameController.instance.userProfile.AddCoin(Coins);
        GameUtils.RaiseMessage(HomeMessages.GoldMessage.Instance);
        PollaxeDataManager.First_Facebook_Login = false;
        return true;
    }
}
