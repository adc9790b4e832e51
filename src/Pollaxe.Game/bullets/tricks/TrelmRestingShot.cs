using Pollaxe.Bullets.Patterns;
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Tricks;

/// <summary>A string of bullets that stand still for a part of their life.</summary>
public abstract class TrelmRestingShot : TrelmLinearShot
{
    const float FixedDamage = 10;

    protected virtual Vector3 SpawnPoint => SceneObject.Position;

    protected override void Complain(string complaint) => Log.Info(complaint);

    protected override TrelmBullet? Spawn() => GetBullet(SpawnPoint, Quaternion.FromEuler(new(0, -1, 0)));

    /// <summary>Sets the rest of this bullet, and of those that follow it.</summary>
    protected void RestBetween(float pauseTime, float resumeTime) =>
        (UsePauseAndResume, PauseTime, ResumeTime) = (true, pauseTime, resumeTime);

    protected void Release(TrelmBullet bullet, in Flight flight) =>
        bullet.Shot(Completed(flight), isBulletPlayer: false, FixedDamage);
}
