/*
 * Drags, wheels and jumps a 400 high ScrollView and checks where its content comes to rest. View
 * builds the tree and Travelled reads how far the content has moved. The class is itself the
 * IListSource of the recycling list, which asks it for the row count, sizes and cells.
 */
using static Pollaxe.Engine.Tests.Widgets;

namespace Pollaxe.Engine.Tests;

public class ScrollTests : IListSource
{
    readonly Template<ListCell> row = new(() => Box(200, 100, new ListCell()));
    int rowCount = 1000;

    static ScrollView View(float contentHeight, params Entity[] parts)
    {
        var content = Box(200, contentHeight, parts);
        // Anchor and pivot are both the top, so the anchored Y is 0 at the start and grows as the
        // content is pulled up.
        content.Widget.AnchorAt(content.Widget.Pivot = Anchor.Top);
        var view = Box(200, 400, content).Add(new ScrollView { Content = content });
        Show(view);
        return view;
    }

    static float Travelled(ScrollView view) => view.Content.Widget.AnchoredPosition.Y;

    [Fact]
    public void ADragThatBeginsOnAButtonScrollsAndCoastsInsteadOfClicking()
    {
        var (button, clicks) = (new Button(), 0);
        button.OnClick.Add(() => clicks++);
        var view = View(4000, Box(200, 4000, button));
        Time.Scale = 0;

        // A drag of (3, 4) is only 5 long and still counts as a click; the longer one below must
        // not add another.
        game.Drag(Middle, Middle + new Vector2(3, 4));
        Assert.Equal((1, 0f), (clicks, Travelled(view)));

        game.Touch(Middle).Slide(Middle + new Vector2(30, 150), 0.25f);
        Near.Equal(new(0, 150), view.Content.Widget.AnchoredPosition);
        game.Lift().Run(4);
        var rest = Travelled(view);
        game.Step();

        Assert.Equal((1, rest), (clicks, Travelled(view)));
        Assert.InRange(rest, 250, 500);
    }

    /// <summary>
    /// The rest is bounded by the content height less the view's 400: 500 gives at most 100, while
    /// content of 100 has no room to scroll and returns to 0.
    /// </summary>
    [Theory]
    [InlineData(1000, -150, 0)]
    [InlineData(500, 600, 100)]
    [InlineData(100, 150, 0)]
    public void ContentPulledPastAnEndSpringsBack(float height, float pull, float rest)
    {
        var view = View(height);

        game.Drag(Middle, Middle + new Vector2(0, pull)).Run(2);

        Assert.Equal(rest, Travelled(view), Near.Tolerance);
    }

    [Fact]
    public void ThePositionIsOneAtTheTopAndTheWheelStopsAtTheEnd()
    {
        var view = View(1400);
        List<float> reported = [];
        view.OnScrolled.Add(position => reported.Add(position.Y));

        game.Step(2);
        view.VerticalPosition = 0.25f;
        // The room is 1400 - 400 = 1000, and position 0.25 lies 0.75 of it down.
        Assert.Equal(750, Travelled(view));
        game.Slide(Middle).Scroll(-50).Step(5);

        Assert.Equal([1, 0.25f, 0], reported);
    }

    [Fact]
    public void ARecyclingListHasCellsOnlyForTheRowsInView()
    {
        var view = View(0);
        var list = view.SceneObject.Add(new RecyclingList { View = view, Source = this });
        SortedSet<int> shown = [];
        // Add and Remove return false for a repeat, so a row reported shown or hidden twice in a
        // row fails here.
        list.CellVisibilityChanged =
            cell => Assert.True(cell.IsShown ? shown.Add(cell.Index) : shown.Remove(cell.Index));

        list.Reload();
        Assert.Equal([0, 1, 2, 3], shown);

        view.VerticalPosition = 0;
        game.Step();
        Assert.Equal([996, 997, 998, 999], shown);
        Assert.Equal(4, view.Content.ChildCount);
        var last = view.Content.GetAllInTree<ListCell>().Single(cell => cell.Index == 999);
        // The last 100 high row ends at the view's lower edge, 200 below its centre, so its own
        // centre is 150 below; 128 canvas units make one world unit.
        Near.At(0, -150f / 128, last.SceneObject, 0.01f);

        rowCount = 1;
        list.Reload();
        Assert.Equal([0], shown);
    }

    int IListSource.GetNumberOfCells() => rowCount;

    float IListSource.GetCellViewSize(int index) => row.Prototype.SceneObject.Widget.Height;

    ListCell IListSource.GetCellView(RecyclingList list, int index) => list.Take(row);
}
