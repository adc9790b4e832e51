/*
 * Shows the selection button it holds, or a default picture when it holds none. SetData stores
 * that button and Reload redraws the slot from it. A tap on a filled slot and a click on its
 * remove button end in the same handler, which releases the held button, empties the slot and then
 * calls the manager.
 */
namespace Pollaxe.Menus.Older.Loadout;

/// <summary>A slot for one kind of ship. A tap empties it.</summary>
public sealed class TargetButtonUIV2 : LoadoutButton
{
    public SelectSceneManagerV2.SelectType ButtonType;
    public required Sprite defaultPicture;
    public required SceneObject highLightObject, powerObject;
    public required Label UI_Text_Power;

    public SelectButtonUIV2? _mySelectData { get; private set; }

    public void setHighLight(bool on) => highLightObject.Active = on;

    public void SetData(SelectButtonUIV2? selectButton)
    {
        _mySelectData = selectButton;
        Reload();
    }

    public void Reload()
    {
        var isFilled = powerObject.Active = _mySelectData is not null;
        UI_Button_Remove?.SceneObject.Active = isFilled;
        UI_image_view.Sprite = _mySelectData?.UI_image_view.Sprite ?? defaultPicture;
        UI_Text_Power.Text = _mySelectData?.data?.PowerString() ?? "";
        // Filling the slot ends its highlight; emptying it leaves the highlight as it was.
        if (isFilled)
            setHighLight(false);
        FunctionHelper.ShowDebug(SceneObject.Name + (isFilled ? " fill data__________" : " no data_______"));
    }

    public void OnButtonClickHandler()
    {
        if (_mySelectData is not null)
            OnButtonClearClickHandler();
    }

    public void OnButtonClearClickHandler()
    {
        SelectSceneManagerV2.Instance?.CurrentTarget = null;
        // Has to run before SetData(null), which forgets the button that must be told to leave
        // target mode.
        _mySelectData?.ActiveOnTargetMode(false);
        SetData(null);
        SelectSceneManagerV2.Instance?.CallClickButton();
    }

    protected override void Created()
    {
        UI_Button_Main.OnClick.Add(OnButtonClickHandler);
        UI_Button_Remove?.OnClick.Add(OnButtonClearClickHandler);
        FunctionHelper.ShowDebug($"{SceneObject.Name}+++++++++++");
        setHighLight(false);
        Reload();
    }
}
