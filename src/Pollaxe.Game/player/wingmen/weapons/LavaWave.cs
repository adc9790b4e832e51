using Pollaxe.Player.Wingmen.Emitters;

namespace Pollaxe.Player.Wingmen.Weapons;

/// <summary>A fan of <see cref="BulletLava"/>.</summary>
public sealed class LavaWave : BaseWave
{
    /// <summary>The seconds between a burn's ticks, and those that it lasts.</summary>
    public required float tickRate, timeLava;

    public void Shoot(float DamageLava, float bulletSpeed, float percentLava, bool isPlayerShoot)
    {
        foreach (var (muzzle, angle) in posShoot)
            Load<BulletLava>(muzzle.Position, DamageLava, isPlayerShoot)
                .InitCustom(angle, bulletSpeed, percentLava, tickRate, timeLava);
    }
}
