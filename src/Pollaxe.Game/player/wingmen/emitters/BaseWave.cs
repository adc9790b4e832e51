using Pollaxe.Play;

namespace Pollaxe.Player.Wingmen.Emitters;

/// <summary>One muzzle of a fan. Its angle runs clockwise from straight up, so 15° left is 345.</summary>
public readonly record struct MoveBulletConfig(SceneObject posStart, float angleBettween);

/// <summary>A gun of a wingman or a skill. It keeps the bullets it has made, and fires spent ones again.</summary>
public class BaseWave : Component
{
    public required Template<BaseBulletNotTrelm> bulletPrefab;
    public readonly List<BaseBulletNotTrelm> poolBullet = [];

    /// <summary>For the waves that are not given a speed with each shot.</summary>
    public float speedBullet;

    public MoveBulletConfig[] posShoot = [];

    /// <summary>Lets go of its bullets. Those in the air fly on.</summary>
    public virtual void Init() => poolBullet.Clear();

    /// <summary>A spent bullet or a new one, for the caller to place and activate.</summary>
    public BaseBulletNotTrelm GetBullet()
    {
        foreach (var bullet in poolBullet)
            if (!bullet.SceneObject.Active)
                return bullet;
        poolBullet.Add(bulletPrefab.Instantiate(GameplayController.Instance.parentPoolBulletNotTrelm));
        return poolBullet[^1];
    }

    /// <summary>A live bullet at that point, which its own <c>InitCustom</c> then sends off.</summary>
    protected T Load<T>(Vector3 at, float damage, bool isPlayerShoot) where T : BaseBulletNotTrelm
    {
        var bullet = (T)GetBullet();
        (bullet.SceneObject.Position, bullet.SceneObject.Active) = (at, true);
        bullet.Init(damage, isPlayerShoot);
        return bullet;
    }
}
