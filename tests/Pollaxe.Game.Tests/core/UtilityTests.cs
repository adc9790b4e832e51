/*
 * Checks the small helpers for angles, timers, clock texts, number formats, paths, followers and
 * serialized dictionaries. Most are called directly with plain values. The timed thread and the
 * patrol need a running game, so those tests put an object in the scene, run the game for longer
 * than the work takes and then look at the end state.
 */
using Pollaxe.Core.Components;
using Pollaxe.Core.Oddmint.Extensions;

namespace Pollaxe.Tests.Core;

public class UtilityTests
{
    /// <summary>
    /// The result is (sin, cos) of the angle, so 270 gives (-1, 0) and 405 equals 45. The last
    /// argument, (1, 2, 0), leaves no trace in the expected values.
    /// </summary>
    [Theory]
    [InlineData(45, 0.7071f, 0.7071f)]
    [InlineData(-45, 0.7071f, 0.7071f)]
    [InlineData(90, 1, 0)]
    [InlineData(-90, -1, 0)]
    [InlineData(135, 0.7071f, -0.7071f)]
    [InlineData(270, -1, 0)]
    [InlineData(315, -0.7071f, 0.7071f)]
    [InlineData(405, 0.7071f, 0.7071f)]
    public void ADirectionTurnsClockwise(float angle, float x, float y) =>
        Assert.InRange(
            Vector3.Distance(new(x, y, 0), Helper.GetDirectionFromAngle_2(Vector3.Up, angle, new(1, 2, 0))), 0, 1e-3);

    /// <summary>
    /// The thread works for timeToStop - 1 seconds: 3 leaves two seconds, and 100 runs in them make
    /// one every 0.02 s. With 1 there is no run at all, yet the stop callback still comes once.
    /// </summary>
    [Theory]
    [InlineData(3, 100)]
    [InlineData(1, 0)]
    public void ATimedThreadEndsOneSecondShort(float timeToStop, int steps)
    {
        var (ran, stopped) = (0, 0);
        new SceneObject("Owner").EnterScene().Add(new MoveOnZone())
            .StartRoutine(Helper.StartThread(() => ran++, timeToStop, () => stopped++));

        game.Run(5);

        Assert.Equal((steps, 1), (ran, stopped));
    }

    /// <summary>
    /// Negative time reads as zero, hours lose their leading zero, and from one day on only days
    /// and hours show: 90060 = 86400 + 3600 + 60.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(754, "00:12:34")]
    [InlineData(3605, "1:00:05")]
    [InlineData(86399, "23:59:59")]
    [InlineData(90060, "1 Day 1 Hour")]
    public void ACountDownReadsAs(long seconds, string text) => Assert.Equal(text, TimeManager.ShowTime(seconds));

    /// <summary>
    /// Fractions are dropped, so half a second counts as 0, and swapping the dates keeps the result
    /// positive. The span from year 1 is far beyond an int.
    /// </summary>
    public static TheoryData<DateTime, DateTime, long> Spans => new()
    {
        { new(2026, 3, 1, 23, 59, 59, 500), new(2026, 3, 2), 0 },
        { new(2026, 3, 2), new(2026, 3, 1, 23, 59, 59, 500), 0 },
        { new(2026, 3, 1, 10, 0, 0), new(2026, 3, 3, 11, 1, 1, 999), 2 * 86400 + 3661 },
        { new(2026, 3, 3, 11, 1, 1, 999), new(2026, 3, 1, 10, 0, 0), 2 * 86400 + 3661 },
        { DateTime.MinValue, new(2026, 1, 1), 63_902_822_400 },
        { new(2026, 1, 1), DateTime.MinValue, 63_902_822_400 },
    };

    [Theory]
    [MemberData(nameof(Spans))]
    public void ASpanCountsItsWholeSecondsEitherWayRound(DateTime from, DateTime to, long seconds) =>
        Assert.Equal(seconds, TimeManager.CaculateTime(from, to));

    /// <summary>
    /// Midnight belongs to the day it opens, so it has the full 86400 seconds left and not 0.
    /// </summary>
    [Theory]
    [InlineData(23, 59, 59, 500, 0)]
    [InlineData(0, 0, 0, 0, 86400)]
    [InlineData(12, 0, 0, 0, 43200)]
    public void TheDayEndsAtMidnight(int hour, int minute, int second, int millisecond, long secondsLeft) =>
        Assert.Equal(secondsLeft,
            TimeManager.TimeLeftPassTheDay(new DateTime(2026, 3, 1, hour, minute, second, millisecond)));

    [Fact]
    public void ACountDownOfManyDaysStillRunsDown()
    {
        // Near 2.6 million a float moves in steps of 0.25, so taking 1/60 s from it each frame
        // would change nothing. The 426000 frames are 7100 s, which leaves 29 days and 22 hours.
        var (label, remaining, timer) = (new Label(), 30 * 86400f, 0f);
        for (var frame = 0; frame < 2 * 3600 * 60 - 6000; frame++)
            TimeManager.ShowTimeTextOptimal(ref remaining, ref timer, label);

        Assert.StartsWith("29 Day 2", label.Text);
    }

