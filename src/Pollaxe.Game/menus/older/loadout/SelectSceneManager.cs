/*
 * Offers a button for each owned ship and lets taps carry it between its source and target rows.
 * The rows themselves are the record of the picks: isReady counts their children and Confirm reads
 * them. Both directions pass through Move, which keeps the button's mode and the Next button in
 * step with the rows.
 */
using Pollaxe.Hangar;

namespace Pollaxe.Menus.Older.Loadout;

/// <summary>Picks a squad by moving buttons from the rows of what is owned into two rows of what is taken.</summary>
public sealed class SelectSceneManager : LoadoutPanel
{
    public required Template<SelectButtonUI> buttonPrefab;
    public required SceneObject UI_Content_ShipSelectTarget, UI_Content_MiniShipTarget;

    Vector2 cachedSize;

    /// <summary>
    /// With the default limits this needs 3 + 1 = 4 buttons. Each button checks its own row's limit
    /// before it moves, so a spare ship cannot stand in for a missing mini ship.
    /// </summary>
    public bool isReady() =>
        UI_Content_ShipSelectTarget.ChildCount + UI_Content_MiniShipTarget.ChildCount
        >= max_shipSelect + max_miniShipSelect;

    public void AddToTarget(SelectButtonUI button) => Move(button, onTarget: true);

    public void AddToSelect(SelectButtonUI button)
    {
        Move(button, onTarget: false);
        // Undoes any change of size from the time in the target row.
        button.UI_myRect.Size = cachedSize;
    }

    public void OnBuyClickEvent(SelectButtonUI button) => FunctionHelper.ShowDebug("Buy this item");

    protected override void Confirm()
    {
        foreach (var taken in UI_Content_ShipSelectTarget.Children.Concat(UI_Content_MiniShipTarget.Children))
            FunctionHelper.ShowDebug(taken.Require<SelectButtonUI>().data?.ID);
    }

    protected override void Started()
    {
        UI_Button_Next.Interactable = isReady();
        Offer(shopShip, UI_Content_ShipToSelect, UI_Content_ShipSelectTarget, max_shipSelect);
        Offer(shopMiniShip, UI_Content_MiniShipToSelect, UI_Content_MiniShipTarget, max_miniShipSelect);
        UI_Button_Next.OnClick.Add(OnButtonReadyClick);
        UI_Button_Back.OnClick.Add(OnButtonBackClick);
    }

    void Offer(ShopData catalogue, SceneObject source, SceneObject target, int most)
    {
        var dice = Rand.Cosmetic;
        foreach (var ship in Owned(catalogue))
        {
            var button = buttonPrefab.Instantiate(source);
            (button.data, button.SceneObject.Name, button.UI_image_view.Sprite) =
                (ship, ship.itemName, ship.miniSprite);
            button.UI_image_view.Color = new(dice.Range(0.5f, 1), dice.Range(0.5f, 1), dice.Value);
            (button.fromTrans, button.toTrans, button._manager, button.maxItemOnTarget) = (source, target, this, most);
            // One size serves all the buttons, as they come from one template; the last one made
            // sets it.
            cachedSize = button.UI_myRect.Size;
        }
    }

    void Move(SelectButtonUI button, bool onTarget)
    {
        // Only the way back keeps the world pose; on the way out the button takes its pose from
        // the target row.
        button.SceneObject.SetParent(onTarget ? button.toTrans : button.fromTrans, keepWorldPose: !onTarget);
        button.ActiveOnTargetMode(onTarget);
        // Must follow the change of parent, since isReady counts children.
        UI_Button_Next.Interactable = isReady();
    }
}
