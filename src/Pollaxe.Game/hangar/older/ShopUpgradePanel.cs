/*
 * Sells power steps for the ship handed to Init and shows each new weapon on that ship's preview.
 * Reload works out the next step from the ship's MaxPower and keeps it in _currentUpgradeData,
 * which UpgradeItem then charges for. After payment the power goes up, the preview changes weapon
 * and the panel reloads, so the following step is ready for the next click. A short effect plays
 * meanwhile, and Frame switches it off.
 */
using Pollaxe.Play.Audio;
using Pollaxe.Player;
using Pollaxe.Rewards.Quests;
using Pollaxe.Services;
using static Pollaxe.Core.Messages.HomeMessages.InappMessage;
using static Pollaxe.Hangar.InfinityItemData;

namespace Pollaxe.Hangar.Older;

/// <summary>The older shop's panel that raises a ship's power, a step at a time, for coins or crystals.</summary>
public sealed class ShopUpgradePanel : Component
{
    const float EffectSeconds = 1;

    public required Image UI_Image_UpgradeTitle, UI_Image_itemShow;
    public required Label UI_text_upgradeDetaild, UI_Text_UpgradeValue, UI_Text_UpgradeValue_Diamod, UI_Text_powerText;

    /// <summary>One for each step that can be taken.</summary>
    public required Image[] UI_image_UpgradeStars;

    public required Button UI_Button_Upgrade, UI_Button_Upgrade_Diamod, UI_Button_Back;
    public required SceneObject Effect_Upgrade;
    public AudioClip? upgradeSound;

    float _temp_effectCD = Tobrin.StopValue;
    IUpgradeable? _tempUpgrade;
    UpgradeLevelData? _currentUpgradeData;

    public InfinityItemData? itemData { get; private set; }

    static UserProfile Profile => GameController.instance.userProfile;

    public void Init(InfinityItemData itemData)
    {
        this.itemData = itemData;
        _tempUpgrade = itemData.inGameplayPrefab_temp.OrNull()?.Get<IUpgradeable>();
        // The carousel shows its previews with the top weapon, so this one is set to the power the
        // ship really has; leaving the panel puts the top weapon back. Weapons are numbered one
        // below the power.
        _tempUpgrade?.SetWeapon(itemData.MaxPower - 1);
        Reload();
    }

    public void Reload()
    {
        if (itemData is not { } ship) return;

        FunctionHelper.ShowDebug($"{ship.itemName} - {ship.PowerString()},max pw={ship.MaxPower}");
        (UI_Text_powerText.Text, UI_Image_itemShow.Sprite) = (ship.PowerString(), ship.itemSprite);
        // Steps taken so far, which is also the index of the next one: a ship two above POWER_MIN
        // lights marks 0 and 1 and is offered steps[2].
        var taken = ship.MaxPower - POWER_MIN;
        SetUpgradebar(taken);

        var steps = ship.UpgradeData.upgradeDatas;
        // Null means that nothing is on offer, either at full power or for a ship without steps.
        // Otherwise the list needs an entry for each power from POWER_MIN up to just below
        // POWER_MAX.
        _currentUpgradeData = steps.Count > 0 && ship.MaxPower < POWER_MAX ? steps[taken] : null;
        UI_Image_UpgradeTitle.SceneObject.Active = _currentUpgradeData is not null;
        UI_Button_Upgrade.SceneObject.Active = _currentUpgradeData is not null;
        UI_Button_Upgrade_Diamod.SceneObject.Active = _currentUpgradeData is not null;
        UI_text_upgradeDetaild.Text = _currentUpgradeData?.detail ?? "";
        if (_currentUpgradeData is not { } step) return;

        (UI_Text_UpgradeValue.Text, UI_Text_UpgradeValue_Diamod.Text) = ($"{step.coin}", $"{step.diamod}");
        FunctionHelper.ShowDebug($"update upgrade data {step.detail}");
    }

    public void SetUpgradebar(int index)
    {
        foreach (var (place, mark) in UI_image_UpgradeStars.Index())
            mark.SceneObject.Active = place < index;
    }

    public void UpgradeItem(bool isUpgradeByCoin)
    {
        if (itemData is not { MaxPower: < POWER_MAX } ship || _currentUpgradeData is not { } step) return;
        // The payment comes after the other checks, so no coins or crystals go without a step to
        // give. A refusal has already shown its own dialog.
        if (!(isUpgradeByCoin ? PayCoins(step.coin) : PayCrystals(step.diamod))) return;

        Analytics.LogUpgradeShip(ship.ID);
        ship.MaxPower++;
        Log.Debug($"itemData.MaxPower {ship.MaxPower}");
        // Reached once on the way up, since the check at the top turns away a ship at full power.
        if (ship.MaxPower == POWER_MAX)
        {
            Log.Debug($"MAX POWER {POWER_MAX}");
            GameUtils.RaiseQuestProgress((int)Quest.QuestEnum.UpgradeShipMax, 1);
        }
        FunctionHelper.ShowDebug($"Power : {ship.MaxPower}");
        _tempUpgrade?.SetWeapon(ship.MaxPower - 1);
        DoUpgradeAnim();
        // Set anew by each upgrade, so a second one during the effect gives it the full second
        // again.
        _temp_effectCD = EffectSeconds;
    }

    public void DoUpgradeAnim()
    {
        Reload();
        Effect_Upgrade.Active = true;
        MusicManager.PlayEffect(upgradeSound);
    }

    /// <summary>
    /// Closing the panel in the middle of an effect could leave it switched on for the next
    /// opening.
    /// </summary>
    protected override void Activated() => Effect_Upgrade.Active = false;

    protected override void Frame()
    {
        if (Tobrin.RunsOut(ref _temp_effectCD))
            Effect_Upgrade.Active = false;
    }

    static bool PayCoins(int price)
    {
        if (Profile.GetCoin() < price)
        {
            Context.Confirm.AddMessageYes("Info", "Not enough coins");
            return false;
        }
        // Paid through the shop scene, which counts its coin label down and keeps playerCoin in
        // step with the balance; the scene must therefore exist.
        ShopController.instance.shopScene!.SpentCoin(price);
        return true;
    }

    static bool PayCrystals(int price)
    {
        if (Profile.GetValueItem(ItemType.Diamod) < price)
        {
            Context.Confirm.AddMessageYesHasCloseButton(
                "Info", "Not enough Crystal", _ => HangarWidgets.OpenStore(InappTab.ITEM), yes: "BUY CRYSTAL");
            return false;
        }
        Profile.AddValueItem(ItemType.Diamod, -price);
        return true;
    }
}
