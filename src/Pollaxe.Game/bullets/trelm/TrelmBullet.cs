namespace Pollaxe.Bullets.Trelm;

/// <summary>Moves a pattern's bullet from its launch until it is deactivated, which resets it for the pool.</summary>
public class TrelmBullet : Component
{
    public bool isBulletPlayer;

    /// <summary>This mover does the hitting, and heeds the dead zone. Otherwise that is the body's business.</summary>
    public bool isBulletOverride;

    public float damage;

    Flight flight;
    TrelmTimer clock = null!;
    long launchFrame;
    (float Degrees, Quaternion Rotation) lastTurn;
    float waveFrames, age;
    float releaseAge = float.PositiveInfinity;

    public BaseBullet? baseBullet => field ??= SceneObject.Get<BaseBullet>();

    public bool Shooting { get; private set; }

    /// <summary>
    /// How often it has gone back to the pool: by this a gun that remembers it knows whether it is still its own.
    /// </summary>
    public int Returns { get; private set; }

    bool IsFlat => flight.axisMove == TrelmUtil.AXIS.X_AND_Y;

    float Angle
    {
        get => IsFlat ? SceneObject.Angle : -SceneObject.Rotation.Euler.Y;
        set
        {
            if (IsFlat)
                SceneObject.Angle = value;
            else
                SceneObject.SetEulerAnglesY(-value);
        }
    }

    /// <summary>Launches it, unless it is flying already. It takes its first step inside this call.</summary>
    public void Shot(in Flight flight, bool isBulletPlayer, float damage)
    {
        if (Shooting || !SceneObject.ActiveInScene)
            return;
        (this.flight, this.isBulletPlayer, this.damage) = (flight, isBulletPlayer, damage);
        (Shooting, clock, launchFrame) = (true, TrelmTimer.Instance, Time.FrameCount);
        (waveFrames, age) = (0, 0);
        Angle = flight.angle;
        Fly(clock.DeltaTime);
    }

    /// <summary>Ends this flight after that much more time. A later flight knows nothing of it.</summary>
    public void ReleaseAfter(float seconds)
    {
        if (seconds <= 0)
            SimplePool.Despawn(SceneObject);
        else if (Shooting)
            releaseAge = age + seconds - Maths.Tolerance;
    }

    public void ResetSprite() => baseBullet?.ResetSprite();

    protected override void Frame()
    {
        if (!Shooting || launchFrame == Time.FrameCount)
            return;
        // A frame without time still counts, so a waving bullet swings on the spot while the game stands still.
        var delta = clock.DeltaTime;
        age += delta;
        if (age >= releaseAge)
            SimplePool.Despawn(SceneObject);
        else if (!flight.RestsAt(age))
            Fly(delta);
    }

    protected override void Deactivated()
    {
        SceneObject.ResetPosition();
        SceneObject.ResetRotation();
        (Shooting, releaseAge) = (false, float.PositiveInfinity);
        Returns++;
    }

    protected override void ContactEntered(Collider other)
    {
        if (!isBulletOverride)
            return;
        var layer = other.SceneObject.Layer;
        var prey = isBulletPlayer ? Layers.Enemy : Layers.Player;
        if (layer == Layers.DeadZone || (layer == prey && BulletHit.Hurts(other, damage)))
            SimplePool.Despawn(SceneObject);
    }

    void Fly(float delta)
    {
        if (flight.homing)
            Home(delta);
        else if (flight.wave)
            Snake(delta);
        else if (flight.accelTurn != 0 && IsFlat)
            Curve(flight.accelTurn * delta);
        else if (flight.accelTurn != 0)
            Angle += flight.accelTurn * delta;
        flight.speed += flight.accelSpeed * delta;
        SceneObject.Advance((IsFlat ? Vector3.UnitY : Vector3.UnitZ) * (flight.speed * delta));
    }

    void Curve(float degrees)
    {
        // The turn is the same in nearly every frame, and working it out is the dearest part of a step.
        if (degrees != lastTurn.Degrees)
            lastTurn = (degrees, Quaternion.AboutZ(degrees));
        SceneObject.Turn(lastTurn.Rotation);
    }

    void Home(float delta)
    {
        if (!flight.homingTarget.Exists() || flight.homingAngleSpeed <= 0)
            return;
        var wanted = TrelmUtil.GetAngleFromTwoPosition(SceneObject, flight.homingTarget, flight.axisMove);
        Angle = Maths.MoveTowardsAngle(Angle, wanted, flight.homingAngleSpeed * delta);
    }

    void Snake(float delta)
    {
        flight.angle += flight.accelTurn * delta;
        if (flight.waveSpeed > 0 && flight.waveRangeSize > 0)
            Angle = flight.angle + Flight.Swing(flight.waveRangeSize, flight.waveSpeed, waveFrames);
        waveFrames++;
    }
}

/// <summary>The mover of a machine gun's bullet, which flies like any other.</summary>
public sealed class BulletMachineGun : TrelmBullet;
