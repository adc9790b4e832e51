namespace Pollaxe.Player.Weapons.Gadgets;

/// <summary>Stays where it was laid, and goes off at the first touch.</summary>
public sealed class MinesBehaviour : BaseGadgetBehaviour, IResize
{
    /// <summary>The size given to the kill effect's emitter, until the mine is resized.</summary>
    public const float BlastSize = 7;

    const float TurnTime = 3, TurnTimeSpread = 2;

    public required SceneObject body;
    public AudioClip? explosionSound;

    Tween? rotateTween;
    float _modifySize = 1;

    public void Resize(float size) => _modifySize = size;

    protected override void OnInit()
    {
        GrowFromNothing(SceneObject);
        rotateTween ??= body.RotateLocal(360, TurnTime + Rand.Cosmetic.Range(0, TurnTimeSpread))
            .Relative().Linear().Endless();
    }

    protected override void CheckTrigger(Collider collider) => OnDeath();

    protected override void SpawnKillEffect(Vector3 position)
    {
        if (killEffect is not null)
            SimplePool.Spawn(killEffect, position).Require<ParticleEmitter>().Size = _modifySize * BlastSize;
        GameController.instance?.musicController.PlaySingle(explosionSound);
    }
}
