namespace Pollaxe.Bullets.Trelm;

/// <summary>How one bullet flies. Homing overrules the wave and the turn.</summary>
public record struct Flight(float speed, float angle)
{
    /// <summary>Added to the speed, and to the angle, each second.</summary>
    public float accelSpeed, accelTurn;

    public bool homing;
    public SceneObject? homingTarget;

    /// <summary>Degrees a second.</summary>
    public float homingAngleSpeed;

    /// <summary>It snakes: its angle swings through <see cref="waveRangeSize"/> degrees.</summary>
    public bool wave;

    /// <summary>Hundredths of a radian that the swing advances each frame.</summary>
    public float waveSpeed;

    public float waveRangeSize;

    /// <summary>It stands still between these two times after its launch.</summary>
    public bool pauseAndResume;

    public float pauseTime, resumeTime;
    public TrelmUtil.AXIS axisMove;

    internal readonly bool RestsAt(float age) =>
        pauseAndResume && pauseTime >= 0 && age >= pauseTime && age < resumeTime;

    /// <summary>How far a swing through that range is off its centre after so many frames.</summary>
    internal static float Swing(float range, float speed, float frames) => range / 2 * MathF.Sin(speed * frames / 100);
}
