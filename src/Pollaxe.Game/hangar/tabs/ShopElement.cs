/*
 * Draws one ship or wingman of a tab's strip and turns a press on it into a choice. Init ties the
 * card to its tab and id, and must run before anything that reads the record. LoadUI can then be
 * repeated whenever the record changes, ending in Finish for what each kind of card adds.
 */
namespace Pollaxe.Hangar.Tabs;

/// <summary>One card of a tab's strip.</summary>
public abstract class ShopElement : Component
{
    HangarTab? tab;

    public required ElementWidgets ui;

    public int IDShip { get; private set; }

    HangarTab Tab => tab ?? throw new InvalidOperationException($"{this} has not been started.");

    HangarRecord Record => HangarRecord.Of(Tab.Kind, IDShip);

    public void Init(HangarTab owner, int idShip)
    {
        (tab, IDShip) = (owner, idShip);
        LoadUI();
        ChosseShip(false);
        ui.choice_Btn.SetListener(OnClickChoise);
    }

    public void ChosseShip(bool isChoise) => ui.choiceObj.Active = isChoise;

    public void LoadUI()
    {
        var record = Record;
        var isOwned = record.IsUnLocked();
        // A due rank-up has its own mark, so the general one gives way to it.
        ui.noti_Obj.Active = record.IsHasNotifi() && !record.CanUpRank;
        ui.newShipObj.Active = isOwned && record.IsNew;
        ui.isCanUpRankObj.Active = isOwned && record.CanUpRank;
        ui.saleObj.Active = !isOwned && record.valueMoney_salePercent > 0;
        ui.sale_txt.Text = $"{record.valueMoney_salePercent}%";
        ui.shipIcon.ShowNative(isOwned ? record.Portrait : record.grayIcon);
        ui.levelShip_txt.SceneObject.Parent?.Active = isOwned;
        // Levels count from zero in the record: Level 0 reads "1".
        ui.levelShip_txt.Text = isOwned ? $"{record.Level + 1}" : "";
        ui.frame.Sprite = ui.rankFrames[(int)record.Rank];
        // Comes last because it overrides what is drawn above, such as the level number with "MAX"
        // or the grey icon with the portrait.
        Finish(record, isOwned);
    }

    public void OnClickChoise()
    {
        // The chosen card needs no slide. Otherwise the sign gives the direction: from id 5 to id
        // 2 it is -1.
        if (IDShip == Tab.IDShipChosse)
            Tab.ShipSelectChangeHandler(IDShip);
        else
            Tab.view.ChoiseShipGoToShip(IDShip, Math.Sign(IDShip - Tab.IDShipChosse), isNextClick: false);
        // Clears the record's flag along with the mark; hiding the mark alone would let the next
        // LoadUI bring it back.
        ui.newShipObj.Active = Record.IsNew = false;
    }

    /// <summary>Draws what only its own kind of card has.</summary>
    protected abstract void Finish(HangarRecord record, bool isOwned);
}

/// <summary>The widgets that the cards of both strips have.</summary>
[CopiedWithHolder]
public sealed class ElementWidgets
{
    public required Button choice_Btn;
    public required Image shipIcon, frame;

    /// <summary>The frame's picture for each rank.</summary>
    public required IReadOnlyList<Sprite> rankFrames;

    /// <summary>Its parent is hidden while the ship is locked.</summary>
    public required Label levelShip_txt;

    public required Label sale_txt;
    public required SceneObject choiceObj, saleObj, noti_Obj, newShipObj, isCanUpRankObj;
}
