namespace Pollaxe.Menus.Currency;

/// <summary>A counter that rolls up or down to its balance when that changes.</summary>
public abstract class BalanceButton : CurrencyButton
{
    const float CountSeconds = 1;

    /// <summary>Where the last count stands. A scene's first count runs up from 0.</summary>
    int _valueCache;

    /// <summary>The balance at the last purchase.</summary>
    int remeberValue;

    protected abstract int Balance { get; }

    protected abstract Label Text { get; }

    /// <summary>The scene calls this once, when the game root and the scene's router are ready.</summary>
    public virtual void Init()
    {
        InitButton();
        remeberValue = Balance;
        GameUtils.AddHandler<GameEvent.OnIAPSucsses>(_ => CheckPurchase());
        this.RegisterListener(EventID.INTERACT_FALSE_BTN_INAPP, _ => SetInteractable(false));
    }

    protected override void Activated() => Show(isEffect: false);

    protected void Show(bool isEffect)
    {
        if (!SceneObject.ActiveInScene)
            Write(Balance);
        if (isEffect)
            CountTo(Balance);
        else
            WhenRootIsReady(() => Write(Balance));
    }

    void CountTo(int balance)
    {
        // A float cannot hold every balance, so the tween carries only the share of the way.
        var (from, way) = (_valueCache, (double)balance - _valueCache);
        Tween.Number(0, 1, CountSeconds, share => Write(_valueCache = (int)(from + Math.Round(way * share))))
            .Ease(Ease.OutExpo).Unscaled().For(this);
    }

    void CheckPurchase()
    {
        Show(isEffect: Balance != remeberValue);
        remeberValue = Balance;
    }

    void Write(int value) => Text.Text = $"{value}";
}
