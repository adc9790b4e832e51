using Pollaxe.Hangar;

namespace Pollaxe.Menus.Older.Loadout;

/// <summary>What both panels for picking a squad share. Neither hands its picks on to the level.</summary>
public abstract class LoadoutPanel : BaseSubPanel
{
    public required ShopData shopShip, shopMiniShip;
    public int max_shipSelect = 3, max_miniShipSelect = 1;
    public required SceneObject UI_Content_ShipToSelect, UI_Content_MiniShipToSelect;
    public required Button UI_Button_Back, UI_Button_Next, UI_Button_BuyShip, UI_Button_BuyMiniShip;

    public override bool OnPressEscape() => true;

    public void OnButtonReadyClick()
    {
        Confirm();
        Context.LoadLevelAsyn(GameUtils.SceneName.PLAY_SCENE);
    }

    public void OnButtonBackClick() => SceneObject.Active = false;

    public void OnGoShopClickEvent(int shopTab)
    {
        DataManager.Cache_BuyTab = shopTab;
        Context.LoadLevelAsyn(GameUtils.SceneName.SHOP_SCENE, useLoadingScene: false);
    }

    protected static IEnumerable<InfinityItemData> Owned(ShopData catalogue) =>
        catalogue.itemDatas.Where(ship => ship.checkBuy());

    protected abstract void Confirm();

    protected override void Created()
    {
        shopShip.LoadShopData();
        shopMiniShip.LoadShopData();
    }
}

/// <summary>A picture to tap, with a small button on it that takes it back.</summary>
public abstract class LoadoutButton : Component
{
    public required Image UI_image_view;
    public required Button UI_Button_Main;
    public Button? UI_Button_Remove;

    public Widget UI_myRect => SceneObject.Widget;
}
