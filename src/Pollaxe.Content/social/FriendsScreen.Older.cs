/*
 * Builds two separate pages, one for inviting friends to a room and one for high scores, out of
 * the same rows, feet and notices as the main friends page. Each builder creates its component
 * together with its widgets, lays those widgets out on a sheet, and adds the component to the
 * finished page last. The invitation page starts hidden and is also kept in a static field, while
 * the score page is simply returned.
 */
using Pollaxe.Services.Social;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Social;

// The older pages, which no scene holds.
public static partial class FriendsScreen
{
    /// <summary>Hidden until <see cref="InviteAllBox.Setup"/> opens it.</summary>
    public static InviteAllBox RoomInvitation()
    {
        var box = new InviteAllBox
        {
            friendItemPrefab = InviteRow,
            scroller = InviteRows(),
            inputField = Search(),
            selectedText = Heading("0 Selected").TextSize(30),
            selectAllText = Text("Select All"),
            toggleCheck = CheckBox("SelectAll"),
        };
        var sheet = OlderSheet(box.scroller, "NOBODY TO INVITE", "Friends who can join you are listed here.");
        // The static field holds the page itself, not the box, and another call replaces it with
        // the newer page.
        InviteAllBox.instance = OlderPage("RoomInvitation", "INVITE", sheet.Holding(Picking(box)), Foot(Sending(box)));
        return InviteAllBox.instance.Hidden().Add(box);
    }

    public static FBHighScorePanel HighScores()
    {
        var panel = new FBHighScorePanel { scroller = Rows(SheetHeight - 24) };
        var sheet = OlderSheet(panel.scroller, "NO SCORES YET", "Your friends' best scores are listed here.");
        return OlderPage("HighScores", "HIGH SCORES", sheet).Add(panel);
    }

    static Image OlderSheet(RecyclingList list, string headline, string explanation)
    {
        var nobody = Nobody(headline, explanation);
        // A list without a source yields null, which is not above 0, so the notice shows then as
        // well as at a count of zero.
        return Well(Theme.ContentWidth, SheetHeight, nobody, list.AtBottom(12),
            new ShownWhile(nobody, () => list.Source?.GetNumberOfCells() is not > 0)).AtTop(0);
    }

    static SceneObject OlderPage(string name, string title, params IEnumerable<Entity?> parts)
    {
        var page = Page(name, title, Box(Theme.ContentWidth, FootTop + FootHeight, parts).AtTop(Theme.Gap));
        return page.SceneObject.With(new BackObj { closeBtn = page.Back });
    }
}
