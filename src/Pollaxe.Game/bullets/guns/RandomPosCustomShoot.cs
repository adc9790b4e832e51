using Pollaxe.Bosses;

namespace Pollaxe.Bullets.Guns;

/// <summary>A volley gun whose bullets start at random points of an area of the world.</summary>
public class RandomPosCustomShoot : CustomShootBullet
{
    /// <summary>A coordinate that it does not draw is the gun's own.</summary>
    public required RandomPosOnArea area;

    public override Vector3 SpawnPos() => GetSpawnPos();

    public Vector3 GetSpawnPos() => area.GetRandomPos(SceneObject.Position);
}
