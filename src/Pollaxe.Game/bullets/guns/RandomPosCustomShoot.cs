using Pollaxe.Bosses;

namespace Pollaxe.Bullets.Guns;

/// <summary>A volley gun whose bullets start at random points of an area of the world.</summary>
public class RandomPosCustomShoot : CustomShootBullet
{
    /// <summary>A coordinate that it does not draw is the gun's own.</summary>
    public required RandomPosOnArea area;

    public override Vector3 SpawnPos() => GetSpawnPos();

    public Vector3 GetSpawnPos() => area.GetRandomPos(SceneObject.Position);

    /// <summary>The section of a divided range that comes after this one.</summary>
    public static int GetNextDevideIndex(int currentIndex, int numberDevide, bool random) =>
        RandomPosOnArea.GetNextDevideIndex(currentIndex, numberDevide, random);

    /// <summary>A value in one section of a range divided into equal ones.</summary>
    public static float GetRandomPosByDevide(Vector2 minMaxValue, int currentDevideIndex, int devide) =>
        RandomPosOnArea.GetRandomPosByDevide(minMaxValue.X, minMaxValue.Y, currentDevideIndex, devide);
}
