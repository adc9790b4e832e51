using Pollaxe.Services.Purchases;
using static Pollaxe.Core.Utilities.FunctionHelper;
using static Pollaxe.Data.PollaxeDataManager;

namespace Pollaxe.Rewards.Sales;

/// <summary>
/// Offers another product each day at its sale price, for half a day or until it is bought. Its object is the way to
/// the offer, and is hidden while there is none.
/// </summary>
public sealed partial class InappDailySale : Component
{
    const int LastLevelWithoutSales = 5;
    const int WindowHours = 12;

    /// <summary>A window starts no later than this before midnight, so it never reaches into the next day.</summary>
    const int LatestStartHours = WindowHours + 1;

    /// <summary>The short ids of the products that take turns. One that cannot be offered loses its turn.</summary>
    public required string[] SaleIDs;

    public required DailySaleView Object_DailySaleView;
    public required Label UI_text_countdownTime;

    readonly ClockText clock = new();
    InappItemObject?[] allIAPCanSale = [];
    int dailySale_currentIndex;
    DateTime dailySale_lastUpdate;

    /// <summary>Whether the store-ready callback has filled the prices.</summary>
    public bool isLoadedPrice { get; private set; }

    public InappItemObject? currentSale { get; private set; }

    public string? currentIAPID => currentSale?.InappItemID;

    static InappController Store => GameController.instance.iapController;

    int saleSize => allIAPCanSale.Length;

    TimeSpan TimeLeft => dailySale_lastUpdate.AddHours(WindowHours) - Device.SteadyNow;

    public void ShowDailySale() => Object_DailySaleView.Show();

    public void HideDailySale() => Object_DailySaleView.Hide();

    public void BuyCurrentSale()
    {
        if (currentIAPID is not null)
            Store.BuySaleProduct(currentIAPID);
    }

    /// <summary>Moves on to the next offer without waiting for its day.</summary>
    public void TestNewSale()
    {
        GetNewSale();
        Present();
    }

    public bool IsNewDay() => TimeManager.IsPassTheDay(dailySale_lastUpdate, Device.SteadyNow);

    /// <summary>In whole hours, 0 to 23.</summary>
    public int TimeToMidNight()
    {
        var now = Device.SteadyNow;
        return Math.Min((int)(now.Date.AddDays(1) - now).TotalHours, TimeSpan.HoursPerDay - 1);
    }

    /// <summary>Opens the window of the next product that can be offered. With none, nothing changes.</summary>
    public void GetNewSale()
    {
        var next = DailySaleCurrentSaleIndex + 1;
        if (next < 0 || next >= saleSize)
            next = 0;
        var index = Enumerable.Range(next, saleSize).Select(turn => turn % saleSize).FirstOrDefault(CanOffer, -1);
        if (index < 0)
            return;

        var (now, hours) = (Device.SteadyNow, TimeToMidNight());
        DailySaleCurrentSaleIndex = dailySale_currentIndex = index;
        DailySaleLastUpdate = dailySale_lastUpdate =
            hours > LatestStartHours ? now : now.Date.AddDays(1).AddHours(-LatestStartHours);
        (DailySaleIsBuy, DailySaleShowTime) = (false, 0);
        ShowDebug($"next sale ID={index},time2Mid9= {hours},lastUpdate= {dailySale_lastUpdate}");
    }

    /// <summary>Only a bundle of ships stays bought.</summary>
    public bool checkProductBought(InappItemObject product)
    {
        if (product is not ComboShipInappItem { productType: ProductType.NonConsumable } combo)
            return false;
        ShowDebug($"checking {combo.decription}{combo.ID}");
        return InappController.HaveProductIDCache(combo.ID);
    }

    protected override void Started()
    {
        if (GameController.instance.userProfile.GetLevelUnlocked(0) <= LastLevelWithoutSales)
        {
            Withdraw();
            return;
        }

        var products = Store.inAppdatabase.allIAP;
        allIAPCanSale = [.. SaleIDs.Select(id => products.Find(each => each.InappItemID == id && each.haveSale))];
        if (!Store.isInited)
            Store.onInitSuccess = () =>
            {
                isLoadedPrice = true;
                ShowPrices();
            };

        (dailySale_currentIndex, dailySale_lastUpdate) = (DailySaleCurrentSaleIndex, DailySaleLastUpdate);
        if (dailySale_currentIndex < 0 || IsNewDay())
        {
            ShowDebug(dailySale_currentIndex < 0 ? "not ever spawn dailySale,spawn new" : "new day,spawn new");
            GetNewSale();
        }
        ShowDebug($"current daily {dailySale_currentIndex}");
        if (DailySaleIsBuy)
        {
            Withdraw();
            return;
        }
        Present();
    }

    protected override void Frame()
    {
        var left = TimeLeft;
        UI_text_countdownTime.SceneObject.Active = left >= TimeSpan.Zero;
        // The popup is closed with its way in: left open, it went on selling an offer whose window was over.
        if (left < TimeSpan.Zero)
            Withdraw();
        else
            UI_text_countdownTime.Text = clock.Of(left);
    }

    bool CanOffer(int index) =>
        allIAPCanSale.ElementAtOrDefault(index) is { } product and not ShipInappItem && !checkProductBought(product);

    /// <summary>Its popup opens by itself on every other arrival from the home screen.</summary>
    void Present()
    {
        if (!CanOffer(dailySale_currentIndex))
        {
            Withdraw();
            return;
        }
        SceneObject.Active = true;
        LoadSaleView(dailySale_currentIndex);
        GameUtils.AddHandler<GameEvent.OnIAPSucsses>(OnPurchase);
        if (DataManager.preSceneName == GameUtils.SceneName.HOME_SCENE && int.IsOddInteger(++DailySaleShowTime))
            ShowDailySale();
    }

    void OnPurchase(GameEvent.OnIAPSucsses message)
    {
        if (!SceneObject.Active || currentSale is not { ID: var offered })
            return;
        var isOwnedNow = message.IAPObject is { productType: ProductType.NonConsumable } bought && bought.ID == offered;
        if (!isOwnedNow && message.googleItemID != InappController.GetSaleID(offered))
            return;
        DailySaleIsBuy = true;
        Withdraw();
    }

    void Withdraw()
    {
        HideDailySale();
        SceneObject.Active = false;
    }
}
