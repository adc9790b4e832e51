/*
 * Checks what SceneObject.Copy takes over from a tree, what it shares with it, what it leaves
 * behind and what it refuses. References into the tree have to lead into the copy, and references
 * out of it stay as they are. Handlers bound before a tree enters the scene belong to the template
 * and are copied; those added later, by hooks or in play, are not, and the copy's own hooks add
 * theirs again. Holding lets the same handler tests run on a callback field, a clip player and a
 * button. The diary records hooks and handlers in the order they run, and Take empties it.
 */
using static Pollaxe.Engine.Tests.Widgets;

namespace Pollaxe.Engine.Tests.Core;

public class CopyTests
{
    readonly Diary diary = new();

    /// <summary>
    /// A copy points to this very instance, and its content is not duplicated.
    /// </summary>
    [SharedByCopies]
    sealed class Table
    {
        public int Rows = 3;
    }

    /// <summary>
    /// Carries no attribute and is shared by copies all the same, whereas an unmarked class such as
    /// Stray is refused.
    /// </summary>
    sealed record Look(string Name, List<int> Shades);

    /// <summary>State of its own, which reaches nothing of the tree.</summary>
    [CopiedWithHolder]
    sealed class Scroll
    {
        public float Offset;

        /// <summary>
        /// 0.25 is exact in binary, so the sums can be compared without a tolerance.
        /// </summary>
        public void Advance() => Offset += 0.25f;
    }

    [CopiedWithHolder]
    sealed class Plan
    {
        public SceneObject? Goal;
        public List<int> Steps = [];
    }

    /// <summary>
    /// Holds its references inside collections, so elements and dictionary values have to be
    /// redirected as well as plain fields.
    /// </summary>
    [CopiedWithHolder]
    sealed class Route
    {
        public List<SceneObject> Stops = [];
        public Dictionary<string, Holder> Riders = [];
    }

    sealed class Holder : Component
    {
        public SceneObject? Target;
        public Holder? Partner;
        public List<Vector3> Trail = [];
        public Dictionary<SceneObject, int> Scores = [];
        public Action? Callback;
        public Plan? Plan;
        public Route? Inward, Outward;
        public Table? Table;
        public Look? Look;
        public Scroll? Scroll;
        /// <summary>
        /// Belongs to the object that started it, so a copy has null here.
        /// </summary>
        public Routine? Running;
        public int Ticks;

