namespace Pollaxe.Engine.UI;

/// <summary>Supplies the rows of a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int GetNumberOfCells();

    /// <summary>The height of a row.</summary>
    float GetCellViewSize(int index);

    /// <summary>The cell for a row that comes into view, got from <see cref="RecyclingList.Take"/>.</summary>
    ListCell GetCellView(RecyclingList list, int index);
}

/// <summary>The root component of a row's template. One cell shows many rows in its life.</summary>
public class ListCell : Component
{
    /// <summary>The row that it shows, or showed last.</summary>
    public int Index { get; internal set; }

    public bool IsShown { get; internal set; }

    internal Template? Origin { get; set; }
}

/// <summary>A column of any number of rows in a scroll view, of which only those in view have a cell.</summary>
public sealed class RecyclingList : Component
{
    readonly List<(float Top, float Bottom)> rows = [];
    readonly List<ListCell> shown = [], spare = [];

    /// <summary>Its content hangs from the top of the view.</summary>
    public required ScrollView View { get; init; }

    public float Spacing { get; init; }

    public IListSource? Source { get; set; }

    /// <summary>Raised when a cell has begun or ceased to show a row.</summary>
    public Action<ListCell>? CellVisibilityChanged { get; set; }

    /// <summary>Asks the source for everything anew, and returns to the first row.</summary>
    public void Reload()
    {
        while (shown.Count > 0)
            Recycle(shown[^1]);
        rows.Clear();
        for (var i = 0; i < Source?.GetNumberOfCells(); i++)
        {
            var top = i == 0 ? 0 : rows[^1].Bottom + Spacing;
            rows.Add((top, top + Source.GetCellViewSize(i)));
        }
        View.Content.Widget.Height = rows.Count == 0 ? 0 : rows[^1].Bottom;
        View.VerticalPosition = 1;
        ShowRowsInView();
    }

    /// <summary>A spare cell of that template, or else a new one.</summary>
    public T Take<T>(Template<T> template) where T : ListCell
    {
        var cell = (T?)spare.Find(each => each.Origin == template.Identity) ?? template.Instantiate(View.Content);
        spare.Remove(cell);
        cell.Origin = template.Identity;
        return cell;
    }

    internal override void Attached() => View.OnScrolled.Bind(_ => ShowRowsInView());

    void ShowRowsInView()
    {
        var top = View.Content.Widget.AnchoredPosition.Y;
        var bottom = top + View.SceneObject.Widget.Height;
        for (var i = shown.Count - 1; i >= 0; i--)
            if (!InView(shown[i].Index))
                Recycle(shown[i]);
        for (var i = 0; i < rows.Count && rows[i].Top < bottom; i++)
            if (InView(i) && !HasCell(i) && Source is not null)
                Show(Source.GetCellView(this, i), i);

        bool InView(int index) => rows[index].Bottom > top && rows[index].Top < bottom;
    }

    bool HasCell(int index)
    {
        foreach (var cell in shown)
            if (cell.Index == index)
                return true;
        return false;
    }

    void Show(ListCell cell, int index)
    {
        var widget = cell.SceneObject.Widget;
        widget.AnchorAt(Anchor.Top);
        widget.AnchoredPosition = new(0, -float.Lerp(rows[index].Bottom, rows[index].Top, widget.Pivot.Y));
        cell.Index = index;
        shown.Add(cell);
        SetShown(cell, true);
    }

    void Recycle(ListCell cell)
    {
        shown.Remove(cell);
        spare.Add(cell);
        SetShown(cell, false);
    }

    void SetShown(ListCell cell, bool isShown)
    {
        cell.SceneObject.Active = cell.IsShown = isShown;
        Faults.Guard(CellVisibilityChanged, cell);
    }
}
