/*
 * The snake's movement code sets the clip of each segment and starts its pearl routine once. That
 * routine draws again and again until the segment's routines are stopped.
 */
namespace Pollaxe.Bosses.Seasonal.Snake;

public enum SnakeState { Appear, MoveSlow1, MoveSlow2, MoveFast1, MoveFast2 }

/// <summary>A segment of the snake, which now and then sheds a pearl to one side.</summary>
public sealed class BodyRandom : Component
{
    const float PearlPeriod = 2.2f, PearlTime = 6, RightDrift = 0.7f, LeftDrift = -1;

    public required Rig _animation;
    public required string moveSlow1, moveSlow2, moveFast1, moveFast2, appear;
    public required Template ball;
    public Template? effect;

    /// <summary>
    /// The entrance clip is the one that plays once; the others loop.
    /// </summary>
    public void SetAnimation(SnakeState state) => _animation.Tracks.Set(0, state switch
    {
        SnakeState.MoveSlow1 => moveSlow1,
        SnakeState.MoveSlow2 => moveSlow2,
        SnakeState.MoveFast1 => moveFast1,
        SnakeState.MoveFast2 => moveFast2,
        _ => appear,
    }, loop: state != SnakeState.Appear);

    public void SpawmPearl() => StartRoutine(ShedPearls());

    public void SetEffect()
    {
        if (effect is not null)
            SimplePool.Spawn(effect, SceneObject.Position);
    }

    IEnumerator ShedPearls()
    {
        while (true)
        {
            // A draw of 0 to 3 drifts right and one of 12 or more left; anything between sheds
            // nothing until the next draw, 2.2 seconds later.
            if (Rand.Range(0, 15) switch { <= 3 => RightDrift, >= 12 => LeftDrift, _ => 0 } is var drift and not 0)
            {
                var pearl = SimplePool.Spawn(ball, SceneObject.Position, Quaternion.Identity);
                // The goal is fixed here, so the pearl does not follow the segment.
                pearl.Move(SceneObject.Position + Vector3.Right * drift, PearlTime);
            }
            yield return Yielders.Get(PearlPeriod);
        }
    }
}
