using Pollaxe.Content.Kit;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Playtest.Bench;

/// <summary>
/// Fills a scrolling list in play, one row after another as the quest page does, and takes it down again: a long list
/// against a short one. The rows are made beforehand, unmeasured, and with the garbage of the last turn collected,
/// so that what is timed is what the list does with them.
/// </summary>
sealed class ListBenchmark : IBenchmark
{
    const int Short = 50, Long = 500;
    const float Width = 700, RowHeight = 150;

    /// <summary>Ten times the rows; the rest is for what a longer list may fairly cost, such as colder caches.</summary>
    const double Limit = 12;

    static readonly Template Row = new(() => ListRow(Width - 24, RowHeight,
        Icon(Art.Items.Coins, 96),
        Column(4, Heading("KILL 100 VODEDEDS"), Note("Every deed pays, as often as you do it.")),
        Number("250")).SceneObject);

    List<SceneObject> made = [];

    public string Name => "list";

    public IEnumerable<Reading> Measure()
    {
        var game = Playthrough.Empty();
        var screen = Ui.Canvas("Screen", order: 0).EnterScene();
        MakeRows();
        var placed = Fill(screen, Long);
        game.Step();
        CheckOrder(placed);
        placed.SceneObject.Destroy();
        game.Step();

        yield return Meter.Duration($"fill a list with {Long} rows, beside {Short}",
            () => Fill(screen, Long).SceneObject.DestroyNow(), () => Fill(screen, Short).SceneObject.DestroyNow(),
            Limit, setUp: MakeRows);
    }

    void MakeRows()
    {
        made = [.. Enumerable.Range(0, Long).Select(_ => Row.Build())];
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>Puts the rows in, and reads where the last one lies, as the next drawing of the list would.</summary>
    ScrollView Fill(SceneObject screen, int rows)
    {
        var list = List(Width, 920);
        list.SceneObject.EnterScene(screen);
        foreach (var row in made.Take(rows))
            row.EnterScene(list.Content);
        _ = made[rows - 1].Position;
        return list;
    }

    /// <summary>What is measured must be a list: every row under the one before it, none overlapping.</summary>
    static void CheckOrder(ScrollView list)
    {
        var rows = list.Content.Children.Select(row => row.Widget.WorldRect).ToList();
        for (var i = 1; i < rows.Count; i++)
            if (rows[i].Max.Y > rows[i - 1].Min.Y + 0.001f)
                throw new InvalidOperationException($"Row {i} of the list overlaps the one above it.");
    }
}
