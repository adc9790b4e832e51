/*
 * Draws one prize and its state. Init fills in what stays fixed: the picture, the amount or event
 * layout, the day and the VIP badge. After that DailyGiftPanel picks the state through ShowTaken,
 * ShowWaiting or ShowLater, which share Show for the tick and the highlight, and calls Stamp at
 * the moment of a claim.
 */
using Pollaxe.Hangar;
using static Pollaxe.Rewards.Daily.DailyLogin;

namespace Pollaxe.Rewards.Daily;

/// <summary>One day's cell of the gift calendar.</summary>
public sealed class DailyItem : Component
{
    /// <summary>
    /// From this amount on, the number gets the wider place below; smaller amounts keep the
    /// prefab's layout.
    /// </summary>
    const int LongAmount = 100;
    const float BulkyIconScale = 0.8f;
    const float StampSeconds = 1, StampScale = 2;

    static readonly Vector2 LongAmountPlace = new(0, -41), LongAmountRoom = new(467, 140);

    public required Label itemNumText, questText, dayCountText;

    /// <summary>Its parent is the badge.</summary>
    public required Label textVIP;

    public required Image itemImage, tickImage, quest_image;

    /// <summary>Marks a special day.</summary>
    public required Image highlightImage;

    public Image? quest_BG, quest_Ground;

    /// <summary>The layouts for an amount of something, and for an event.</summary>
    public required SceneObject Panel_normalThing, Panel_QuestThing;

    /// <summary>Together they mark the gift that is waiting.</summary>
    public required SceneObject highlightObject, hightLightBG;

    public required SceneObject rectCountReward;
    public required Button btnGet;

    /// <summary>The tint of a day that has been taken.</summary>
    public Color color_dis = Color.Hex(0x000000, 192 / 255f);

    public Button BtnGet => btnGet;

    public Button MyButton => field ??= SceneObject.Require<Button>();

    public void Init(DailyLogin prize, int dayCount, bool isToday, Sprite coin, ShopData ships)
    {
        Highlight(isToday);
        highlightImage.SceneObject.Active = prize.highLight;
        dayCountText.Text = $"Day {dayCount}";
        // A prize without an additionItem yields null here, matches none of the kinds and keeps
        // its scale.
        if (prize.additionItem?.itemType is ItemType.Box or ItemType.CardMiniShip_All or ItemType.CardShip_All)
            itemImage.SceneObject.LocalScale = new(BulkyIconScale);

        if (prize.dailyLoginType != DailyLoginType.Event)
        {
            ShowAmount(IconOf(prize, coin), prize.itemNum);
            // A prize with no amount has nothing to multiply, so it gets no badge even on a VIP
            // day.
            ShowVipBadge(prize.itemNum > 0 ? VipDay.Of(dayCount) : null);
            return;
        }
        ShowVipBadge(null);
        (questText.Text, quest_image.Sprite) = (prize.eventDesc, prize.itemSprite);
        // Follows the same test as ShipEvent.Grant: whoever owns the ship is shown the coins that
        // would be paid instead. An id that stands for no ship gives null and keeps the event
        // layout.
        if (ShipEvent.Of(prize.eventID, ships) is { } gift && gift.Ship.checkBuy())
            ShowAmount(coin, gift.Coins);
        else
            (Panel_normalThing.Active, Panel_QuestThing.Active) = (false, true);
    }

    /// <summary>
    /// Tints the parts as well as ticking the cell. ShowWaiting and ShowLater set no colours, so
    /// neither of them takes the tint off again.
    /// </summary>
    public void ShowTaken(bool isToday)
    {
        Show(isToday ? "UIRewarToday" : "UIRewared", isTicked: true, isWaiting: false);
        var plate = SceneObject.Require<Image>();
        Graphic[] parts = [plate, highlightImage, itemImage, quest_image, questText, itemNumText, dayCountText];
        foreach (var part in parts)
            part.Color = color_dis;
    }

    public void ShowWaiting() => Show("UIwaitReward", isTicked: false, isWaiting: true);

    public void ShowLater() => Show("UIcantReward", isTicked: false, isWaiting: false);

    /// <summary>Brings the tick down on the cell.</summary>
    public void Stamp()
    {
        tickImage.SceneObject.Active = true;
        // Shrinks the tick from double to normal size over one second. The redraw that follows in
        // a claim sets only the tick's active state, so it leaves this tween alone.
        tickImage.SceneObject.ScaleTo(1, StampSeconds).From(StampScale).Ease(Ease.InOutBack).Unscaled();
    }

    /// <summary>
    /// Only prizes that are not events come here. An item prize without an additionItem fails the
    /// second pattern and falls through to itemSprite.
    /// </summary>
    static Sprite? IconOf(DailyLogin prize, Sprite coin) => prize switch
    {
        { dailyLoginType: DailyLoginType.Coin } => coin,
        { dailyLoginType: DailyLoginType.Item, additionItem: { } item } =>
            item.itemType == ItemType.CardRentShip ? prize.effectSprite : item.sprite,
        _ => prize.itemSprite,
    };

    void Show(string name, bool isTicked, bool isWaiting)
    {
        // The object's name carries the cell's state, and a taken cell has a different name for
        // today than for earlier days.
        SceneObject.Name = name;
        tickImage.SceneObject.Active = isTicked;
        Highlight(isWaiting);
    }

    void Highlight(bool isOn) => highlightObject.Active = hightLightBG.Active = isOn;

    void ShowAmount(Sprite? icon, int amount)
    {
        (Panel_normalThing.Active, Panel_QuestThing.Active) = (true, false);
        (itemImage.Sprite, itemNumText.Text) = (icon, $"{amount}");
        // An amount of zero hides the number rather than printing 0.
        itemNumText.SceneObject.Active = amount > 0;
        if (amount >= LongAmount)
            (rectCountReward.Widget.AnchoredPosition, rectCountReward.Widget.Size) = (LongAmountPlace, LongAmountRoom);
    }

    /// <summary>
    /// Shows the level and multiplier that the day offers, not what the player has earned: it is
    /// given VipDay.Of, which does not look at the player's level, whereas the claim uses
    /// MultiplierOn.
    /// </summary>
    void ShowVipBadge(VipDay? vip)
    {
        textVIP.SceneObject.Parent?.Active = vip is not null;
        if (vip is not null)
            textVIP.Text = $"VIP{vip.Level} X{(int)vip.Multiplier}";
    }
}
