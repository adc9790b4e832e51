using Pollaxe.Content.Hangar.Older;
using Pollaxe.Content.Kit;
using Pollaxe.Content.Menus.Older;
using Pollaxe.Content.Player;
using Pollaxe.Core;
using Pollaxe.Core.Messages;
using Pollaxe.Data;
using Pollaxe.Hangar;
using Pollaxe.Hangar.Older;
using Pollaxe.Play.Older;
using Pollaxe.Player.Supporters;
using Pollaxe.Player.Weapons;

namespace Pollaxe.Driver;

// The game has no way into these screens, so a script lays them over one that it has.
public sealed partial class Playthrough
{
    /// <summary>
    /// At home, with the lands and with empty scenes under the names that the older screens leave for.
    /// </summary>
    /// <param name="land">The land that has been chosen, counted from 1.</param>
    public static Playthrough AtLands(int? land = null, Setup? setup = null)
    {
        var game = AtHome(setup);
        LandScreens.Register();
        foreach (var name in new[] { EndGameMenu.MapScene, EndGameMenu.PlayScene, EndGameMenu.ZoneScene })
            Scenes.Add(new Scene(name, () => []));
        if (land is { } number)
            (GameUtils.currentZone, Context.CurrentLand) = (number, LandScreens.LandPath + number);
        return game;
    }

    public Playthrough Lay(SceneObject screen)
    {
        screen.EnterScene();
        return Run(1.2f);
    }

    /// <summary>Gives a level the supporter's button, with a supporter if one is named.</summary>
    public SupporterUI AddSupporter(Template? supporter)
    {
        var button = Supporters.CallButton().AtBottomLeft(Theme.Margin, 120);
        Ui.Canvas("Support", CanvasOrder.Page, button).EnterScene();
        if (supporter is not null)
            button.Init(supporter);
        Run(1.5f);
        return button;
    }

    public Playthrough ToOlderShop(int tab = 0)
    {
        var hangar = ShopController.instance;
        var shop = hangar.shopScene = OlderShopScreen.Build(hangar.iapPanel, DataManager.Cache_BuyTab = tab);
        hangar.shipScene.coinButtonGUI.SceneObject.Root.Active = false;
        GameUtils.AddHandler<GameEvent.OnItemShopSelectEvent>(shop.OnItemShopSelectChangeHandler);
        GameUtils.AddHandler<GameEvent.OnIAPSucsses>(shop.OnIAPDoneHandler);
        GameUtils.AddHandler<GameEvent.OnIAPShipSucsses>(shop.OnIAPShipDoneHandler);
        GameUtils.AddHandler<HomeMessages.InappMessage>(shop.OnIAPButtonsClickHandler);
        shop.SceneObject.EnterScene();
        shop.Init();
        return Run(1);
    }

    /// <summary>The older shop laid over the hangar.</summary>
    public ShopSceneManager Shop() => ShopController.instance.shopScene!;

    /// <summary>Turns the older shop's carousel on by so many ships.</summary>
    public Playthrough Browse(int ships)
    {
        for (var i = 0; i < ships; i++)
            Tap("Carousel/Right").Run(0.4f);
        return this;
    }

    public Playthrough ToWeaponUpgrades()
    {
        var panel = WeaponUpgradePage.Build();
        panel.SceneObject.EnterScene();
        foreach (var (item, skill) in panel.listInfo.Zip(WeaponUpgradePage.Skills))
            item.SetupInfo(shipID: 0, skill, new NamedWeapon(skill.id));
        return Run(0.5f);
    }

    public Playthrough ToStarShop()
    {
        StarShopPage.Build().SceneObject.EnterScene();
        return Run(0.5f);
    }

    /// <summary>An upgrade needs nothing of a weapon but the name under which its level is stored.</summary>
    sealed record NamedWeapon(string WeaponId) : IWeapon
    {
        IWeapon IWeapon.Clone => this;

        public float TotalTime => 0;

        public void InitWeapon(SceneObject ship) { }

        public bool Shoot(SceneObject owner) => false;

        public void StopShoot() { }

        public SceneObject[]? PreloadObject() => null;

        public int GetNumLanesBullet() => 0;
    }
}
