/*
 * Fires a circle shot whose bullets each start to grow just before their launch.
 */
using Pollaxe.Bullets.Patterns;
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Tricks;

/// <summary>A ring of webs that unfold as they fly.</summary>
public sealed class SpiderWebBullet : TrelmCircleShot
{
    const float FullScale = 0.6f, UnfoldTime = 0.3f;

    /// <summary>
    /// Only the count is checked, so a speed of 0 raises no complaint.
    /// </summary>
    protected override string? Complaint => BulletNum < 1 ? NoCountOrSpeed : null;

    protected override void Complain(string complaint) => Log.Info(complaint);

    protected override void Launch(TrelmBullet bullet, in Flight flight)
    {
        // Starting from 0 makes a reused bullet unfold again.
        bullet.SceneObject.ScaleTo(FullScale, UnfoldTime).From(0).Ease(Ease.InOutQuart);
        base.Launch(bullet, flight);
    }
}
