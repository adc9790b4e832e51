/*
 * Checks the life of scene objects and their components: waking, activity, destruction, look-ups,
 * parenting, rotation and matrices, and leaving the view. Most tests build a small tree of
 * witnesses, change it between steps, and compare the hooks that the diary took down in order.
 * Some changes act inside the call, such as Active and DestroyNow, while Destroy and
 * RemoveFromObject wait for the end of a frame, so the place of a Step between two lines matters.
 * The tests of turning and of the flat matrix compare floats exactly, the one of parenting within
 * a small tolerance.
 */
namespace Pollaxe.Engine.Tests.Core;

public class ObjectTests
{
    readonly Diary diary = new();

    [Fact]
    public void ATreeIsWholeBeforeItsFirstHookAndWakesParentsFirst()
    {
        // Stays null if the hook does not run or finds no "b", so the check below also fails when
        // the tree is incomplete. "b" has no offset of its own and must therefore stand where the
        // root was placed.
        Vector3? seenByFirstHook = null;
        var template = new Template(() =>
            diary.Object("root", diary.Object("a", diary.Object("a1")), diary.Object("b"))
                .On("Created", root => seenByFirstHook = root.Find("b")?.Position));

        template.Instantiate(new Vector3(1, 2, 0), Quaternion.Identity);

        Assert.Equal(new Vector3(1, 2, 0), seenByFirstHook);
        // Waking goes object by object: each gets Created and Activated before its first child
        // gets anything.
        Assert.Equal(
            "root.Created root.Activated a.Created a.Activated a1.Created a1.Activated b.Created b.Activated",
            diary.Take());
        game.Step();
        // In a frame the order is hook by hook instead: the whole tree is Started before the
        // root's first Frame.
        Assert.Equal(
            "root.Started a.Started a1.Started b.Started root.Frame a.Frame a1.Frame b.Frame",
            diary.Take("Started", "Frame"));
    }

    [Fact]
    public void ActivityReachesTheChildrenInsideTheCallAndOnlyWhenItChanges()
    {
        var hidden = diary.Object("hidden");
        hidden.Active = false;
        var child = diary.Object("child");
        var root = diary.Object("root", child, hidden).EnterScene();
        // An object that enters inactive is not even Created. Take empties the diary here as well,
        // so the next check starts afresh.
        Assert.DoesNotContain("hidden", diary.Take());

        // The root is already active, so this notes nothing. Switching "hidden" on below is silent
        // too, since its root is off by then.
        root.Active = true;
        root.Active = false;
        hidden.Active = true;
        Assert.Equal("root.Deactivated child.Deactivated", diary.Take());
        // Active is the object's own switch and stays true; ActiveInScene also depends on the
        // parents.
        Assert.Equal((true, false), (child.Active, child.ActiveInScene));

        root.Active = true;
        // "hidden" gets its Created only now, at its first real activation, while the other two
        // are merely Activated again.
        Assert.Equal("root.Activated child.Activated hidden.Created hidden.Activated", diary.Take());
    }

    /// <summary>
    /// Leaving during Created cuts off the rest: no Activated, nothing for the child, and no
    /// Deactivated or Destroyed either, because the object was never activated.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnObjectThatHidesOrDestroysItselfWhenCreatedGetsNothingFurther(bool destroys)
    {
        diary.Object("twin", diary.Object("child"))
            .On("Created", destroys ? self => self.Destroy() : self => self.Active = false).EnterScene();
        game.Step(3);
        Assert.Equal("twin.Created", diary.Take());
    }

    [Fact]
    public void StartedWaitsForAnActiveFrameAndNeverComesTwice()
    {
        var pooled = diary.Object("a").EnterScene();
        (bool, string)[] frames = [(false, ""), (true, "a.Started a.Frame"), (false, ""), (true, "a.Frame")];
        foreach (var (active, hooks) in frames)
        {
            pooled.Active = active;
            game.Step();
            Assert.Equal(hooks, diary.Take("Started", "Frame"));
        }
    }

    [Fact]
    public void ADisabledComponentMissesOnlyItsPerFrameAndFixedHooks()
    {
        var a = diary.Object("a");
        a.Require<Witness>().Enabled = false;
        a.EnterScene();
        // Three frames last 0.05 seconds, long enough for a fixed step of 0.02, so a missing
        // FixedStep means something.
        game.Step(3);
        a.DestroyNow();
        Assert.Equal("a.Created a.Activated a.Started a.Deactivated a.Destroyed", diary.Take());
    }

