/*
 * Checks the order in which tracks raise events and completions, and how clips queue, mix and
 * cover one another. Listened writes both kinds of notice into one list, a completion with an
 * exclamation mark, so a test can compare the whole course as one string. Times are those of the
 * Bat's clips: spit lasts 30 frames and fires at frame 15, while idle and lift last 60.
 */
namespace Pollaxe.Engine.Tests;

public class TrackTests
{
    readonly List<string> heard = [];

    /// <summary>
    /// Spawned at first use and then kept, with its listeners attached before any that a test adds.
    /// </summary>
    Rig Rig => field ??= Listened(Bat.Spawn());
    Tracks Tracks => Rig.Tracks;
    string Heard => string.Join(' ', heard);

    [Theory]
    [InlineData(false, 1, 29, "fire")]
    [InlineData(false, 1, 30, "fire end spit!")]
    [InlineData(false, 1, 200, "fire end spit!")]
    [InlineData(false, 2, 15, "fire end spit!")]
    [InlineData(true, 1, 60, "fire end spit! fire end spit!")]
    [InlineData(true, 75, 1, "fire end spit! fire end spit! fire")]
    [InlineData(true, 0, 60, "")]
    public void EveryPassRaisesItsEventsAndThenCompletes(bool loop, float speed, int frames, string expected)
    {
        // At speed 75 one frame covers 1.25 s, which is two whole passes and a half: events that a
        // long step skips over are still raised, pass by pass.
        Tracks.Set(0, "spit", loop).Speed = speed;
        game.Step(frames);
        Assert.Equal(expected, Heard);
    }

    [Theory]
    [InlineData("set")]
    [InlineData("empty")]
    [InlineData("clear")]
    [InlineData("swap")]
    public void AnInterruptedClipAndItsQueueFallSilent(string how)
    {
        Tracks.Set(0, "spit");
        Tracks.Queue(0, "idle");
        // One frame before fire, so anything heard later would come from the interrupted clip or
        // from its queue.
        game.Step(14);
        Action interrupt = how switch
        {
            "set" => () => Tracks.Set(0, "lift").Mix = 1,
            "empty" => () => Tracks.SetAllEmpty(1),
            "clear" => Tracks.ClearAll,
            _ => () => Rig.Data = Bat.Data(),
        };
        interrupt();
        // Fewer than the 60 frames of lift, whose own completion would otherwise be heard.
        game.Step(50);
        Assert.Empty(heard);
    }

    [Fact]
    public void AQueuedClipWaitsForTheEndOfAPassOrForItsDelay()
    {
        Tracks.Set(0, "spit", loop: true);
        Tracks.Queue(0, "idle", loop: true);
        Tracks.QueueEmpty(0, mix: 0.25f).Delay = 2.5f;
        game.Run(4);
        // Idle takes over when the first pass ends at 0.5 s. The empty entry comes 2.5 s later, at
        // 3 s, in the middle of a pass, so the third idle never completes.
        Assert.Equal("fire end spit! step idle! step idle! step", Heard);
        Assert.Null(Tracks.Current(0));
    }

    [Fact]
    public void AHandlerMayChangeTheTrackOrFail()
    {
        Tracks.Signalled += (_, _) => throw new InvalidOperationException("clumsy");
        Tracks.Signalled += (_, _) => Tracks.Set(0, "lift");
        Tracks.Completed += entry => Tracks.Set(0, entry.Name);
        // One frame covers the whole clip, but the handler replaces it at fire, so neither end nor
        // its completion is heard.
        Tracks.Set(0, "spit").Speed = 60;
        game.Run(2.5f);
        Assert.Equal("fire lift! lift!", Heard);
        // The handler after the failing one still ran, and the failure was recorded once.
        Assert.Equal(1, game.ExpectFaults("clumsy"));
    }

    [Fact]
    public void JumpingToTheEndCompletesWithoutTheEventsBetween()
    {
        Tracks.Set(0, "spit").JumpToEnd();
        game.Step();
        // The event at the very end still counts; fire, which was jumped over, does not.
        Assert.Equal("end spit!", Heard);
    }

    [Fact]
    public void AHigherTrackCoversOnlyWhatItDrivesAndFadesAway()
    {
        Tracks.Set(0, "idle", loop: true);
        Near.Equal(new(0, 1), Rig.At("Body"));
        Tracks.Set(1, "spit");
        Tracks.Set(2, "lift");
        game.Run(2);
        // Track 1 replaces the height 1 of track 0 with 3 and still holds it after its end; the
        // wing turned by track 2 adds 1.
        Near.Equal(new(1, 4), Rig.At("ClawRight"));

        Tracks.SetEmpty(1, mix: 1);
        game.Run(0.5f);
        // Halfway through the mix the height is midway between 3 and the 1 below it.
        Near.Equal(new(0, 2), Rig.At("Body"));

        // Interrupting a mix starts from what is showing.
        Tracks.Set(1, "spit");
        Near.Equal(new(0, 2), Rig.At("Body"));
    }

    [Fact]
    public void ClipsStandStillInAPauseUnlessUnscaledAndOnAnInactiveObject()
    {
        var entry = Tracks.Set(0, "idle");
        Time.Scale = 0;
        game.Step(10);
        // Idle has an event at time 0, so even its first moment waits until time moves.
        Assert.Empty(heard);

        Tracks.Unscaled = true;
        game.Run(0.5f);
        Rig.SceneObject.Active = false;
        game.Run(1);
        // Unscaled time ran for half a second; the second on the inactive object adds nothing.
        Assert.Equal(0.5f, entry.Time, Near.Tolerance);
    }

    [Fact]
    public void AMisspeltNameIsReported()
    {
        // A wrong clip or skin name during play is a recorded fault, while a clip that names an
        // unknown part throws as soon as it is added to the data.
        Tracks.Set(0, "spitt");
        Rig.Skin = "gilded";
        Assert.Equal(2, game.ExpectFaults("has no"));
        Assert.Throws<ArgumentException>(() => Bat.Data().With(new Clip("wag", 1).Sway("Tail", 5)));
    }

    Rig Listened(Rig rig)
    {
        rig.Tracks.Signalled += (_, name) => heard.Add(name);
        rig.Tracks.Completed += entry => heard.Add($"{entry.Name}!");
        return rig;
    }
}
