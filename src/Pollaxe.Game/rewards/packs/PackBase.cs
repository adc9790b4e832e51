using Pollaxe.Services.Purchases;

namespace Pollaxe.Rewards.Packs;

/// <summary>
/// A one-screen offer of the store. It lives on the game root and hears of its purchase in every scene; the goods
/// themselves come from the catalogue.
/// </summary>
public abstract class PackBase : Component
{
    public required TypePack typePack;

    /// <summary>The short id of its product, from <see cref="Init"/> on.</summary>
    public string inappID = "";

    public float salePercent;

    // A popup goes with its scene. Kept from the scene that first showed it, the pack would show a popup that is gone,
    // and its buttons in every later scene would open nothing.
    /// <summary>Its popup, once the running scene has shown it.</summary>
    public BasePackView? view { get => field.OrNull(); private set; }

    static InappController Store => GameController.instance.iapController;

    /// <summary>It may run more than once.</summary>
    public virtual void Init()
    {
        Listen();
        FunctionHelper.ShowDebug($"{typePack}");
        inappID = Store.inAppdatabase.IDIAP_Packs[typePack];
    }

    /// <summary>After each scene load.</summary>
    public virtual void ReloadView() { }

    public virtual string GetPrice() => Store.GetPrice(inappID);

    public virtual void Buy() => Store.BuyCoin(inappID);

    public virtual void Show()
    {
        if (view is null)
        {
            view = OpenView();
            view.InitFirst(this);
        }
        view.Show();
    }

    public InAppStatus GetStatut() => InappController.CheckProductAvailable(InappController.FullId(inappID));

    /// <param name="id">The full id of any product that was paid for.</param>
    public void OnBuySuccess(string? id)
    {
        if (id == InappController.FullId(inappID))
            OnBuySuccessHandle();
    }

    protected virtual void OnBuySuccessHandle() => view?.OnBuySuccessHandle();

    protected override void SceneLoaded(int position)
    {
        Listen();
        ReloadView();
    }

    BasePackView OpenView() => typePack switch
    {
        TypePack.StarterPack => Context.StarterPackView,
        TypePack.BeginnerPack => Context.BeginnerPackView,
        TypePack.PreniumPack => Context.PreniumPackBox,
        _ => throw new InvalidOperationException($"No popup shows the pack {typePack}."),
    };

    // Once a scene, however often it is asked for: the late start's set-up and the scene load each subscribed in the
    // same scene, and a beginner pack bought there was counted twice.
    void Listen()
    {
        this.RemoveListener(EventID.BUY_IAP_SUCCESS, OnPurchase);
        this.RegisterListener(EventID.BUY_IAP_SUCCESS, OnPurchase);
    }

    void OnPurchase(object? fullId) => OnBuySuccess(fullId as string);
}
