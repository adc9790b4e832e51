/*
 * Builds sequences from tweens, intervals and callbacks, runs the game for set times and compares
 * Thing's position and the calls counter with the expected timeline. The cases cover ordering,
 * looping, rewinding, killing and the loss of a target.
 */
namespace Pollaxe.Engine.Tests;

public class SequenceTests
{
    int calls;

    SceneObject Thing => field ??= new SceneObject("Thing").EnterScene();

    [Fact]
    public void StepsFollowJoinAndWait()
    {
        // The delayed move ends at 1.5 with the joined one running beside it from 0; the wait ends
        // at 2.5, where the callback fires, and 2 units at speed 2 add the last second, making
        // 3.5.
        var sequence = Tween.Sequence()
            .Append(Thing.MoveX(2, 1).Linear().Delay(0.5f))
            .Join(Thing.MoveY(4, 1).Linear())
            .AppendInterval(1)
            .AppendCallback(() => calls++)
            .Append(Thing.MoveX(0, 2).BySpeed().From(2).Linear());
        Thing.Position = default;
        Assert.Equal(3.5f, sequence.FullDuration);

        game.Run(1);
        Near.At(1, 4, Thing);
        game.Run(1.4f);
        Assert.Equal(0, calls);
        game.Run(0.6f);
        Near.At(1, 4, Thing);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AYoyoRetracesItsStepsAndCallsBackOnlyGoingForwards()
    {
        Tween.Sequence().AppendCallback(() => calls++)
            .Append(Thing.MoveX(2, 1).Linear()).Append(Thing.MoveY(2, 1).Linear()).Append(Thing.MoveX(0, 1).Linear())
            .Endless(Loop.Yoyo);
        // Samples fall mid-step: three forwards, three back, two forwards again. The callback at
        // the very start fires at 0 and 6 seconds, but not on the return.
        foreach (var (x, y) in new[] { (1, 0), (2, 1), (1, 2), (1, 2), (2, 1), (1, 0), (1, 0), (2, 1) })
        {
            game.Run(0.5f);
            Near.At(x, y, Thing);
            game.Run(0.5f);
        }
        Assert.Equal(2, calls);
    }

    [Fact]
    public void ANestedLoopPlaysInFullAgainAfterARewind()
    {
        var blink = Tween.Sequence().Append(Thing.MoveY(1, 0.25f)).Append(Thing.MoveY(0, 0.25f))
            .OnLoop(() => calls++).Loops(3);
        var whole = Tween.Sequence().Append(Thing.MoveX(1, 0.5f)).Append(blink).Append(Thing.MoveX(5, 0.5f));
        game.Run(2.5f);
        Assert.Equal((3, true), (calls, whole.IsComplete));
        Near.At(5, 0, Thing);

        // Rewinding also halts the sequence, so the next second changes nothing until Play.
        whole.Rewind();
        game.Run(1);
        Near.At(0, 0, Thing);
        whole.Play();
        // After 0.5 seconds of X, 0.25 of the first blink brings Y to 1.
        game.Run(0.75f);
        Near.At(1, 1, Thing);
        game.Run(2);
        Assert.Equal(6, calls);
    }

    [Fact]
    public void ItsStepsAreNotFoundByTheirTargetAndACallbackCanStopTheRest()
    {
        var sequence = Tween.Sequence();
        sequence.Append(Thing.MoveX(1, 1)).AppendCallback(() => sequence.Kill()).AppendCallback(() => calls++);
        // The move belongs to the sequence, so killing by target misses it and X still reaches 1.
        Thing.KillTweens();
        game.Run(2);
        Near.At(1, 0, Thing);
        Assert.Equal((0, false), (calls, sequence.IsComplete));
    }

    /// <summary>
    /// The move is over after 1 second. Destroying Thing at 1.5 leaves only the wait and the
    /// callback, which need no target.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 1)]
    public void ItEndsOnlyIfAStepStillToPlayLosesItsTarget(float destroyedAfter, int expectedCalls)
    {
        Tween.Sequence().Append(Thing.MoveX(1, 1)).AppendInterval(1).AppendCallback(() => calls++);
        Thing.Destroy(destroyedAfter);
        game.Run(3);
        Assert.Equal(expectedCalls, calls);
    }
}
