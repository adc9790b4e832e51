/*
 * Checks what separates one playthrough from the next and from one on another thread. Engine
 * statics such as Time and Prefs answer for the calling thread's game, and a restart resets them
 * while the stored preferences and the device clock carry on.
 */
namespace Pollaxe.Engine.Tests;

public class IsolationTests
{
    [Fact]
    public void ARestartKeepsThePreferencesAndTheClockAndNoStatic()
    {
        var start = Device.Now;
        var marker = new Marker();
        new SceneObject("Kept", marker).EnterScene().KeepAcrossScenes();
        Assert.Same(marker, Scenes.Find<Marker>());
        Resources.Add("table", () => new object());
        Prefs.SetInt("COIN", 7);
        Time.Scale = 0;
        game.Step(60);

        game.Restart(away: TimeSpan.FromHours(2));

        Assert.Equal((0, 1f), (Time.FrameCount, Time.Scale));
        Assert.Empty(Resources.Paths);
        Assert.Equal(7, game.Stored("COIN"));
        // The 60 steps are one second of device time, which passes even at a Time.Scale of 0; the
        // two hours away come on top.
        Assert.Equal(start.AddHours(2).AddSeconds(1), Device.Now, TimeSpan.FromMilliseconds(1));
        Assert.Same(new SceneObject("New").EnterScene().Add(new Marker()), Scenes.Find<Marker>());
    }

    [Fact]
    public void AGameOnAnotherThreadSharesNothing()
    {
        game.Step(5);
        long? framesOfOther = null;
        var other = new Thread(() =>
        {
            using var second = Playthrough.Empty().Step(2);
            Prefs.SetInt("COIN", 1);
            framesOfOther = Time.FrameCount;
        });
        other.Start();
        // Joined before the count is read, so that the other game has finished its two steps.
        other.Join();

        Assert.Equal((5, 2), (Time.FrameCount, framesOfOther));
        Assert.False(Prefs.Has("COIN"));
    }

    [Fact]
    public void AFaultThatIsNotClaimedFailsThePlaythrough()
    {
        Faults.Record("Out of pikes.");
        // Disposing throws for a fault that no ExpectFaults has claimed.
        Assert.Contains("Out of pikes.", Assert.Throws<PlaythroughException>(game.Dispose).Message);
    }

    sealed class Marker : Component;
}
