using Pollaxe.Hangar;

namespace Pollaxe.Menus.Older.Loadout;

/// <summary>Picks a squad slot by slot: the first empty slot is lit, and so is all that would fit it.</summary>
public sealed class SelectSceneManagerV2 : LoadoutPanel
{
    public enum SelectType { SHIP, SUPPORT }

    const int SlotsRead = 3;
    const float BlinkSeconds = 0.2f;

    public readonly List<SelectButtonUIV2> buttonsSelect4Ship = [], buttonsSelect4Support = [];

    public required Template<SelectButtonUIV2> buttonPrefab;

    /// <summary>In the order in which they are filled.</summary>
    public required TargetButtonUIV2[] targetButtons;

    public static SelectSceneManagerV2? Instance { get => field.OrNull(); private set; }

    /// <summary>The ids in the first slots, once the player has gone on.</summary>
    public int[] Picks { get; private set; } = [];

    public TargetButtonUIV2? CurrentTarget
    {
        get;
        set
        {
            field?.setHighLight(false);
            field = value;
            field?.setHighLight(true);
        }
    }

    /// <summary>Moves on to the first empty slot or, with none left, lets the player go on.</summary>
    public void CallClickButton()
    {
        if (targetButtons.Length == 0) return;

        var slot = CurrentTarget = Array.Find(targetButtons, slot => slot._mySelectData is null);
        FunctionHelper.ShowDebug(slot is null ? "Done" : $"<color=red>{slot.SceneObject.Name}</color>");
        ActivePanelEffect(slot?.ButtonType == SelectType.SHIP, slot?.ButtonType == SelectType.SUPPORT);
        UI_Button_Next.Interactable = slot is null;
    }

    public void OnBuyClickEvent(SelectButtonUIV2 button)
    {
        FunctionHelper.ShowDebug("Buy this item");
        CurrentTarget?.SetData(button);
        AddToTarget(button);
        CallClickButton();
    }

    public void ActivePanelEffect(bool effectShip, bool effectSupport)
    {
        buttonsSelect4Ship.ForEach(button => button.set2L(effectShip));
        buttonsSelect4Support.ForEach(button => button.set2L(effectSupport));
    }

    public void AddToTarget(SelectButtonUIV2 button) => button.ActiveOnTargetMode(true);

    public void HighLight(Image image, bool is2l)
    {
        image.KillTweens();
        if (is2l)
            image.Fade(0, BlinkSeconds).Endless(Loop.Yoyo);
        else
            image.Color = Color.White;
    }

    /// <summary>Always false: here it is <see cref="CallClickButton"/> that lets the player go on.</summary>
    public bool isReady() => false;

    /// <summary>Does nothing: slots are filled in their order.</summary>
    public void SetTargetButton(TargetButtonUIV2 target) { }

    protected override void Confirm() =>
        Picks = [.. targetButtons.Take(SlotsRead).Select(slot => slot._mySelectData?.data?.ID ?? 0)];

    protected override void Created()
    {
        Instance = this;
        base.Created();
        UI_Button_Next.Interactable = false;
        UI_Button_BuyShip.OnClick.Add(() => OnGoShopClickEvent(0));
        UI_Button_BuyMiniShip.OnClick.Add(() => OnGoShopClickEvent(1));
    }

    protected override void Started()
    {
        buttonsSelect4Ship.AddRange(Offer(shopShip, UI_Content_ShipToSelect, SelectType.SHIP));
        buttonsSelect4Support.AddRange(Offer(shopMiniShip, UI_Content_MiniShipToSelect, SelectType.SUPPORT));
        UI_Button_Next.OnClick.Add(OnButtonReadyClick);
        CallClickButton();
    }

    IEnumerable<SelectButtonUIV2> Offer(ShopData catalogue, SceneObject source, SelectType type)
    {
        foreach (var ship in Owned(catalogue))
        {
            var button = buttonPrefab.Instantiate(source);
            (button.ButtonType, button.data, button._manager) = (type, ship, this);
            (button.SceneObject.Name, button.UI_image_view.Sprite) = (ship.itemName, ship.miniSprite);
            button.ActiveOnTargetMode(false);
            button.set2L(false);
            yield return button;
        }
    }
}
