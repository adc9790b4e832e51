/*
 * Checks where widgets lie, how they are drawn and when layouts are arranged. Trees are built with
 * Box and Show; places are read from the widgets, and quads from Drawn, which renders the present
 * frame into a list. Many tests change a tree and read it with no step between, because a layout
 * that is due must be arranged by the read itself. Adding a step there would hide the very thing
 * they check.
 */
using static Pollaxe.Engine.Tests.Widgets;

namespace Pollaxe.Engine.Tests;

public class WidgetTests
{
    static readonly Sprite Square = new("Square", new BakedTexture("", 256, 256), new(0, 0, 256, 256));

    static Image Plain() => new() { IsPlain = true };

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 1920)]
    public void ACanvasCoversTheViewAndStaysThereWhenTheCameraMoves(float width, float height)
    {
        // The box is a tenth of the reference width, so both canvases must draw it 72 wide on the
        // screen: 108 * 720 / 1080 = 72. Its centre sits on the top right corner, at 360 / 128 =
        // 2.8125 and 640 / 128 = 5 world units.
        var corner = Box(width / 10, width / 10, Plain());
        corner.Widget.AnchorAt(Anchor.TopRight);
        Show(new Canvas { ReferenceSize = new(width, height) }, corner);
        Camera.Standard().EnterScene().Position += new Vector3(30, 1, 0);

        Near.At(2.8125f, 5, corner);
        Assert.Equal(Rect.Around(Screen.Size, new(72)), Drawn().Single().Area);
    }

    [Fact]
    public void AnchorsFollowAtOnceEvenUnderAnInactiveParent()
    {
        var (pinned, stretched) = (Box(10, 10), Box(0, 0));
        pinned.Widget.AnchorAt(Anchor.Right);
        pinned.Widget.AnchoredPosition = new(-8, 0);
        stretched.Widget.Stretch(new(10, 0, 30, 0));
        var panel = Box(100, 100, stretched.With(pinned));
        panel.Active = false;
        Show(panel);

        // The panel now reaches from -166 to 166. The margins of 10 and 30 leave the stretched box
        // 292 wide, ending at 136, and 8 less than that is 128, one world unit. Moving the pinned
        // box to the origin then makes its offset -136.
        panel.Widget.Width = 332;

        Assert.Equal(new(292, 100), stretched.Widget.Size);
        Near.At(1, 0, pinned);
        pinned.Position = Vector3.Zero;
        Near.Equal(new(-136, 0), pinned.Widget.AnchoredPosition);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 300)]
    public void ANewParentKeepsThePlaceOrTheAnchoring(bool keepWorldPose, float width)
    {
        var (child, wide) = (Box(0, 0), Box(300, 100));
        child.Widget.Stretch();
        wide.Widget.AnchoredPosition = new(128, 0);
        Show(Box(100, 100, child), wide);

        // Keeping the world pose holds the width of 100 at the origin. Otherwise the stretch
        // applies to the new parent, giving its width of 300 and its centre 128 units, or one
        // world unit, to the right.
        child.SetParent(wide, keepWorldPose);

        Assert.Equal(width, child.Widget.Width);
        Near.At(keepWorldPose ? 0 : 1, 0, child);
    }

    [Fact]
    public void CanvasesDrawByOrderAndTheirTreesInOrderWithRenderersAmongThem()
    {
        // Widths serve as names for the expected order. The sprite is one world unit wide, so a
        // local scale of 30 makes it 30 canvas units under the holder, provided the reparenting
        // keeps local values. The canvas with Order 1 is shown first but must be drawn last.
        var sprite = new SceneObject("Sprite", new SpriteRenderer(Square)) { LocalScale = new(30) }.EnterScene();
        Show(new Canvas { Order = 1 }, Box(50, 50, Plain()));
        var holder = Box(20, 20, Plain());
        Show(Box(10, 10, Plain(), holder), Box(40, 40, Plain()));

        sprite.SetParent(holder, keepWorldPose: false);

        Assert.Equal([10, 20, 30, 40, 50], Drawn().Select(quad => quad.Area.Width));
    }

    [Fact]
    public void GroupsMultiplyAlphaAndClippersNest()
    {
        // The clips meet in 40 by 100 and the alphas multiply to 0.4 * 0.5 * 255 = 51.
        // IgnoresParents lifts only the fading: this box is opaque but still clipped.
        var free = Box(10, 10, Plain(), new WidgetGroup { IgnoresParents = true });
        var inner = Box(40, 200, new Clipper(), new WidgetGroup { Alpha = 0.5f }, Box(500, 500, Plain()), free);
        Show(Box(100, 100, new Clipper(), new WidgetGroup { Alpha = 0.4f }, inner), Box(10, 10, Plain()));

        var clip = Rect.Around(Middle, new(40, 100));
        Assert.Equal([(51, clip), (255, clip), (255, Screen.Area)], Drawn().Select(quad => (quad.Alpha, quad.Clip)));
    }

    [Theory]
    [InlineData(200, 1, new float[] { 20, 160, 20 })]
    [InlineData(200, 0.25f, new float[] { 20, 30 })]
    [InlineData(24, 1, new float[] { 12, 12 })]
    [InlineData(200, float.NaN, new float[0])]
    public void SlicesKeepTheirBordersAndAreCutByTheFill(float width, float fill, float[] columns)
    {
        // A border of 40 sprite pixels is 20 canvas units. A fill of 0.25 cuts 200 down to 50,
        // leaving 20 and 30; a width of 24 has no room for both borders, so they share it and the
        // middle drops out.
        Show(Box(width, 128, new Image(Square with { Border = new(40, 0, 40, 0) }) { Fill = fill }));

        Assert.Equal(columns, Drawn().Select(quad => quad.Area.Width));
    }

    [Fact]
    public void TheNativeSizeStaysWithinTheRoom()
    {
        var image = new Image(Square);
        Box(1, 1, image);

        image.SetNativeSize();
        Assert.Equal(new(128), image.Widget.Size);

        // The native 128 by 128 is shrunk as a whole to fit the height of 64, so the width of 300
        // goes unused.
        image.Room = new(300, 64);
        image.SetNativeSize();
        Assert.Equal(new(64), image.Widget.Size);
    }

    [Fact]
    public void AColumnClosesUpAndGrowsAtOnce()
    {
        var label = new Label("One line") { Style = new() { Wrap = true } };
        var (first, last) = (Box(10, 40), Box(10, 20));
        var layout = new StackLayout { Spacing = 10, Padding = new(5), FitsContent = true, SizesChildren = true };
        var column = Box(210, 0, layout, first, Box(0, 0, label), last);
        var line = label.Widget.Height;
        // The width is 210 less the padding of 5 on either side. The height is 40 + 20 for the
        // boxes, 20 for two gaps and 10 for padding, plus the label's line.
        Assert.Equal((200, 90 + line), (first.Widget.Width, column.Widget.Height));

        first.Active = false;
        label.Text = "A text that is much too long for one line";

        Assert.True(label.Widget.Height > 2 * line - 2);
        Assert.Equal(40 + label.Widget.Height, column.Widget.Height);
        // The last box is 20 high and rests on the lower padding: 5 + 10 puts its centre 15 above
        // the column's lower edge.
        Assert.Equal(column.Widget.Rect.Y + 15, last.LocalPosition.Y);
    }

    [Fact]
    public void NestedLayoutsAreRightWhereverTheyAreReadAndWhatIsMovedAfterwardsStaysMoved()
    {
        static StackLayout Row() => new() { IsRow = true, FitsContent = true, FitsBreadth = true };
        var (first, second) = (Box(0, 0, Row(), Box(20, 20)), Box(0, 0, Row(), Box(20, 20)));
        var column = Box(100, 0, new StackLayout { FitsContent = true, FitsBreadth = true }, first, second);
        Show(column);

        // The first row grows taller: the second row, which nothing touched, moves down with it.
        new SceneObject("Tall").EnterScene(first).Widget.Size = new(10, 60);
        Assert.Equal(new(30, 60), first.Widget.Size);
        // The column is 80 high around its centre, so its top is at 40; below the first row's 60,
        // the second row's centre is at 40 - 60 - 10 = -30.
        Near.Equal(new(0, -30), second.LocalPosition.XY);
        Assert.Equal(80, column.Widget.Height);

        // A child placed by hand just after it came keeps its place until the column has to arrange again.
        var loose = new SceneObject("Loose").EnterScene(column);
        loose.Widget.Size = new(10, 10);
        loose.LocalPosition = new(25, 25, 0);
        game.Step();
        Near.Equal(new(25, 25), loose.LocalPosition.XY);
        Assert.Equal(90, column.Widget.Height);
    }

    [Fact]
    public void APlaceSetFromTheAnchorsCountsFromWhereTheyLieOnceTheLayoutHasGrown()
    {
        var badge = Box(10, 10);
        badge.Widget.IgnoresLayout = true;
        badge.Widget.AnchorAt(Anchor.Top);
        var column = Box(100, 0, new StackLayout { FitsContent = true }, badge, Box(20, 20));
        Show(column);

        // The new row makes the column taller, and so moves its top, before the badge is put below it.
        new SceneObject("Row").EnterScene(column).Widget.Size = new(20, 40);
        // The column is now 60 high with its top at 30, so the badge belongs at 25. Counting from
        // the top before the new row, at 10, would put it at 5.
        badge.Widget.AnchoredPosition = new(0, -5);

        Assert.Equal(60, column.Widget.Height);
        Near.Equal(new(0, -5), badge.Widget.AnchoredPosition);
        Near.Equal(new(0, 25), badge.LocalPosition.XY);
    }

    [Fact]
    public void ARowTakenOutOfAColumnAsSoonAsItCameKeepsThePlaceTheColumnGaveIt()
    {
        var (column, shelf) = (Box(100, 100, new StackLayout(), Box(20, 20)), Box(100, 100));
        Show(column, shelf);
        var row = Box(20, 20).EnterScene(column);

        // Nothing reads the row between its arrival and this call, so the move itself has to
        // arrange the column first. Two rows of 20 stacked around the centre put the second at
        // -10, which the shelf then keeps as a local place.
        row.SetParent(shelf, keepWorldPose: false);

        Near.Equal(new(0, -10), row.LocalPosition.XY);
    }

    [Fact]
    public void ARowThatGrowsAsItLeavesAColumnKeepsThePlaceTheColumnWouldGiveItNow()
    {
        var row = Box(20, 20, new StackLayout { IsRow = true, FitsContent = true }, Box(20, 20));
        var column = Box(100, 100, new StackLayout { Align = Anchor.Left }, row, Box(20, 20));
        var shelf = Box(100, 100);
        Show(column, shelf);

        // Only the row is due; arranged, it is wider, and the column, which is then due, moves it.
        new SceneObject("Late").EnterScene(row).Widget.Size = new(40, 20);
        row.SetParent(shelf, keepWorldPose: false);

        Assert.Equal(60, row.Widget.Width);
        // The row's left edge stays at -50 while its width grows from 20 to 60, moving its centre
        // from -40 to -20.
        Near.Equal(new(-20, 10), row.LocalPosition.XY);
    }

    [Fact]
    public void ALayoutIsArrangedByWhatIsReadInItsOwnTreeAndLeftDueByAnyOther()
    {
        var column = Box(100, 0, new StackLayout { FitsContent = true }, Box(10, 20));
        var (first, second) = (Show(column), Show(Box(10, 10)));
        new SceneObject("Late").EnterScene(column).Widget.Size = new(10, 30);

        // Writing and reading in the second canvas must leave the first canvas's column due;
        // reading the root above that column then arranges it.
        second.Child(0).Position = Vector3.One;
        _ = second.Child(0).Widget.Rect;
        Assert.True(column.Widget.Layout!.IsDue);
        _ = first.Position;
        Assert.Equal((false, 50f), (column.Widget.Layout.IsDue, column.Widget.Height));

        new SceneObject("Later").EnterScene(column);
        // The tree is destroyed while its column is due again, and the step must not leave it
        // waiting among the due layouts.
        first.Destroy();
        game.Step();
        Assert.False(Layout.AnyDue);
    }

    [Fact]
    public void LayoutsThatUndoEachOtherAreNamedInAFaultAndLeftAsTheyStand()
    {
        // The inner layout shrinks its own breadth to 20 while the outer one widens its child to
        // 100, so each pass undoes the other and they can never settle.
        var inner = Box(50, 20, new StackLayout { FitsBreadth = true }, Box(20, 20));
        inner.Name = "Narrowing";
        var outer = Box(100, 100, new StackLayout { SizesChildren = true }, inner);
        outer.Name = "Widening";
        Show(outer);

        new SceneObject("Late").EnterScene(outer);
        _ = outer.Widget.Rect;

        var fault = Assert.Single(Faults.All);
        // The outer path is also the beginning of the inner one, so it must be followed by a comma
        // or a full stop to show that the outer layout is named in its own right.
        Assert.Matches("Canvas/Widening[,.]", fault.Message);
        Assert.Contains("Canvas/Widening/Narrowing", fault.Message);
        Assert.Equal(1, game.ExpectFaults("undo each other"));
        Assert.False(Layout.AnyDue);
        game.Step(2);
        Assert.Empty(Faults.All);
    }

    public static TheoryData<string> PoseAndRectangleGetters =>
    [
        .. Getters(typeof(SceneObject), typeof(Vector3), typeof(Quaternion), typeof(Matrix4x4), typeof(Matrix3x2),
            typeof(float)),
        .. Getters(typeof(Widget), typeof(Vector2), typeof(Rect), typeof(float)),
    ];

    /// <summary>
    /// Reflection picks up a new public property of the listed types without any change here. A
    /// property returned by reference is judged by the type it refers to. The names come out as
    /// "Widget.Rect", which the test splits at the dot.
    /// </summary>
    static IEnumerable<string> Getters(Type owner, params Type[] kinds) =>
        from property in owner.GetProperties(System.Reflection.BindingFlags.Instance |
            System.Reflection.BindingFlags.Public)
        where property.GetMethod is not null && kinds.Contains(property.PropertyType.IsByRef
            ? property.PropertyType.GetElementType() : property.PropertyType)
        select $"{owner.Name}.{property.Name}";

    [Theory]
    [MemberData(nameof(PoseAndRectangleGetters))]
    public void EveryPoseAndRectangleGetterArrangesWhatIsDueFirst(string getter)
    {
        var item = Box(20, 20);
        var column = Box(100, 0, new StackLayout { FitsContent = true, SizesChildren = true }, item);
        Show(column);
        new SceneObject("Late").EnterScene(column).Widget.Size = new(10, 30);
        var (owner, name) = (getter.Split('.')[0], getter.Split('.')[1]);
        object target = owner == nameof(Widget) ? item.Widget : item;

        var read = target.GetType().GetProperty(name)!.GetMethod!.Invoke(target, null);

        Assert.False(column.Widget.Layout!.IsDue, $"{getter} read {read} before the column was arranged");
        // The flag alone could be cleared without any work; the item's growth from 20 to the
        // column's 100 shows that it really was arranged.
        Assert.Equal(new(100, 20), item.Widget.SizeDelta);
    }

    [Fact]
    public void AGridFillsFromTheTopLeftAndForgetsTheDestroyed()
    {
        SceneObject[] cells = [Box(10, 10), Box(10, 10), Box(10, 10), Box(10, 10)];
        var grid = new GridLayout { Columns = 2, Cell = new(100), Spacing = new(10), FitsContent = true };
        Show(Box(210, 0, [grid, .. cells]));

        cells[0].Destroy();
        game.Step();

        // Two cells of 100 with a gap of 10 span 210, so their centres lie 55 from the middle.
        // With the first cell gone, the remaining three move up one place each.
        Assert.Equal([new(-55, 55), new(55, 55), new(-55, -55)], cells[1..].Select(cell => cell.LocalPosition.XY));
    }

    [Fact]
    public void WidgetTweensReachTheirEnds()
    {
        var (label, group) = (new Label("------"), new WidgetGroup());
        var box = Box(10, 10, label, group);
        box.Widget.AnchorAt(Anchor.Top);
        Show(box);
        box.MoveAnchoredY(-128, 1);
        group.Fade(0, 1);
        label.TypeOut("ABCD", 1).Linear();

        game.Run(0.5f);
        // At half time two of the four letters have overwritten the first two dashes and the rest
        // of the old text still stands; it is gone at the end.
        Assert.Equal("AB----", label.Text);

        game.Run(0.6f);
        Assert.Equal(("ABCD", 0f), (label.Text, group.Alpha));
        // The top edge is at 5 world units, and 128 canvas units below it is 4.
        Near.At(0, 4, box);
    }
}
