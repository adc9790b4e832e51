/*
 * Stands between a RecyclingList and the rows in dataFilterList. Started makes this the list's
 * source and hooks the visibility callback, and Show replaces the rows and reloads. GetCellView
 * only takes a cell and sets its keys; FillOrClear gives it the row's data when it is shown and
 * clears it otherwise.
 */
namespace Pollaxe.Services.Social;

/// <summary>Feeds a recycling list with rows of friends.</summary>
public abstract class FriendList<TCell> : Component, IListSource where TCell : FriendCell
{
    public required Template<TCell> friendItemPrefab;
    public required RecyclingList scroller;

    /// <summary>The rows that are shown.</summary>
    public readonly List<FriendItemData> dataFilterList = [];

    protected virtual string ID_NODE => "id";

    protected virtual string NAME_NODE => "name";

    public virtual int GetNumberOfCells() => dataFilterList.Count;

    public virtual float GetCellViewSize(int index) => friendItemPrefab.Prototype.SceneObject.Widget.Height;

    public virtual ListCell GetCellView(RecyclingList list, int index)
    {
        var cell = list.Take(friendItemPrefab);
        cell.SceneObject.Name = $"Cell {index}";
        (cell.IdNode, cell.NameNode) = (ID_NODE, NAME_NODE);
        return cell;
    }

    public virtual void ResetData() => Show([]);

    protected override void Started()
    {
        scroller.Source = this;
        scroller.CellVisibilityChanged = cell => FillOrClear((TCell)cell);
        scroller.Reload();
    }

    protected void Show(IEnumerable<FriendItemData> rows)
    {
        // The old rows go before the new ones are read, so a lazy query over dataFilterList itself
        // would come out empty.
        dataFilterList.Clear();
        dataFilterList.AddRange(rows);
        scroller.Reload();
    }

    void FillOrClear(TCell cell)
    {
        if (cell.IsShown)
            cell.SetInfo(dataFilterList[cell.Index]);
        else
            cell.HideAcive();
    }
}
