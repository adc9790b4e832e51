/*
 * Checks how a rig is posed, skinned and culled, and what works on it or beside it: followers,
 * eyes, animators, clip players and flip books. Tests spawn the Bat rig, let the game run and
 * compare a part's place in the world or the pictures drawn. Since each clip of the Bat holds one
 * value, most results are plain sums of offsets.
 */
namespace Pollaxe.Engine.Tests;

public class RigTests
{
    [Fact]
    public void APairMovesAsItsOwnReflectionAndFollowersKeepUp()
    {
        var rig = Bat.Spawn(loop: "lift");
        rig.SceneObject.Position = new(10, 0, 0);
        var right = new SceneObject("Gun", new PartFollower(rig, "ClawRight")).EnterScene();
        // One follower stands at the root and one inside the rig, and both must end up in the same
        // kind of place.
        var left = new SceneObject("Gun", new PartFollower(rig, "ClawLeft")).EnterScene(rig.SceneObject);
        game.Step();
        // The wing at 1 turns by 90 degrees, so the claw, one unit further out, stands above it at
        // (1, 1); the rig's own place adds 10. The left side gives (-1, 1).
        Near.At(11, 1, right);
        Near.At(9, 1, left);
        Near.Equal(Vector2.Left, right.Up.XY);
        Near.Equal(Vector2.Right, left.Up.XY);

        rig.SceneObject.Destroy();
        game.Step(2);
        // The left follower went with the rig as its child; this one stays where it last was.
        Near.At(11, 1, right);
    }

    [Fact]
    public void MotionsOnOnePartAddUpAndABorrowedLoopIsFittedToTheClip()
    {
        // The 0.9 s loop is stretched to 1 s, so that two passes fill the 2 s clip. At 1.25 s it
        // is a quarter into its second pass, at its peak of 1, which adds to the 5 of the clip.
        var hover = new Clip("hover", 0.9f).Bob("Body", 1);
        var rig = Bat.Spawn(Bat.Data().With(new Clip("rise", 2).Over(hover).MoveY("Body", (0, 5))), "rise");
        game.Run(1.25f);
        Near.Equal(new(0, 6), rig.At("Body"));
    }

    [Fact]
    public void SkinsSwapAndRevealPartsAndGoWithTheData()
    {
        var rig = Bat.Spawn(Bat.Data().Skin("old", Bat.Figure("old-")).Skin("clawed", "Claw"));
        // A part that a skin reveals is hidden until that skin is worn, so the claws are missing
        // here and under "old".
        Assert.Equal("wing body", Drawn.Pictures(rig));
        rig.Skin = "old";
        Assert.Equal("old-wing old-body", Drawn.Pictures(rig));
        rig.Skin = "clawed";
        Assert.Equal("claw wing body", Drawn.Pictures(rig));
        rig.Data = new(Bat.Figure("new-"));
        // The new data knows no skins, so the old choice falls away and nothing is hidden.
        Assert.Equal("new-claw new-wing new-body", Drawn.Pictures(rig));
    }

    [Fact]
    public void FadesReachChildren()
    {
        // Hiding the wings hides the claws hanging on them, and the fade brings both back.
        var rig = Bat.Spawn(Bat.Data().Hidden("Wing").With(new Clip("show", 1).Fade("Wing", (0, 0), (1, 1))));
        Assert.Equal("body", Drawn.Pictures(rig));
        rig.Tracks.Set(0, "show");
        game.Run(2);
        Assert.Equal("claw wing body", Drawn.Pictures(rig));
    }

    [Fact]
    public void ItIsVisibleWhereOnlyAClipReaches()
    {
        var rig = Bat.Spawn();
        rig.SceneObject.Position = new(0, -8, 0);
        // No clip plays, yet spit could lift the body by 3 units into view, and IsVisible allows
        // for that; one unit lower even this does not reach.
        Assert.True(rig.IsVisible);
        rig.SceneObject.Position = new(0, -9, 0);
        Assert.False(rig.IsVisible);
    }

