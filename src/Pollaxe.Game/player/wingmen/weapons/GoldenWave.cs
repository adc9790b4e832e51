/*
 * Loads one bullet at each entry of posShoot and launches it at that entry's angle, with the same
 * damage, speed, chance and coin value throughout.
 */
using Pollaxe.Player.Wingmen.Emitters;

namespace Pollaxe.Player.Wingmen.Weapons;

/// <summary>A fan of <see cref="GoldenBullet"/>.</summary>
public sealed class GoldenWave : BaseWave
{
    public void Shoot(float Damage, float bulletSpeed, float percentGolden, int valueGold, bool isPlayerShoot)
    {
        foreach (var (muzzle, angle) in posShoot)
            Load<GoldenBullet>(muzzle.Position, Damage, isPlayerShoot)
                .InitCustom(angle, bulletSpeed, percentGolden, valueGold);
    }
}
