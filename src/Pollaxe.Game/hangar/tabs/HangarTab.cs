/*
 * Drives one tab of the hangar: it passes a choice on to the cards and the view, and carries out
 * upgrades. Enter shows the content and calls InitState, which sets up the cards and the view
 * before it applies the choice. UpgradeItem works on the record of IDShipChosse, takes the price,
 * raises the level and then has everything that depends on it redrawn.
 */
using Pollaxe.Rewards.Quests;
using Pollaxe.Services;
using static Pollaxe.Core.Messages.HomeMessages.InappMessage;

namespace Pollaxe.Hangar.Tabs;

/// <summary>The rules that both tabs share: which of the strip is chosen, and what an upgrade of it takes.</summary>
public abstract class HangarTab : Component
{
    /// <summary>The cards of the strip, in the order of the catalogue.</summary>
    public required List<ShopElement> shipList;

    public required HangarTabView view;

    public int IDShipChosse;

    public abstract HangarKind Kind { get; }

    public HangarRecord Chosen => HangarRecord.Of(Kind, IDShipChosse);

    public virtual void Init() => GameUtils.AddHandler<HomeMessages.InappMessage>(OnIAPButtonsClickHandler);

    public void Enter()
    {
        view.ActiveContent(true);
        // Each entry starts at the first card, whatever was chosen before.
        InitState(0);
    }

    public void Leave() => view.ActiveContent(false);

    /// <summary>Draws the whole tab anew with this one chosen, and slides the strip to it.</summary>
    public void InitState(int id)
    {
        // A card is set up with its position in the strip, so the order of shipList decides which
        // record it stands for.
        foreach (var (index, element) in shipList.Index())
            element.Init(this, index);
        view.Init(this);
        ShipSelectChangeHandler(id);
        view.ChoiseShipGoToShip(IDShipChosse, isNext: 1, isNextClick: true);
    }

    public virtual void ShipSelectChangeHandler(int id)
    {
        shipList.ForEach(element => element.ChosseShip(element.IDShip == id));
        view.ChoiseShipHandle(id);
    }

    public void UpgradeItem(bool isUpgradeByCoin)
    {
        var (record, profile) = (Chosen, GameController.instance.userProfile);
        // No next step means that nothing is left to buy, so neither currency is touched.
        if (record.NextStep is not { } step) return;

        var crystals = record.CrystalPrice(step);
        // Only a balance below the price is refused: a step of 500 coins goes through with 500 and
        // is turned down with 499.
        if (isUpgradeByCoin ? profile.GetCoin() < step.coin : profile.GetValueItem(ItemType.Diamod) < crystals)
        {
            OfferMore(isUpgradeByCoin, crystals);
            return;
        }

        if (isUpgradeByCoin)
            view.SpentCoin(step.coin);
        else
            profile.AddValueItem(ItemType.Diamod, -crystals);
        record.Upgrade();
        // NextStep is read again after the upgrade. It was not null before, so null here means
        // that this very upgrade was the last, and the quest is not advanced by further taps.
        if (record.NextStep is null) GameUtils.RaiseQuestProgress((int)Quest.QuestEnum.UpgradeShipMax, 1);
        UpgradeDoneHandle();
        Analytics.LogUpgradeShip(record.ID);
    }

    public void UpgradeDoneHandle()
    {
        view.UpgradeDoneHandleView();
        RedrawMarks();
    }

    /// <summary>Redraws every card of the strip, and the tabs' badges.</summary>
    public void RedrawMarks()
    {
        // All cards are redrawn, not just the upgraded one, because the money spent is shared and
        // may change what the others can afford.
        shipList.ForEach(element => element.LoadUI());
        ShopController.instance.CheckNotiTab();
    }

    public void OnBackButtonClick() => ShopController.instance.OnBaseBack();

    static void OnIAPButtonsClickHandler(HomeMessages.InappMessage message)
    {
        var store = ShopController.instance.iapPanel;
        store.TabToOpen = message.tab;
        store.ReloadUI();
        store.SceneObject.Active = true;
        ShopController.instance.CheckNotiTab();
    }

    void OfferMore(bool isShortOfCoins, int crystals)
    {
        // Lack of coins leads to an offer of the same step for crystals. Accepting it runs
        // UpgradeItem from the top, so the crystal balance is checked there and may lead on to the
        // store message below.
        if (isShortOfCoins)
            Context.OverCoinBuyDiamod.Show(crystals, () => UpgradeItem(isUpgradeByCoin: false), () => { });
        else
            Context.Confirm.AddMessageYesHasCloseButton(
                "Info", "Not enough Crystal", _ => HangarWidgets.OpenStore(InappTab.ITEM), yes: "BUY CRYSTAL");
    }
}