    [Fact]
    public void WhatAnEarlierHookSwitchesOffMissesItsTurn()
    {
        var (b, d) = (diary.Object("b"), diary.Object("d"));
        // Both reactions reach ahead to a later sibling. "b" goes off before its turn to wake and
        // hears nothing at all; "d" goes off during a's Frame, so its Deactivated falls between
        // a.Frame and c.Frame.
        var a = diary.Object("a").On("Activated", _ => b.Active = false).On("Frame", _ => d.Active = false);
        new SceneObject("Row", a, b, diary.Object("c"), d).EnterScene();
        Assert.DoesNotContain("b.", diary.Take());

        game.Step();
        Assert.Equal("a.Frame d.Deactivated c.Frame", diary.Take("Frame", "Deactivated"));
    }

    [Fact]
    public void ADestroyedTreeIsPresentUntilTheFrameEndsAndThenTestsAsAbsent()
    {
        bool? sawItsParent = null;
        var enemy = diary.Object("enemy").On("Destroyed", self => sawItsParent = self.Parent.Exists());
        var wave = diary.Object("wave", enemy);
        var level = new SceneObject("Level", wave).EnterScene();
        var witness = enemy.Require<Witness>();

        // Asking again, or for a child of a tree already doomed, must not bring the hooks twice.
        wave.Destroy();
        wave.Destroy();
        enemy.Destroy();
        // Until the frame ends the doomed tree still counts as present, also among its parent's
        // children.
        Assert.True(witness.Exists());
        Assert.Equal(1, level.ChildCount);

        game.Step();
        Assert.Equal(
            "wave.Deactivated enemy.Deactivated wave.Destroyed enemy.Destroyed",
            diary.Take("Deactivated", "Destroyed"));
        // The wave's Destroyed comes first, yet the enemy can still reach its parent in its own.
        Assert.True(sawItsParent);
        Assert.All<object>([wave, enemy, witness], gone => Assert.Null(gone.OrNull()));
        Assert.Empty(level.Children);
        Assert.Null(Scenes.Find<Witness>());

        // Calls on objects that are gone do nothing: they neither throw nor bring a hook.
        wave.Destroy();
        wave.DestroyNow();
        enemy.Active = true;
        game.Step();
        Assert.Equal("", diary.Take());
    }

    [Fact]
    public void ADelayedDestructionTakesAlongWhatItsHooksDestroy()
    {
        var debris = diary.Object("debris").EnterScene();
        var rock = diary.Object("rock").On("Destroyed", _ => debris.Destroy()).EnterScene();
        rock.Destroy(afterSeconds: 0.5f);

        // Half a second is 30 frames, so the rock outlives 29 steps and goes in the next. Its hook
        // asks for the debris' destruction while the frame is ending, and that must be done in the
        // same frame, not one later.
        game.Step(29);
        Assert.True(rock.Exists());
        game.Step();
        Assert.False(rock.Exists() || debris.Exists());
    }

    [Fact]
    public void AComponentCanJoinAndLeaveALiveObject()
    {
        var host = new SceneObject("a").EnterScene();
        var witness = host.Add(new Witness(diary));
        // Created and Activated come inside Add. Started is not among them, as it waits for a
        // frame.
        Assert.Equal("a.Created a.Activated", diary.Take());

        witness.RemoveFromObject();
        game.Step(3);
        // Removal waits for the frame's end: of the three steps the first still brings a Frame,
        // and the others bring nothing.
        Assert.Equal("a.Frame a.Deactivated a.Destroyed", diary.Take("Frame", "Deactivated", "Destroyed"));
        Assert.True(host.Exists());
        Assert.False(witness.Exists());
        Assert.Null(host.Get<Witness>());
    }

