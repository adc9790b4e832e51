/*
 * Drives the hangar as a player would, by tapping captions and buttons, and checks purchases,
 * upgrades, evolution, crafting, badges, hints and the ways in and out. Most tests open it with
 * AtHangar and a chosen set of stored values, act, and then compare the screen with what is
 * stored. Stored levels count from 0 while the screen counts from 1, so a stored 20 is shown as
 * LVL 21. Some tests restart the game to show that the outcome was saved.
 */
using Pollaxe.Content.Tables;
using Pollaxe.Hangar;
using Pollaxe.Hangar.Tabs;
using Pollaxe.Play;
using Pollaxe.Player;
using Pollaxe.Services.Purchases;
using static Pollaxe.Driver.Playthrough;

namespace Pollaxe.Tests.Hangar;

public class HangarTests
{
    /// <summary>
    /// Storage keys. Wild cards make up for a ship's own cards when it evolves.
    /// </summary>
    const string Crystals = "CONSUME_ITEM_0", WildShipCards = "CONSUME_ITEM_8";

    /// <summary>
    /// Looked up at each use, so a test that changes scenes does not hold on to an earlier hangar.
    /// </summary>
    static ShopController Root => ShopController.instance;

    [Fact]
    public void AShipIsBoughtUpgradedToItsCapAndEvolved()
    {
        // The exact price of 20 upgrades, so that after the purchase for 2500 precisely 9000 coins
        // are left for the checks below.
        var steps = ShipTable.Catalogue.itemDatas[2].UpgradeData.upgradeDatas.Take(20).Sum(step => step.coin);
        var game = AtHangar(("COIN", 2500 + steps + 9000), (Crystals, 25), ("CardShip_2", 3), (WildShipCards, 14));

        game.Pick("Partisan").Tap("Console/Buy").Sees("LVL 1/21");
        Assert.Equal(0, Root.shipScene.view.ui.Effect_Upgrade.Particles.Length);
        Assert.Equal("1", Root.shipScene.shipList[2].ui.levelShip_txt.Text);
        for (var i = 0; i < 20; i++)
            game.Tap("UpgradeCoin");
        Assert.False(game.Sees("LVL 21/21").CanTap("UpgradeCoin"));

        game.Tap("Capped/EVOLVE").Sees("17/12").Tap("Evolution/Evolve");
        // Asks for the same evolution again while the first is being celebrated. It must neither
        // pay twice nor raise the rank twice.
        Root.evolutionScene.view.OnClickEvolution(HangarKind.Ship, 2);
        game.Sees("Evolution Complete!").Tap("Yes").Run(1.5f).Sees("LVL 21/61").Sees("9000");

        game.Restart();
        string[] keys = ["COIN", Crystals, "CardShip_2", WildShipCards, "LevelShip_2", "RankShip_2"];
        // The evolution takes 20 of 25 crystals and 12 cards: the ship's own 3 first, then 9 of
        // the 14 wild ones, which leaves 5.
        Assert.Equal([9000, 5, 0, 5, 20, 1], keys.Select(key => game.Stored(key)));
        game.ToHangar().Pick("Partisan").Sees("LVL 21/61");
        var ship = ShipTable.Catalogue.itemDatas[2];
        Assert.Equal(12, ship.MaxPower);
        Assert.Equal(2.2 * ship.BaseData.Base_DMG, ship.CurrentDamage, 3);
    }

    [Fact]
    public void AnUpgradeIsFeltInTheNextLevel()
    {
        var game = AtHangar(("COIN", 230)).Tap("UpgradeCoin").Tap("UpgradeCoin").Fly(Sortie.Quiet).Run(3);

        Assert.Equal(1.12, PlayerContainer.Instance!.GetCurrentMainCharacter()!.VolleyDamage, 3);
    }

    [Theory]
    [InlineData("SHIPS", HangarKind.Ship)]
    [InlineData("WINGMEN", HangarKind.MiniShip)]
    public void AnUpgradeRaisesTheLevelWithoutABurst(string caption, HangarKind kind)
    {
        var game = AtHangar(("COIN", 500)).Tap(caption);
        var tab = Root.TabOf(kind);
        game.Tap("UpgradeCoin");

        Assert.Equal((1, 0), (tab.Chosen.Level, tab.view.ui.Effect_Upgrade.Particles.Length));
    }

