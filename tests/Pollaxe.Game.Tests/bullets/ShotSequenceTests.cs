/*
 * Checks in which frames TrelmShotCtrl fires the entries of its ShotList and when a loop over them
 * stops. Sequence builds a controller that waits to be started and fills its list with Marker
 * shots. Each firing test then calls StartShotRoutine and reads what the markers wrote into the
 * shared fired list. A second is 60 frames here, so a delay of 0.5 holds the next shot back by 30.
 */
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Tests.Bullets;

public class ShotSequenceTests
{
    /// <summary>Writes its name and the frame it was asked to fire in.</summary>
    sealed class Marker(string name, List<string> log) : TrelmBaseShot
    {
        public override void Shot() => log.Add($"{name}@{Time.FrameCount}");
    }

    readonly List<string> fired = [];

    TrelmShotCtrl Sequence(bool loop, bool atRandom, params (string Name, float AfterDelay)[] entries)
    {
        var sequence = new TrelmShotCtrl { StartOnAwake = false, Loop = loop, AtRandom = atRandom };
        var gun = new SceneObject("Gun", sequence).EnterScene();
        foreach (var (name, afterDelay) in entries)
            sequence.ShotList.Add(new(gun.Add(new Marker(name, fired)), afterDelay));
        game.Step();
        return sequence;
    }

    [Fact]
    public void AnEntryWithoutADelayFiresInTheFrameThatEndsThePauseBeforeIt()
    {
        var sequence = Sequence(loop: false, atRandom: false, ("A", 1), ("B", 0));
        var start = Time.FrameCount;

        sequence.StartShotRoutine();
        game.Run(2);

        // A fires in the very frame of the start, and its delay of 1 comes after it, so B follows
        // 60 frames later.
        Assert.Equal([$"A@{start}", $"B@{start + 60}"], fired);
        Assert.False(sequence.Shooting);
    }

    // However short, a pause takes a frame: a looping list whose only pause was shorter than that would never let
    // the frame end.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.000001f, 1)]
    [InlineData(0.5f, 30)]
    public void APauseLastsAFrameAtLeastUnlessItIsNone(float seconds, int frames)
    {
        game.Step();
        var (pause, counted) = (TrelmUtil.WaitForSeconds(seconds), 0);
        for (; pause.MoveNext(); counted++)
            game.Step();
        Assert.Equal(frames, counted);
    }

    [Fact]
    public void AnOrderedLoopGoesOnWithTheListItStartedWith()
    {
        var sequence = Sequence(loop: true, atRandom: false, ("A", 0.5f), ("B", 0.5f));
        sequence.StartShotRoutine();

        sequence.ShotList.Clear();
        game.Run(2.1f);

        // Shots fall at 0, 0.5, 1, 1.5 and 2 seconds, so five fit into 2.1, though the list was
        // emptied right after the first.
        Assert.Equal("A B A B A", string.Join(' ', fired.Select(entry => entry[..1])));
        Assert.True(sequence.Shooting);
    }

    [Fact]
    public void ARandomLoopWhoseListWasEmptiedEndsItsPassAndStops()
    {
        var sequence = Sequence(loop: true, atRandom: true, ("A", 0.5f), ("B", 0.5f));
        sequence.StartShotRoutine();

        sequence.ShotList.Clear();
        game.Run(2);

        // The order is drawn by chance, so the names are sorted before comparing. The pass under
        // way still fires both entries; the next one finds an empty list and ends the routine.
        Assert.Equal(["A", "B"], fired.Select(entry => entry[..1]).Order());
        Assert.False(sequence.Shooting);
    }
}
