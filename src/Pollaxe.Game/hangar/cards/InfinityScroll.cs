/*
 * Runs a row of cards in which three show neighbouring catalogue entries and a fourth waits for
 * the next slide. Created builds the cards and loads the catalogue; Started then makes the
 * previews, lays out the row, restores the saved place and sets isInited, which callers check
 * before a reload. Buttons, arrow keys and drags lead to MoveScroll, which lets Slide shift the
 * index and the cards before UpdateScale refreshes the current card and raises the selection
 * message. canMove bars a new slide until the running one reports its end.
 */
using Pollaxe.Player;

namespace Pollaxe.Hangar.Cards;

/// <summary>
/// A carousel of four recycled cards over a catalogue, with a flying preview of the current ship. It remembers its
/// place between visits, and announces each ship that becomes the current one.
/// </summary>
public sealed class InfinityScroll : PointerTarget
{
    /// <summary>
    /// The sign is the way the cards travel, and the index moves against it: from index 3, Forward
    /// gives 3 - (-1) = 4.
    /// </summary>
    const int Forward = -1, Backward = 1;
    const int TopWeapon = InfinityItemData.POWER_MAX - 1;
    const float NeighbourAlpha = 0.5f;
    const float DragToMove = 10;

    /// <summary>A supporter's preview flies in from this far to the side.</summary>
    const float SupporterStartX = -1000;

    public required ShopData shopInputData;
    public required Template<InfinityItemInterface> itemUIPrefab;

    /// <summary>Where a card waits that is about to slide in.</summary>
    public required SceneObject pos_left, pos_right;

    public required Label UI_Text_infor;
    public required SceneObject previewContain;
    public Button? UI_ButtonNext, UI_ButtonBack;
    public float itemDistance = 100;
    public Vector2 itemOffset;
    public float moveTime = 0.2f;
    public Ease easeMove = Ease.OutQuad;
    public float onSelectScale = 1, onDisselectScale = 1;

    readonly List<SceneObject> previewObjects = [];

    /// <summary>From left to right, and then the spare.</summary>
    InfinityItemInterface[] cards = [];

    List<InfinityItemData>? itemDatas;
    Vector2 posTemp_startDrag;

    /// <summary>
    /// Shared by the carousels: the one that ran UpdateScale last has set it, to null if its index
    /// has no entry.
    /// </summary>
    public static InfinityItemData? CurrentItemData { get; private set; }

    public int currentIndex { get; private set; } = 1;

    public bool canMove { get; private set; } = true;

    public bool isInited { get; private set; }

    public InfinityItemInterface preItem => cards[0];

    public InfinityItemInterface currentItem => cards[1];

    public InfinityItemInterface nextItem => cards[2];

    public InfinityItemInterface cachedItem => cards[3];

    protected override bool TakesDrags => true;

    string IndexKey => $"IScroll{shopInputData.ShopName}";

    public void LoadCachedData()
    {
        // The catalogue may be shorter than when the place was saved, so the index is brought into
        // range. For an empty list Max turns the upper bound from -1 to 0, as Math.Clamp throws
        // when the upper bound is below the lower.
        currentIndex = Math.Clamp(Prefs.GetInt(IndexKey), 0, Math.Max(0, shopInputData.itemDatas.Count - 1));
        FillCurrentData(reloadAgain: false);
    }

    public void FillCurrentData(bool reloadAgain)
    {
        for (var place = -1; place <= 1; place++)
            cards[place + 1].FillData(GetItemData(currentIndex + place), reloadAgain);
        UpdateScale();
    }

    public void Reload(bool reloadAgain)
    {
        FillCurrentData(reloadAgain);
        cachedItem.SceneObject.Active = false;
    }

    /// <summary>
    /// An index outside the list, negative ones included, gives null. MoveScroll finds the ends by
    /// this, and the outer cards beside the first and last ship are filled with it.
    /// </summary>
    public InfinityItemData? GetItemData(int index)
    {
        if (itemDatas is null) FunctionHelper.ShowDebug("whuy null");
        return itemDatas?.ElementAtOrDefault(index);
    }

    public void OnClickNextEvent() => MoveScroll(Backward);

    public void OnClickBackEvent() => MoveScroll(Forward);

    /// <param name="moveValue">Which way the cards slide: -1 to the left, which brings the following ship.</param>
    public void MoveScroll(int moveValue)
    {
        if (!canMove) return;

        if (moveValue is Forward or Backward)
        {
            // This is the entry that would become current. Returning before Slide leaves canMove
            // true, so the other direction still works at an end.
            if (GetItemData(currentIndex - moveValue) is null) return;
            Slide(moveValue);
        }
        // Slide has already changed the index and the order, so the ship sliding in is announced
        // at once, not when the tween ends. Values other than 1 and -1 come here without a slide
        // and only refresh.
        UpdateScale();
    }

    public void OnMoveFinish() => canMove = true;

