namespace Pollaxe.Menus.Currency;

/// <summary>The energy counter, with the times until the next point and until the cap.</summary>
public sealed class RegenButtonGUI : CurrencyButton
{
    static readonly EventID[] Changes =
    [
        EventID.PREIUM_PACK_BOUTH, EventID.ENERGY_CHANGE, EventID.EVENT_HACK_CURRENT_ENEGRY, EventID.UP_LEVEL_VIP_DONE,
    ];

    public required Label regenText;
    public required Label timeNextEnergyText;
    public required Label timeFullEnergyText;

    /// <summary>Holds the two times, and shows while energy is coming back.</summary>
    public required SceneObject panelTimeCountDown;

    public Image? iconInfinity;
    public SceneObject? plusObj;

    public Button? plusButton => btnOpenInApp;

    static int Missing => Profile.GetEnergyMax() - Profile.GetEnergy();

    static bool IsUnlimited => PollaxeDataManager.HasPrenium || PollaxeDataManager.CheckItemUnlimited(ItemType.Energy);

    /// <summary>The scene calls this once, when the game root is ready.</summary>
    public void Init()
    {
        InitButton();
        foreach (var change in Changes)
            this.RegisterListener(change, _ => UpdateRegen(isEffect: false));
        this.RegisterListener(EventID.ENERGY_TIME_COUNTDOWN, left => UpdateTimeCountDown((TimeSpan)left!));
        FollowStorePanel(ActivePlusButton);
    }

    public void ActivePlusButton(bool isActive)
    {
        SetInteractable(isActive);
        plusObj?.Active = isActive;
    }

    /// <param name="isEffect">Makes no difference: energy never rolls.</param>
    public void UpdateRegen(bool isEffect)
    {
        if (SceneObject.ActiveInScene)
            WhenRootIsReady(ShowEnergy);
    }

    public void UpdateTimeCountDown(TimeSpan timeSpan)
    {
        ShowTimeNext(timeSpan);
        ShowTimeFullEnergy(timeSpan);

        // The times are shown only while energy comes back: at the cap or with endless energy they would stand
        // frozen at their last second, counting towards nothing.
        if (CanShowTimeEnergy() && !IsUnlimited)
            panelTimeCountDown.Active = true;
    }

    public void ShowTimeNext(TimeSpan timeSpan) => timeNextEnergyText.Text = $"Next: {Clock(timeSpan)}";

    public void ShowTimeFullEnergy(TimeSpan timeSpan)
    {
        var perPoint = GameController.instance.enegryTimeController.timeSpan;
        if (Missing > 0)
            timeFullEnergyText.Text = $"Full: {Clock(timeSpan + perPoint * (Missing - 1))}";
    }

    public bool CanShowTimeEnergy() => Missing > 0 && !panelTimeCountDown.Active;

    protected override void Activated() => UpdateRegen(isEffect: false);

    protected override void OnClick() => Context.EnegryBox.Show(null, null, isCloseNow: false);

    static string Clock(TimeSpan span) => $"{span.Hours}:{span.Minutes}:{span.Seconds}";

    void ShowEnergy()
    {
        var unlimited = IsUnlimited;
        iconInfinity?.SceneObject.Active = unlimited;
        regenText.SceneObject.Active = !unlimited;
        regenText.Text = $"{Profile.GetEnergy()}/{Profile.GetEnergyMax()}";
        if (unlimited || Missing <= 0)
            panelTimeCountDown.Active = false;
    }
}