        /// <summary>
        /// Never ends by itself: Ticks goes up by one each time the routine is resumed.
        /// </summary>
        public IEnumerator Tick()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void ACopyHasTheTreesValuesAndPointsIntoItselfWhereTheOriginalPointsIntoItself()
    {
        var outside = new SceneObject("Outside").EnterScene();
        var hidden = new SceneObject("Hidden") { Layer = 9, Tag = "Player", Active = false, LocalPosition = Vector3.UnitX };
        var arm = new SceneObject("Arm", new Holder(), hidden) { LocalScale = new(2, 2, 1) };
        var root = new SceneObject("Root", new Holder(), arm, new SceneObject("Tail")) { Layer = 8 };
        var holder = root.Require<Holder>();
        var (table, look) = (new Table(), new Look("Dusk", [1, 2]));
        var called = new List<string>();
        (holder.Target, holder.Partner, holder.Table, holder.Look) = (hidden, arm.Require<Holder>(), table, look);
        // Bound before the tree enters the scene, so it is the template's. It captures hidden,
        // which has to become the copy's own hidden object.
        holder.Callback = () => called.Add(hidden.Name);
        root.EnterScene();
        // Added after EnterScene, so it is play's and stays behind.
        holder.Callback += () => called.Add("in play");
        holder.Trail.Add(Vector3.One);
        holder.Scores[hidden] = 5;
        holder.Scores[outside] = 6;
        holder.Plan = new() { Goal = arm, Steps = [1, 2] };
        (holder.Inward, holder.Outward) = (new() { Stops = [outside, hidden] }, new() { Stops = [outside] });
        holder.Inward.Riders["arm"] = arm.Require<Holder>();
        holder.Scroll = new();
        holder.Scroll.Advance();
        arm.Require<Holder>().Target = outside;
        // Set in play, and still copied: values are taken as they are now, not as the template had
        // them.
        root.LocalAngle = 30;

        var copy = root.Copy();

        Assert.Equal(["Arm", "Tail"], copy.Children.Select(child => child.Name));
        var (copiedArm, copiedHidden) = (copy.Child(0), copy.Find("Hidden")!);
        Assert.Equal((8, 9, "Player", false), (copy.Layer, copiedHidden.Layer, copiedHidden.Tag, copiedHidden.Active));
        Assert.Equal((30f, new Vector3(2, 2, 1), Vector3.UnitX), (copy.LocalAngle, copiedArm.LocalScale, copiedHidden.LocalPosition));
        // A copy stays out of the scene until EnterScene is called on it.
        Assert.False(copy.ActiveInScene);
        var copied = copy.Require<Holder>();
        Assert.Same(copiedHidden, copied.Target);
        Assert.Same(copiedArm.Require<Holder>(), copied.Partner);
        Assert.Same(outside, copiedArm.Require<Holder>().Target);
        Assert.Same(copy, copied.SceneObject);
        Assert.Same(table, copied.Table);
        Assert.Same(look, copied.Look);
        // Keys are redirected like values: hidden becomes its copy, and outside stays itself.
        Assert.Equal([(copiedHidden, 5), (outside, 6)], copied.Scores.Select(pair => (pair.Key, pair.Value)));
        Assert.NotSame(holder.Plan, copied.Plan);
        Assert.Same(copiedArm, copied.Plan!.Goal);
        Assert.Equal([outside, copiedHidden], copied.Inward!.Stops);
        Assert.Same(copiedArm.Require<Holder>(), copied.Inward.Riders["arm"]);
        // Outward reaches nothing of the tree and gets an instance of its own nonetheless, with
        // the same outside object in it.
        Assert.NotSame(holder.Outward, copied.Outward);
        Assert.Equal([outside], copied.Outward!.Stops);

        // What it steps is its own, though it reaches nothing of the tree.
        copied.Scroll!.Advance();
        // The copy began at the original's 0.25 and moved on alone to 0.5.
        Assert.Equal((0.25f, 0.5f), (holder.Scroll.Offset, copied.Scroll.Offset));

        // The template's callback, bound to the copy's own; the one added in play stays with the original.
        copiedHidden.Name = "Copied";
        copied.Callback!();
        holder.Callback();
        // The copied callback reads the renamed copy of hidden but still writes to the same called
        // list.
        Assert.Equal(["Copied", "Hidden", "in play"], called);

        // Changes the copy's collections, to show that the original's lists are not the same ones.
        copied.Trail.Add(Vector3.Zero);
        copied.Plan.Steps.Add(3);
        Assert.Equal([Vector3.One], holder.Trail);
        Assert.Equal([1, 2], holder.Plan.Steps);
    }

    [Fact]
    public void ACopyEntersTheSceneAsANewTreeDoesAndLivesApartFromItsOriginal()
    {
        var original = diary.Object("root", diary.Object("a", diary.Object("a1")), diary.Object("b")).EnterScene();
        var ticker = original.Add(new Holder());
        ticker.Running = ticker.StartRoutine(ticker.Tick());
        game.Step(2);
        // Drops what the original wrote on its way in, so that the next Take shows the copy's
        // hooks alone.
        diary.Take();

        var copy = original.Copy();
        // Making the copy runs no hook; Created and Activated come with EnterScene, and Started
        // with the first step after it.
        Assert.Equal("", diary.Take());
        copy.EnterScene();
        Assert.Equal(
            "root.Created root.Activated a.Created a.Activated a1.Created a1.Activated b.Created b.Activated",
            diary.Take());
        var copiedTicker = copy.Require<Holder>();
        Assert.Null(copiedTicker.Running);
        game.Step();
        Assert.Equal(
            "root.Started a.Started a1.Started b.Started",
            diary.Take("Started"));
        // The routine counts once at its start and once in each step. The copy took over 3 with no
        // routine running, so it stays there while the original goes on to 4.
        Assert.Equal((4, 3), (ticker.Ticks, copiedTicker.Ticks));

        copy.Position = new(3, 0, 0);
        copy.Child(0).Active = false;
        Assert.Equal((Vector3.Zero, true), (original.Position, original.Child(0).ActiveInScene));
        Assert.Equal("a.Deactivated a1.Deactivated", diary.Take());

        // Takes effect during the next step, and must not drag the copy along.
        original.Destroy();
        game.Step();
        Assert.False(original.Exists());
        Assert.True(copy.Exists() && copy.Child(1).ActiveInScene);
        Assert.Equal(
            "root.Deactivated a.Deactivated a1.Deactivated b.Deactivated root.Destroyed a.Destroyed a1.Destroyed b.Destroyed",
            diary.Take("Deactivated", "Destroyed"));
        Assert.Equal(3, copiedTicker.Ticks);
    }

