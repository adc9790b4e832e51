namespace Pollaxe.Player.Weapons.Projectiles;

/// <summary>A shell that sets the size of its own explosion.</summary>
public sealed class ExplosiveBombBehaviour : BaseProjectileBehaviour, IResize
{
    /// <summary>The size given to the kill effect's emitter, until the shell is resized.</summary>
    public const float BlastSize = 5;

    public AudioClip? explosionSound;

    float _modifySize = 1;

    public void Resize(float size) => _modifySize = size;

    public override void SpawnKillEffect(Vector3 position)
    {
        if (killEffect is not null)
            SimplePool.Spawn(killEffect, position).Require<ParticleEmitter>().Size = _modifySize * BlastSize;
        GameController.instance?.musicController.PlaySingle(explosionSound);
    }
}
