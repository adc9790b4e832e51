using Pollaxe.Player.Items;

namespace Pollaxe.Play;

// The ship's power level, and the spell of max power.
public sealed partial class GameplayController
{
    /// <summary>The clip that the wings play.</summary>
    public const string WingClip = "flutter";

    // The wings beat faster for the last seconds, as a warning.
    const float CalmWings = 0.5f, HurriedWings = 1, WarningSeconds = 1.5f;

    /// <summary>The id of the wingman that the developers' key calls, if it is owned.</summary>
    const int CheatWingman = 2;

    public required ClipPlayer wingAnim;
    public required SpriteRenderer wingAnim_sr;
    public required Sprite wingAnim_default;
    public required Label UI_text_currentWeaponPower, UI_text_maxPower;

    /// <summary>The read-out of test levels.</summary>
    public required Label debugDamage;

    /// <summary>Counted from 0, and shown from 1. It may run past what the ship can use.</summary>
    public int weaponLevel;

    public float maxPower_maxTime = GameplayConfig.MAX_POWER_TIME;
    public bool maxPower_bool;
    public float maxPower_temp_count = Tobrin.StopValue;

    float percentIncreeASSquad;

    public bool isPowing => maxPower_bool;

    /// <summary>The squad's bonus to the interval between shots, in per cent. It takes effect at once.</summary>
    public float PercentIncreeASSquad
    {
        get => percentIncreeASSquad;
        set
        {
            percentIncreeASSquad = value;
            ApplyFireRate();
        }
    }

    /// <summary>During max power only the number rises, to be applied afterwards.</summary>
    public void PlayerUpgrade()
    {
        weaponLevel++;
        if (!maxPower_bool)
            ApplyPowerLevel();
    }

    public void PlayerActiveMaxPowerBuff() => ActiveMaxPower(true);

    public void PlayerChangeWeapon(int nextShip)
    {
        ShowPowerLevel(playerContainer.SwitchShip(nextShip, maxPower_bool));
        FitWings();
        playerContainer.OnPlayerEatItemChangeShip();
    }

    public void OnPlayerEatMiniShip(int indexSpawn) => miniShipContainer.OnPlayerEatItemChangeShip(indexSpawn);

    public void ActiveMaxPower(bool isActive)
    {
        maxPower_bool = isActive;
        maxPower_temp_count = isActive ? maxPower_maxTime + Vip.IncreeRageTime : Tobrin.StopValue;
        wingAnim.SceneObject.Active = UI_text_maxPower.SceneObject.Active = isActive;
        UI_text_currentWeaponPower.SceneObject.Active = !isActive;
        ApplyFireRate();
        if (!isActive)
        {
            ApplyPowerLevel();
            return;
        }
        wingAnim.Tracks.Set(0, WingClip, loop: true);
        wingAnim.Tracks.Speed = CalmWings;
        if (playerContainer.GetCurrentMainCharacter() is { } ship)
            ship.Upgrade(ship.Data.MaxPower, isUseMaxPower: true);
        FitWings();
    }

    /// <summary>Writes the read-out, in test levels only.</summary>
    public void DebugDamage(float baseDamage, float levelDamage, int lanes, float damage, float damagePerBullet)
    {
        if (!GameController.instance.isTestLevel)
            return;
        debugDamage.Text = $"Damage Base: {Cut(baseDamage)}\nDamage Level Ship: {Cut(levelDamage)}\nNum Lane: {lanes}"
            + $"\ncurrentDamage: {Cut(damage)}\ncurrentDamagePerBullet: {Cut(damagePerBullet)}\n";

        static float Cut(float value) => MathUtils.DecimalRounding(value, 3);
    }

    protected override void Started()
    {
        if (playerContainer.GetCurrentMainCharacter() is not { } ship)
            return;
        var (lanes, damage) = (playerContainer.numLaneBulletCurrent, ship.VolleyDamage);
        var baseDamage = (float)ship.Data.BaseData.Base_DMG;
        DebugDamage(baseDamage, ship.Data.CurrentDamage, lanes, damage, damage / Math.Max(lanes, 1));
    }

    void OnItemEat(GameEvent.OnItemEat eaten)
    {
        if (eaten.item is { itemType: ItemGameInterface.ItemType.UPGRADE })
            PlayerUpgrade();
    }

    void CheatPowerLevel()
    {
        if (miniShipContainer.MS_User is [_, ..] owned)
            OnPlayerEatMiniShip(Math.Max(owned.FindIndex(wingman => wingman.ID == CheatWingman), 0));
        weaponLevel++;
        if (!maxPower_bool)
            ApplyPowerLevel(unlimited: true);
    }

    void ApplyPowerLevel(bool unlimited = false)
    {
        if (playerContainer.GetCurrentMainCharacter() is { } ship)
            ShowPowerLevel(ship.Upgrade(weaponLevel, isTestShip: unlimited));
    }

    void FitWings() => wingAnim_sr.Sprite = playerContainer.GetCurrentWingSprite() ?? wingAnim_default;

    void ShowPowerLevel(int level) => UI_text_currentWeaponPower.Text = (level + 1).ToString();

    void ApplyFireRate() => Context.firerate =
        (maxPower_bool ? Context.FIRERATE_INACTION : Context.FIRERATE_NORMAL) * (1 + percentIncreeASSquad / 100);

    void RunDownMaxPower()
    {
        if (Tobrin.RunsOut(ref maxPower_temp_count))
            ActiveMaxPower(false);
        else if (maxPower_temp_count <= WarningSeconds)
            wingAnim.Tracks.Speed = HurriedWings;
    }
}
