/*
 * Checks plane geometry against small shapes worked out by hand, then the components that place an
 * object by the camera's view or guard its name. The polygon tests start from the unit Square,
 * whose corner order decides the signs of winding and offset. The component tests enter objects
 * into the scene, step the game where fitting needs it, and read back positions and existence.
 */
using Pollaxe.Core.Oddmint.Components;
using Pollaxe.Core.Oddmint.Math;

namespace Pollaxe.Tests.Core;

public class GeometryTests
{
    /// <summary>
    /// The corners run counter-clockwise with Y up. Each read builds a new array.
    /// </summary>
    static Vector2[] Square => [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    [Theory]
    [InlineData(0, 5, 2, 1, +1, 2)]
    [InlineData(0, 5, 0, 0, 0, 0)]
    [InlineData(0, 5, 0, 9, +1, 0)]
    [InlineData(1, 0, 5, 3, -1, 3)]
    [InlineData(1, 0, 5, -3, +1, 3)]
    [InlineData(3, 4, -4, 3, -1, 5)]
    public void APointLiesBesideALineFromTheOrigin(float toX, float toY, float x, float y, int side, float distance)
    {
        // Side is +1 to the right of the direction of travel and -1 to the left. Distance is
        // measured to the endless line: (5, 3) is 3 from the line through (1, 0) although it lies
        // beyond that end. For (3, 4) and (-4, 3) the cross product 25 over the length 5 gives 5.
        var line = new Line2D(Vector2.Zero, new(toX, toY));

        Assert.Equal(side, line.Side(new(x, y)));
        Assert.Equal(distance, line.Distance(new(x, y)), tolerance: 1e-4f);
    }

    [Fact]
    public void WindingAndOffsetFollowThePathsDirection()
    {
        var (left, right) = (new Polygon(Square), new Polygon(Enumerable.Reverse(Square).ToArray()));
        var middle = new Vector2(0.5f);

        Assert.Equal((1, 3, false), (left.GetWindingNumber(middle), left.GetWindingNumber(), left.Contains(new(2))));
        Assert.Equal((-1, 1), (right.GetWindingNumber(middle), right.GetWindingNumber()));
        // A positive offset moves to the left of the path: inwards for the counter-clockwise
        // square, whose result starts at its second corner, and outwards for the reversed one,
        // which grows from 1 to 3 across.
        Assert.Equal([new(0.75f, 0.25f), new(0.75f), new(0.25f, 0.75f), new(0.25f)], left.GetOffsetPath(0.25f));
        Assert.Equal(new Rect(-1, -1, 3, 3), right.GetOffset(1).rect);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void PiecesLandOnTheirOwnSideWhereverThePathStarts(int start)
    {
        // Begins the same square at another corner; start 1 gives (1, 0), (1, 1), (0, 1), (0, 0).
        // The results below must not depend on it.
        var square = new Polygon(Square[start..].Concat(Square[..start]).ToArray());

        var sides = square.Split(new Line2D(new(0.25f, 0), new(0.25f, 1)));

        Assert.Equal(new Rect(0, 0, 0.25f, 1), Assert.Single(sides[0]).rect);
        Assert.Equal(new Rect(0.25f, 0, 0.75f, 1), Assert.Single(sides[1]).rect);
        Assert.Equal([new(0, 0.5f), new(0.5f), new(0), new(0.5f, 0)], square.TestSplit().Select(p => p.rect.Min));
        // Cells are at most 0.75 by 0.5, so the unit square leaves two of full width and two of
        // the remaining 0.25.
        Assert.Equal(
            [new(0.75f, 0.5f), new(0.75f, 0.5f), new(0.25f, 0.5f), new(0.25f, 0.5f)],
            square.Subdivide(new(0.75f, 0.5f)).Select(cell => cell.rect.Size));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ObjectsFitTheFirstCameraOnceOrInEveryFrame(bool isMain)
    {
        var camera = new SceneObject("Camera", new Camera { IsMain = isMain }).EnterScene().Require<Camera>();
        var picture = new SpriteRenderer(DecodedTexture.Of("Dot", 1, 1, new byte[4]));
        new SceneObject("Band", picture, new ScaleToViewport { left = 0.5f }).EnterScene();
        var pinned = new SceneObject("Pin", new PinToViewport { x = 0, update = true }).EnterScene();
        game.Step(1);

        // Widening the view after the first fit separates the two components: the band was fitted
        // once, the pin follows in every frame.
        camera.HalfHeight = 16;
        game.Step(1);

        // The view is 9 to 16, so a half height of 16 puts the left edge at -9. The band still
        // ends at 2.8125, the right edge for a half height of 5.
        Assert.True(picture.Bounds!.Value.Max.WithY(0).IsNear(new(2.8125f, 0)));
        Assert.Equal(-9, pinned.Position.X);
    }

    [Fact]
    public void ABandWithoutAPictureIsCentredAndKeepsItsScale()
    {
        new SceneObject("Camera", new Camera { IsMain = true }).EnterScene();
        var band = new SceneObject("Band", new ScaleToViewport { left = 0.5f }) { LocalScale = new(2, 3, 1) };
        band.EnterScene();
        game.Step(1);

        // The band spans the middle of the view to its right edge at 2.8125, so its centre is at
        // half of that.
        Assert.Equal((1.40625f, new Vector3(2, 3, 1)), (band.Position.X, band.LocalScale));
    }

    [Fact]
    public void WithoutACameraNothingIsFittedAndNoCameraIsMade()
    {
        var pinned = new SceneObject("Pin", new PinToViewport { x = 0, update = true }) { Position = new(1, 2, 0) };
        pinned.EnterScene();
        game.Step(2);
        // Drawing asks for the current camera as well, and that must not create one either.
        Renderer.DrawAll(Camera.Current, new DrawList());

        Assert.Equal((new Vector3(1, 2, 0), null), (pinned.Position, Camera.Main));
        Assert.Empty(Scenes.FindAll<Camera>());
    }

    [Fact]
    public void ANameIsHeldUntilItsObjectIsDestroyed()
    {
        static SceneObject Make() => new SceneObject("Only", new NameSingleton()).EnterScene();
        var (first, second) = (Make(), Make());
        Assert.Equal((first, false), (NameSingleton.Find("Only"), second.Exists()));

        // Frees the name at once, with no game step in between.
        first.DestroyNow();

        // Arguments are evaluated from left to right, so the new object takes the name before Find
        // looks for it.
        Assert.Equal(Make(), NameSingleton.Find("Only"));
    }
}
