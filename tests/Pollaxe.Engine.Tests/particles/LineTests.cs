/*
 * Checks the geometry of lines and trails through the vertices they draw and the bounds they
 * report. A line is a row of quads of four vertices, the first two on its lower edge, and it gets
 * extra cuts where its picture repeats or its fade ends. A turn of -90 degrees lays the lines,
 * which are given along Y, along X.
 */
namespace Pollaxe.Engine.Tests;

public class LineTests
{
    [Fact]
    public void ALineIsCutWhereItsPictureRepeats()
    {
        // The doubled first point gives a piece without length, which must add no quad.
        var line = new LineRenderer(new(Drawn.Square("beam")), 1, Vector3.Zero, Vector3.Zero, new(0, 4, 0));
        (line.Tiling, line.Offset) = (2, -0.25f);
        new SceneObject("Gun", line) { LocalAngle = -90 }.EnterScene();

        var lowerEdge = Drawn.By(line).Vertices.ToArray().Where((_, index) => index % 4 < 2).ToList();
        Assert.All(lowerEdge, corner => Assert.Equal(-0.5f, corner.Position.Y, Near.Tolerance));
        // One picture spans two units, so its coordinate at x is x / 2 - 0.25, less whole repeats:
        // 0.75 at 0, and a cut with 1.00 and 0.00 at 0.5 and again at 2.5.
        Assert.Equal("0.0:0.75 0.5:1.00 0.5:0.00 2.5:1.00 2.5:0.00 4.0:0.75", string.Join(' ',
            lowerEdge.Select(corner => $"{MathF.Abs(corner.Position.X):F1}:{corner.TexturePoint.X:F2}")));

        line.InWorld = true;
        // In world space the object's turn no longer applies: the line stands 4 high, plus half
        // its width of 1 at each end.
        Assert.Equal(5, line.Bounds!.Value.Height);
        // The two points left coincide, so there is nothing to draw or to bound.
        line.PointCount = 2;
        Assert.Null(line.Bounds);
        Assert.True(Drawn.By(line).Vertices.IsEmpty);
    }

    [Fact]
    public void ALineWithAFadeRisesFromNothingAtBothEndsAndIsWholeBetween()
    {
        var look = new LineLook(Drawn.Square("beam"), Blend.Normal) { Fade = 1 };
        var line = new LineRenderer(look, 1, Vector3.Zero, new(0, 4, 0));
        new SceneObject("Gun", line) { LocalAngle = -90 }.EnterScene();

        // Red, as a premultiplied byte, along the lower edge: nothing at the ends, all of it a unit in from each.
        var lowerEdge = Drawn.By(line).Vertices.ToArray().Where((_, index) => index % 4 < 2);
        Assert.Equal("0.0:0 1.0:255 1.0:255 3.0:255 3.0:255 4.0:0", string.Join(' ',
            lowerEdge.Select(corner => $"{MathF.Abs(corner.Position.X):F1}:{corner.Color & 0xFF}")));

        // One unit long, the line is shorter than its two fades together, so even its middle stays
        // at half strength or less.
        line.Points[1] = new(0, 1, 0);
        Assert.All(Drawn.By(line).Vertices.ToArray(), corner => Assert.True((corner.Color & 0xFF) < 128));
    }

    [Fact]
    public void ATrailShowsItsLastSecondsAndDoesNotStreakAcrossARespawn()
    {
        var trail = new TrailRenderer(new(null), width: 0, seconds: 0.5f);
        var comet = new SceneObject("Comet", trail).EnterScene();
        comet.Move(new(12, 0, 0), 2).Linear();
        game.Run(2);
        // Twelve units in two seconds is 6 a second, so half a second leaves 3 units; the
        // tolerance is one and a half frames of travel.
        Assert.Equal(3, trail.Bounds!.Value.Width, 0.15f);

        comet.Active = false;
        // Switching the object off and on drops the old points, so the jump that follows is not
        // joined to them.
        comet.Active = true;
        comet.Position = new(0, 4, 0);
        game.Step(2);
        Assert.Null(trail.Bounds);
    }
}
