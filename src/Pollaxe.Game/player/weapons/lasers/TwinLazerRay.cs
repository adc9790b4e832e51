namespace Pollaxe.Player.Weapons.Lasers;

/// <summary>One beam: where it leaves the ship, and how wide it is drawn.</summary>
public sealed record TwinLazerProperties(Vector3 offset, float size, bool isPiercing = false)
{
    /// <summary>Not read: a beam takes its share of the ship's damage.</summary>
    public float damage { get; init; }
}

/// <summary>Parallel beams, which tick at their template's rate.</summary>
public sealed class TwinLazerRay : BaseLazerWeapon
{
    const int HitStock = 20, BeamStock = 2;

    public required IReadOnlyList<TwinLazerProperties> lazerProps;

    public override SceneObject[]? PreloadObject()
    {
        if (lazerPrefab.Build().Require<BaseLazerBehaviour>().hitParticle is { } hit)
            SimplePool.TopUp(hit, HitStock);
        return SimplePool.GetStackCount(lazerPrefab) == 0 ? SimplePool.Preload(lazerPrefab, BeamStock) : null;
    }

    public override void InitWeapon(SceneObject ship)
    {
        base.InitWeapon(ship);
        foreach (var ray in lazerProps)
            Mount(ship, ray.offset, angle: 0, ray.size).isPiercing = ray.isPiercing;
    }

    protected override int GetNumLaneBullet() => lazerProps.Count;
}
