namespace Pollaxe.Menus.Currency;

/// <summary>A counter of the top bar: a button that leads to more of its currency, or else a plain display.</summary>
public abstract class CurrencyButton : Component
{
    public bool canClickIAP = true;

    /// <summary>The plus sign, which a plain display hides.</summary>
    public Image? image_plus;

    /// <summary>Its own button; null on a plain display.</summary>
    public Button? btnOpenInApp => SceneObject.Get<Button>();

    protected static UserProfile Profile => GameController.instance.userProfile;

    protected static void OpenStore(HomeMessages.InappMessage.InappTab tab) =>
        GameUtils.RaiseMessage(new HomeMessages.InappMessage { tab = tab });

    protected abstract void OnClick();

    protected void InitButton()
    {
        if (canClickIAP)
        {
            btnOpenInApp?.OnClick.Add(OnClick);
            return;
        }
        image_plus?.SceneObject.Active = false;
        btnOpenInApp?.RemoveFromObject();
    }

    protected void SetInteractable(bool interactable) => btnOpenInApp?.Interactable = interactable;

    /// <summary>The first scene shows its counters before there is a profile to read.</summary>
    protected void WhenRootIsReady(Action action)
    {
        if (IsRootReady())
            action();
        else
            StartRoutine(Helper.StartAction(action, IsRootReady));

        static bool IsRootReady() => GameController.instance is { isInited: true };
    }

    /// <summary>Tells the listener whether the store can be opened, each time that it opens or closes.</summary>
    protected void FollowStorePanel(Action<bool> setActive)
    {
        this.RegisterListener(EventID.IAP_PANEL_OPEN, _ => setActive(false));
        this.RegisterListener(EventID.IAP_PANEL_CLOSE, _ => setActive(true));
    }
}
