namespace Pollaxe.Menus.Boxes;

/// <summary>The larger confirm box, which can present a newly unlocked ship.</summary>
public sealed class ConfirmBigBox : QuestionBox<ConfirmBigBox>
{
    public required Image iconShipUnlock_Img;
    public required Label nameShip_Txt;

    public static ConfirmBigBox Setup() => Open("ConfirmBigBox");

    public ConfirmBigBox AddMessage(string str, string message, string yes = "Yes", string no = "No") =>
        Notify(str, message, yes, no);

    public ConfirmBigBox AddMessageYes(
        string str, string message, Context.OnDeletegateObject? onYesClick = null, object? yesObject = null,
        string yes = "Yes") =>
        AddOkMessage(str, message, onYesClick, yesObject, yes);

    /// <summary>
    /// Sets only the picture and the name; title, message and buttons stay as another call on this
    /// box left them.
    /// </summary>
    public ConfirmBigBox AddMessageYesNewShip(Sprite iconShip, string nameShip)
    {
        iconShipUnlock_Img.Sprite = iconShip;
        // Must follow the sprite's assignment, since the size is taken from the picture then in
        // place.
        iconShipUnlock_Img.SetNativeSize();
        nameShip_Txt.Text = nameShip;
        return this;
    }

    /// <summary>
    /// Only shrinks the panel; the layer itself is deactivated by BackObj once timeAnimClose has
    /// passed.
    /// </summary>
    protected override void ActionDoOff() => ScaleOut();
}
