using Pollaxe.Services;
using Pollaxe.Services.Ads;

namespace Pollaxe.Hangar.Prelevel;

/// <summary>One item's row in the pre-level box. It shows one of four controls, and that is its state.</summary>
public sealed class SelectItemButton : Component
{
    const float PulseScale = 1.3f, PulseSeconds = 0.2f;

    public required Label numText;
    public required SceneObject numTextObject;
    public required Image itemImage;
    public required SceneObject buyButton, equipButton, unEquipButton, infinityItemObj;

    /// <summary>Offers one more for a video, unless the item is endless.</summary>
    public required SceneObject watchVideoButton;

    /// <summary>The icon's colours while the item is equipped.</summary>
    public required ColorShift whoperMat;

    /// <summary>What pulses at a tap.</summary>
    public required SceneObject BgButton;

    SelectItemBox? parentPanel;
    SelectItemType? itemType;

    public SelectItemType ItemTypeSelect => itemType ?? throw new InvalidOperationException($"{this} has no item yet.");

    public bool IsEquipped => unEquipButton.Active;

    /// <summary>Whether a premium purchase has made the item free for good.</summary>
    public bool IsPaidFor => ItemTypeSelect.premiumUnlock && DataManager.User_isPremium;

    ItemType Kind => ItemTypeSelect.itemType;
    int Amount => ItemTypeSelect.Amount;
    bool IsEndless => PollaxeDataManager.CheckItemUnlimited(Kind) || IsPaidFor;

    public void Init(SelectItemType item, SelectItemBox box)
    {
        (itemType, parentPanel) = (item, box);
        this.RegisterListener(EventID.BUY_IAP_ON_SUCCESS_FUNC_CALLED, _ => Refresh());
        itemImage.Sprite = item.sprite;
        Refresh();
    }

    /// <summary>Shows what is held now. An equipped row stays equipped, unless its item has become endless.</summary>
    public void Refresh()
    {
        // Redrawn from the count alone, an equipped row would offer its item again while the item is still listed
        // for the run, and one become endless would still be used up.
        if (IsEquipped && (IsEndless || Amount <= 0))
            Release();
        else
            Show(IsEquipped);
    }

    /// <summary>As the box opens: equips the item if it was equipped the last time, and some is left.</summary>
    public void Restore()
    {
        itemImage.Shift = null;
        if (Amount <= 0)
            PollaxeDataManager.SetEquipItem(Kind, 0);
        else if (!IsEndless && PollaxeDataManager.IsEquipItem(Kind))
            OnClickEquipButton();
    }

    /// <summary>Takes the item out of the coming run, and leaves its stored flag alone.</summary>
    public void Release()
    {
        if (!IsEquipped)
            return;
        Show(equipped: false);
        parentPanel?.RemoveItem(ItemTypeSelect);
    }

    public void OnClickEquipButton()
    {
        Pulse();
        if (Amount <= 0)
            return;
        Show(equipped: true);
        parentPanel?.AddItem(this);
        PollaxeDataManager.SetEquipItem(Kind, 1);
    }

    public void OnClickUnEquipButton()
    {
        Pulse();
        Release();
        PollaxeDataManager.SetEquipItem(Kind, 0);
    }

    public void OnClickBuyAction()
    {
        Pulse();
        var (count, price) = BuyItemBox.Packs[0];
        Context.BuyItemBox.Show(
            Kind, count, ItemType.Diamod, price, BackFromStore, Bought, () => parentPanel?.ActiveCanvasGroup(false));

        void Bought()
        {
            Refresh();
            if (Amount == 1)
                OnClickEquipButton();
        }

        void BackFromStore()
        {
            parentPanel?.ActiveCanvasGroup(true);
            SelectItemBox.Setup();
        }
    }

    /// <summary>Offers one more for a video.</summary>
    public void CallWatchVideo()
    {
        if (VideoOffer.CheckOnline() && VideoOffer.CheckLoaded("Yes"))
            IronSrcReward.Instance.Show(null, OnVideoEnded);
    }

    void OnVideoEnded(ShowResult result)
    {
        if (result != ShowResult.Finished)
            return;
        if (Kind != ItemType.UpTo5)
            SelectItemBox.CountForQuests(Kind);
        Analytics.LogBuyItem($"{Kind}");
        GameController.instance.userProfile.AddValueItem(Kind, 1);
        Refresh();
    }

    void Show(bool equipped)
    {
        var isEndless = IsEndless;
        var shown = equipped ? unEquipButton : isEndless ? infinityItemObj : Amount > 0 ? equipButton : buyButton;
        foreach (var control in new[] { buyButton, equipButton, unEquipButton, infinityItemObj })
            control.Active = control == shown;
        watchVideoButton.Active = !isEndless;
        itemImage.Shift = equipped ? whoperMat : null;

        var spare = equipped ? Amount - 1 : Amount;
        numText.Text = isEndless ? "∞" : spare > 0 ? $"{spare}" : "";
        numTextObject.Active = numText.Text != "";
    }

    void Pulse()
    {
        BgButton.KillTweens();
        BgButton.ScaleTo(PulseScale, PulseSeconds).From(1).Loops(2, Loop.Yoyo).Unscaled();
    }
}