    [Fact]
    public void LookUpsFindActiveObjectsInAStableOrder()
    {
        var row = new SceneObject("Row", "abcd".Select(name => diary.Object($"{name}"))).EnterScene();
        foreach (var child in row.Children)
            child.Tag = "Enemy";
        row.Child(0).Active = false;
        row.Child(2).Tag = "Dead";

        // "a" is inactive and "c" has another tag, which leaves "b" and "d". The look-up by
        // component ignores tags and so keeps "c".
        Assert.Equal(["b", "d"], Scenes.FindAllTagged("Enemy").Select(found => found.Name));
        Assert.Equal(["b", "c", "d"], Scenes.FindAll<Witness>().Select(found => found.SceneObject.Name));
        Assert.Equal("b", row.GetInTree<Witness>()?.SceneObject.Name);
        // Asking for the base type counts each child's witness, the inactive one's too. The row
        // itself has no component to add.
        Assert.Equal(4, row.GetAllInTree<Component>(includeInactive: true).Count);

        var pool = diary.Object("pool").EnterScene();
        // Each SetParent takes a child out of the row being enumerated, and the loop must still
        // reach all four, the inactive "a" included.
        foreach (var child in row.Children)
            child.SetParent(pool);
        Assert.Equal(["a", "b", "c", "d"], pool.Children.Select(child => child.Name));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalOne()
    {
        var arm = new SceneObject("Arm") { Position = new(1, 0, 0), Angle = 90, LocalScale = new(2, 2, 0) };
        arm.EnterScene();
        var kept = new SceneObject("Kept") { Position = new(1, 4, 0), Angle = -30 }.EnterScene();
        var carried = new SceneObject("Carried") { Position = new(1, 0, 0) }.EnterScene();

        kept.SetParent(arm);
        carried.SetParent(arm, keepWorldPose: false);

        // Seen from the arm, "kept" is (0, 4) away. Turned back by 90 degrees that is (4, 0), and
        // divided by the scale of 2 it gives the local (2, 0). Angles read from 0 up to 360, so
        // -30 comes back as 330.
        AssertNear(new(1, 4, 0), kept.Position);
        AssertNear(new(2, 0, 0), kept.LocalPosition);
        Assert.Equal(330, kept.Angle, 0.01f);
        // The local (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2), and added to the
        // arm's (1, 0).
        AssertNear(new(1, 2, 0), carried.Position);

        arm.Position += Vector3.UnitX;
        AssertNear(new(2, 2, 0), carried.Position);
        arm.Angle = 180;
        // The arm now stands at (2, 0) and turns the offset to (-2, 0), which cancels out.
        AssertNear(Vector3.Zero, carried.Position);
    }

    [Theory]
    [InlineData(0f, 0.83f)]
    [InlineData(-170f, 2.5f)]
    [InlineData(35f, -0.013f)]
    public void TurningLandsOnTheSameRotationAsNormalisingEachStep(float tilt, float degrees)
    {
        // Turns in the plane take a shorter way to the unit length; a replay needs them to land on the very same bits.
        var flat = new SceneObject("Flat") { Angle = tilt };
        // The extra 10 degrees about another axis take this one out of the plane, so both ways of
        // turning are compared.
        var tilted = new SceneObject("Tilted") { LocalRotation = Quaternion.FromEuler(new(tilt, 10, 0)) };
        var (expectedFlat, expectedTilted) = (flat.LocalRotation, tilted.LocalRotation);
        var turn = Quaternion.AboutZ(degrees);
        // Each result feeds the next turn, so a rounding difference in any of the 600 steps can
        // carry through to the exact comparison.
        for (var step = 0; step < 600; step++)
        {
            flat.Turn(turn);
            tilted.Turn(turn);
            expectedFlat = Quaternion.Normalize(expectedFlat * turn);
            expectedTilted = Quaternion.Normalize(expectedTilted * turn);
        }
        Assert.Equal(expectedFlat, flat.LocalRotation);
        Assert.Equal(expectedTilted, tilted.LocalRotation);
    }

    [Fact]
    public void TheFlatMatrixHoldsTheWorldMatrixsVeryNumbersHoweverItIsWorkedOut()
    {
        // Contacts and drawing read the flat matrix, and a replay needs the same bits whichever way it comes.
        var holder = new SceneObject("Holder");
        var moved = new SceneObject("Moved") { Position = new(0.5f, -2, 0), Angle = 30 };
        // No parent, a parent without any offset, and one that is moved and turned, each with a
        // rotation in the plane and one out of it.
        foreach (var parent in new[] { null, holder, moved })
        {
            foreach (var rotation in new[] { Quaternion.AboutZ(123.4f), Quaternion.FromEuler(new(0, 40, 17)) })
            {
                var shot = new SceneObject("Shot") { LocalRotation = rotation, LocalScale = new(0.7f, 1.3f, 1) };
                shot.SetParent(parent, keepWorldPose: false);
                shot.LocalPosition = new(1.25f, 3.5f, 0.1f);
                // Read before WorldMatrix, so that the flat matrix has to be worked out without
                // this test having asked for the other first.
                var flat = shot.FlatMatrix;
                ref readonly var m = ref shot.WorldMatrix;
                Assert.Equal(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), flat);
            }
        }
    }

