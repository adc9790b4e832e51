/*
 * Exercises single tweens through their whole life: easing, delays, loops, speed, time scale,
 * pausing, killing, callbacks and scene changes. Each test starts tweens on a Thing created at
 * first use, advances the game by seconds or by single steps of 1/60 second, then compares
 * positions and the calls list. Callbacks made by Note append to that list, so it proves order as
 * well as number. Starter supplies a component where a test needs code run at creation or a host
 * for a routine.
 */
namespace Pollaxe.Engine.Tests;

public class TweenTests
{
    readonly List<string> calls = [];

    SceneObject Thing => field ??= new SceneObject("Thing").EnterScene();

    /// <summary>
    /// Progress may leave 0 to 1: the back eases first pull behind the start and the elastic one
    /// overshoots. The default gives 1 - (1 - 0.5)² = 0.75 at half time.
    /// </summary>
    [Theory]
    [InlineData(default(Ease), 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutExpo, 0.3f, 0.875f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutBounce, 0.95f, 0.9845f)]
    public void EasesHaveTheirStandardValues(Ease ease, float time, float progress) =>
        Assert.Equal(progress, ease.At(time), Near.Tolerance);

    [Fact]
    public void NoEaseJumps()
    {
        // The loop takes in Ease.Custom too, here without a curve.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} at {i}");
    }

    [Fact]
    public void ACurveCountsOnlyBesideTheCustomEase()
    {
        // The curve gives 0.1 at half time, so X reaches 1, while the linear Y ignores it and
        // reaches 5.
        var curve = Curve.Linear((0, 0), (0.5f, 0.1f), (1, 1));
        Thing.MoveX(10, 1).Ease(Ease.Custom, curve);
        Thing.MoveY(10, 1).Ease(Ease.Linear, curve);
        game.Run(0.5f);
        Near.At(1, 5, Thing);
    }

    [Fact]
    public void TheStartIsTakenWhenTheDelayEndsAndTheEndComesOnItsFrame()
    {
        Thing.MoveX(2, 1).Relative().Linear().Delay(0.5f).OnStart(Note("start")).Then(Note("end"));
        game.Run(0.25f);
        // Moved during the delay, so the relative move must run from 10 to 12 and stand at 11 half
        // a second after the delay.
        Thing.Position = new(10, 0, 0);
        Assert.Empty(calls);

        game.Run(0.75f);
        Near.At(11, 0, Thing);
        // Half a second is 30 steps: 29 must not end the tween and the next must, exactly on 12.
        game.Step(29);
        Assert.Equal(["start"], calls);
        game.Step();
        Assert.Equal(["start", "end"], calls);
        Assert.Equal(12, Thing.Position.X);
    }

    [Theory]
    [InlineData(Loop.Restart, 1, 4)]
    [InlineData(Loop.Yoyo, 3, 0)]
    [InlineData(Loop.Incremental, 5, 8)]
    public void Loops(Loop loop, float inSecondLoop, float atEnd)
    {
        // A quarter into the second loop, Restart is at 1, Yoyo at 4 - 1 and Incremental at 4 + 1.
        // The loop callback also fires after the last loop, ahead of the end.
        Thing.MoveX(4, 1).Linear().Loops(2, loop).OnLoop(Note("loop")).Then(Note("end"));
        game.Run(1.25f);
        Near.At(inSecondLoop, 0, Thing);
        game.Run(2);
        Near.At(atEnd, 0, Thing);
        Assert.Equal(["loop", "loop", "end"], calls);
    }

