namespace Pollaxe.Player.Weapons.Lasers;

/// <summary>One beam of a fan, and how wide it is drawn.</summary>
public sealed record FlickLazerProperties(float size)
{
    /// <inheritdoc cref="TwinLazerProperties.damage"/>
    public float damage { get; init; }
}

/// <summary>A fan of flashing beams, listed from right to left.</summary>
public sealed class FlickLazer : BaseLazerWeapon
{
    /// <summary>The degrees, and the distance, between neighbours.</summary>
    public float angle, offset;

    /// <inheritdoc cref="BaseLazerBehaviour.tickRate"/>
    public float tickRate = 0.35f;

    public required IReadOnlyList<FlickLazerProperties> lazerProps;

    public override SceneObject[]? PreloadObject() => SimplePool.TopUp(lazerPrefab, lazerProps.Count);

    public override void InitWeapon(SceneObject ship)
    {
        base.InitWeapon(ship);
        for (var i = 0; i < lazerProps.Count; i++)
        {
            var place = i - (lazerProps.Count - 1) / 2f;
            Mount(ship, Vector3.Left * (place * offset), place * angle, lazerProps[i].size).tickRate = tickRate;
        }
    }

    protected override int GetNumLaneBullet() => lazerProps.Count;
}
