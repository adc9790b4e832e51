/*
 * Plays the charge effect and sound at once, but leaves CanShoot and the weapon untouched until
 * the base Shoot runs after the delay.
 */
namespace Pollaxe.Player.Supporters;

/// <summary>Charges before it fires.</summary>
public sealed class BazookaSupporter : BaseSupporter
{
    const float ChargeSeconds = 1;

    public required ParticleEmitter chargeParticle;
    public AudioClip? chargeSound;

    public override void Shoot()
    {
        chargeParticle.Play();
        GameController.instance?.musicController.PlaySingleOnShotSource(chargeSound);
        StartRoutine(After(ChargeSeconds, base.Shoot));
    }
}
