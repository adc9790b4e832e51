/*
 * Passes each call on to all its weapons in list order, so that a carrier can treat a whole power
 * level as one weapon.
 */
namespace Pollaxe.Player.Weapons;

/// <summary>The weapons of one power level, which are worked together.</summary>
[CopiedWithHolder]
public sealed class WeaponsInstance(IEnumerable<IWeapon> weapons)
{
    public readonly List<IWeapon> weaponArray = [.. weapons];

    public int Lanes => weaponArray.Sum(weapon => weapon.GetNumLanesBullet());

    /// <summary>
    /// Clones the weapons too, since each holds its own running state.
    /// </summary>
    public WeaponsInstance Clone() => new(weaponArray.Select(weapon => weapon.Clone));

    public void InitWeapon(SceneObject ship)
    {
        foreach (var weapon in weaponArray)
            weapon.InitWeapon(ship);
    }

    public void Shoot(SceneObject owner)
    {
        // Results are ignored: a weapon still waiting holds up none of the others.
        foreach (var weapon in weaponArray)
            weapon.Shoot(owner);
    }

    public void StopShoot()
    {
        foreach (var weapon in weaponArray)
            weapon.StopShoot();
    }
}
