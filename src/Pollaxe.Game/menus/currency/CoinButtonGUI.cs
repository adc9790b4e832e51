/*
 * Shows the profile's coins in coinText, counting to the new balance when a gold message or a coin
 * event arrives; a click opens the store at its coin tab.
 */
namespace Pollaxe.Menus.Currency;

/// <summary>The coin counter.</summary>
public sealed class CoinButtonGUI : BalanceButton
{
    public required Label coinText;
    public bool isInit;

    protected override int Balance => Profile.GetCoin();

    protected override Label Text => coinText;

    public override void Init()
    {
        base.Init();
        GameUtils.AddHandler<HomeMessages.GoldMessage>(_ => UpdateGold(isEffect: true));
        this.RegisterListener(EventID.EVENT_HACK_COIN, _ => UpdateGold(isEffect: true));
        isInit = true;
    }

    public void UpdateGold(bool isEffect) => Show(isEffect);

    protected override void OnClick() => OpenStore(HomeMessages.InappMessage.InappTab.COIN);
}
