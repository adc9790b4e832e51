/*
 * Scripts taps, slides, keys and typing against small widget trees and checks which listeners run,
 * and in what order. Listeners made by Note append a name to calls, and most asserts compare that
 * list. xUnit builds a new instance for each case, so calls starts empty every time. The boxes
 * come from Widgets, and a widget has to be shown on a canvas before the finger can reach it.
 */
using static Pollaxe.Engine.Tests.Widgets;

namespace Pollaxe.Engine.Tests;

public class PointerTests
{
    static readonly Vector2 Outside = new(10, 10);

    readonly List<string> calls = [];

    Action Note(string call) => () => calls.Add(call);

    Button NewButton(string name = "click")
    {
        var button = Box(200, 100).Add(new Button());
        button.OnClick.Add(Note(name));
        return button;
    }

    [Fact]
    public void TheReleaseComesBeforeTheClickWhichNeedsTheFingerStillThere()
    {
        var events = new PointerEvents
        {
            OnEnter = Note("enter"),
            OnPress = Note("press"),
            OnRelease = Note("release"),
            OnLeave = Note("leave"),
        };
        // The blocking image is a child in the middle of the button, so the finger lands on the
        // child while the events and the click belong to its parent. With Time.Scale at zero
        // below, this must also work in a paused game.
        Show(NewButton().SceneObject.With(events, Box(50, 50, new Image { Blocks = true })));
        Time.Scale = 0;

        // The tap gives enter, press, release and click. The second touch gives no new enter,
        // because the finger never left, and sliding out before the lift gives leave and release
        // but no click.
        game.Tap(Middle).Touch(Middle).Slide(Outside).Lift();

        Assert.Equal(["enter", "press", "release", "click", "press", "leave", "release"], calls);
    }

    [Theory]
    [InlineData("plain picture", true)]
    [InlineData("clear overlay", false)]
    [InlineData("faded group", false)]
    [InlineData("open group", true)]
    [InlineData("clipped away", true)]
    [InlineData("scaled to nothing", true)]
    [InlineData("disabled button", false)]
    public void WhatLiesOverAButtonDecidesWhetherItIsReached(string cover, bool reached)
    {
        static Image Overlay() => new() { Blocks = true, Color = Color.Clear };
        Show(NewButton());
        var over = cover switch
        {
            "plain picture" => Box(300, 300, new Image { IsPlain = true }),
            "clear overlay" => Box(300, 300, Overlay()),
            "faded group" => Box(300, 300, Overlay(), new WidgetGroup { Alpha = 0 }),
            "open group" => Box(300, 300, Overlay(), new WidgetGroup { Blocks = false }),
            "clipped away" => Box(10, 10, new Clipper(), Box(300, 300, Overlay())),
            "scaled to nothing" => Box(300, 300, Overlay()),
            _ => Box(300, 300, new Button { Interactable = false }),
        };
        over.LocalScale = new(cover == "scaled to nothing" ? 0 : 1);
        Show(over);

        // The point is 40 to the right of the centre: inside the button (half width 100) and the
        // covers (150), but outside the 10 wide clipper, whose overlay therefore must not catch
        // the tap.
        game.Tap(Middle + new Vector2(40, 0));

        Assert.Equal(reached, calls.Contains("click"));
    }

    [Fact]
    public void AButtonThatIsDisabledOrHiddenMidPressIsNotClicked()
    {
        var (button, group) = (NewButton(), new WidgetGroup());
        Show(group, button);

        game.Touch(Middle);
        Assert.Equal(ControlState.Pressed, button.State);
        // The group sits on the canvas above the button, so switching it off disables the button
        // in the middle of the press.
        group.Interactable = false;
        game.Lift();
        Assert.Equal(ControlState.Disabled, button.State);

        group.Interactable = true;
        game.Touch(Middle);
        button.SceneObject.Active = false;
        game.Lift();
        button.SceneObject.Active = true;
        // After the hidden button returns, a step lets it find the finger's last position over it:
        // it is hovered, but the old press is forgotten.
        game.Step();

        Assert.Empty(calls);
        Assert.Equal(ControlState.Hovered, button.State);
    }

