namespace Pollaxe.Menus.Boxes;

/// <summary>The message and question popup of every scene.</summary>
public sealed class ConfirmBox : QuestionBox<ConfirmBox>
{
    const int DiamondIcon = 0, CoinIcon = 1;
    const string BuyCrystal = "BUY CRYSTAL";

    /// <summary>The row of the information picture.</summary>
    public required SceneObject objIcon;

    public required Image iconInfo;
    public required Sprite[] arrIconMoney;
    public StackLayout? layout;

    /// <summary>Runs at the start of every close, until a caller replaces it.</summary>
    public Action? moreActionOff;

    /// <summary>Runs once, when the box has gone. Work that opens this box again belongs here.</summary>
    public Action? actionHide;

    Action? actionCloseButton;

    public static ConfirmBox Setup() => Open("ConfirmBox");

    public ConfirmBox AddMessage(string message, string str = "", string yes = "Yes", string no = "No") =>
        Notify(str, message, yes, no);

    /// <summary>
    /// A message with one answer. With an empty message the title takes its place; null keeps the old texts.
    /// </summary>
    public ConfirmBox AddMessageYes(
        string? str, string? message, Context.OnDeletegateObject? onYesClick = null, object? yesObject = null,
        string yes = "Yes")
    {
        SetCollapsingTexts(str, message);
        return OfferYes(onYesClick, yesObject, yes, showClose: false);
    }

    /// <summary>
    /// Like <see cref="AddMessageYes"/>, with a corner button that closes it and then runs its own action.
    /// </summary>
    public ConfirmBox AddMessageYesHasCloseButton(
        string? str, string? message, Context.OnDeletegateObject? onYesClick = null, object? yesObject = null,
        string yes = "Yes", Action? actionCloseButton = null)
    {
        SetCollapsingTexts(str, message);
        OfferYes(onYesClick, yesObject, yes, showClose: true);
        this.actionCloseButton = actionCloseButton;
        closeButton?.OnClick.RemoveAll();
        closeButton?.OnClick.Add(OnClickCornerButton);
        return this;
    }

    /// <summary>
    /// Like <see cref="AddMessageYesHasCloseButton"/>, with a picture: a currency's own, or else the given one.
    /// </summary>
    public ConfirmBox AddMessageIconInfo(
        string? str, string? message, bool isIcon, ItemType itemType, Sprite? icon = null,
        Context.OnDeletegateObject? onYesClick = null, object? yesObject = null, string yes = "Yes",
        Action? actionCloseButton = null)
    {
        AddMessageYesHasCloseButton(str, message, onYesClick, yesObject, yes, actionCloseButton);
        ControllLayout(false);
        iconInfo.Sprite = itemType switch
        {
            ItemType.Diamod => arrIconMoney[DiamondIcon],
            ItemType.Coin => arrIconMoney[CoinIcon],
            _ => icon,
        };
        objIcon.Active = isIcon && iconInfo.Sprite is not null;
        return this;
    }

    /// <summary>
    /// Every shortage of crystals looks alike: the crystal, the words of the place that asks, and the way to the store.
    /// </summary>
    public ConfirmBox AddMessageNoCrystals(string str, string message, Action goToStore, Action? actionCloseButton = null) =>
        AddMessageIconInfo(str, message, isIcon: true, ItemType.Diamod, onYesClick: _ => goToStore(), yes: BuyCrystal,
            actionCloseButton: actionCloseButton);

    public void ControllLayout(bool isEnable) => layout?.SizesChildren = isEnable;

    protected override void ActionDoOff()
    {
        moreActionOff?.Invoke();
        ScaleOut()?.Then(OnScaledOut);
    }

    protected override ConfirmBox ShowButtons(bool yes, bool no, bool close)
    {
        ControllLayout(true);
        objIcon.Active = false;

        // The corner button keeps the listener of the last filling that wired it, and would otherwise run that
        // filling's action under a message that has none.
        actionCloseButton = null;
        return base.ShowButtons(yes, no, close);
    }

    // Only these fillings show or hide the title's row; the plain ones leave it as it is.
    void SetCollapsingTexts(string? str, string? message)
    {
        if (message is null)
            return;
        var (title, text) = message is "" ? ("", str ?? "") : (str ?? "", message);
        SetPlainTexts(title, text);
        titleMessage.SceneObject.Parent?.Active = title != "";
    }

    void OnClickCornerButton()
    {
        if (TakeAnswer())
            actionCloseButton?.Invoke();
    }

    void OnScaledOut()
    {
        // The close wait may have a frame to go, and would take with it whatever the action puts into the box.
        if (IsClosing)
            SceneObject.Active = false;
        (var hidden, actionHide) = (actionHide, null);
        hidden?.Invoke();
    }
}