    sealed class Listener : Component
    {
        public required ClipPlayer Player;
        public required Button Button;
        public int Completions, Uses, Clicks;

        /// <summary>
        /// Runs again in the copy, where Player and Button already point to the copy's own
        /// components. Had the copy taken over the original's handlers as well, each count would be
        /// 2.
        /// </summary>
        protected override void Created()
        {
            Player.Tracks.Completed += _ => Completions++;
            Button.Used += () => Uses++;
            Button.OnClick.Add(() => Clicks++);
        }
    }

    [Fact]
    public void WhatTheTemplateBindsIsCopiedAndWhatTheHooksAddIsAddedOnceAgain()
    {
        var player = new ClipPlayer(new Clip("blink", 0.1f));
        var button = new Button();
        var bound = new List<SceneObject>();
        // Bound before EnterScene, so copies get it, and the button it captures becomes the
        // copy's. That is why bound receives the copy.
        button.OnClick.Bind(() => bound.Add(button.SceneObject));
        var original = new SceneObject("Eye", player, button, new Listener { Player = player, Button = button })
            .EnterScene();

        var copy = original.Copy().EnterScene();

        var (listener, copiedButton) = (copy.Require<Listener>(), copy.Require<Button>());
        copy.Require<ClipPlayer>().Tracks.Set(0, "blink");
        // Ten steps are enough for the clip of 0.1 s to complete.
        game.Step(10);
        copiedButton.Clicked();
        Assert.Equal((1, 1, 1), (listener.Completions, listener.Uses, listener.Clicks));
        Assert.Equal([copy], bound);
        Assert.Equal((0, 0, 0), (original.Require<Listener>().Completions, original.Require<Listener>().Uses,
            original.Require<Listener>().Clicks));
    }

    sealed class Caller : Component
    {
        public Action? Call;
    }

    /// <summary>Adds a handler as it is created, as a component that plays a sound at each click does.</summary>
    sealed class Hook : Component
    {
        public required Action<SceneObject, Action> AddTo;
        public required Diary Heard;

        protected override void Created() => AddTo(SceneObject, () => Heard.Add("hook"));
    }

    /// <summary>One handler of the tracks for each plain one, made once, so that it can be taken off again.</summary>
    [SharedByCopies]
    sealed class OnTracks
    {
        readonly Dictionary<Action, Action<TrackEntry>> made = [];

        /// <summary>
        /// Delegates made by separate calls are not equal, so -= with a fresh wrapper would take
        /// nothing off. Looking it up returns the one that was added.
        /// </summary>
        public Action<TrackEntry> Of(Action handler) =>
            made.TryGetValue(handler, out var found) ? found : made[handler] = _ => handler();
    }

    /// <summary>
    /// Each name selects an arm of the switch in Holding. "control" falls into its default arm, as
    /// would any name without an arm of its own.
    /// </summary>
    public static TheoryData<string> HandlerHolders => ["callback field", "rig", "control"];

    /// <summary>A holder of handlers of each kind, with the ways to add one, take one off and raise them.</summary>
    static (Component Holder, Action<SceneObject, Action> Add, Action<SceneObject, Action> Remove,
        Action<SceneObject> Raise) Holding(string holder)
    {
        // One instance serves both Add and Remove, or Remove would not find the wrappers that Add
        // made.
        var onTracks = new OnTracks();
        // Completed cannot be raised directly, so a short clip is played to its end.
        static void Blink(SceneObject on)
        {
            on.Require<ClipPlayer>().Tracks.Set(0, "blink");
            game.Step(10);
        }

        return holder switch
        {
            "callback field" => (new Caller(), (on, handler) => on.Require<Caller>().Call += handler,
                (on, handler) => on.Require<Caller>().Call -= handler, on => on.Require<Caller>().Call?.Invoke()),
            "rig" => (new ClipPlayer(new Clip("blink", 0.1f)),
                (on, handler) => on.Require<ClipPlayer>().Tracks.Completed += onTracks.Of(handler),
                (on, handler) => on.Require<ClipPlayer>().Tracks.Completed -= onTracks.Of(handler), Blink),
            _ => (new Button(), (on, handler) => on.Require<Button>().OnClick.Bind(handler),
                (on, handler) => on.Require<Button>().OnClick.Remove(handler), on => on.Require<Button>().Clicked()),
        };
    }

