using Pollaxe.Services.Purchases;

namespace Pollaxe.Hangar.Prelevel;

/// <summary>Sells one kind of item in three packs, for crystals less the VIP discount.</summary>
public sealed class BuyItemBox : BaseBox<BuyItemBox>
{
    const float HiddenY = -1260, ShownY = -80, SlideSeconds = 0.5f;

    /// <summary>In the order of <see cref="buys_Btn"/>.</summary>
    public static readonly IReadOnlyList<(int Count, int Price)> Packs = [(3, 59), (9, 159), (18, 288)];

    static readonly ItemType[] PicturedKinds = [ItemType.Upgrade, ItemType.Shield, ItemType.Pow, ItemType.Bomb];

    public required Image iconItemShow;
    public required Label nameItemTxt;
    public required Button closeButton;
    public required Button[] buys_Btn;
    public required Label priceX3_Txt, priceX9_Txt, priceX18_Txt;

    /// <summary>Every picture of the item on the packs.</summary>
    public required Image[] IconItems;

    /// <summary>One for each of <see cref="PicturedKinds"/>.</summary>
    public required Sprite[] sprteIconItem;

    Action? moreActionBuy, moreActionNotEnuopResource, moreActionCloseNotEnuopResource;
    int valueReturn, price;
    ItemType typePrice;

    static GameController Root => GameController.instance;

    public static BuyItemBox Setup() => Open("BuyItemBox");

    /// <summary>Offers the box's own three packs, whatever the amount and price that the caller names.</summary>
    /// <param name="typeItemReturn">What is on sale.</param>
    /// <param name="valueReturn">How many the caller offers; the packs decide.</param>
    /// <param name="typePrice">What the caller would be paid in; the packs cost crystals.</param>
    /// <param name="price">What the caller would ask; the packs have their own prices.</param>
    /// <param name="moreActionCloseNotEnuopResource">Runs when the player comes back from the store.</param>
    /// <param name="moreActionBuy">Runs after a purchase.</param>
    /// <param name="moreActionNotEnuopResource">Runs when the player leaves for the store to get crystals.</param>
    public void Show(
        ItemType typeItemReturn, int valueReturn, ItemType typePrice, int price,
        Action? moreActionCloseNotEnuopResource = null, Action? moreActionBuy = null,
        Action? moreActionNotEnuopResource = null)
    {
        (this.valueReturn, this.typePrice, this.price) = (valueReturn, typePrice, price);
        iconItemShow.Sprite = Root.dataContants.GetSpriteItem(typeItemReturn);
        nameItemTxt.Text = $"{typeItemReturn}";
        this.moreActionCloseNotEnuopResource = moreActionCloseNotEnuopResource;
        this.moreActionBuy = moreActionBuy;
        this.moreActionNotEnuopResource = moreActionNotEnuopResource;
        closeButton.OnClick.RemoveAll();
        closeButton.OnClick.Add(Close);
        SetUpPack(typeItemReturn);
    }

    protected override void OnStart()
    {
        base.OnStart();
        backObj.timeAnimClose = SlideSeconds;
    }

    protected override void DoAppear() => Slide(HiddenY, ShownY, Ease.OutBack);

    protected override void ActionDoOff() => Slide(ShownY, HiddenY, Ease.InBack);

    void Slide(float from, float to, Ease ease)
    {
        mainPanel?.KillTweens();
        mainPanel?.LocalPosition = new(0, from, 0);
        mainPanel?.MoveLocalY(to, SlideSeconds).Ease(ease).Unscaled();
    }

    void SetUpPack(ItemType type)
    {
        if (Array.IndexOf(PicturedKinds, type) is >= 0 and var picture)
            foreach (var icon in IconItems)
                icon.Sprite = sprteIconItem[picture];

        Label[] priceTexts = [priceX3_Txt, priceX9_Txt, priceX18_Txt];
        var share = Root.vipController.DiscountBuyItemSP / -100 + 1;
        foreach (var (index, pack) in Packs.Index())
        {
            var price = (int)(share * pack.Price);
            priceTexts[index].Text = $"{price}";
            buys_Btn[index].OnClick.RemoveAll();
            buys_Btn[index].OnClick.Add(() => BuyHandle(type, price, pack.Count, index));
        }
    }

    void BuyHandle(ItemType type, int price, int count, int index)
    {
        // The box shows its packs until it has slid away, and a second tap in that time would sell the pack again.
        if (IsClosing)
            return;
        var profile = Root.userProfile;
        if (profile.GetValueItem(ItemType.Diamod) < price)
        {
            Context.Confirm.AddMessageNoCrystals("Not Enough", "You need more Crystal !", () => GoToStore(type));
            return;
        }
        profile.AddValueItem(ItemType.Diamod, -price);
        profile.AddValueItem(type, count);
        Root.effectItemController.SpawnItemFlyWithTextNum(type, buys_Btn[index].SceneObject.Position, $"{count}");
        moreActionBuy?.Invoke();
        Close();
    }

    void GoToStore(ItemType type)
    {
        Close();
        moreActionNotEnuopResource?.Invoke();
        if (InappPanel.Current is not { } store)
            return;
        store.ReloadUI();
        InappPanel.Visit(() =>
        {
            moreActionCloseNotEnuopResource?.Invoke();
            Setup().Show(
                type, valueReturn, typePrice, price, moreActionCloseNotEnuopResource, moreActionBuy,
                moreActionNotEnuopResource);
        });
    }
}
