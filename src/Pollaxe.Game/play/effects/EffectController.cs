namespace Pollaxe.Play.Effects;

/// <summary>Spawns hit effects, and makes the flames and stun marks that their bearers then keep.</summary>
public sealed class EffectController : Component
{
    public required Template lavaEffect_Prefab, MindBlowEffect_Prefab;

    SceneObject parentPool => field = field.OrNull() ?? new SceneObject("EffectPool").EnterScene();

    public void SpawnEffect(Template hit, Vector3 posHit) => EffectContainer.Spawn(hit, posHit);

    public SceneObject SpawnLavaEffect() => lavaEffect_Prefab.Instantiate(parentPool);

    public SceneObject SpawnMindBlowEffect() => MindBlowEffect_Prefab.Instantiate(parentPool);
}
