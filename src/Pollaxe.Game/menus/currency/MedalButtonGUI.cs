namespace Pollaxe.Menus.Currency;

/// <summary>The medal counter. It hides itself, and shows only in a scene that activates it again.</summary>
public sealed class MedalButtonGUI : CurrencyButton
{
    public Label? amountText;

    protected override void Created()
    {
        InitButton();
        SceneObject.Active = false;
    }

    protected override void Activated() => ShowMedals();

    protected override void Started() => GameUtils.AddHandler<GameEvent.OnIAPSucsses>(_ => ShowMedals());

    protected override void OnClick() => OpenStore(HomeMessages.InappMessage.InappTab.ITEM);

    void ShowMedals() => amountText?.Text = $"{PollaxeDataManager.Medal}";
}
