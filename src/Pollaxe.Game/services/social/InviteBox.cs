/*
 * Keeps the rows of friends, the search over them and the picks among them, and hands the picked
 * ids to the Facebook panel. GenerateInviteableFriendList fills dataList, and a search shows a
 * part of it without changing it. Ticks go through Select, which sets a row's IsSelected and the
 * selection together, and ShowCount then brings the label up to date.
 */
using System.Text.Json;
using Pollaxe.Data.Encodings;

namespace Pollaxe.Services.Social;

/// <summary>The list in which friends are picked for an invitation. The selection survives a search.</summary>
public class InviteBox : FriendList<AddFriendItem>
{
    const int MostPerInvitation = 50;

    public required TextField inputField;
    public required Label selectedText, selectAllText;

    /// <summary>The select-all box, whose change is bound to <see cref="ToggleAll"/>.</summary>
    public required Toggle toggleCheck;

    public FacebookPanel? facebookPanel;
    public string dataToSend = "dataToSend";

    /// <summary>All rows, whatever the search.</summary>
    public readonly List<FriendItemData> dataList = [];

    /// <summary>
    /// Kept in the order of picking, so of 60 picked friends with ids Invited takes the first 50.
    /// </summary>
    readonly OrderedDictionary<FriendItemData, string> _selectedFriendDict = [];
    bool _isAllToggle;

    /// <summary>Whom one invitation would go to.</summary>
    public List<string> Invited => [.. SelectedIds.Take(MostPerInvitation)];

    /// <summary>
    /// A row whose id is empty counts as selected but is left out here, so this can be empty while
    /// HasSelection is true.
    /// </summary>
    protected IEnumerable<string> SelectedIds => _selectedFriendDict.Values.Where(id => id is not "");

    protected bool HasSelection => _selectedFriendDict.Count > 0;

    public virtual void OnStart() => ClearInfo();

    public void ClearInfo()
    {
        inputField.Text = "";
        OnEndEdit("");
        SelectAll(false);
    }

    public void GenerateInviteableFriendList(IEnumerable<JsonElement> nodes)
    {
        Show(nodes.Select(node => new FriendItemData(node)));
        // Takes the rows just shown rather than running the query again, which would make new row
        // objects that do not share their ticks.
        dataList.AddRange(dataFilterList);
    }

    public override void ResetData()
    {
        _selectedFriendDict.Clear();
        base.ResetData();
    }

    public void OnEndEdit(string value)
    {
        Show(dataList.Where(row => row.Node.TextOf(NAME_NODE).Contains(value, StringComparison.OrdinalIgnoreCase)));
        ShowCount();
    }

    public void OnFriendItemToggle(bool isToggle, FriendItemData row)
    {
        Select(row, isToggle);
        ShowCount();
    }

    public void ToggleAll() => SelectAll(!_isAllToggle);

    /// <summary>
    /// Clears the selection with the ticks, so that friends who no longer look picked are not invited again by the
    /// next invitation.
    /// </summary>
    public void UnToggleAll() => SelectAll(false);

    public virtual void OnClickInviteButton()
    {
        // Tells nothing picked, which sends without ids, from picks that all lack an id, which
        // send nothing.
        if (!HasSelection)
            facebookPanel?.SendInvite(dataToSend);
        else if (Invited is { Count: > 0 } ids)
            facebookPanel?.SendInvite(dataToSend, ids);
    }

    public override ListCell GetCellView(RecyclingList list, int index)
    {
        var cell = (AddFriendItem)base.GetCellView(list, index);
        cell.toggleAction = OnFriendItemToggle;
        return cell;
    }

    protected override void Started()
    {
        inputField.OnEndEdit.Add(OnEndEdit);
        base.Started();
        OnStart();
    }

    void SelectAll(bool isOn)
    {
        _isAllToggle = isOn;
        // The box's change runs ToggleAll, which would flip the new state straight back, so it is
        // set quietly.
        toggleCheck.SetQuietly(isOn);
        _selectedFriendDict.Clear();
        // Goes over dataList and not the shown rows: when a search finds 3 of 200 friends, this
        // still picks 200.
        foreach (var row in dataList)
            Select(row, isOn);
        foreach (var child in scroller.View.Content.Children)
            if (child.Get<AddFriendItem>() is { IsShown: true } cell)
                cell.RefreshCellView();
        selectAllText.Text = isOn ? "Select None" : "Select All";
        ShowCount();
    }

    void Select(FriendItemData row, bool isOn)
    {
        row.IsSelected = isOn;
        if (isOn)
            _selectedFriendDict.TryAdd(row, row.Node.TextOf(ID_NODE));
        else
            _selectedFriendDict.Remove(row);
    }

    void ShowCount() => selectedText.Text = $"{_selectedFriendDict.Count} Selected";
}
