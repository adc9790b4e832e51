/*
 * Flies a lazily created Thing along waypoints and checks its position, speed and waypoint
 * callbacks as the game is stepped. Most expectations follow from distance travelled: the corners
 * and the origin form a square with sides of 2.
 */
namespace Pollaxe.Engine.Tests;

public class PathTests
{
    static readonly Vector3[] ThreeCorners = [new(2, 0, 0), new(2, 2, 0), new(0, 2, 0)];

    SceneObject Thing => field ??= new SceneObject("Thing").EnterScene();

    [Fact]
    public void TheEaseSpansTheWholeWayFromWhereItStands()
    {
        Thing.Position = new(10, 0, 0);
        // The way is 6 long and the default ease is at 0.75 by half time, so 4.5 is covered: two
        // full sides and 0.5 of the third, counted from x = 10.
        Thing.MoveAlong(ThreeCorners, 2).Relative();
        game.Run(1);
        Near.At(11.5f, 2, Thing);
    }

    /// <summary>
    /// Index 0 is the start and 1 to 3 are the corners. An open yoyo does not report its turning
    /// point twice.
    /// </summary>
    [Theory]
    [InlineData(false, Loop.Restart, "0 1 2 3 | 0 1 2 3 |")]
    [InlineData(false, Loop.Yoyo, "0 1 2 3 | 2 1 0 |")]
    [InlineData(true, Loop.Restart, "0 1 2 3 | 0 1 2 3 |")]
    [InlineData(true, Loop.Yoyo, "0 1 2 3 | 3 2 1 0 |")]
    public void NoWaypointIsMissedHoweverFastItGoes(bool closed, Loop loop, string expected)
    {
        // At 5000 a single step of 1/60 second covers about 83 units, more than both loops
        // together, yet each callback must still come in order.
        foreach (var speed in new[] { 3f, 5000 })
        {
            List<string> calls = [];
            Thing.Position = default;
            var flight = Thing.MoveAlong(ThreeCorners, speed, PathType.CatmullRom).BySpeed().Closed(closed)
                .Loops(2, loop).OnWaypoint(index => calls.Add($"{index}")).OnLoop(() => calls.Add("|"));
            game.Until(() => flight.IsComplete);
            Assert.Equal(expected, string.Join(' ', calls));
        }
    }

    [Fact]
    public void ACurveIsFlownAtAnEvenSpeedThroughUnevenAndDoubledPoints()
    {
        Vector3[] points = [default, new(1, 0, 0), new(2, 1, 0), new(2, 1, 0), new(2, 6, 0), new(-3, 3, 0)];
        // Index 0 is the start, which coincides with points[0]; later indices are one ahead of the
        // array. The tolerance just exceeds the 0.05 flown per step.
        var flight = Thing.MoveAlong(points, 3, PathType.CatmullRom).BySpeed().Linear()
            .OnWaypoint(index => Near.Equal(points[Math.Max(0, index - 1)].XY, Thing.Position.XY, 0.06f));
        List<Vector3> trail = [];
        game.Stepping += () => trail.Add(Thing.Position);
        game.Until(() => flight.IsComplete);
        Assert.All(trail.Zip(trail.Skip(1), Vector3.Distance), step => Assert.InRange(step * 60, 2.85f, 3.15f));
        Near.At(-3, 3, Thing);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void APathThatGoesNowhereCompletesInPlace(int points)
    {
        // No points, or three at the origin, give a length of zero and so no time to fly.
        var flight = Thing.MoveAlong(new Vector3[points], 2, PathType.CatmullRom).BySpeed().Closed();
        game.Step();
        Assert.True(flight.IsComplete);
        Near.At(0, 0, Thing);
    }

    [Fact]
    public void APlacedPathPlaysByItselfAndANamedOneIsFoundWhileItExists()
    {
        Thing.Add(new TweenPath { Waypoints = ThreeCorners, PathType = PathType.Linear, Closed = true, Duration = 4 });
        Thing.Add(new NamedPath("attack", ThreeCorners));
        // At 2 units a second, 3.5 seconds cover 7 of the square's 8, ending halfway down the
        // closing side.
        game.Run(3.5f);
        Near.At(0, 1, Thing);
        Assert.Equal(ThreeCorners, NamedPath.PointsOf("attack"));

        Thing.DestroyNow();
        Assert.Empty(NamedPath.PointsOf("attack"));
    }
}
