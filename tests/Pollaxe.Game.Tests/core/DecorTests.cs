using Pollaxe.Core.Components;

namespace Pollaxe.Tests.Core;

public class DecorTests
{
    [Fact]
    public void EachShowingWaitsAfreshToHide()
    {
        var note = new SceneObject("Note", new HideObject { timeHide = 1 }).EnterScene();
        game.Run(0.7f);
        note.Active = false;
        note.Active = true;

        game.Run(0.7f);
        Assert.True(note.Active);
        game.Run(0.5f);
        Assert.False(note.Active);
    }

    [Fact]
    public void ASpinnerTurnsFullCirclesFromItsSecondShowing()
    {
        var spinner = new SceneObject("Spinner", new TriangleRotate()).EnterScene();
        game.Run(0.75f);
        Assert.Equal(1, Facing(), 0.01f);

        spinner.Active = false;
        spinner.Active = true;
        game.Run(0.75f);
        Assert.Equal(-1, Facing(), 0.05f);

        float Facing() => Vector3.Transform(Vector3.UnitY, spinner.LocalRotation).Y;
    }

    [Theory]
    [InlineData(MoveObject.MoveType.MoveX, 0)]
    [InlineData(MoveObject.MoveType.MoveY, 4)]
    public void OnlyAMoveAlongXKeepsToItsAxis(MoveObject.MoveType type, float farthestY)
    {
        var mover = new MoveObject { isLocalMove = true, isloop = true, typeMove = type, vectorMove = new(2, 4, 0) };
        var decor = new SceneObject("Decor", mover).EnterScene();

        game.Run(1);
        Assert.Equal(2, decor.Position.X, 0.2f);
        Assert.Equal(farthestY, decor.Position.Y, 0.2f);
        game.Run(1);
        Assert.Equal(0, decor.Position.X, 0.2f);
    }
}
