namespace Pollaxe.Services.Purchases;

/// <summary>Offers a player who is short of crystals the first pack that covers the shortfall.</summary>
public sealed class SuggestBuyDiamodBox : BaseBox<SuggestBuyDiamodBox>
{
    public required SceneObject blackGround;
    public required Label valuePackText;
    public required Label priceText;
    public required Button buyButton;

    Action? moreActionOff;
    string myIAPID = "";
    bool isBought;

    static InappController Store => GameController.instance.iapController;

    public static SuggestBuyDiamodBox Setup() => Open("SuggesBuyDiamodBox");

    public static int compare(ComboItemPackInappItem a, ComboItemPackInappItem b) =>
        a.items[0].amount > b.items[0].amount ? 1 : -1;

    /// <param name="moreActionOff">Runs once: as the box closes or, after a purchase, as its confirmation does.</param>
    public SuggestBuyDiamodBox Show(int diamodRequire, Action? moreActionOff)
    {
        (this.moreActionOff, isBought) = (moreActionOff, false);
        var (pack, amount) = Choose(diamodRequire);
        valuePackText.Text = $"{amount}";
        priceText.Text = Store.GetPrice(pack.InappItemID);
        buyButton.OnClick.RemoveAll();
        buyButton.OnClick.Add(() => Store.BuyCoin(myIAPID = pack.InappItemID));
        return this;
    }

    public SuggestBuyDiamodBox EnableBackground()
    {
        blackGround.Active = true;
        return this;
    }

    protected override void Started() => this.RegisterListener(EventID.BUY_IAP_SUCCESS, OnPurchase);

    protected override void OnStart()
    {
        base.OnStart();
        backObj.timeAnimClose = ScaleSeconds;
    }

    protected override void ActionDoOff()
    {
        if (!isBought)
            moreActionOff?.Invoke();
        ScaleOut();
    }

    static (ComboItemPackInappItem Pack, int Amount) Choose(int shortfall)
    {
        var packs = Store.inAppdatabase.comboItemPackInappList.FindAll(pack => pack.isPackCrystalOnly);
        foreach (var pack in packs)
        {
            if (Offered(pack) >= shortfall)
                return (pack, Offered(pack));
            if (pack.items[0].amount >= shortfall)
                return (pack, pack.items[0].amount);
        }
        return (packs[^1], Offered(packs[^1]));

        static int Offered(ComboItemPackInappItem pack) =>
            (pack.IsOfferOpen ? pack.oneTimeOfferItems : pack.items)[0].amount;
    }

    void OnPurchase(object? fullId)
    {
        // A box that is closing unbought has already resumed its caller, and must not hand it on to run once more.
        if (IsClosing || !InappController.FullId(myIAPID).Equals(fullId))
            return;
        isBought = true;
        Close();
        if (moreActionOff is not { } resume)
            return;

        // The confirm box is shared, and would run the action again at each of its later closes.
        var confirmation = Context.Confirm;
        confirmation.moreActionOff = () =>
        {
            confirmation.moreActionOff = null;
            resume();
        };
    }
}
