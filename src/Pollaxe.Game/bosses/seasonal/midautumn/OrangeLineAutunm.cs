/*
 * One routine paces the series, and starts a separate routine for each shot that blinks the
 * warning and then turns the line and fires. The ship's position is read as the warning begins, so
 * a ship that moves on during the blinking is not followed.
 */
using Pollaxe.Player;

namespace Pollaxe.Bosses.Seasonal.MidAutumn;

/// <summary>A line that four times takes aim at the ship, blinks a warning, and fires where it aimed.</summary>
public sealed class OrangeLineAutunm : Component
{
    const int Shots = 4, Blinks = 7, ShotsBeforeShutdown = 2;
    const float ShotInterval = 2.1f, BlinkInterval = 0.12f, BlinkTime = 0.065f, ShutdownDelay = 2.3f;

    public required Rig skeletonAnimation;
    public required string fire;

    /// <summary>The warning. Like the line, it points down when it is not turned.</summary>
    public required SceneObject aleart;

    public required SceneObject bullet, effect;
    public required PolygonCollider polygon;

    SceneObject? target;

    public void Shoot() => StartRoutine(Series());

    public void StopShoot()
    {
        // Comes first, or a warning under way would switch the line on again when it ended.
        StopAllRoutines();
        polygon.Enabled = bullet.Active = effect.Active = aleart.Active = false;
    }

    protected override void Started() => target = PlayerContainer.Instance?.SceneObject;

    protected override void Activated() => bullet.Active = false;

    protected override void Deactivated() => StopShoot();

    IEnumerator Series()
    {
        for (var index = 1; index <= Shots; index++)
        {
            if (target.Exists())
                StartRoutine(AimAndFire(target.Position));
            // From the third shot on: that one's shutdown comes 0.2 seconds into the fourth's
            // warning, and the fourth's about 1.5 seconds after it fires.
            if (index > ShotsBeforeShutdown)
                StartRoutine(Helper.StartAction(() => polygon.Enabled = effect.Active = false, ShutdownDelay));
            yield return Yielders.Get(ShotInterval);
        }
    }

    IEnumerator AimAndFire(Vector3 at)
    {
        // A ship straight below lies at -90 degrees, which gives no turn.
        var aim = Quaternion.AboutZ((at - SceneObject.Position).XY.Angle + 90);
        (polygon.Enabled, aleart.Rotation) = (false, aim);
        // Six intervals and a last blink, 0.785 seconds in all.
        for (var elapsed = 0f; elapsed < (Blinks - 1) * BlinkInterval + BlinkTime; elapsed += Time.Delta)
        {
            aleart.Active = elapsed % BlinkInterval < BlinkTime;
            yield return Wait.Frame;
        }
        aleart.Active = false;
        effect.Active = polygon.Enabled = bullet.Active = true;
        skeletonAnimation.Tracks.Set(0, fire);
        SceneObject.Rotation = aim;
    }
}
