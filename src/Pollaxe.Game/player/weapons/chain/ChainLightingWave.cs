using Pollaxe.Player.Wingmen.Emitters;

namespace Pollaxe.Player.Weapons.Chain;

/// <summary>A fan of bullets that may each set off a chain of lightning.</summary>
public sealed class ChainLightingWave : BaseWave
{
    /// <param name="rangerLaser">Not passed on: a chain has its own range.</param>
    public void Shoot(
        float DamageChainLighting, float bulletSpeed, float percentChainLighting, bool isPlayerShoot, float dameLaser,
        float rangerLaser)
    {
        foreach (var (muzzle, angle) in posShoot)
        {
            Load<ChainLightingBullet>(muzzle.Position, DamageChainLighting, isPlayerShoot)
                .InitCustom(angle, bulletSpeed, percentChainLighting, dameLaser);
        }
    }
}
