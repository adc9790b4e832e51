/*
 * Adds the ship's own figures to the shared page: stars, maximum power, rate of fire and the
 * points a store purchase earns. It also runs the tutorial's first upgrade, whose pointers are
 * worked out again after each choice and each finished upgrade.
 */
using static Pollaxe.Hangar.InfinityItemData;

namespace Pollaxe.Hangar.Tabs;

/// <summary>The ship page: stars, power and rate of fire, and the tutorial's first upgrade.</summary>
public sealed class ShipSceneView : HangarTabView
{
    const string VipColor = "#008000FF";

    public required Label detailMaxPower_Txt, detailTypeAS_Txt;

    /// <summary>On the buy button: what a purchase in the store earns.</summary>
    public required Label VipPointText;

    public required StarShow starShow;
    public required SceneObject effectTargetUpgradeCoin_Tut, effectTargetUpgradeDiamod_Tut, effectBackShop_Tut;

    public override (float First, float Last) StripEnds => (-360, -1450);

    public override float PictureScale => 1.9f;

    /// <summary>
    /// Holds only while the tutorial is active, its upgrade has not been taken and the unlocked
    /// level has reached LevelTut.
    /// </summary>
    static bool IsFirstUpgradeDue =>
        GameController.instance.tutController is { isActiveTut: true, IsUpgradeShip: false } tutorial
        && PollaxeDataManager.GetLevelUnlocked(0) >= tutorial.LevelTut;

    InfinityItemData Ship => (InfinityItemData)controller.Chosen;

    /// <summary>
    /// Type 2, like any number not listed, falls to the last arm.
    /// </summary>
    public static string GetStringTypeAS(int typeAS) => typeAS switch
    {
        0 => "Very Slow",
        1 => "Slow",
        3 => "Fast",
        4 => "Very Fast",
        _ => "Mediun",
    };

    public override void ChoiseShipHandle(int id)
    {
        // The base call moves the controller's choice to id, and Ship below is read through that
        // controller, so it has to come first.
        base.ChoiseShipHandle(id);
        starShow.ShowStar(Ship.BaseData.numStar);
        ActiveEffectTut();
    }

    public override void UpgradeDoneHandleView()
    {
        if (IsFirstUpgradeDue)
        {
            // Set before ActiveEffectTut runs below, so IsFirstUpgradeDue is already false there
            // and both pointers go out.
            GameController.instance.tutController.IsUpgradeShip = true;
            effectBackShop_Tut.Active = true;
        }
        base.UpgradeDoneHandleView();
        ActiveEffectTut();
    }

    /// <summary>Points at the upgrade that the player can pay for, until one has been taken.</summary>
    public void ActiveEffectTut()
    {
        effectTargetUpgradeCoin_Tut.Active = IsFirstUpgradeDue && Ship.canUseCoin();
        // Coins take precedence: a player who can pay either way sees only the coin pointer, so
        // the two are never lit together.
        effectTargetUpgradeDiamod_Tut.Active = IsFirstUpgradeDue && !Ship.canUseCoin() && Ship.canUseDiamod();
    }

    protected override void OnFirstInit() => PollaxeDataManager.SetHasShipUnlocked(0);

    protected override void UnLockHandle(HangarRecord record, bool isUpdated)
    {
        base.UnLockHandle(record, isUpdated);
        var ship = (InfinityItemData)record;
        var gain = ship.NextStep?.numInCreeBulletMax;
        // The gain is null at the last step and may be 0 at others; both are passed as null, so no
        // gain of zero is shown.
        detailMaxPower_Txt.Text = WithGain(ship.MaxPower, gain is 0 ? null : gain);
        detailTypeAS_Txt.Text = GetStringTypeAS(ship.BaseData.typeSpeedAttack);
    }

    protected override void LockHandle(HangarRecord record)
    {
        base.LockHandle(record);
        var products = GameController.instance.iapController.inAppdatabase.iapInfos;
        var isSold = record.buyType == BuyType.LEVEL_AND_MONEY;
        // Cleared for ships not sold in the store or missing from the product list, or the
        // previous ship's points would stay on the button.
        VipPointText.Text = isSold && products.TryGetValue(record.IDIAP, out var sold)
            ? StringHelper.StringColorHexan($"+{sold.VipPoint}", VipColor) + " Vip Points"
            : "";
    }

    protected override string StageCondition(HangarRecord record, bool isFree) =>
        $"UNLOCK {(isFree ? "<color=green>FREE</color> " : "")}IN STAGE <color=green>{record.levelUnlock}</color>"
        + $" Mode <color=green>{record.modePlayUnLock}</color>";
}
