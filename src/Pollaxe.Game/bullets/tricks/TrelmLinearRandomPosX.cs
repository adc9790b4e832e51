using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Tricks;

/// <summary>A rain: parallel bullets, from random places beside the gun and at uneven intervals.</summary>
public class TrelmLinearRandomPosX : TrelmPattern
{
    public float Angle = 180;
    public float BetweenDelay = 0.1f;

    /// <summary>The least and the most that is added to each pause.</summary>
    public Vector2 randomOffsetDelayRange;

    public Vector2 offsetPos;

    /// <summary>The least and the most that is added to each bullet's x.</summary>
    public Vector2 randomXPos;

    public virtual float NextBetweenDelay() => BetweenDelay + randomOffsetDelayRange.GetRandomRangeXY();

    protected override void Complain(string complaint) => Log.Info(complaint);

    // One draw says whether to pause, and another for how long.
    protected override float PauseBefore(int index) => NextBetweenDelay() > 0 ? NextBetweenDelay() : 0;

    protected override Flight? FlightOf(int index) => At(Angle);

    protected override TrelmBullet? Spawn() =>
        GetBullet(SceneObject.Position + offsetPos.XYZ + Vector3.Right * randomXPos.GetRandomRangeXY(), SceneObject.Rotation);
}
