using Pollaxe.Data.Encodings;
using static Pollaxe.Core.Messages.HomeMessages;

namespace Pollaxe.Rewards.Gifts;

/// <summary>Shows a bundle of items and pays it once, to a player who has made a purchase.</summary>
public class GiftInMapPanel : Component
{
    /// <summary>What opens the panel. It goes when the bundle has been claimed.</summary>
    public SceneObject? Button_show;

    /// <summary>Part of the stored key, so that two panels can each give the same bundle.</summary>
    public string giftStoreID = "GiftInChoose";

    public int giftID;
    public bool showWhenClaimed = true;
    public bool isInited;
    public required GiftInMapDatabse _giftDB;
    public required Template<GiftInMapPerView> _viewPrefab;
    public required SceneObject view;
    public required Button UI_button_claim;

    readonly List<GiftInMapPerView> giftViews = [];

    bool IsClaimed => GetGiftGet(giftID);

    public List<ItemGiftDetail>? GetItemsBuyID(int ID) =>
        _giftDB.itemDetailLists.Find(bundle => bundle.ID == ID)?.itemDetails;

    public bool GetGiftGet(int ID) => PrefsEncoding.GetBool(ClaimedKey(ID));

    public void SetGiftGet(int ID, bool value) => PrefsEncoding.SetBool(ClaimedKey(ID), value);

    /// <summary>With an id that is not in the table the panel stays empty, and nothing can be claimed.</summary>
    public virtual void Init()
    {
        if (GetItemsBuyID(giftID) is not { } bundle)
            return;
        foreach (var detail in bundle)
        {
            var row = _viewPrefab.Instantiate(view);
            row.Init(detail);
            row.SetClaim(!IsClaimed);
            giftViews.Add(row);
        }
        isInited = true;
        InitState();
    }

    public virtual void InitState()
    {
        if (!isInited)
            return;
        UI_button_claim.Interactable = !IsClaimed;
        // Hidden at every refresh, and not only at the claim: otherwise the button would be back after a restart,
        // opening a bundle that is already paid and can no longer be claimed.
        Button_show?.Active = !IsClaimed;
    }

    public virtual bool CheckClaim() => PollaxeDataManager.IAP_Time > 0;

    public virtual void ClaimGift()
    {
        FunctionHelper.ShowDebug($"get claim gift,IAP TIme={PollaxeDataManager.IAP_Time}");
        if (!CheckClaim())
        {
            Context.Confirm.AddMessageYes("", "RECHARGE TO CLAIM", _ => LeaveForStore(), yes: "GO");
            return;
        }
        GiveRows();
        MarkClaimed();
        var refresh = GameEvent.OnIAPSucsses.Instance;
        (refresh.googleItemID, refresh.IAPObject) = ("", null);
        GameUtils.RaiseMessage(refresh);
    }

    public virtual void Show(bool isShow)
    {
        if (showWhenClaimed)
        {
            SceneObject.Active = isShow;
            return;
        }
        if (IsClaimed)
            return;
        SceneObject.Active = isShow;
        InitState();
    }

    /// <summary>Does nothing: <see cref="Show"/> decides.</summary>
    public void canShow() { }

    /// <summary>Grants every row of the bundle.</summary>
    protected void GiveRows() => giftViews.ForEach(row => row.Get());

    /// <summary>Marks the bundle claimed, which disables its claim button.</summary>
    protected void MarkClaimed()
    {
        SetGiftGet(giftID, true);
        InitState();
    }

    // Hidden without its close, the panel would leave its entry on the back stack, and the back key would close
    // nothing.
    protected override void Deactivated()
    {
        if (SceneObject.Get<BackObj>() is { } layer)
            BaseScenes.Remove(layer);
    }

    string ClaimedKey(int ID) => $"GIFTINMAP_ISRECEIVER{giftStoreID}{ID}";

    void LeaveForStore()
    {
        // The store is a page, which would open underneath: the panel stayed over it and its buttons could not be
        // reached.
        Show(false);
        GameUtils.RaiseMessage(new InappMessage { tab = InappMessage.InappTab.PACK });
    }
}
