/*
 * Decides what a tap on a ship means and leaves the move itself to SelectSceneManager, which calls
 * ActiveOnTargetMode afterwards so that isOnTarget matches the row the button is in.
 */
using Pollaxe.Hangar;

namespace Pollaxe.Menus.Older.Loadout;

/// <summary>A ship that a tap moves between its two rows.</summary>
public sealed class SelectButtonUI : LoadoutButton
{
    public InfinityItemData? data;
    public SelectSceneManager? _manager;
    public SceneObject? fromTrans, toTrans;
    public int maxItemOnTarget;

    public bool isOnTarget { get; private set; }

    public void OnMainClickEvent()
    {
        // Missing data counts as not bought. A full target row, or none set, makes the tap do
        // nothing.
        if (data?.checkBuy() != true)
            _manager?.OnBuyClickEvent(this);
        else if (isOnTarget)
            OnRemoveClickEvent();
        else if (toTrans?.ChildCount < maxItemOnTarget)
            _manager?.AddToTarget(this);
    }

    public void OnRemoveClickEvent() => _manager?.AddToSelect(this);

    public void ActiveOnTargetMode(bool isActive)
    {
        isOnTarget = isActive;
        UI_Button_Remove?.SceneObject.Active = isActive;
    }

    protected override void Created()
    {
        UI_Button_Main.OnClick.Add(OnMainClickEvent);
        UI_Button_Remove?.OnClick.Add(OnRemoveClickEvent);
        ActiveOnTargetMode(false);
    }
}
