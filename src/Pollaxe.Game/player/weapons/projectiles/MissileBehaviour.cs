/*
 * Adds a sound on the Shot source to the inherited kill effect, so a piercing missile is heard at
 * each hit.
 */
using Pollaxe.Play.Audio;

namespace Pollaxe.Player.Weapons.Projectiles;

/// <summary>A projectile whose end is heard.</summary>
public sealed class MissileBehaviour : BaseProjectileBehaviour
{
    public AudioClip? explosionSound;

    public override void SpawnKillEffect(Vector3 position)
    {
        base.SpawnKillEffect(position);
        GameController.instance?.musicController.PlayOneShot(explosionSound, MusicManager.SourceAudio.Shot);
    }
}
