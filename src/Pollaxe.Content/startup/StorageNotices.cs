using Pollaxe.Content.Kit;
using Pollaxe.Content.Store;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Startup;

/// <summary>
/// Tells the player when the progress is not what it seems: when a damaged file was set aside for a new game, and when
/// what is played cannot be stored. Each stops play until it is read, and the next waits until then.
/// </summary>
public sealed class StorageNotices : Component
{
    bool toldOfDamage;
    bool toldOfTrouble;
    SceneObject? showing;

    protected override void Frame()
    {
        // Told once while the trouble lasts, and again if it comes back after the progress was stored.
        if (Prefs.Trouble is null)
            toldOfTrouble = false;
        if (showing.Exists())
            return;

        if (!toldOfDamage && Prefs.SetAside is { } kept)
        {
            toldOfDamage = true;
            showing = ShowDamaged(kept);
        }
        else if (!toldOfTrouble && Prefs.Trouble is { } trouble)
        {
            toldOfTrouble = true;
            showing = ShowTrouble(trouble);
        }
    }

    static SceneObject ShowDamaged(string kept) => Show("DamagedProgress", "NEW GAME", "Start afresh",
        Icon(Art.Glyphs.Info, 120),
        Heading("Your progress could not be read").Tinted(Theme.Bad),
        Paragraph("The file that holds it is damaged, so a new game has begun. The old file is kept, unchanged, as:"),
        FileName(kept),
        Paragraph("Keep it if you want to recover it later."));

    static SceneObject ShowTrouble(string trouble) => Show("ProgressNotSaved", "NOT SAVED", "Play on",
        Icon(Art.Glyphs.Info, 120),
        Heading("Progress cannot be saved").Tinted(Theme.Bad),
        Paragraph(Breakable(trouble)),
        Paragraph("Whatever you win now may be lost. The game keeps trying, and stores it all as soon as it can."));

    static Label FileName(string path) => Paragraph(Breakable(path)).Tinted(Theme.Gold);

    /// <summary>A text with a path in it, which may break after any folder: a path has no spaces to break at.</summary>
    public static string Breakable(string text) => text.Replace("/", "/\u200B").Replace("\\", "\\\u200B");

    static SceneObject Show(string name, string title, string answer, params Entity[] parts)
    {
        var button = Button(answer, Tone.Green).Named("Understood");
        var popup = Popup(name, title, [.. parts, button]);
        var close = HouseScreens.Interrupt(popup.SceneObject, (bool _) => { }, onBack: () => true);
        popup.SceneObject.Require<Canvas>().Order = CanvasOrder.Storage;
        button.Does(() => close(true));
        popup.Close.Does(() => close(true));
        popup.SceneObject.EnterScene().KeepAcrossScenes();
        return popup.SceneObject;
    }
}
