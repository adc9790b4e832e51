namespace Pollaxe.Play.Effects;

/// <summary>An effect that may ride on something, and goes back under the container when its time is up.</summary>
public sealed class EfxAutoPoolDespawn : AutoPoolDespawn
{
    public override void OnDespawn()
    {
        base.OnDespawn();
        EffectContainer.Adopt(SceneObject);
    }
}
