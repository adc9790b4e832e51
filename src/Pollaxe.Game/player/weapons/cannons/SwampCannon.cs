using Pollaxe.Player.Weapons.Strategies;

namespace Pollaxe.Player.Weapons.Cannons;

/// <summary>One ring: its bullets, the heading of the first, and the seconds before they turn.</summary>
public sealed record SwampBulletProperties(int count, float offsetAngle, float linerTime = 0.25f) : BulletSkin;

/// <summary>
/// Fires a cycle of rings whose bullets fly outwards, then all turn on the same spot. Its movement must be a
/// <see cref="DelaySeekerMovement"/>.
/// </summary>
public sealed class SwampCannon : PatternCannon<SwampBulletProperties>
{
    /// <summary>How far ahead it aims when there is nothing to aim at.</summary>
    const float IdleRange = 5;

    TargetLock prey;

    protected override void FireVolley(SceneObject owner)
    {
        var (ring, aim) = (NextInCycle(), FindValidPosition(owner));
        for (var i = 0; i < ring.count; i++)
        {
            var seeker = ((DelaySeekerMovement)movement!).Clone;
            (seeker.TargetPosition, seeker.LinearTime) = (aim, ring.linerTime);
            seeker.ResetTime();
            Fire(ring, owner.Position, 360f / ring.count * i + ring.offsetAngle).SetMovement(seeker);
        }
    }

    Vector3 FindValidPosition(SceneObject owner) =>
        prey.Track(owner)?.Position ?? owner.Position + Vector3.Up * IdleRange;
}
