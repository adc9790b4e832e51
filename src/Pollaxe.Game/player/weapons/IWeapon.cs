namespace Pollaxe.Player.Weapons;

/// <summary>Something that a ship fires.</summary>
public interface IWeapon
{
    /// <summary>Also the stem of the keys under which its level is stored.</summary>
    string WeaponId { get; }
}
