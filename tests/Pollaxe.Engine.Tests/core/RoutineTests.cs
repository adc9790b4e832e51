/*
 * Checks how routines and timers count their waits, nest, stop and fail. A test starts them on a
 * host with a witness, steps the game, and compares the frame numbers that Mark has collected in
 * the shared list. A routine runs up to its first wait inside the call that starts it, so a start
 * before any step is marked as frame 0. Where the point is which steps were reached, and not when,
 * the diary is used instead.
 */
namespace Pollaxe.Engine.Tests.Core;

public class RoutineTests
{
    readonly Diary diary = new();
    readonly List<long> frames = [];

    /// <summary>
    /// The length is the time in frames, rounded up and at least one: 0.025 seconds are 1.5 frames
    /// and take 2, and at half speed 0.1 seconds take 12 instead of 6. Each wait counts from its
    /// own start, so two of 0.025 end in frame 4, not in frame 3, where 0.05 seconds have passed.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1)]
    [InlineData(0.025f, 1f, 2)]
    [InlineData(0.1f, 1f, 6)]
    [InlineData(10f, 1f, 600)]
    [InlineData(0.1f, 0.5f, 12)]
    public void ASharedWaitLastsTheSameEachTimeAndCarriesNoOvershoot(float seconds, float scale, int length)
    {
        var (host, wait) = (Host(), Wait.Seconds(seconds));
        Time.Scale = scale;
        host.Run(Marks(wait, wait));
        game.Step();
        // Uses the same Wait object one frame later, while the first routine is still on it, so
        // the wait may keep no progress of its own.
        host.Run(Marks(wait));

        game.Step(2 * length + 1);

        Assert.Equal(new long[] { 0, 1, length, length + 1, 2 * length }.Order(), frames);
    }

    [Fact]
    public void RoutinesNestAndOneThatEndsAtOnceCostsNoFrame()
    {
        var host = Host();
        host.Run(Outer());
        game.Step(10);
        // The first two inner routines end at once and mark frame 0, as does the start of the
        // third. That one ends in frame 1, where the fourth starts; it ends in frame 2, where the
        // last starts and waits for frame 5.
        Assert.Equal([0, 0, 0, 1, 1, 2, 2, 5], frames);

        IEnumerator Outer()
        {
            yield return Marks();
            yield return host.Run(Marks());
            yield return Marks(Wait.Frame);
            yield return host.Run(Marks(Wait.Frame));
            yield return Marks(Wait.Until(() => Time.FrameCount == 5));
        }
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("all")]
    [InlineData("parent")]
    [InlineData("destroy")]
    public void AStepThatEndsItsOwnRoutineRunsToItsEndAndNoFurther(string way)
    {
        var host = Host();
        var parent = new SceneObject("Parent", host).EnterScene();
        Routine? routine = null;
        // The handle is looked up when the action runs, because the routine has not been started
        // yet at this point.
        Action end = way switch
        {
            "handle" => () => routine?.Stop(),
            "all" => host.Require<Witness>().StopAllRoutines,
            "parent" => () => parent.Active = false,
            _ => host.DestroyNow,
        };
        routine = host.Run(Steps());

        game.Step();
        // Switching the parent on again must not revive a routine that its deactivation has ended.
        parent.Active = true;
        game.Step(3);

        Assert.Equal("finished", diary.Take("finished", "went on"));

        IEnumerator Steps()
        {
            // Run returns the handle only after this first part, so the ending has to wait a frame
            // for the variable to be set.
            yield return null;
            end();
            diary.Add("finished");
            yield return null;
            diary.Add("went on");
        }
    }

    [Fact]
    public void ARoutineNeedsAnActiveObjectButNotAnEnabledComponent()
    {
        var host = Host();
        host.Active = false;
        Assert.Null(host.Run(Marks()));

        host.Active = true;
        host.Require<Witness>().Enabled = false;
        host.Run(Marks(Wait.Frame));
        game.Step();
        // A single 0 shows that the refused routine did not even run its first line.
        Assert.Equal([0, 1], frames);
    }

    [Fact]
    public void AFailingRoutineOrTimerTakesNoOtherWithIt()
    {
        var host = Host();
        var failing = host.Run(Marks(Wait.Until(() => throw new InvalidOperationException("Snapped."))))!;
        host.Run(Marks(Wait.Frame, Wait.Frame));
        Timers.Every(0, 2, _ => throw new InvalidOperationException("Snapped."), completed: Mark);

        game.Step(3);

        Assert.False(failing.IsRunning);
        Assert.Equal([0, 0, 1, 2, 2], frames);
        // One fault comes from the routine's condition and one from each of the timer's two ticks.
        // The timer still completes, which is the second mark in frame 2.
        Assert.Equal(3, game.ExpectFaults("Snapped."));
    }

    [Fact]
    public void ATimerTicksFromTheNextFrameOnAndOutlivesItsScene()
    {
        Scenes.Add(new Scene("Next", () => []));
        var completedIn = 0L;
        Host().On("Started", _ => Timers.Every(0.1f, 3, _ => Mark(), () => completedIn = Time.FrameCount));
        Scenes.Load("Next");

        game.Run(1);

        // Started comes in frame 1, at whose end the scene changes. The first tick follows in
        // frame 2 and the others 6 frames apart, as 0.1 seconds are 6 frames.
        Assert.Equal([2, 8, 14], frames);
        Assert.Equal(14, completedIn);
    }

    [Fact]
    public void ACancelledTimerNeitherTicksNorCompletes()
    {
        GameTimer? own = null, other = null;
        // The only tick would also complete the timer, so cancelling inside it has to hold back
        // the completion. The other timer is due in the same frame and is stopped before its turn.
        own = Timers.Every(0, 1, _ =>
        {
            own?.Cancel();
            other?.Cancel();
        }, completed: Mark);
        other = Timers.After(0, Mark);

        game.Step(3);

        Assert.Empty(frames);
        Assert.Equal(0, Timers.Count);
    }

    SceneObject Host() => diary.Object("host").EnterScene();

    void Mark() => frames.Add(Time.FrameCount);

    /// <summary>Notes the frame at its start and after each wait.</summary>
    IEnumerator Marks(params Wait[] waits)
    {
        Mark();
        foreach (var wait in waits)
        {
            yield return wait;
            Mark();
        }
    }
}
