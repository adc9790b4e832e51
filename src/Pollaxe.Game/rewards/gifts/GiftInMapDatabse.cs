namespace Pollaxe.Rewards.Gifts;

/// <summary>The bundles that gift panels hand out.</summary>
public sealed record GiftInMapDatabse(List<ItemGiftDetailList> itemDetailLists);

/// <summary>One bundle, under the id by which a panel asks for it.</summary>
public sealed record ItemGiftDetailList(int ID, List<ItemGiftDetail> itemDetails);

public sealed record ItemGiftDetail(SelectItemType item, int amount)
{
    public void Get() => GameController.instance.userProfile.AddValueItem(item.itemType, amount);
}
