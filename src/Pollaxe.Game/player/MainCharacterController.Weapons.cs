using Pollaxe.Bullets;
using Pollaxe.Hangar;
using Pollaxe.Player.Weapons;

namespace Pollaxe.Player;

// Power levels: which guns the ship carries, and how hard they hit.
public sealed partial class MainCharacterController
{
    const int TopLevel = InfinityItemData.POWER_MAX - 1;

    public required WeaponDatabase WeaponDatabase;

    /// <summary>The arsenal's entry that is in use.</summary>
    public int weaponIndex;

    /// <summary>The power level, from 0; the top one under max power.</summary>
    public int currentLevel;

    /// <summary>What power levels and skills add to the damage bought in the hangar.</summary>
    public float bonnusDamage;

    /// <summary>How often that bonus has been set afresh, which wipes every skill's share in it.</summary>
    public int DamageResets { get; private set; }

    WeaponsInstance? _currentWeapon;

    /// <summary>The record's damage, read at each upgrade so that no bullet has to ask the preferences.</summary>
    float hangarDamage;

    /// <summary>The damage of all lanes together.</summary>
    public float VolleyDamage => hangarDamage + bonnusDamage;

    List<WeaponsInstance> Arsenal => WeaponDatabase.arsenalArray;

    /// <summary>Takes a power level, as far as the hangar has unlocked it.</summary>
    /// <param name="isUseMaxPower">The best guns at twice the damage, whatever the level.</param>
    /// <param name="isTestShip">Lets it pass what the hangar has unlocked.</param>
    /// <returns>The level granted, max power aside.</returns>
    public int Upgrade(int index, bool isUseMaxPower = false, bool isTestShip = false)
    {
        var level = isTestShip ? Math.Min(index, TopLevel) : Maths.Clamp(index, 0, WeaponDatabase.MaxPower - 1);
        currentLevel = isUseMaxPower ? TopLevel : level;
        hangarDamage = Data.CurrentDamage;
        DamageResets++;
        if (isUseMaxPower)
        {
            bonnusDamage = 2 * BonusOf(InfinityItemData.POWER_MAX) + hangarDamage;
            Roster.numLaneBulletCurrent = GetCurrentLaneMaxBulletShooting();
        }
        else
        {
            bonnusDamage = BonusOf(level);
            if (!Level.isPowing)
                Roster.numLaneBulletCurrent = GetCurrentLaneBulletShooting();
        }
        SetWeapon(isUseMaxPower ? Arsenal.Count - 1 : level);

        if (GameController.instance.isTestLevel)
        {
            Level.DebugDamage(
                (float)Data.BaseData.Base_DMG, hangarDamage, Roster.numLaneBulletCurrent, VolleyDamage,
                Roster.DamagePerLane);
        }
        return level;
    }

    public void SetWeapon(int weaponIndex)
    {
        this.weaponIndex = weaponIndex;
        StopCurrentWeapon();
        _currentWeapon = Arsenal[weaponIndex].Clone();
        _currentWeapon.InitWeapon(SceneObject);
    }

    /// <summary>As <see cref="SetWeapon"/>, but an entry that the arsenal lacks gives its first.</summary>
    public void SwitchWeapon(int to) => SetWeapon(to >= 0 && to < Arsenal.Count ? to : 0);

    /// <summary>Does nothing: a level's start sets the guns by <see cref="Upgrade"/>.</summary>
    public void SetDefaultWeapon() { }

    public WeaponsInstance? GetCurrentWeapon() => _currentWeapon;

    public void StopCurrentWeapon() => _currentWeapon?.StopShoot();

    /// <summary>Stops the arsenal's own entry, not the copy that the ship fires.</summary>
    public void StopWeapon(int index) => Arsenal[index].StopShoot();

    public int GetCurrentLaneBulletShooting() => Arsenal[currentLevel].Lanes;

    public int GetCurrentLaneMaxBulletShooting() => Arsenal[Data.MaxPower - 1].Lanes;

    float BonusOf(int levels)
    {
        var table = GameController.instance.dataContants.canonsUpgrade.canonsUpgrade;
        var bonus = 0f;
        for (var i = 0; i < levels; i++)
            bonus += (float)(Data.BaseData.Base_DMG * table[i].percentDamageBonnus / 100);
        return bonus;
    }

    void PreloadWeapon()
    {
        foreach (var weapon in Arsenal.SelectMany(set => set.weaponArray))
        {
            if (weapon.PreloadObject() is not { } stock || BulletContainer.InstanceTransform is not { } container)
                continue;
            foreach (var shot in stock)
                shot.SetParent(container);
        }
    }

    void WorkGuns()
    {
        if (!canShoot)
        {
            muzzleParticle?.Stop();
            return;
        }
        _currentWeapon?.Shoot(shootPoint);
        muzzleParticle?.Play();
    }
}