    [Fact]
    public void AnEyeLooksAtItsTargetUntilThatIsGone()
    {
        var rig = Bat.Spawn();
        // With the rig turned, the shift of 0.1 must still point at the prey in the world,
        // straight down.
        rig.SceneObject.Angle = 90;
        var prey = new SceneObject("Prey") { LocalPosition = new(0, -4, 0) }.EnterScene();
        rig.SceneObject.Add(new EyeLook(rig, "Body", reach: 0.1f) { Target = prey });
        game.Run(1);
        Near.Equal(new(0, -0.1f), rig.At("Body"));
        prey.Destroy();
        game.Run(1);
        Near.Equal(default, rig.At("Body"));
    }

    [Fact]
    public void AnAnimatorPlaysWhatItsParametersAskFor()
    {
        var rig = Bat.Spawn();
        var animator = new Animator(rig.Tracks, "idle").When("state", 2, "lift").On("Shoot", "spit");
        rig.SceneObject.Add(animator);
        animator.SetInt("state", 2);
        game.Run(0.5f);
        // Setting the value it already has must not restart the clip, or its time below would be
        // less than 0.5.
        animator.SetInt("state", 2);
        animator.Enabled = false;
        game.Run(0.25f);
        // A disabled animator also holds its track, so the quarter second above adds nothing.
        Assert.Equal(0.5f, rig.Tracks.Current(0)!.Time, Near.Tolerance);

        animator.Enabled = true;
        animator.Trigger("Shoot");
        Assert.Equal("spit", rig.Tracks.Current(0)!.Name);
        game.Run(0.6f);
        // After the 0.5 s of spit the parameters are asked again, and state is still 2.
        Assert.Equal("lift", rig.Tracks.Current(0)!.Name);

        rig.SceneObject.Active = false;
        rig.SceneObject.Active = true;
        // Reactivation puts the parameters back to their defaults, so state no longer asks for
        // lift.
        Assert.Equal("idle", rig.Tracks.Current(0)!.Name);

        // Parameter names are case-sensitive; a wrong one is reported as a fault and does not
        // throw.
        animator.SetBool("State", true);
        game.ExpectFaults("no parameter");
    }

    [Fact]
    public void AClipPlayerMovesObjectsFromTheirRestAndTouchesNothingElse()
    {
        var lamp = new SceneObject("Lamp", new SpriteRenderer()) { LocalScale = new(2) };
        var player = new ClipPlayer(new Clip("dim", 1).Scale("Lamp", (0, 1), (1, 0.25f)).Fade("Lamp", (0, 1), (1, 0)));
        new SceneObject("Wheel", player, new SceneObject("Rim", lamp)).EnterScene();
        player.Tracks.Set(0, "dim");
        // The clip drives scale and alpha but not position, so this move must arrive undisturbed.
        lamp.MoveLocalY(3, 0.5f);
        game.Run(1);
        // Keys multiply the rest scale: 2 times 0.25 is 0.5.
        Near.Equal(new(0.5f, 0), ScaleAndAlpha());
        Near.At(0, 3, lamp);

        player.Tracks.ClearAll();
        game.Step();
        // Without a clip the lamp returns to its rest of scale 2 and alpha 1, and not to the last
        // pose.
        Near.Equal(new(2, 1), ScaleAndAlpha());

        Vector2 ScaleAndAlpha() => new(lamp.LocalScale.X, lamp.Require<SpriteRenderer>().Color.A);
    }

    [Theory]
    [InlineData(true, "a")]
    [InlineData(false, "c")]
    public void AFlipBookWrapsOrHolds(bool loop, string expected)
    {
        var view = new SpriteRenderer();
        var book = new FlipBook(view, 10, Drawn.Square("a"), Drawn.Square("b"), Drawn.Square("c")) { Loop = loop };
        new SceneObject("Coin", view, book).EnterScene();
        // At 10 pictures a second, 0.35 s reaches index 3, one past the last: it wraps to a or
        // holds at c.
        game.Run(0.35f);
        Assert.Equal(expected, view.Sprite!.Name);
    }
}
