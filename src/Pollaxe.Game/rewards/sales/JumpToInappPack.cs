using Pollaxe.Data.Encodings;
using Pollaxe.Hangar;
using Pollaxe.Services.Purchases;

namespace Pollaxe.Rewards.Sales;

/// <summary>A shortcut to the store, which hides once all the products that it stands for are owned.</summary>
public sealed class JumpToInappPack : Component
{
    const int SaleDays = 3;

    /// <summary>Short ids.</summary>
    public required string[] packIDs;

    public Label? UI_Text_TimeCount;
    public string SaleOff_Key = "JumpToInappPack_startSaleOffTime";

    /// <summary>The end of its sale in ticks, fixed when it is first seen; 0 before that.</summary>
    public long TimeEnd => PrefsEncoding.GetLong(SaleOff_Key);

    public void OnButtonClick() => HangarWidgets.OpenStore(HomeMessages.InappMessage.InappTab.ITEM);

    protected override void Created()
    {
        if (TimeEnd == 0)
            PrefsEncoding.SetLong(SaleOff_Key, Device.SteadyNow.AddDays(SaleDays).Ticks);
    }

    protected override void Activated()
    {
        if (packIDs.Select(InappController.FullId).All(InappController.HaveProductIDCache))
            SceneObject.Active = false;
    }
}