    [Fact]
    public void ATweenOfNoLengthCompletesAtTheNextUpdateAndAnEndlessOneDoesNotHang()
    {
        Thing.MoveY(1, 0).Endless();
        // The tween started inside this callback waits for the following update, so "second" takes
        // another step.
        Thing.MoveX(3, 0).Then(() => Tween.After(0, Note("second")));
        Near.At(0, 0, Thing);
        game.Step();
        Near.At(3, 1, Thing);
        Assert.Empty(calls);
        game.Step();
        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void BySpeedTakesAsLongAsTheWayIs()
    {
        // The way is 5 long, which takes 2.5 seconds at speed 2. At speed 0 the other tween must
        // stay unfinished rather than complete at once.
        var tween = Thing.Move(new(3, 4, 0), 2).BySpeed();
        var stuck = new SceneObject("Stuck").Move(Vector3.One, 0).BySpeed();
        game.Run(2.5f);
        Assert.Equal((2.5f, true, false), (tween.Duration, tween.IsComplete, stuck.IsComplete));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 180)]
    public void ARotationTakesTheShortestWayUnlessToldOtherwise(bool beyond360, float halfway)
    {
        // From 30 to 330 the short way is 60 degrees back through 0; Beyond360 turns 300 forwards,
        // passing 180 halfway.
        Thing.Angle = 30;
        var turn = Thing.Rotate(330, 1).Linear();
        if (beyond360)
            turn.Beyond360();
        game.Run(0.5f);
        // Comparing directions instead of angles makes 0 and 360 equal.
        Near.Equal(Vector2.FromAngle(halfway), Thing.Right.XY);
    }

    [Fact]
    public void ItRunsOnAnInactiveObjectAndEndsSilentlyWithADestroyedOne()
    {
        var tween = Thing.MoveX(2, 1).Linear().Then(Note("end"));
        Thing.Active = false;
        game.Run(0.5f);
        Near.At(1, 0, Thing);

        Thing.Destroy();
        game.Run(1);
        Assert.False(tween.IsActive);
        Assert.Empty(calls);
    }

