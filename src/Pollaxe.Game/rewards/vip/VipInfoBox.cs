using Pollaxe.Hangar;
using static Pollaxe.Core.Messages.HomeMessages;

namespace Pollaxe.Rewards.Vip;

/// <summary>Lists every VIP level with its benefits, and scrolls to the one that is held.</summary>
public sealed class VipInfoBox() : SlidingBox<VipInfoBox>(RestY, HiddenY)
{
    public const float RestY = -57.4f, HiddenY = -1347;

    const float ScrollSeconds = 0.5f;

    /// <summary>How far down the list each level is, from level 0. The last two are in view together.</summary>
    public static readonly IReadOnlyList<float> Offsets =
        [0, 292, 708, 1476, 2367, 3252, 4140, 5025, 5905, 6794, 7557, 8090, 8090];

    public required SceneObject contentScoll;
    public required Button becomeVIP_Btn;

    public static VipInfoBox Setup() => Open("Vip");

    public override void Show()
    {
        becomeVIP_Btn.SetListener(GoToStore);
        var offset = Offsets.ElementAtOrDefault(GameController.instance.vipController.LevelVip);
        contentScoll.KillTweens();
        contentScoll.MoveAnchoredY(offset, ScrollSeconds).Unscaled();
    }

    void GoToStore()
    {
        OnClickCloseButton();
        GameUtils.RaiseMessage(new InappMessage { tab = InappMessage.InappTab.ITEM });
    }
}
