/*
 * Fills the wingman's side of the page. An owned one shows luck and lifetime with what the next
 * step adds, and a locked one of the crafted kind swaps the buy button for its card count and the
 * way to the craft scene. Both handlers let the base class draw first, then adjust the result.
 */
using static Pollaxe.Hangar.HangarRecord;
using static Pollaxe.Hangar.InfinityItemData;

namespace Pollaxe.Hangar.Tabs;

/// <summary>The wingman page: lifetime and luck, and the way to crafting.</summary>
public sealed class MiniShipSceneView : HangarTabView
{
    public required Label detailTimeLife_Txt, LuckSkill_Txt;

    /// <summary>It stands in a holder of its own, which is shown and hidden with it.</summary>
    public required Button craftNotif_Btn;

    /// <summary>
    /// Stepping forward to id 2 puts the strip at -359 - 2 * 170 = -699; id 4 would give -1039 and
    /// is held at -900.
    /// </summary>
    public override (float First, float Last) StripEnds => (-359, -900);

    public override float PictureScale => 1.5f;

    protected override void UnLockHandle(HangarRecord record, bool isUpdated)
    {
        base.UnLockHandle(record, isUpdated);
        ShowCraftButton(false);

        var (wingman, step) = ((MiniShipModelData)record, record.NextStep);
        LuckSkill_Txt.Text = WithGain(
            Hundredths(ShownScale * wingman.LuckAt(wingman.Level)),
            step is null ? null : Hundredths(ShownScale * wingman.LuckGain(step)));
        var seconds = step is null ? 0 : wingman.TimeLifeGain(step);
        detailTimeLife_Txt.Text = WithGain(Hundredths(wingman.TimeLife), seconds > 0 ? seconds : null);
    }

    protected override void LockHandle(HangarRecord record)
    {
        base.LockHandle(record);
        // Hidden before the early return, or a wingman that is not crafted would keep the button
        // of the one shown before.
        ShowCraftButton(false);
        if (record.buyType != BuyType.CRAP) return;

        var (root, isOut) = (ShopController.instance, !((MiniShipModelData)record).isCommingSoon);
        ui.buyShip_Btn.SceneObject.Active = false;
        ui.cards.ShowCraft(record);
        ui.openCardEvelution_Btn.SceneObject.Active = isOut;
        ui.openCardEvelution_Img.Sprite = root.crapSprite;
        ui.openCardEvelution_Btn.SetListener(OpenCraft);
        craftNotif_Btn.SetListener(OpenCraft);
        // With numCardCraft at 10, nine cards leave it hidden and ten show it, unless the wingman
        // is still marked as coming soon.
        ShowCraftButton(isOut && record.OwnCards >= record.numCardCraft);

        void OpenCraft() => root.craftScene.Show(HangarKind.MiniShip, record.ID);
    }

    protected override string StageCondition(HangarRecord record, bool isFree) =>
        $"UNLOCK {(isFree ? "<color=yellow>FREE</color> " : "")}IN\n-STAGE: <color=yellow>{record.levelUnlock}</color>"
        + $"\n-Mode: <color=yellow>{record.modePlayUnLock}</color>";

    void ShowCraftButton(bool isShown) => craftNotif_Btn.SceneObject.Parent?.Active = isShown;
}