    [Fact]
    public void OnlyWhatBelongsToAKeptObjectOutlivesTheScene()
    {
        // Starter creates its tween as the new scene is built, so that one belongs to Next and
        // fires last. "loose" has no target and goes with the old scene; the sequence is kept
        // through its step's target.
        Scenes.Add(new Scene("Next", () => [new SceneObject("Root", new Starter(() => Tween.After(1, Note("new"))))]));
        Thing.KeepAcrossScenes();
        Tween.After(1, Note("loose"));
        Tween.After(1, Note("kept")).For(Thing);
        Tween.Sequence().Append(Thing.MoveX(1, 1)).Then(Note("kept sequence"));
        Scenes.Load("Next");
        game.Run(2);
        Assert.Equal(["kept", "kept sequence", "new"], calls);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyUnscaledTweensRun()
    {
        Time.Scale = 0;
        // Even a tween of no length must wait while scaled time stands still.
        Thing.MoveX(1, 0);
        Thing.MoveY(1, 1).Unscaled();
        game.Run(1);
        Near.At(0, 1, Thing);
    }

    [Fact]
    public void TheYoungerTweenWinsEvenAtItsOwnTimeScaleZeroButNotWhilePaused()
    {
        // The older tween has finished at 5 before the younger starts there. Restarted, it would
        // write lower values, but the younger, frozen at its start, keeps overwriting them with 5.
        var older = Thing.MoveX(5, 0.1f);
        game.Run(0.2f);
        var younger = Thing.MoveX(-9, 1);
        younger.TimeScale = 0;
        game.Step();
        older.Restart();
        game.Step(3);
        Near.At(5, 0, Thing);

        // A paused tween stops writing, so the older one's value shows partway through its climb
        // back to 5.
        younger.Pause();
        game.Step();
        Assert.InRange(Thing.Position.X, 1, 4.9f);
    }

    [Fact]
    public void KillPauseAndResumeGoByTarget()
    {
        var sprite = Thing.Add(new SpriteRenderer());
        // The sprite is a target of its own, so pausing and killing Thing's tweens leaves this
        // fade running: after 1.5 of 2 seconds alpha is 0.25.
        sprite.Fade(0, 2).Linear().Then(Note("faded"));
        Thing.MoveX(2, 1).Linear().Then(Note("moved"));
        Thing.PauseTweens();
        game.Run(0.5f);
        Thing.ResumeTweens();
        game.Run(0.5f);
        Thing.KillTweens();
        game.Run(0.5f);
        Near.At(1, 0, Thing);
        Assert.Equal(0.25f, sprite.Color.A, Near.Tolerance);
        Assert.Equal((false, true), (Thing.IsTweening, sprite.IsTweening));

        // Completing on kill jumps to the end value and fires the end callback; the plain kill
        // above left "moved" uncalled.
        sprite.KillTweens(complete: true);
        Assert.Equal(Color.White.WithAlpha(0), sprite.Color);
        Assert.Equal(["faded"], calls);
    }

    [Fact]
    public void ACallbackMayKillOrRestartItsOwnTween()
    {
        // All three loops fit into one step, yet the kill in the first must suppress the remaining
        // loops and the end.
        Thing.MoveX(1, 0.004f).Loops(3).OnLoop(Note("loop")).OnLoop(() => Thing.KillTweens()).Then(Note("end"));
        var again = Tween.After(0.5f, Note("again"));
        // Restarting from its own end callback makes the tween fire at 0.5 and 1 second, so twice
        // within 1.1.
        again.Then(again.Restart);
        game.Run(1.1f);
        Assert.Equal(["loop", "again", "again"], calls);
    }

    [Fact]
    public void AFailingCallbackOrWriterIsOneFaultAndStopsNothingElse()
    {
        // The writer would run on each update, yet it may count as one fault only; the other comes
        // from OnStart, whose tween still reaches 1.
        Tween.Number(0, 1, 1, _ => throw new InvalidOperationException("Snapped."));
        Thing.MoveX(1, 0.5f).OnStart(() => throw new InvalidOperationException("Snapped."));
        game.Run(1);
        Assert.Equal(2, game.ExpectFaults("Snapped."));
        Near.At(1, 0, Thing);
    }

    [Fact]
    public void ARoutineWaitsForCompletionOrAKill()
    {
        Thing.Add(new Starter(() => { })).StartRoutine(Steps());
        game.Run(1.5f);
        Assert.Equal(["completed"], calls);
        Thing.KillTweens();
        // The routine resumes on a step after the kill, not inside KillTweens.
        game.Step();
        Assert.Equal(["completed", "killed"], calls);

        IEnumerator Steps()
        {
            yield return Thing.MoveX(1, 1).Completion;
            calls.Add("completed");
            // An endless tween does not complete by itself, so only the kill can end this wait.
            yield return Thing.MoveX(2, 1).Endless().Completion;
            calls.Add("killed");
        }
    }

    [Fact]
    public void AJumpArcsAboveTheStraightWay()
    {
        Thing.Jump(new(4, -2, 0), height: 3, seconds: 1);
        game.Run(0.5f);
        // The straight way is at (2, -1) halfway, and the full height of 3 lifts it to 2.
        Near.At(2, 2, Thing);
        game.Run(0.5f);
        Near.At(4, -2, Thing);
    }

    [Fact]
    public void PunchesAndShakesStayWithinTheirStrengthAndReturn()
    {
        Thing.Position = new(1, 2, -10);
        // A single swing peaks at half time, one unit above the resting Y of 2.
        Thing.Punch(Vector3.Up, 0.2f, vibrato: 1);
        game.Run(0.1f);
        Near.At(1, 3, Thing);
        game.Run(0.1f);

        var shake = Thing.Shake(0.5f, 1);
        var farthest = 0f;
        game.Stepping += () => farthest = MathF.Max(farthest, Vector3.Distance(new(1, 2, -10), Thing.Position));
        game.Until(() => shake.IsComplete);
        // The lower bound catches a shake that hardly moves; the upper allows rounding above the
        // strength of 0.5.
        Assert.InRange(farthest, 0.4f, 0.501f);
        Assert.Equal(new(1, 2, -10), Thing.Position);
    }

    [Fact]
    public void APlacedAnimationRestartsFromItsFirstStartWithANewDuration()
    {
        var animation = Thing.Add(new TweenAnimation((obj, seconds) => obj.MoveX(4, seconds).Relative().Linear()));
        game.Run(2);
        Near.At(4, 0, Thing);

        animation.Duration = 2;
        // Restarting from the first start, 0.5 of 2 seconds covers a quarter of 4, so X is 1.
        // Taking the start anew would give 5, since the move is relative.
        animation.Restart();
        game.Run(0.5f);
        animation.Pause();
        game.Run(0.5f);
        Near.At(1, 0, Thing);
    }

    Action Note(string call) => () => calls.Add(call);

    sealed class Starter(Action created) : Component
    {
        protected override void Created() => created();
    }
}
