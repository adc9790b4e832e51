using Pollaxe.Player;

namespace Pollaxe.Enemies;

public partial class BaseEnemy
{
    /// <summary>The seconds between the warning and the shot.</summary>
    public const float ShotWarningTime = 1;

    /// <summary>The warning of a shot. An enemy without one fires at once.</summary>
    public SceneObject? readyShootEffect;

    public int maxBulletShoot;

    float _shootDelay;

    bool IsOnScreen => Camera.Current.WorldToViewport(SceneObject.Position.XY) is { X: > 0 and < 1, Y: > 0 and < 1 }
        && SceneObject.Position.Z > Camera.Current.SceneObject.Position.Z;

    /// <summary>Warns and then shoots, unless it is off screen or a shot is coming already.</summary>
    public void ShootWithEffect()
    {
        if (!IsOnScreen)
            return;
        if (readyShootEffect is null)
            ShootAtPlayer();
        else if (_shootDelay <= 0)
            (readyShootEffect.Active, _shootDelay) = (true, ShotWarningTime);
    }

    /// <summary>Shoots at a steady pace for the rest of its life, unless it is given no bullets.</summary>
    public void Shoot(float timeDelay, float timeUpdateShot, int percentShoot, int maxBullet, float speed)
    {
        maxBulletShoot = maxBullet;
        if (maxBullet != 0)
            StartRoutine(KeepShooting(timeDelay, timeUpdateShot));
    }

    IEnumerator KeepShooting(float delay, float interval)
    {
        yield return Wait.Seconds(delay);
        var reload = Wait.Seconds(interval);
        while (true)
        {
            yield return reload;
            ShootWithEffect();
        }
    }

    void CountDownToShot()
    {
        if (_shootDelay <= 0 || (_shootDelay -= Time.Delta) > 0)
            return;
        readyShootEffect?.Active = false;
        ShootAtPlayer();
    }

    void ShootAtPlayer()
    {
        if (PlayerContainer.Instance is { } player)
            Shoot(player.SceneObject);
    }
}