    [Fact]
    public void BecameInvisibleNeedsAVisitToTheViewSinceTheLastActivation()
    {
        // One world unit square, so at a height of 5.5 it just touches the top edge.
        var picture = new Sprite("Square", new BakedTexture("square.png", 256, 256), new Rect(0, 0, 256, 256));
        var shot = diary.Object("shot").With(new SpriteRenderer(picture)).EnterScene();
        Assert.True(shot.IsVisible);

        // The square reaches half a unit below its centre, so at 5.5 its lower edge lies on the
        // view's edge at 5 and still counts as seen. At 5.51 it is out, and going on to 9 is no
        // second leaving.
        Assert.Equal("", FlyTo(shot, 5.5f));
        Assert.Equal("shot.BecameInvisible", FlyTo(shot, 5.51f));
        Assert.Equal("", FlyTo(shot, 9));
        Assert.Equal("", FlyTo(shot, 0));

        shot.Active = false;
        game.Step();
        // Active again at 0 but moved to 9 before a frame has passed, so it was not in view since
        // this activation and has nothing to leave.
        shot.Active = true;
        Assert.Equal("", FlyTo(shot, 9));
        Assert.Equal("", FlyTo(shot, 0));
        shot.Destroy();
        Assert.Equal("", FlyTo(shot, 0));
    }

    [Fact]
    public void AnObjectLeavesTheViewWithItsLastRendererAndEachWatcherCountsFromItsOwnArrival()
    {
        // One world unit square and four, both centred: above 5.5 the one has left the view, above 7 the other.
        var small = new Sprite("Square", new BakedTexture("square.png", 256, 256), new Rect(0, 0, 256, 256));
        var large = new Sprite("Large", new BakedTexture("large.png", 1024, 1024), new Rect(0, 0, 1024, 1024));
        var tail = new SceneObject("tail", new SpriteRenderer(large)) { LocalPosition = new(0, -3, 0) };
        var shot = new SceneObject("shot", new SpriteRenderer(small), new Witness(diary), tail).EnterScene();
        game.Step();

        // A child's renderer is not its own.
        Assert.Equal("shot.BecameInvisible", FlyTo(shot, 6));
        Assert.Equal("", FlyTo(shot, 0));

        shot.Add(new SpriteRenderer(large));
        // The large picture now reaches down to 4 and keeps the object in view, although the small
        // one has left it.
        Assert.Equal("", FlyTo(shot, 6));
        Assert.Equal("shot.BecameInvisible", FlyTo(shot, 7.1f));

        // Arriving out of sight, a watcher has to see the object once before it can hear of a leaving.
        shot.Add(new Witness(diary));
        Assert.Equal("", FlyTo(shot, 8));
        Assert.Equal("", FlyTo(shot, 0));
        // Both witnesses write the same object name, so two equal lines mean that each was told
        // once.
        Assert.Equal("shot.BecameInvisible shot.BecameInvisible", FlyTo(shot, 8));
    }

    [Fact]
    public void AWatcherHearsOfALeavingWhateverOtherWatchersDoAndWhenTheRendererInViewIsTakenOff()
    {
        var picture = new Sprite("Square", new BakedTexture("square.png", 256, 256), new Rect(0, 0, 256, 256));
        var shot = diary.Object("shot").With(new SpriteRenderer(picture)).EnterScene();
        game.Step();

        // One that arrives as the object leaves has not seen it, but the one that was there has.
        var second = shot.Add(new Witness(diary));
        Assert.Equal("shot.BecameInvisible", FlyTo(shot, 9));
        Assert.Equal("", FlyTo(shot, 0));

        second.RemoveFromObject();
        game.Step();
        // The second watcher has gone, and its departure must not cost the first what it has
        // already seen.
        Assert.Equal("shot.BecameInvisible", FlyTo(shot, 9));
        Assert.Equal("", FlyTo(shot, 0));

        shot.Require<SpriteRenderer>().RemoveFromObject();
        // The removed renderer lasts until the end of this frame, so the leaving is noted one
        // frame later, without the object having moved.
        Assert.Equal("", FlyTo(shot, 0));
        Assert.Equal("shot.BecameInvisible", FlyTo(shot, 0));
    }

    /// <summary>Puts the object at that height and steps: what it heard of leaving the view.</summary>
    string FlyTo(SceneObject shot, float height)
    {
        shot.Position = new(0, height, 0);
        // Visibility is judged in a frame, so a new position alone brings no hook.
        game.Step();
        return diary.Take("BecameInvisible");
    }

    /// <summary>
    /// Turning and scaling round the floats, so points within 0.0001 of each other count as equal.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, not {actual}.");
}
