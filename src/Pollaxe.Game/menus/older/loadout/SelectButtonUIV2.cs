using Pollaxe.Hangar;

namespace Pollaxe.Menus.Older.Loadout;

/// <summary>A ship that a tap puts into the lit slot, if it fits there.</summary>
public sealed class SelectButtonUIV2 : LoadoutButton
{
    public SelectSceneManagerV2.SelectType ButtonType;
    public InfinityItemData? data;
    public SelectSceneManagerV2? _manager;

    /// <summary>The marks of a ship that is taken, and of one that would fit the lit slot.</summary>
    public required SceneObject Object_Tick, Object_2L;

    public required Label UI_Text_Power;

    public bool isOnTarget { get; private set; }

    public void OnMainClickEvent()
    {
        if (_manager?.CurrentTarget?.ButtonType == ButtonType && !isOnTarget)
            _manager.OnBuyClickEvent(this);
    }

    public void ActiveOnTargetMode(bool isActive) =>
        (UI_Text_Power.Text, Object_Tick.Active, isOnTarget) = (data?.PowerString() ?? "", isActive, isActive);

    public void set2L(bool is2L) => Object_2L.Active = is2L && !isOnTarget;

    protected override void Created() => UI_Button_Main.OnClick.Add(OnMainClickEvent);
}
