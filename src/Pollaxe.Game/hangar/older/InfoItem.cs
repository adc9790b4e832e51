/*
 * Shows one weapon's level and carries its upgrade through two stages, a paid start and a timed or
 * paid finish. SetupInfo binds the page to a skill and a weapon, and until then the other steps
 * return without effect. UpdateState redraws from the weapon's stored level and running flag, and
 * also loads the start and length that CountDown works with. CountDown runs on activation and on
 * each frame, and ends a step through FinishStep, which redraws the page.
 */
using Pollaxe.Core.Older;
using Pollaxe.Play.Audio;
using Pollaxe.Player.Weapons;

namespace Pollaxe.Hangar.Older;

/// <summary>One weapon's upgrade: coins start a step that takes time, and more coins finish it at once.</summary>
public sealed class InfoItem : Component
{
    const int TopLevel = 9;
    const float Faded = 0.7f, BlinkSeconds = 0.7f;

    public required Image InfoIcon;
    public required Label skillName, tipText, descriptionText, priceUpgrade, priceQuickUpgrade, completeNowText;

    /// <summary>The marks of a level that has been reached, and of the one being worked on.</summary>
    public required Sprite complete, upgrading;

    public required List<Image> listLevel;
    public required Button buttonBuy, completeNowButton, maxButton;
    public required Color colorGreen, colorYellow;
    public required WidgetGroup canvasGroup;
    public required ParticleEmitter upgradeVFX;
    public UpgradePanel? upgradePanel;
    public AudioClip? upgradeSound;

    /// <summary>
    /// The running step ends at lastUpgrade plus timeUpgrade seconds, and both must belong to the
    /// weapon's present level.
    /// </summary>
    DateTime lastUpgrade;
    float timeUpgrade;

    public int shipID { get; private set; }

    public Skill skill { get; private set; } = new();

    public IWeapon? weaponDatabase { get; private set; }

    public void SetupInfo(int shipID, Skill skill, IWeapon weaponDatabase)
    {
        (this.shipID, this.skill, this.weaponDatabase) = (shipID, skill, weaponDatabase);
        // A skill record goes by its id, as an asset goes by its object name.
        (InfoIcon.Sprite, skillName.Text) = (skill.icon, skill.id);
        UpdateState();
    }

    public void UpdateState()
    {
        if (weaponDatabase is not { } weapon) return;

        lastUpgrade = weapon.GetWeaponLastUpgradeTime();
        var (level, isRunning) = (weapon.GetWeaponLevel(), weapon.IsUpgrading());
        // Tested before the level is used as an index, so timeUpgrade needs entries only for
        // levels 0 to 9.
        if (level > TopLevel)
        {
            WithdrawOffer();
            return;
        }

        timeUpgrade = skill.timeUpgrade[level];
        ShowMarks(level, isRunning);
        completeNowButton.SceneObject.Active = completeNowText.SceneObject.Active = isRunning;
        maxButton.SceneObject.Active = !isRunning && level == TopLevel;
        buttonBuy.SceneObject.Active = !isRunning;
        // The description is left alone while a step runs, because CountDown writes the remaining
        // time into that label.
        if (isRunning)
        {
            (tipText.Text, tipText.Color) = ("UPGRADE READY IN: ", colorYellow);
            priceQuickUpgrade.Text = $"{skill.quickUpgrade[level]}";
            return;
        }

        (tipText.Text, tipText.Color, descriptionText.Text) = ("Next: ", colorGreen, skill.description);
        // At level 9 no price is looked up: the buy button that was just switched on is withdrawn
        // again, and maxButton stands in its place.
        if (level < TopLevel)
            priceUpgrade.Text = $"{skill.price[level]}";
        else
            WithdrawOffer();
    }

    public void OnClickUpgrade()
    {
        if (weaponDatabase is not { } weapon) return;

        // Read once, before anything is paid: the flag picks the price list, the refusal message
        // and the branch below, and both branches change it on the weapon.
        var (profile, isQuick) = (GameController.instance.userProfile, weapon.IsUpgrading());
        var price = (isQuick ? skill.quickUpgrade : skill.price)[weapon.GetWeaponLevel()];
        if (profile.GetCoin() < price)
        {
            var message = isQuick ? "You need more Coin to quick upgrade!" : "You need more Coin to upgrade!";
            Context.Confirm.AddMessageIconInfo("Not Enough", message, isIcon: true, ItemType.Coin);
            return;
        }

        profile.AddCoin(-price);
        GameUtils.RaiseMessage(HomeMessages.GoldMessage.Instance);
        if (isQuick)
        {
            weapon.SetWeaponLevel(weapon.GetWeaponLevel() + 1);
            weapon.SetUpgrading(0);
        }
        else
        {
            Upgrading();
        }
        upgradePanel?.UpdateUI();
        upgradeVFX.Replay();
        MusicManager.PlayEffect(upgradeSound);
    }

    public void SetupUpgrade(bool isDisable) =>
        (buttonBuy.Interactable, canvasGroup.Alpha) = (!isDisable, isDisable ? Faded : 1);

    /// <summary>Starts a step now.</summary>
    public void Upgrading()
    {
        if (weaponDatabase is not { } weapon) return;

        weapon.SetUpgrading(1);
        weapon.SetWeaponLastUpgradeTime();

        // The countdown reckons from the start that it last read, which is that of the step before or the time the
        // page was set up: without this read a step begun later would be over at once, or too soon.
        lastUpgrade = weapon.GetWeaponLastUpgradeTime();
    }

    /// <summary>
    /// A step that ran out while the page was inactive is finished here, without waiting for a
    /// frame.
    /// </summary>
    protected override void Activated() => CountDown();

    protected override void Frame() => CountDown();

    void CountDown()
    {
        if (weaponDatabase is not { } weapon || !weapon.IsUpgrading()) return;

        // The time is reckoned from the stored start, not added up by frames, so it also passes
        // while the page is closed. A step of 90 seconds begun 30 seconds ago shows 00:01:00.
        var left = lastUpgrade.AddSeconds(timeUpgrade) - Device.Now;
        if (left > TimeSpan.Zero)
            descriptionText.Text = left.ToString(@"hh\:mm\:ss");
        else
            FinishStep(weapon);
    }

    void FinishStep(IWeapon weapon)
    {
        // The flag is cleared along with the raise, or the next frame would find the step still
        // over and raise the level again. UpdateState comes last so that it reads the new values.
        weapon.SetWeaponLevel(weapon.GetWeaponLevel() + 1);
        weapon.SetUpgrading(0);
        UpdateState();
    }

    void ShowMarks(int level, bool isRunning)
    {
        foreach (var (index, mark) in listLevel.Index())
        {
            // At level 3 with a step running, marks 0 to 3 are solid, mark 4 blinks between full
            // and 0.7 alpha, and the later ones are invisible.
            var isNext = isRunning && index == level + 1;
            // The blink is endless, so one left from an earlier step would go on changing the
            // alpha set below.
            mark.KillTweens();
            mark.Sprite = isNext ? upgrading : complete;
            mark.SetAlpha(index <= level || isNext ? 1 : 0);
            if (isNext)
                mark.Fade(Faded, BlinkSeconds).Endless(Loop.Yoyo);
        }
    }

    void WithdrawOffer() =>
        (buttonBuy.Interactable, buttonBuy.SceneObject.Active, priceUpgrade.Text) = (false, false, "Max");
}
