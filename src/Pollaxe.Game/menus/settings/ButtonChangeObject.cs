namespace Pollaxe.Menus.Settings;

/// <summary>A button that shows one of two objects. A click switches it on; only code switches it off.</summary>
public sealed class ButtonChangeObject : Component
{
    public required SceneObject active, disActive;

    /// <summary>Whether every image of <see cref="UI_image_view"/> starts out as <see cref="Sprite_item"/>.</summary>
    public bool changeSprite;

    public Image[] UI_image_view = [];
    public Sprite? Sprite_item;

    Action<ButtonChangeObject>? _OnActiveAction, _OnDisActiveAction;

    public Button Button => field ??= SceneObject.Require<Button>();

    public void Init(Action<ButtonChangeObject>? OnActiveAction, Action<ButtonChangeObject>? OnDisactiveAction) =>
        (_OnActiveAction, _OnDisActiveAction) = (OnActiveAction, OnDisactiveAction);

    public void OnClick()
    {
        if (!active.Active)
            SetActive(true);
    }

    public void SetActive(bool isActive)
    {
        (isActive ? _OnActiveAction : _OnDisActiveAction)?.Invoke(this);
        UpdateUI(isActive);
    }

    public void UpdateUI(bool isActive) => (active.Active, disActive.Active) = (isActive, !isActive);

    protected override void Created()
    {
        if (changeSprite)
            foreach (var image in UI_image_view)
                image.Sprite = Sprite_item;
        Button.OnClick.Add(OnClick);
    }
}
