/*
 * Pushes raw finger and key events into InputFeed, runs frames with game.Step and checks the
 * pressed, held and released states that Finger and Key then show. Several events may be fed
 * before one step, so the order of feeding and stepping is itself the scenario under test.
 */
namespace Pollaxe.Engine.Tests;

public class InputTests
{
    static string FingerState =>
        $"{(Finger.Pressed ? "pressed" : "")}{(Finger.Held ? "held" : "")}{(Finger.Released ? "released" : "")}";

    [Fact]
    public void ATapWithinOneFrameIsSpreadOverTwoAndSeenWhereItHappened()
    {
        InputFeed.Move(new(10, 10));
        InputFeed.Touch(true);
        InputFeed.Move(new(20, 20));
        InputFeed.Touch(false);
        InputFeed.Move(new(30, 30));

        // The query is lazy, so each state is read right after its own step. Running all three
        // steps first would yield the last state three times.
        var frames = Enumerable.Range(0, 3).Select(_ => game.Step()).Select(_ => $"{FingerState}@{Finger.Position.X}");

        Assert.Equal(["pressed@10", "released@20", "@30"], frames);
    }

    [Fact]
    public void AKeyHasOneEdgeHoweverOftenItRepeats()
    {
        List<(bool, bool, bool)> seen = [];
        foreach (var down in (bool[])[true, true, false, false])
        {
            InputFeed.SetKey(Key.Space, down);
            game.Step();
            seen.Add((Key.Space.Pressed, Key.Space.Held, Key.Space.Released));
        }

        Assert.Equal([(true, false, false), (false, true, false), (false, false, true), (false, false, false)], seen);
    }

    [Fact]
    public void LosingTheFocusLetsGoWithoutAClick()
    {
        var (button, clicks) = (new Button(), 0);
        button.OnClick.Add(() => clicks++);
        Widgets.Show(Widgets.Box(100, 100, button));
        InputFeed.SetKey(Key.Left, true);

        game.Touch(Widgets.Middle).Step().Focus(false);

        Assert.Equal(("released", true, 0), (FingerState, Key.Left.Released, clicks));
    }
}
