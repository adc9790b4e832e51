namespace Pollaxe.Core.Pooling;

/// <summary>Returns its object to the pool some game seconds after each activation.</summary>
public class AutoPoolDespawn : Component
{
    public float despawnTime;

    float _currentDelayTime;

    public virtual void OnDespawn() => SimplePool.Despawn(SceneObject);

    protected override void Activated() => _currentDelayTime = 0;

    protected override void Frame()
    {
        _currentDelayTime += Time.Delta;
        if (_currentDelayTime >= despawnTime)
            OnDespawn();
    }
}
