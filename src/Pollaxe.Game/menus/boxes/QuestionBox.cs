/*
 * Each filling writes the texts, stores the answer callbacks with the object each is to receive,
 * and ends in ShowButtons, which sets the buttons and turns the background on. A click then asks
 * TakeAnswer, and only if that is true invokes the stored callback; a null callback does nothing.
 * The fields and button states outlive a filling, so the next one has to undo what it left, such
 * as the picture on the yes button. Deriving classes can override SetPlainTexts and ShowButtons to
 * alter the fillings.
 */
namespace Pollaxe.Menus.Boxes;

/// <summary>
/// What the two confirm boxes share: a title, a message and up to two answers. Each filling returns the box.
/// </summary>
public abstract class QuestionBox<TBox> : BaseBox<TBox> where TBox : QuestionBox<TBox>
{
    /// <summary>Its parent object is the title row.</summary>
    public required Label titleMessage;

    public required Label messageLabel;
    public required SceneObject yesButton;
    public required SceneObject noButton;
    public required Label yesLabel;
    public required Label noLabel;
    public required SceneObject blackGround;
    public Image? yesIcon;
    public Button? closeButton;

    /// <summary>
    /// OfferYes replaces only the yes pair, since it hides the no button; OfferYesNo replaces all
    /// four, so nothing stays from an earlier question.
    /// </summary>
    Context.OnDeletegateObject? _onYesClick;
    Context.OnDeletegateObject? _onNoClick;
    object? _yesObject;
    object? _noObject;

    /// <summary>A message with one answer.</summary>
    public TBox AddOkMessage(
        string str, string message, Context.OnDeletegateObject? onYesClick = null, object? yesObject = null,
        string yes = "OK")
    {
        SetPlainTexts(str, message);
        return OfferYes(onYesClick, yesObject, yes, showClose: false);
    }

    public TBox AddMessageYesNo(
        string str, string message, Context.OnDeletegateObject? onYesClick = null, object? yesObject = null,
        Context.OnDeletegateObject? onNoClick = null, object? noObject = null, string yes = "Yes", string no = "No",
        bool showClose = false)
    {
        SetPlainTexts(str, message);
        CaptionYes(yes);
        return OfferYesNo(onYesClick, yesObject, onNoClick, noObject, no, showClose);
    }

    /// <summary>A question whose yes button carries a picture, such as the currency of a price.</summary>
    public TBox AddMessageYesIconNo(
        string str, string message, Context.OnDeletegateObject? onYesClick, object? yesObject,
        Context.OnDeletegateObject? onNoClick, object? noObject, Sprite yes, string yesString, string no,
        bool showClose = false)
    {
        SetPlainTexts(str, message);
        // Sets the caption directly, because CaptionYes would hide the picture that is shown
        // below.
        yesLabel.Text = yesString;
        yesIcon?.Sprite = yes;
        yesIcon?.SceneObject.Active = true;
        return OfferYesNo(onYesClick, yesObject, onNoClick, noObject, no, showClose);
    }

    /// <summary>
    /// The base ShowButtons ends with this, so a filled box already has its background; calling it
    /// again changes nothing.
    /// </summary>
    public TBox EnableBackground()
    {
        blackGround.Active = true;
        // Holds only while a deriving class names itself as TBox; the constraint alone would let
        // it name a sibling, and this cast would then throw.
        return (TBox)this;
    }

    public void OnClickYesButton()
    {
        if (TakeAnswer())
            _onYesClick?.Invoke(_yesObject);
    }

    public void OnClickNoButton()
    {
        if (TakeAnswer())
            _onNoClick?.Invoke(_noObject);
    }

    protected override void OnStart()
    {
        base.OnStart();
        backObj.timeAnimClose = ScaleSeconds;
    }

    protected virtual void SetPlainTexts(string str, string message) =>
        (titleMessage.Text, messageLabel.Text) = (str, message);

    /// <summary>The last step of every filling.</summary>
    protected virtual TBox ShowButtons(bool yes, bool no, bool close)
    {
        (yesButton.Active, noButton.Active) = (yes, no);
        closeButton?.SceneObject.Active = close;
        return EnableBackground();
    }

    /// <summary>A message with only the corner button to close it.</summary>
    protected TBox Notify(string str, string message, string yes, string no)
    {
        SetPlainTexts(str, message);
        CaptionYes(yes);
        noLabel.Text = no;
        // Leaves the stored callbacks alone, since neither answer button is shown.
        return ShowButtons(yes: false, no: false, close: true);
    }

    protected TBox OfferYes(Context.OnDeletegateObject? onYesClick, object? yesObject, string yes, bool showClose)
    {
        (_onYesClick, _yesObject) = (onYesClick, yesObject);
        CaptionYes(yes);
        return ShowButtons(yes: true, no: false, showClose);
    }

    TBox OfferYesNo(
        Context.OnDeletegateObject? onYesClick, object? yesObject, Context.OnDeletegateObject? onNoClick,
        object? noObject, string no, bool showClose)
    {
        (_onYesClick, _yesObject, _onNoClick, _noObject) = (onYesClick, yesObject, onNoClick, noObject);
        noLabel.Text = no;
        return ShowButtons(yes: true, no: true, showClose);
    }

    void CaptionYes(string yes)
    {
        yesLabel.Text = yes;
        yesLabel.SceneObject.Active = true;
        // Takes away the picture that AddMessageYesIconNo may have left, so a plain caption does
        // not sit beside an old icon.
        yesIcon?.SceneObject.Active = false;
    }
}