    [Fact]
    public void ACountDownTurnsToSecondsOnceLessThanADayIsLeft()
    {
        // 3600 frames are 60 s, and 86430 - 60 = 86370 s, or 23:59:30.
        var (label, remaining, timer) = (new Label(), 86400f + 30, 0f);
        for (var frame = 0; frame < 60 * 60; frame++)
            TimeManager.ShowTimeTextOptimal(ref remaining, ref timer, label);

        Assert.Equal("23:59:30", label.Text);
    }

    [Fact]
    public void NumbersAreCutNotRounded()
    {
        Assert.Equal([2.99f, -1.2f], [MathUtils.DecimalRounding(2.999f, 2), MathUtils.DecimalRounding(-1.25f, 1)]);
        // Unlike its neighbours this one does round: 7.5 becomes 8.
        Assert.Equal([7, 8], [MathUtils.DecimalRoundingToInt(7.45f), MathUtils.DecimalRoundingToInt(7.5f)]);
        Assert.Equal(["2M", "1.23M", "1.5K", "999"],
            new float[] { 2e6f, 1239999, 1500, 999 }.Select(Drelvo2XUtils.FormatChip));
    }

    [Fact]
    public void AHomingShotIsGivenTheFarthestTargetAboveIt()
    {
        var shot = new SceneObject("Shot").EnterScene();
        Assert.Null(shot.FindClosestGameObjectWithTag("Enemy"));
        // -9 is the farthest of all but lies below the shot, and 1 is nearer than 4.
        foreach (var y in new[] { 1, 4, -9 })
            new SceneObject($"{y}") { Tag = "Enemy", Position = new(0, y, 0) }.EnterScene();

        Assert.Equal("4", shot.FindClosestGameObjectWithTag("Enemy")?.Name);
    }

    [Fact]
    public void PathsAreMeasuredResampledAndThinned()
    {
        Vector3[] square = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];
        Vector3[] line = [new(0, 0, 0), new(5, 0, 0), new(10, 0, 0)];

        // The square runs counter-clockwise, which counts as negative: -4 with the closing
        // corners, -2 without them.
        Assert.Equal((-4, -2, 4), (square.ClosedWinding(), square.Winding(), square.PathLength(closed: true)));
        Assert.Equal(line, new[] { line[0], line[2] }.Resample(3, closed: false));
        // A path without length gives one point, however many are asked for; asking for 0 points
        // still gives the first.
        Assert.Equal([line[1]], new[] { line[1], line[1] }.Resample(3, closed: false));
        Assert.Equal([line[0]], line.Resample(0, closed: false));
        Assert.Equal([line[0], line[2]], line.RemoveColinear(1, closed: false));
        Assert.Equal(square, square.RemoveColinear(1, closed: false));
    }

    [Fact]
    public void APatrolEndsOnItsLastPoint()
    {
        // The last point lies back from the second, so stopping at x = 2 shows that the patrol
        // visited them in order.
        SceneObject[] points = [.. new[] { 1, 3, 2 }.Select(x => new SceneObject("Point") { Position = new(x, x, 0) })];
        var patrol = new SceneObject("Patrol").EnterScene().Add(new MoveCheckPoint { points = points, speed = 3 });

        game.Run(3);

        Assert.True(patrol is { isStopMove: true, index: 0 });
        Assert.Equal(2, patrol.SceneObject.Position.X, 0.1f);
    }

    /// <summary>
    /// The ring has a radius of 1: from 3 away the wingman is pulled to 1 on its own side, and at
    /// 0.5 it stays put.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(-2, -1)]
    [InlineData(0.5f, 0.5f)]
    public void AWingmanOnARingIsDrawnInOnlyFromBeyondIt(float away, float after)
    {
        var ship = new SceneObject("Ship") { Position = new(1, 2, 0) };
        var wingman = new SceneObject("Wingman") { Position = new(1 + away, 2, 0) };

        new RingFollow().Follow(wingman, ship);

        Assert.Equal(0, Vector3.Distance(new(1 + after, 2, 0), wingman.Position), 1e-5f);
    }

    [Fact]
    public void ADictionaryIsRebuiltOnlyFromListsThatPairUp()
    {
        var stored = new IntIntDictionary { [1] = 10, [2] = 20 };
        stored.OnBeforeSerialize();
        var loaded = new IntIntDictionary { m_keys = stored.m_keys, m_values = stored.m_values };
        loaded.OnAfterDeserialize();
        // One key no longer pairs with the values, so this second call must leave the loaded
        // entries alone.
        loaded.m_keys = [7];
        loaded.OnAfterDeserialize();

        Assert.Equal(stored, loaded);
    }
}
