namespace Pollaxe.Player;

/// <summary>Something that can be shown with the guns of any power level.</summary>
public interface IUpgradeable
{
    void SetWeapon(int weaponIndex);
}
