namespace Pollaxe.Bullets.Trelm;

/// <summary>
/// The firing loop that the patterns share. A pattern only says, for the bullet of each number from 0, how long to
/// wait before it and how it flies.
/// </summary>
public abstract class TrelmPattern : TrelmBaseShot
{
    protected const string NoCountOrSpeed = "Cannot shot because BulletNum or BulletSpeed is not set.";

    /// <summary>Why the settings cannot be fired, if they cannot.</summary>
    protected virtual string? Complaint => BulletNum < 1 || BulletSpeed <= 0 ? NoCountOrSpeed : null;

    protected virtual int Count => BulletNum;

    /// <summary>Does nothing while a firing is under way.</summary>
    public override void Shot() => StartFiring();

    protected internal void StartFiring()
    {
        if (Complaint is { } complaint)
            Complain(complaint);
        else if (!Shooting)
            StartRoutine(Fire());
    }

    protected virtual void Complain(string complaint) => FunctionHelper.ShowDebugWarning(complaint);

    /// <summary>Once for each firing, before its first bullet.</summary>
    protected virtual void Prepare() { }

    /// <summary>Seconds since the bullet before. It is not asked of the first.</summary>
    protected virtual float PauseBefore(int index) => 0;

    /// <summary>Asked when the bullet is due. None leaves a gap in the pattern.</summary>
    protected abstract Flight? FlightOf(int index);

    protected virtual TrelmBullet? Spawn() => GetBullet(SceneObject.Position, SceneObject.Rotation);

    protected virtual void Launch(TrelmBullet bullet, in Flight flight) => ShotBullet(bullet, flight);

    /// <summary>After the last bullet, or when there was none to be had.</summary>
    protected virtual void Finish() => FinishedShot();

    protected virtual IEnumerator Fire()
    {
        Shooting = true;
        Prepare();
        yield return FireBullets();
        Finish();
    }

    protected IEnumerator FireBullets()
    {
        for (var index = 0; index < Count; index++)
        {
            if (index > 0 && PauseBefore(index) is > 0 and var pause)
                yield return TrelmUtil.WaitForSeconds(pause);
            if (FlightOf(index) is not { } flight)
                continue;
            if (Spawn() is not { } bullet)
                break;
            Launch(bullet, flight);
            AutoReleaseBullet(bullet);
        }
    }

    /// <summary>The angle of one of a wheel's evenly spread spokes, counted round and round.</summary>
    protected static float Spoke(int index, int spokes) => 360f / spokes * (index % spokes);

    protected Flight At(float angle) => new(BulletSpeed, angle);

    protected internal float AngleTo(SceneObject? target) =>
        TrelmUtil.GetAngleFromTwoPosition(SceneObject, target, AxisMove);
}