    [Fact]
    public void AWingmanIsCraftedFromExactlyItsOwnCards()
    {
        // One card short of the 20 needed. The craft panel can still be opened through the cards
        // button, so it has to refuse by itself.
        var game = AtHangar(("CardMiniShip_2", 19)).Tap("WINGMEN").Pick("Mesmer");
        Assert.False(game.CanTap("CRAFT"));
        game.Tap("Console/Cards").Tap("Make").Sees("Not Enough Wing Ship Card!").Tap("Yes").Run(1).Back().Run(0.1f);

        GameController.instance.userProfile.AddCardMiniShip(2, 1);
        game.Pick("Mesmer").Tap("CRAFT").Tap("Make");
        // A repeated request after the craft must take nothing more: the cards end at 0 and the
        // wingman is owned once.
        Root.craftScene.Craft(HangarKind.MiniShip, 2);
        game.Sees("Wing Ship Craft Success!").Restart();
        Assert.Equal((0, 1), (game.Stored("CardMiniShip_2"), game.Stored("Mesmerused")));
    }

    [Fact]
    public void AShipBoughtWithTheLastCoinsTakesTheBadgesOffTheTabs()
    {
        // Exactly the price of the ship. Spending it also leaves no coins for a wingman, so the
        // purchase has to refresh the badge on the other tab too.
        var game = AtHangar(("COIN", 2500), (Crystals, 0)).Pick("Partisan");
        Assert.True(Root.notiShipTab.Active && Root.notiMiniShipTab.Active);

        game.Tap("Console/Buy");

        Assert.Equal((0, false, false), (game.Stored("COIN"), Root.notiShipTab.Active, Root.notiMiniShipTab.Active));
    }

    [Fact]
    public void ABoughtWingmanShowsAsOwnedEverywhere()
    {
        var game = AtHangar(("COIN", 1500), (Crystals, 0)).Tap("WINGMEN").Pick("Paladin");
        // Plants a leftover condition in the label, to show that picking a wingman without one
        // clears it.
        Root.miniShipScene.view.ui.lockInfo_Txt.Text = "STAGE";
        game.Pick("Rivet").DoesNotSee("STAGE");
        Assert.True(Root.notiMiniShipTab.Active);

        game.Tap("Console/Buy").Sees("LVL 1/11");
        Assert.Equal(0, game.Stored("COIN"));
        // The card in the strip has to follow the purchase as well as the console does.
        Assert.Equal("1", Root.miniShipScene.shipList[1].ui.levelShip_txt.Text);
        Assert.False(Root.notiMiniShipTab.Active || Root.notiShipTab.Active);
    }

    /// <summary>
    /// The whole string is compared, colour tags included, so a change to the markup fails here
    /// too.
    /// </summary>
    [Theory]
    [InlineData(HangarKind.Ship, "Glaive", "UNLOCK IN STAGE <color=green>6</color> Mode <color=green>Easy</color>")]
    [InlineData(HangarKind.Ship, "Guisarme",
        "UNLOCK <color=green>FREE</color> IN STAGE <color=green>60</color> Mode <color=green>Normal</color>")]
    [InlineData(HangarKind.Ship, "Partisan", "")]
    [InlineData(HangarKind.Ship, "Ranseur", "")]
    [InlineData(HangarKind.MiniShip, "Paladin", "")]
    public void ALockedOnesConditionNamesOnlyAStageTheCampaignHas(HangarKind kind, string name, string condition)
    {
        AtHangar().Tap(kind == HangarKind.Ship ? "SHIPS" : "WINGMEN").Pick(name);

        Assert.Equal(condition, Root.TabOf(kind).view.ui.lockInfo_Txt.Text);
    }

    [Theory]
    [InlineData("SHIPS", "Pollaxe", "LVL 1/81")]
    [InlineData("WINGMEN", "Paladin", "LVL 1/11")]
    public void TheStoreSellsWhatCoinsCannotBuy(string tab, string name, string owned) =>
        AtHangar().Tap(tab).Pick(name).Tap("Console/Buy").Sees(owned);

    [Theory]
    [InlineData("Halberd", "UpgradeCrystal", "Not enough Crystal")]
    [InlineData("Partisan", "Console/Buy", "Not enough coins")]
    public void AShortageTakesNothingAndLeadsToTheStore(string ship, string button, string message)
    {
        // The balances are small but not zero, so that a purchase which took whatever was there
        // would be noticed.
        var game = AtHangar(("COIN", 7), (Crystals, 1)).Pick(ship).Tap(button).Sees(message).Tap("Yes");

        Assert.True(Root.iapPanel.SceneObject.Active);
        Assert.Equal((7, 1, 0), (game.Stored("COIN"), game.Stored(Crystals), PollaxeDataManager.GetLevelShip(0)));
    }

