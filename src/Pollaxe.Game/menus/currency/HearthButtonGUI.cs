/*
 * Shows the amount of hearthItem and counts to it when a crystal event arrives. A click opens the
 * store at its item tab. The button is off while the store panel is open, and
 * INTERACT_TRUE_BTN_INAPP undoes the disabling that BalanceButton listens for.
 */
namespace Pollaxe.Menus.Currency;

/// <summary>The crystal counter.</summary>
public sealed class HearthButtonGUI : BalanceButton
{
    public required Label hearthText;
    public required SelectItemType hearthItem;
    public SceneObject? plusObj;

    public Button? plusButton => btnOpenInApp;

    protected override int Balance => hearthItem.Amount;

    protected override Label Text => hearthText;

    public override void Init()
    {
        base.Init();
        this.RegisterListener(EventID.DIAMOD_CHANGE, _ => UpdateHeart(isEffect: true));
        this.RegisterListener(EventID.EVENT_HACK_DIAMOD, _ => UpdateHeart(isEffect: true));
        this.RegisterListener(EventID.INTERACT_TRUE_BTN_INAPP, _ => SetInteractable(true));
        FollowStorePanel(ActivePlusButton);
    }

    public void UpdateHeart(bool isEffect) => Show(isEffect);

    public void ActivePlusButton(bool isActive)
    {
        // Has no effect on a plain display, which has no button; plusObj still follows isActive.
        SetInteractable(isActive);
        plusObj?.Active = isActive;
    }

    protected override void OnClick() => OpenStore(HomeMessages.InappMessage.InappTab.ITEM);
}
