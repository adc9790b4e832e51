/*
 * Checks the scripted player: Tap finds a button, steps the game while it is covered and fails if
 * it stays so, and Sees searches the captions on show. The helpers build canvases of equally large
 * widgets, whose buttons add their caption to a shared list of clicks.
 */
namespace Pollaxe.Engine.Tests;

public class WidgetScriptTests
{
    readonly List<string> clicks = [];

    [Fact]
    public void ATapFindsItsButtonByNamePathOrCaption()
    {
        // Two buttons share a name, so the list records captions: index 1 and the path through Row
        // both reach the one captioned 1500.
        Canvas("Home", Button("Buy", "Get coins", y: 300), new SceneObject("Row", Button("Buy", "1500", y: -300)));

        game.Tap("Buy").Tap("Buy", index: 1).Tap("Home/Row/Buy").Tap("Get coins");

        Assert.Equal(["Get coins", "1500", "1500", "Get coins"], clicks);
        Assert.Contains("\"Buy\"", Assert.Throws<PlaythroughException>(() => game.Tap("Sell")).Message);
    }

    [Fact]
    public void ACoveredButtonIsWaitedForAndFailsIfItStaysCovered()
    {
        Canvas("Home", Button("Play", "Go", y: 0));
        // The same size and place as the button, on a canvas that enters later, so it hides the
        // button fully.
        var cover = Canvas("Popup", Sized(new SceneObject("Backdrop", new Image { Blocks = true }), 0));

        var failure = Assert.Throws<PlaythroughException>(() => game.Tap("Play"));
        Assert.Contains("covered by Popup/Backdrop", failure.Message);
        Assert.Empty(clicks);

        // Tap itself must let this second pass, as nothing else steps the game before the click.
        cover.Destroy(afterSeconds: 1);
        game.Tap("Play");
        Assert.Single(clicks);
    }

    [Fact]
    public void OnlyWholeWordsOnShowAreSeen()
    {
        var button = Button("Buy", "<color=green>1500</color> coins", y: 0);
        Canvas("Home", button);

        // Markup is left out of the text, and 150 and 500 are mere pieces of the word 1500.
        game.Sees("1500 coins").Sees("1500").DoesNotSee("150").DoesNotSee("500");
        button.Active = false;
        Assert.Throws<PlaythroughException>(() => game.Sees("1500"));
    }

    static SceneObject Canvas(string name, params SceneObject[] widgets) =>
        new SceneObject(name, new Canvas()).With(widgets).EnterScene();

    SceneObject Button(string name, string caption, float y)
    {
        var button = new Button();
        button.OnClick.Add(() => clicks.Add(caption));
        return Sized(new SceneObject(name, button, new SceneObject("Caption", new Label(caption))), y);
    }

    /// <summary>
    /// At 80 units high, widgets at 300 and -300 stay clear of each other, while two at 0 coincide.
    /// </summary>
    static SceneObject Sized(SceneObject widget, float y)
    {
        (widget.Widget.Size, widget.Widget.AnchoredPosition) = (new(200, 80), new(0, y));
        return widget;
    }
}
