/*
 * Links a row's toggle to its friend data: a change is passed to toggleAction with that data,
 * except while canFire is off or the cell has no data.
 */
namespace Pollaxe.Services.Social;

/// <summary>A row of the invitation list, which reports when it is ticked or unticked.</summary>
public sealed class AddFriendItem : FriendCell
{
    public required Toggle toggle;
    public Action<bool, FriendItemData>? toggleAction;

    public void OnToggleValueChanged(bool isToggle)
    {
        if (canFire && _data is not null)
            toggleAction?.Invoke(isToggle, _data);
    }

    public void ToggleOnOff(bool isOn) => toggle.IsOn = isOn;

    public override void RefreshCellView() => ToggleUnreported(_data is { IsSelected: true });

    public override void HideAcive()
    {
        base.HideAcive();
        ToggleUnreported(false);
    }

    public override void SetQuerySearch(string value)
    {
        base.SetQuerySearch(value);
        // A row that the search hides loses its tick with canFire left as it is, unlike a refresh
        // or a recycling, which mute the report.
        if (!SceneObject.Active)
            ToggleOnOff(false);
    }

    void ToggleUnreported(bool isOn)
    {
        canFire = false;
        ToggleOnOff(isOn);
        canFire = true;
    }
}
