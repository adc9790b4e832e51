namespace Pollaxe.Player.Weapons;

/// <summary>A ship's arsenal, shared by every object that is built from its template.</summary>
[SharedByCopies]
public sealed class WeaponDatabase
{
    public int ID;

    /// <summary>One set for each power level, and last the set of max power.</summary>
    public required List<WeaponsInstance> arsenalArray;

    /// <summary>How many power levels the hangar has unlocked. The roster writes it.</summary>
    public int MaxPower { get; set; }
}