    [Fact]
    public void ListenersMayChangeOrFailDuringAClickAndBoundOnesStay()
    {
        var button = NewButton("first");
        // This listener empties the list, adds to it and throws, all while the click is being
        // delivered. The first tap still reaches "last" and does not yet reach "new"; the second
        // shows that the bound action outlived RemoveAll.
        button.OnClick.Add(() =>
        {
            button.OnClick.RemoveAll();
            button.OnClick.Add(Note("new"));
            throw new InvalidOperationException("broken");
        });
        button.OnClick.Add(Note("last"));
        button.OnClick.Bind(Note("bound"));
        Show(button);

        game.Tap(Middle).Tap(Middle).ExpectFaults("broken");

        Assert.Equal(["bound", "first", "last", "bound", "new"], calls);
    }

    [Fact]
    public void APressOnEmptySpaceClearsTheSelectionAndSoDoesHiding()
    {
        var button = NewButton();
        Show(button);

        game.Tap(Middle);
        Assert.Same(button, PointerRouter.Selected);
        game.Touch(Outside);
        Assert.Null(PointerRouter.Selected);

        game.Lift().Tap(Middle);
        button.SceneObject.Active = false;
        // No step lies between hiding and this check, so hiding itself must clear the selection;
        // showing the button again does not bring it back.
        Assert.Null(PointerRouter.Selected);
        button.SceneObject.Active = true;
        Assert.Null(PointerRouter.Selected);
    }

    [Fact]
    public void AModalCanvasHasAllInputEvenInTheFrameThatClosesIt()
    {
        Show(new Canvas { Order = 5 }, NewButton());
        var modal = new Canvas { IsModal = true };
        modal.OnBack = () => modal.SceneObject.Active = false;
        Show(modal);

        game.Touch(Middle);
        Assert.False(Finger.Pressed);
        // The back key closes the modal during the lift's frame, yet that frame must not show the
        // key as pressed. Its release one step later stays hidden too, although the modal is
        // inactive by then.
        InputFeed.SetKey(Key.Back, true);
        game.Lift();
        Assert.False(Key.Back.Pressed);
        InputFeed.SetKey(Key.Back, false);
        game.Step();

        Assert.Equal((false, false), (modal.SceneObject.Active, Key.Back.Released));
        Assert.Empty(calls);
    }

    [Fact]
    public void TogglesReportEveryChangeAndAGroupKeepsOneOn()
    {
        var group = new ToggleGroup();
        Toggle shown = new() { Group = group }, other = new() { Group = group };
        shown.OnChanged.Add(on => calls.Add($"shown {on}"));
        other.OnChanged.Add(on => calls.Add($"other {on}"));
        Show(Box(100, 100, shown));

        // Setting the same value twice reports once. The first tap turns the other toggle off
        // before reporting its own change; the second would leave the group with none on, so
        // nothing happens.
        other.IsOn = true;
        other.IsOn = true;
        game.Tap(Middle).Tap(Middle);

        Assert.Equal(["other True", "other False", "shown True"], calls);
    }

    [Fact]
    public void ASliderFollowsTheFingerWithinItsRangeEvenOffTheScreen()
    {
        var (bar, handle) = (new Image(), Box(20, 20));
        var slider = new Slider { Min = -20, Max = 0, Bar = bar, Handle = handle };
        Show(Box(256, 40, slider, bar, handle));

        // The bar is 256 wide, so 64 left of its centre is a quarter of the way along: -20 + 0.25
        // * 20 = -15.
        game.Touch(Middle - new Vector2(64, 0));
        Assert.Equal((-15, 0.25f), (slider.Value, bar.Fill));

        game.Slide(new(2000, 0));
        Assert.Equal(0, slider.Value);
        Near.At(1, 0, handle);
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileSelected()
    {
        var field = new TextField { Label = new(), MaxLength = 3 };
        field.OnEndEdit.Add(calls.Add);
        Show(Box(200, 50, field.Label, field));

        // Typing before the tap is ignored. Then backspace on empty text does nothing, "d" exceeds
        // MaxLength, "\b" and "x" give "abx", and "\r" ends the edit so that "y" is lost. The
        // second edit ends by the tap outside, with "ab".
        game.Type("no").Tap(Middle).Type("\babcd\bx\ry").Tap(Middle).Type("\b").Tap(Outside).Type("z");

        Assert.Equal(["abx", "ab"], calls);
        Assert.Equal("ab", field.Text);
    }
}
