/*
 * Registers templates for the shared boxes in `Resources` and gives other menus `Add` and `As` to
 * make their own in the same way. The two question boxes take the same path: `Answers` makes the
 * buttons, the builder lays out a popup around them, and `Asking` wires both to the box before
 * `As` attaches it. The waiting box goes round that path, being a bare canvas without panel or
 * close button.
 */
using Pollaxe.Content.Kit;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Menus;

/// <summary>The boxes that any scene may open, and the way a kit popup becomes a box.</summary>
public static class CommonBoxes
{
    public static void Register()
    {
        Add("ConfirmBox", Confirm);
        Add("ConfirmBigBox", ConfirmBig);
        // The waiting box has a full path of its own, so it is added directly; `Add` would put the
        // popups' folder in front of it.
        Resources.Add(WaitingBox.TemplatePath, () => new Template(Waiting));
    }

    /// <summary>Registers a popup's template under its name in the popups' folder.</summary>
    public static void Add(string name, Func<SceneObject> build) =>
        Resources.Add(BaseBox.Folder + name, () => new Template(build));

    /// <summary>Makes the popup's frame the box's panel and its corner button the way out.</summary>
    public static SceneObject As(this Popup popup, BaseBox box)
    {
        // The same close button serves the popup and the `BackObj`, so both ways out run whatever
        // is bound to that button.
        box.mainPanel = popup.Panel;
        return popup.SceneObject.With(box, new BackObj { closeBtn = popup.Close });
    }

    static SceneObject Confirm()
    {
        var (yes, no) = Answers();
        var message = Paragraph("");
        var picture = Icon(null, 150);
        // The box gets the whole row as `objIcon` and the image alone as `iconInfo`, so hiding the
        // row takes the glow with it.
        var pictureRow = Box(200, 150, Glow(280, Theme.Accent.WithAlpha(0.5f)), picture).Named("Picture");
        var popup = Popup("ConfirmBox", "", pictureRow, message, Row(Theme.WideGap, no, yes));
        return Asking(popup, yes, no, new ConfirmBox
        {
            titleMessage = popup.Title,
            messageLabel = message,
            yesButton = yes.SceneObject,
            noButton = no.SceneObject,
            yesLabel = yes.Caption,
            noLabel = no.Caption,
            blackGround = popup.Shade.SceneObject,
            objIcon = pictureRow,
            iconInfo = picture,
            arrIconMoney = [Art.Items.Diamond, Art.Items.Coin],
        });
    }

    static SceneObject ConfirmBig()
    {
        var (yes, no) = Answers();
        // The box still receives this button, so it can be shown again without a rebuild.
        no.Hidden();
        var (ship, name) = (Icon(null, 340).Bobbing(), Title("").TextSize(48).Within(500).Tinted(Theme.Gold));
        var message = Paragraph("A new ship has joined your fleet.");
        var stage = Box(Theme.PopupContentWidth, 400, Rays(520, Theme.Gold.WithAlpha(0.6f)), ship);
        var popup = Popup("ConfirmBigBox", "NEW SHIP", stage, name, message, Row(Theme.WideGap, no, yes));
        return Asking(popup, yes, no, new ConfirmBigBox
        {
            titleMessage = popup.Title,
            messageLabel = message,
            yesButton = yes.SceneObject,
            noButton = no.SceneObject,
            yesLabel = yes.Caption,
            noLabel = no.Caption,
            blackGround = popup.Shade.SceneObject,
            iconShipUnlock_Img = ship,
            nameShip_Txt = name,
        });
    }

    static (Button Yes, Button No) Answers() => (Button("OK", Tone.Green).Named("Yes"), Button("No"));

    /// <summary>
    /// The constraint on `TBox` is what lets one method reach the handlers, `yesIcon` and
    /// `closeButton` of either box.
    /// </summary>
    static SceneObject Asking<TBox>(Popup popup, Button yes, Button no, TBox box) where TBox : QuestionBox<TBox>
    {
        // The popup's own canvas order is replaced here, so a question is placed by
        // `CanvasOrder.Confirm` and not by the order that `Popup` gave it.
        popup.SceneObject.Require<Canvas>().Order = CanvasOrder.Confirm;
        yes.Does(box.OnClickYesButton);
        no.Does(box.OnClickNoButton);
        (box.yesIcon, box.closeButton) = (yes.Icon, popup.Close);
        return popup.As(box);
    }

    static SceneObject Waiting()
    {
        // It may cover a level left from its pause, where game time stands still, so it turns on real time.
        var (shade, spinner) = (Shade(), Icon(Art.Ui.Spinner, 120).Named("Spinner").Spinning(300));
        return Canvas("WaitingBox", CanvasOrder.Waiting, shade, spinner,
            new WaitingBox { background = shade, icon = spinner });
    }
}
