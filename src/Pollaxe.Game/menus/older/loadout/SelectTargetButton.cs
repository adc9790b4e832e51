/*
 * A click on the remove button sends this slot's index to the panel's RemoveAt, which drops the
 * ship and calls ClearData back here. The panel numbers and clears its slots when it starts.
 */
using Pollaxe.Core.Older;

namespace Pollaxe.Menus.Older.Loadout;

/// <summary>A slot of a <see cref="SelectTargetPanel"/>. What its template leaves unset, it finds around it.</summary>
public sealed class SelectTargetButton : Component
{
    public int index;
    public Image? UI_image_view;
    public Button? UI_Button_Remove;
    public SelectTargetPanel? Papa_panel;

    public void SetData(Ship ship) => UI_Button_Remove?.SceneObject.Active = true;

    public void ClearData()
    {
        UI_image_view?.Sprite = null;
        UI_Button_Remove?.SceneObject.Active = false;
    }

    public void OnClickRemoveAction() => Papa_panel?.RemoveAt(index);

    protected override void Created()
    {
        // Only the first child is searched, and this must come before the listener is added, or a
        // button found here would not get it.
        UI_Button_Remove ??= SceneObject.Children.FirstOrDefault()?.Get<Button>();
        if (UI_Button_Remove is null)
            FunctionHelper.ShowDebugError($"{SceneObject.Name}Have no UI_BUtton_Remove");
        UI_Button_Remove?.OnClick.Add(OnClickRemoveAction);
        Papa_panel ??= SceneObject.Parent?.Get<SelectTargetPanel>();
        UI_image_view ??= SceneObject.Get<Image>();
    }
}
