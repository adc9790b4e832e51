namespace Pollaxe.Core.Pooling;

/// <summary>Despawns its object when a count-down that starts at each activation runs out.</summary>
public sealed class AutoDel : Component
{
    public float delTime = 1;

    float myCountTemp = Tobrin.StopValue;

    protected override void Activated() => myCountTemp = delTime;

    protected override void Frame()
    {
        if (Tobrin.RunsOut(ref myCountTemp))
            SimplePool.Despawn(SceneObject);
    }
}
