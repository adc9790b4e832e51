/*
 * Shows one item's picture and amount, and at Get grants it and plays its exit; Init must come
 * first, as without an item Get only animates.
 */
namespace Pollaxe.Rewards.Gifts;

/// <summary>One item of a gift bundle.</summary>
public sealed class GiftInMapPerView : Component
{
    const float Rise = 100, RiseSeconds = 1;

    public required Image giftView;
    public required Label giftNum;

    ItemGiftDetail? item;

    public void Init(ItemGiftDetail detail) =>
        (item, giftView.Sprite, giftNum.Text) = (detail, detail.item.sprite, $"X{detail.amount}");

    public void SetClaim(bool canClaim) => giftView.SceneObject.Active = giftNum.SceneObject.Active = canClaim;

    /// <summary>Grants the item, which floats away.</summary>
    public void Get()
    {
        item?.Get();
        // Relative, so the picture rises 100 from wherever it stands, fading out in the same
        // second.
        giftView.SceneObject.MoveAnchoredY(Rise, RiseSeconds).Relative().Unscaled();
        giftView.Fade(0, RiseSeconds).Unscaled();
        giftNum.Tint(Color.Hex(0x000000, 0), RiseSeconds).Unscaled();
    }
}
