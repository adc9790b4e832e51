namespace Pollaxe.Rewards.Gifts;

// Records for gift boxes that no rule reads.

public sealed record Gift(int value, Gift.GiftType giftType)
{
    public enum GiftType { Coin, Capsule }
}

public sealed class GiftDatabase
{
    public List<Gift> giftList = [];
}

public sealed record BoxEndGame(string Name, int Amount, double Chance);

/// <summary>A place for promoted apps, which lists none.</summary>
public sealed class FreeCoinBox : Component
{
    public SceneObject? Content;
    public Template? prefab;
}