    [Theory]
    [MemberData(nameof(HandlerHolders))]
    public void ACopyTakesTheTemplatesHandlersThatAreStillInPlaceAndNoneOfPlays(string holder)
    {
        // Handlers that write to a local are closures, which copies share, rather than methods of the test.
        var (kind, diary) = (Holding(holder), this.diary);
        Action kept = () => diary.Add("kept"), takenOff = () => diary.Add("taken off");
        // The hook adds its handler through the same kind.Add, but from Created and so after the
        // template is complete.
        var original = new SceneObject("Holder", kind.Holder, new Hook { AddTo = kind.Add, Heard = diary });
        kind.Add(original, kept);
        kind.Add(original, takenOff);
        original.EnterScene();
        // Taken off once the original is in the scene. A copy follows what is still in place, not
        // what the template once had.
        kind.Remove(original, takenOff);
        kind.Add(original, () => diary.Add("play's"));

        var copy = original.Copy().EnterScene();
        kind.Raise(copy);
        // The template's handler comes first, then the one that the copy's own hook adds. Two
        // hooks here would mean that the original's had been copied.
        Assert.Equal("kept hook", diary.Take());

        // Taken off in play from a copy, the template's one is gone from the copy's own copy too.
        kind.Remove(copy, kept);
        kind.Raise(copy.Copy().EnterScene());
        Assert.Equal("hook", diary.Take());
    }

    [Theory]
    [MemberData(nameof(HandlerHolders))]
    public void AHandlerAddedOnceItsHolderHasLeftTheSceneIsStillPlays(string holder)
    {
        // Handlers that write to a local are closures, which copies share, rather than methods of the test.
        var (kind, diary) = (Holding(holder), this.diary);
        var (original, shelf) = (new SceneObject("Holder", kind.Holder).EnterScene(), new SceneObject("Shelf"));
        // The shelf never entered the scene, so moving the holder under it takes the holder out of
        // the scene too.
        original.SetParent(shelf);
        // Being outside the scene does not make the holder a template again, so this handler must
        // not reach a copy.
        kind.Add(original, () => diary.Add("play's"));

        kind.Raise(shelf.Copy().EnterScene().Child(0));
        Assert.Equal("", diary.Take());
    }

    /// <summary>Callbacks in properties are callbacks in fields too.</summary>
    sealed class Heeding : Component
    {
        public Action? Done { get; init; }

        public Action<int>? Hit { get; init; }
    }

    /// <summary>
    /// Has the same two fields as Heeding but of type object, so a difference in bytes can come
    /// only from the treatment of callbacks.
    /// </summary>
    sealed class Unheeding : Component
    {
        public object? Done { get; init; }

        public object? Hit { get; init; }
    }

