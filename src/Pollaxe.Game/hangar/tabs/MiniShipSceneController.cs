using Pollaxe.Hangar.Skills;
using Pollaxe.Services.Purchases;

namespace Pollaxe.Hangar.Tabs;

/// <summary>The wingman tab, which also shows the skills of the chosen one.</summary>
public sealed class MiniShipSceneController : HangarTab
{
    public required MiniShipSkillSceneController skilMSController;

    public override HangarKind Kind => HangarKind.MiniShip;

    public override void Init()
    {
        this.RegisterListener(EventID.BUY_IAP_SUCCESS, OnPurchased);
        base.Init();
        skilMSController.Init();
    }

    public override void ShipSelectChangeHandler(int id)
    {
        base.ShipSelectChangeHandler(id);
        skilMSController.view.ChoiseMiniShip(id);
    }

    void OnPurchased(object? fullId)
    {
        // Until the tab is first chosen, its page and cards have no tab to draw for, and drawing them would throw.
        if (!view.isInited) return;

        var chosen = Chosen;
        view.ShowCoins();
        view.ui.notifi_Obj.Active = chosen.canUseCoin();
        if (Equals(fullId, InappController.FullId(chosen.IDIAP)))
            view.UnLockHandle(chosen.ID, isUpdated: false);
        shipList.ForEach(element => element.LoadUI());
    }
}
