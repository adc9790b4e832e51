/*
 * Checks the metronome, which turns the time between frames into game steps, and the letterbox,
 * which maps window pixels to the game's screen and back.
 */
namespace Pollaxe.Desktop.Tests;

public class WindowTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void TheGameStepsSixtyTimesASecondOnAnyDisplay(double hertz)
    {
        const int Seconds = 100;
        var metronome = new Metronome();
        var steps = Enumerable.Range(0, (int)Math.Round(hertz * Seconds))
            .Sum(_ => metronome.Advance(TimeSpan.FromSeconds(1 / hertz)));
        // At 30 Hz a frame brings two steps and at 144 Hz many bring none, yet 100 seconds must
        // come to about 6000.
        Assert.InRange(steps, 60 * Seconds - 2, 60 * Seconds + 1);
    }

    [Fact]
    public void ADisplayThatWaversAroundTheBeatGetsOneStepEachFrame()
    {
        var metronome = new Metronome();
        for (var frame = 0; frame < 100; frame++)
            Assert.Equal(1, metronome.Advance(TimeSpan.FromMilliseconds(1000 / 60.0 + (frame % 2 == 0 ? -1 : 1))));
    }

    [Fact]
    public void AStallIsCaughtUpByFiveStepsAndThenForgotten()
    {
        var metronome = new Metronome();
        // Three seconds are worth 180 steps; the 175 not made must not turn up in the next frame.
        Assert.Equal(5, metronome.Advance(TimeSpan.FromSeconds(3.001)));
        Assert.Equal(0, metronome.Advance(TimeSpan.FromMilliseconds(1)));
    }

    [Theory]
    [InlineData(1000, 640, 320, 0)]
    [InlineData(360, 1000, 0, 180)]
    public void MouseAndClipsFollowTheViewBetweenItsBars(int width, int height, int left, int top)
    {
        // The view keeps 9 to 16: a height of 640 gives a width of 360, and the 640 pixels left
        // over make two bars of 320.
        var view = Letterbox.In(width, height);
        Assert.Equal(new Letterbox(left, top, 360, 640), view);
        // A pixel is two units wide and y points up, so the centre of the top left pixel is (1,
        // 1279).
        Assert.True(Vector2.Distance(new(1, 1279), view.ToScreen(left, top)) < 0.01f);
        Assert.True(view.ToScreen(left - 10, top + 650) is { X: < 0, Y: < 0 });
        Assert.Equal(new(left + 50, top + 440, 100, 200), view.PixelsOf(new Rect(100, 0, 200, 400)));
    }
}