    [Fact]
    public void ComingIntoTheSceneCostsNothingForCallbacksThatAreAllEmpty()
    {
        static long BytesToEnter(Func<Component> made)
        {
            // Work that is done once for each component type happens here and stays out of the
            // count.
            new SceneObject("Warm", made()).EnterScene();
            var spark = new SceneObject("Spark", made());
            // The object is already built, so EnterScene alone is measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            spark.EnterScene();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        var plain = BytesToEnter(() => new Unheeding());
        Assert.Equal(plain, BytesToEnter(() => new Heeding()));
        // What was bound has to be noted, and the measure sees it.
        Assert.True(BytesToEnter(() => new Heeding { Done = () => { } }) > plain);
    }

    /// <summary>
    /// Its field is of a collection type that Copy does not take.
    /// </summary>
    sealed class Chain : Component
    {
        public LinkedList<SceneObject> Links = [];
    }

    /// <summary>A class that says neither whether copies share it nor whether they copy it.</summary>
    sealed class Stray;

    sealed class Carrier : Component
    {
        public Stray? Stray { get; init; }
    }

    /// <summary>
    /// The name selects the tree to build and also has to appear in the message, which thus says
    /// what stood in the way.
    /// </summary>
    [Theory]
    [InlineData(nameof(LinkedList<>))]
    [InlineData(nameof(Stray))]
    public void WhatACopyCannotTakeSoundlyIsRefusedAndNothingIsMade(string what)
    {
        var tree = new SceneObject("Tree", what == nameof(Stray) ? new Carrier { Stray = new() } : new Chain())
            .EnterScene();
        var refusal = Assert.Throws<InvalidOperationException>(tree.Copy);
        Assert.Contains(what, refusal.Message);
        tree.Destroy();
        game.Step();
        // Once destroyed, the tree still refuses with the same type of exception; the message is
        // not looked at here.
        Assert.Throws<InvalidOperationException>(tree.Copy);
    }

    sealed class Hearer : Component
    {
        public required Button Button;
        public required ClipPlayer Player;
        public List<string> Heard = [];

        /// <summary>
        /// Runs while the hidden child is inactive, when its button and player have not yet come to
        /// life. The handlers still have to count as added in play.
        /// </summary>
        protected override void Created()
        {
            Button.Used += () => Heard.Add("used");
            Player.Tracks.Completed += _ => Heard.Add("completed");
        }
    }

    [Fact]
    public void HandlersAddedInPlayWhileTheirControlOrRigIsInactiveAreStillThePlays()
    {
        var (button, player) = (new Button(), new ClipPlayer(new Clip("blink", 0.1f)));
        var hidden = new SceneObject("Hidden", button, player) { Active = false };
        var original = new SceneObject("Panel", new Hearer { Button = button, Player = player }, hidden).EnterScene();
        // Activating the child must not turn handlers added earlier into the template's.
        hidden.Active = true;

        var copy = original.Copy().EnterScene();
        copy.Child(0).Require<ClipPlayer>().Tracks.Set(0, "blink");
        game.Step(10);
        copy.Child(0).Require<Button>().Clicked();
        // Each is heard once, from the copy's own Created. Handlers copied as the template's would
        // come on top.
        Assert.Equal(["completed", "used"], copy.Require<Hearer>().Heard);

        // Added in turn, they are heard in turn, however the control stood in between.
        List<int> order = [];
        button.Used += () => order.Add(1);
        // The second handler is added while the control is inactive, the first while it is active.
        // Keeping the two sorts apart must not change their order.
        hidden.Active = false;
        button.Used += () => order.Add(2);
        hidden.Active = true;
        button.Clicked();
        Assert.Equal([1, 2], order);
    }

    sealed class Keeper : Component
    {
        public List<Routine> Runs = [];
        public Dictionary<int, Routine> ByKey = [];
        public HashSet<Routine> Set = [];
        /// <summary>
        /// An array cannot shrink, so here a routine that is left out leaves null in its slot.
        /// </summary>
        public Routine?[] Slots = [null];

        public IEnumerator Wait()
        {
            while (true)
                yield return null;
        }
    }

    [Fact]
    public void WhatBelongsToTheOriginalAloneLeavesACopiedCollectionInsteadOfLeavingAHole()
    {
        var original = new SceneObject("Keeper", new Keeper()).EnterScene();
        var keeper = original.Require<Keeper>();
        var running = keeper.StartRoutine(keeper.Wait())!;
        // The same routine goes in twice, so that a removal which stops at the first match would
        // show.
        keeper.Runs.AddRange([running, running]);
        (keeper.ByKey[1], keeper.Slots[0]) = (running, running);
        keeper.Set.Add(running);

        var copied = original.Copy().Require<Keeper>();

        Assert.Empty(copied.Runs);
        Assert.Empty(copied.ByKey);
        Assert.Empty(copied.Set);
        Assert.Equal([null], copied.Slots);
        // The entries are dropped from the copy alone; the original keeps both.
        Assert.Equal(2, keeper.Runs.Count);
    }

    [Fact]
    public void ALayoutThatWasDueWhenItsTreeWasCopiedIsArrangedInBothAndArrangesTheCopyAgain()
    {
        var column = Box(100, 0, new StackLayout { FitsContent = true }, Box(10, 20));
        Show(column);
        // Makes the column's layout due. Nothing reads the height before the copy is made, so it
        // is copied in that state.
        new SceneObject("Late").EnterScene(column).Widget.Size = new(10, 30);

        var copy = column.Copy().EnterScene();

        // 20 + 30 = 50 in both trees, so neither lost the pending layout to the other.
        Assert.Equal((50, 50), (column.Widget.Height, copy.Widget.Height));
        new SceneObject("Later").EnterScene(copy).Widget.Size = new(10, 40);
        // 50 + 40 = 90: the copied layout answers to children added to the copy.
        Assert.Equal(90, copy.Widget.Height);
    }
}
