/*
 * Checks the building blocks of the screens for layout, for taps and for memory use. Each test
 * builds a small canvas, popup or page with Ui and enters it into the scene, since sizes and taps
 * are judged on what is really laid out there. The tests then change a text, tap a point or step
 * frames, and measure the outcome.
 */
using Pollaxe.Content;
using Pollaxe.Content.Kit;

namespace Pollaxe.Tests.Kit;

public class KitTests
{
    [Fact]
    public void APopupGrowsWithItsTextAndShieldsWhatIsBehindIt()
    {
        var message = Ui.Paragraph("Short.");
        Ui.Canvas("Home", CanvasOrder.Scene, Ui.Button("PLAY").AtBottom(20)).EnterScene();
        var popup = Ui.Popup("Box", "TITLE", message, Ui.Button("YES"));
        popup.SceneObject.EnterScene();
        var before = popup.Panel.Widget.Height;

        // The text grows while the popup is already on screen, and the height is read with no
        // frame in between, so the layout must follow at once.
        message.Text = string.Concat(Enumerable.Repeat("A much longer message. ", 12));

        Assert.True(popup.Panel.Widget.Height > before + 100);
        // The popup's own two buttons can be reached, while PLAY on the canvas behind cannot.
        Assert.Equal((true, true, false), (game.CanTap("YES"), game.CanTap("Close"), game.CanTap("PLAY")));
    }

    [Fact]
    public void ALongCaptionShrinksToStayBesideItsIcon()
    {
        var button = Ui.PriceButton(Art.Items.Coin, "1");
        Ui.Canvas("Shop", CanvasOrder.Scene, button).EnterScene();

        // Set after the button is laid out, so the caption has to shrink within a fixed face.
        button.Caption.Text = "999,999,999";

        var (face, icon, caption) = (button.SceneObject.Widget, button.Icon.Widget, button.Caption.Widget);
        Assert.False(button.Caption.Overflows);
        // InRange takes the value first and then its limits. Together the two lines demand the
        // order of face edge, icon, caption, face edge, from left to right.
        Assert.InRange(icon.ScreenRect.X, face.ScreenRect.X, caption.ScreenRect.X);
        Assert.InRange(caption.ScreenRect.Max.X, icon.ScreenRect.Max.X, face.ScreenRect.Max.X);
    }

    [Fact]
    public void TheNameBelowAMenuButtonPressesIt()
    {
        var pressed = 0;
        var button = Ui.MenuButton(Art.Glyphs.Home, "HOME").Does(() => pressed++);
        Ui.Canvas("Home", CanvasOrder.Scene, button.AtBottom(100)).EnterScene();
        var name = button.SceneObject.GetAllInTree<Label>().Single(label => label.Text == "HOME").Widget.ScreenRect;
        var face = button.SceneObject.Widget.ScreenRect;

        // Y grows upwards, and this point lies midway between the lower edges of name and face,
        // hence below the face. The press can only come through the name.
        game.Tap(new Vector2(name.Center.X, (name.Y + face.Y) / 2));

        Assert.True(name.Y < face.Y, "The name does not hang below the face.");
        Assert.Equal(1, pressed);
    }

    [Fact]
    public void ASteadyScreenAllocatesNothing()
    {
        var rows = Enumerable.Range(0, 20).Select(_ => Ui.Row(8, Ui.Button("GO").Holding(Ui.Badge()), Ui.Switch("On")));
        Ui.Page("Page", "TITLE", Ui.List(600, 900, rows), Ui.Hand(), Ui.Field("Name", "Name").AtBottom(0))
            .Owner.EnterScene();
        // The touch and ten frames let the page settle, and the draw below fills the list once, so
        // first-time allocations fall outside the measured stretches.
        game.Touch(Screen.Size / 2).Step(10);
        var list = new DrawList();
        Renderer.DrawAll(Camera.Current, list);

        // Every stretch is judged, for a one-off is a fault too. The count is this thread's, and exact only because
        // the tests run without background collections (see Tests.props).
        long AllocatedByAStretch()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 30; frame++)
            {
                Runtime.Step();
                Renderer.DrawAll(Camera.Current, list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The counter is read inside the function, so what LINQ and the assertions allocate
        // between the stretches is not counted.
        Assert.All(Enumerable.Range(0, 3).Select(_ => AllocatedByAStretch()), bytes => Assert.Equal(0, bytes));
    }
}
