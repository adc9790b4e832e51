/*
 * Switches a single ElectronPiercedBullet on and off as the beam, after passing it the damage and
 * the pause between hits.
 */
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Player.Wingmen.Skills.Attacks;

/// <summary>A shot that is one beam of a fixed length: firing shows it, and stopping hides it.</summary>
public sealed class ElectronPiercedWave : TrelmBaseShot
{
    /// <summary>
    /// Seconds the beam rests after a hit: 0.5 gives about two hits a second while nothing leaves
    /// it.
    /// </summary>
    public float timeDamagePerSeconds = 0.5f;
    public required ElectronPiercedBullet ElectronPiercedObjet;

    public override void Init(SceneObject? character, bool isLobby) =>
        InitCustom(character, Damage, timeDamagePerSeconds, isLobby);

    public void InitCustom(SceneObject? character, float damage, float timeDamagePerSeconds, bool isLobby)
    {
        base.Init(character, isLobby);
        (ElectronPiercedObjet.damage, ElectronPiercedObjet.timeCountDown) = (damage, timeDamagePerSeconds);
        // Setting up leaves the beam hidden, so Shot has to come after it, and setting up again
        // puts out a beam that is on.
        StopShoot();
    }

    public override void Shot() => ElectronPiercedObjet.SceneObject.Active = true;

    public void StopShoot() => ElectronPiercedObjet.SceneObject.Active = false;
}