    [Fact]
    public void TheTutorialsHintWaitsOutOfSightWhileAPopupStandsOverTheHangar()
    {
        const string Hint = "Tap to make your ship stronger!";
        var game = AtHangar(("COIN", 500), (StringHelper.IS_UPGRADED_SHIP_TUT, 0)).Run(1).Sees(Hint);

        Context.Confirm.AddMessageYes("No video available at the moment!", "");
        // The hint belongs to the hangar, so it has to give way while the box is open and return
        // by itself once it is closed.
        game.Run(0.5f).DoesNotSee(Hint);
        game.Tap("ConfirmBox/Yes").Run(1).Sees(Hint);
    }

    [Fact]
    public void ShortOfCoinsAnUpgradeIsOfferedAtTheDiscountedCrystalPrice()
    {
        var game = AtHangar(("COIN", 0), (Crystals, 20), ("LevelShip_0", 19));
        // A percentage. The 6.75 crystals that remain of the price are charged as 7, and 20 - 7 =
        // 13.
        Prefs.SetFloat("price_diamod_upgrade_ship_discount_vip", 25);

        game.Tap("UpgradeCoin").Tap("OverCoinToBuyDiamodBox/Buy").Sees("LVL 21/21");

        // Nine crystals less a quarter are 6.75.
        Assert.Equal(13, game.Stored(Crystals));
    }

    [Fact]
    public void TheEvolutionPanelComesBackOnceFromTheStore()
    {
        // The 12 cards are enough and only crystals are missing, so the refusal leads to the
        // store. Coming back from there reopens the panel.
        var game = AtHangar((Crystals, 0), ("CardShip_0", 12)).Tap("Console/Cards").Tap("Evolution/Evolve");
        game.Sees("You need more Crystal !").Tap("Yes").Run(1).Back().Sees("EVOLUTION").Back().Run(0.5f);

        // Opens the store without coming from the evolution panel. Going back must not bring the
        // panel up again from the earlier visit.
        InappPanel.Current!.SceneObject.Active = true;
        game.Run(0.5f).Back().Run(1).DoesNotSee("EVOLUTION");
        game.Pick("Glaive").Tap("Console/Cards").Tap("Evolution/Evolve").Sees("Get this Ship first");
    }

    [Theory]
    [InlineData("SHIPS", HangarKind.Ship, 9, -360, -1450)]
    [InlineData("WINGMEN", HangarKind.MiniShip, 6, -359, -900)]
    public void TheArrowsWrapRoundTheStrip(string caption, HangarKind kind, int last, float firstX, float lastX)
    {
        var game = AtHangar().Tap(caption).Run(1);
        var tab = Root.TabOf(kind);

        // From the first one, Previous goes to the last, and Next from there returns to the first.
        // The strip has to scroll along each time.
        game.Tap("Previous").Run(1);
        Assert.Equal((last, lastX), Place());
        game.Tap("Next").Run(1);
        Assert.Equal((0, firstX), Place());
        game.Tap("Next").Run(1);
        Assert.Equal((1, firstX - HangarTabView.CardPitch), Place());

        (int, float) Place() => (tab.IDShipChosse, MathF.Round(tab.view.ui.contenScrollShip.Widget.AnchoredPosition.X));
    }

    [Fact]
    public void ASkillWorksFromItsRankOn()
    {
        var game = AtHangar(("CardMiniShip_0", 10)).Tap("WINGMEN").Tap("Skill 2").Sees("Available at rank");

        // Evolving raises the rank, which opens the second skill. The same tap then shows the
        // skill instead of the condition.
        game.Tap("Console/Cards").Tap("Evolution/Evolve").Tap("Yes").Run(1);

        game.Tap("Skill 2").Sees("Rage").DoesNotSee("Available at rank");
    }

    [Fact]
    public void TheTutorialPointsAtAnUpgradeAndThenAtTheWayOut()
    {
        var game = AtHangar(("COIN", 100)).Sees("stronger").Tap("UpgradeCoin").DoesNotSee("stronger");

        // Once the upgrade is made, the pointing hand moves to the back button, which leads home.
        Assert.True(game.Shows("Back/Hand"));
        game.Tap("Bay/Back").UntilScene("MainHome");
    }

    [Fact]
    public void ComingFromALevelTheWayBackLeadsToTheMap()
    {
        var game = AtLevel(Sortie.Quiet, Setup.Rich()).Run(3).Win().Run(5);

        // Entered from the victory screen, the hangar's back button leads to the map and not home.
        // Entering again from the map shows that the route still works.
        game.Tap(GameplayController.Instance.gameScene.victoryView.upgradeBtn!.SceneObject).UntilScene("Shop");

        game.Run(1).Back().UntilMap().Tap("HANGAR").UntilScene("Shop");
    }
}
