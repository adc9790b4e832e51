/*
 * Draws the held level and a bar towards the next one, at the call of InitState and again whenever
 * points are added.
 */
using Pollaxe.Hangar;

namespace Pollaxe.Rewards.Vip;

/// <summary>The store's VIP block: the level held and the way to the next.</summary>
public sealed class VipDetail : Component
{
    public required Label vipLevel_Txt;
    public required Image barValue_Img;
    public required Label textVipPointValue_Txt;
    public required Button infoVips_Btn;

    public void Init()
    {
        this.RegisterListener(EventID.ADD_VIP_POINT, _ => InitState());
        infoVips_Btn.SetListener(() => Context.VipInfoBox.Show());
    }

    public void InitState()
    {
        var vip = GameController.instance.vipController;
        // Rows count from 0, so row LevelVip is the next level: at level 2, row 2 is level 3.
        // Without such a row the bar is full.
        vipLevel_Txt.Text = $"VIP {vip.LevelVip}";
        (barValue_Img.Fill, textVipPointValue_Txt.Text) = vip.vipData.data.ElementAtOrDefault(vip.LevelVip) is { } next
            ? ((float)vip.VipPoint / next.VipPointRequire, $"{vip.VipPoint}/{next.VipPointRequire}")
            : (1, "Max");
    }
}
