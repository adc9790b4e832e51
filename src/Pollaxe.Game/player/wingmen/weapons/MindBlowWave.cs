using Pollaxe.Player.Wingmen.Emitters;

namespace Pollaxe.Player.Wingmen.Weapons;

/// <summary>Fires a <see cref="MindBlowBullet"/> from each muzzle, all of them one way.</summary>
public sealed class MindBlowWave : BaseWave
{
    /// <summary>The seconds of a stun.</summary>
    public required float timeMindBlow;

    public void Shoot(float DamageMindBlow, float percentMindBlow, bool isPlayerShoot, Vector3 vectorShoot)
    {
        foreach (var (muzzle, _) in posShoot)
            Load<MindBlowBullet>(muzzle.Position, DamageMindBlow, isPlayerShoot)
                .InitCustom(0, speedBullet, percentMindBlow, timeMindBlow, vectorShoot);
    }
}
