/*
 * Keeps three independent entries per weapon in Prefs: the level under the bare WeaponId, and the
 * upgrade flag and start time under prefixed forms of it. Setting one leaves the others alone, so
 * beginning an upgrade takes both SetUpgrading and SetWeaponLastUpgradeTime, and finishing one
 * does not raise the level by itself.
 */
using System.Globalization;
using Pollaxe.Player.Weapons;

namespace Pollaxe.Core.Utilities;

// A weapon's stored level, and the upgrade that it may be undergoing.
public static partial class FunctionExtension
{
    /// <summary>
    /// Both prefixes are part of the stored keys; with a changed one, upgrades already saved would
    /// no longer be found.
    /// </summary>
    const string UpgradingKey = "UPGRADING_";
    const string LastUpgradeKey = "LAST_UPGRADE_";

    public static int GetWeaponLevel(this IWeapon weapon) => Prefs.GetInt(weapon.WeaponId);

    public static void SetWeaponLevel(this IWeapon weapon, int level) => Prefs.SetInt(weapon.WeaponId, level);

    /// <summary>
    /// Only exactly 1 counts as upgrading; 0, 2 or any other number reads as false.
    /// </summary>
    public static bool IsUpgrading(this IWeapon weapon) => Prefs.GetInt(UpgradingKey + weapon.WeaponId) == 1;

    public static void SetUpgrading(this IWeapon weapon, int upgrading) =>
        Prefs.SetInt(UpgradingKey + weapon.WeaponId, upgrading);

    /// <summary>When the last upgrade began; now, if none has.</summary>
    public static DateTime GetWeaponLastUpgradeTime(this IWeapon weapon) =>
        long.TryParse(Prefs.GetString(LastUpgradeKey + weapon.WeaponId), CultureInfo.InvariantCulture, out var packed)
            ? DateTime.FromBinary(packed)
            : Device.Now;

    /// <summary>
    /// ToBinary packs the clock's kind along with its ticks, so FromBinary gives back the same
    /// moment. Writer and reader both use the invariant culture, which keeps the number readable
    /// after a change of device language.
    /// </summary>
    public static void SetWeaponLastUpgradeTime(this IWeapon weapon) =>
        Prefs.SetString(LastUpgradeKey + weapon.WeaponId, Device.Now.ToBinary().ToString(CultureInfo.InvariantCulture));
}