    /// <summary>Brings the current card to the fore, shows its preview and announces it.</summary>
    public void UpdateScale()
    {
        if (onSelectScale != onDisselectScale)
        {
            foreach (var card in cards.Where(card => card.SceneObject.Active))
                card.SceneObject.ScaleTo(card == currentItem ? onSelectScale : onDisselectScale, moveTime).Unscaled();
        }
        CurrentItemData = GetItemData(currentIndex);
        CurrentItemData?.trans = currentItem.SceneObject;
        // FillCurrentData has just filled this card too, but with its caller's flag; here the
        // current card gets a full reload in either case.
        currentItem.FillData(CurrentItemData, reloadAgain: true);
        currentItem.SetAlpha(1);
        preItem.SetAlpha(NeighbourAlpha);
        nextItem.SetAlpha(NeighbourAlpha);

        previewObjects.ForEach(preview => preview.Active = false);
        if (CurrentItemData?.inGameplayPrefab_temp.OrNull() is { } shown)
            (shown.Active, UI_Text_infor.Text) = (true, CurrentItemData.itemDesc);

        // One message object serves every announcement, so its item has to be set before it is
        // raised.
        GameEvent.OnItemShopSelectEvent.Instance.item = CurrentItemData;
        GameUtils.RaiseMessage(GameEvent.OnItemShopSelectEvent.Instance);
    }

    public void LoadMaxPowerAllItems() =>
        previewObjects.ForEach(preview => preview.Get<IUpgradeable>()?.SetWeapon(TopWeapon));

    public void UpdateName()
    {
        foreach (var (card, name) in cards.Zip(["pre", "current", "next", "cache"]))
            card.SceneObject.Name = name;
    }

    public void DebugWay() => FunctionHelper.ShowDebug(
        $"current = {currentItem.SceneObject.Name},next = {nextItem.SceneObject.Name},pre={preItem.SceneObject.Name}");

    protected override void Created()
    {
        var (current, next, previous, spare) = (NewCard(), NewCard(), NewCard(), NewCard());
        cards = [previous, current, next, spare];
        UI_ButtonBack?.SceneObject.SiblingIndex = SceneObject.ChildCount - 1;
        UI_ButtonNext?.SceneObject.SiblingIndex = SceneObject.ChildCount - 1;
        shopInputData.LoadShopData();

        InfinityItemInterface NewCard() => itemUIPrefab.Instantiate(SceneObject);
    }

    protected override void Started()
    {
        itemDatas = shopInputData.itemDatas;
        itemDatas.ForEach(Adopt);
        cachedItem.SceneObject.Active = false;
        for (var place = -1; place <= 1; place++)
            cards[place + 1].SceneObject.LocalPosition = (itemOffset + new Vector2(place * itemDistance, 0)).XYZ;
        LoadCachedData();
        UI_ButtonNext?.OnClick.Add(OnClickNextEvent);
        UI_ButtonBack?.OnClick.Add(OnClickBackEvent);
        isInited = true;
        FunctionHelper.ShowDebug($"DDD: {SceneObject.Name}");
    }

    protected override void Frame()
    {
        if (Key.Right.Pressed) MoveScroll(Backward);
        if (Key.Left.Pressed) MoveScroll(Forward);
    }

    protected override void DragStarted(Vector2 from) => posTemp_startDrag = from;

    protected override void Dragged()
    {
        var dragValue = Finger.Position.X - posTemp_startDrag.X;
        // The start point stays where the drag began, so a finger still more than 10 away when a
        // slide ends starts another with its next movement.
        if (MathF.Abs(dragValue) > DragToMove) MoveScroll(MathF.Sign(dragValue));
    }

    protected override void Destroyed() => Prefs.SetInt(IndexKey, currentIndex);

    void Adopt(InfinityItemData ship)
    {
        // Set even for a ship without a prefab, since the shop reaches the carousel to reload
        // through the ship.
        ship.currentScroll = this;
        if (ship.inGameplayPrefab is null) return;

        var preview = ship.inGameplayPrefab_temp = SimplePool.Spawn(ship.inGameplayPrefab);
        preview.Active = false;
        // The parent comes first, because the local scale and position set next are relative to
        // it.
        preview.SetParent(previewContain);
        (preview.LocalScale, preview.LocalPosition) = (Vector3.One, Vector3.Zero);
        preview.Get<IUpgradeable>()?.SetWeapon(TopWeapon);
        if (preview.Get<ISupporter>() is { } supporter)
        {
            preview.LocalPosition = new(SupporterStartX, 0, 0);
            supporter.Init(previewContain);
        }
        previewObjects.Add(preview);
    }

    /// <summary>The spare comes in at one side, and the card that leaves at the other becomes the spare.</summary>
    void Slide(int way)
    {
        canMove = false;
        currentIndex -= way;
        // The index has already moved, so this is the entry beyond the new current one: going
        // Forward from 3, currentIndex is 4 and the spare takes entry 5, or null past the end.
        cachedItem.FillData(GetItemData(currentIndex - way), reloadAgain: false);
        var entrance = way == Forward ? pos_right : pos_left;
        cachedItem.SceneObject.LocalPosition = entrance.LocalPosition with { Y = itemOffset.Y };

        // With entries 2, 3 and 4 in the row and 5 on the spare, Forward gives 3, 4 and 5, and the
        // card of entry 2 becomes the spare.
        cards = way == Forward
            ? [currentItem, nextItem, cachedItem, preItem]
            : [cachedItem, preItem, currentItem, nextItem];
        for (var place = -1; place <= 1; place++)
            SlideTo(cards[place + 1], place);
        // After the reordering cachedItem is the card that leaves. It travels to two places from
        // the middle, and the end of its tween is what allows the next slide.
        SlideTo(cachedItem, 2 * way).Then(OnMoveFinish);
    }

    Tween SlideTo(InfinityItemInterface card, int place) =>
        card.SceneObject.MoveLocalX(place * itemDistance, moveTime).Ease(easeMove).Unscaled();
}
