using Pollaxe.Player;

namespace Pollaxe.Enemies;

// The attacks that leave a slot and return to it. An enemy takes up one at the most, and repeats it all its life.
public partial class BaseEnemy
{
    const float ShortestJump = 0.5f, RestAfterJump = 0.75f, ShortestDash = 0.5f;

    /// <summary>Added to a wait, so that the move it waits for is surely over.</summary>
    const float Slack = 0.1f;

    /// <summary>The height of a jump, by how far above the ship it begins.</summary>
    public Curve curveJumpower = Curve.Linear((0, 1), (9, 4.5f));

    public bool IsChasingPlayer { get; private set; }

    static bool PlayerCanBeHit => PlayerContainer.Instance is { CanTakeDamage: true };

    static Vector3 PlayerPosition => PlayerContainer.Instance!.SceneObject.Position;

    /// <summary>Jumps at the ship in an arc, or dashes straight at it.</summary>
    /// <param name="timeMove">The seconds of a dash and of the way back; also the speed of a jump.</param>
    public void ChasePlayer(float startTime, float delay, float timeMove, bool jumpOnStartMove, Ease ease) =>
        Attack(jumpOnStartMove ? Jumps(startTime, delay, timeMove, ease) : Dashes(startTime, delay, timeMove, ease));

    public void FollowPlayer(float delayPerLoop, float speed, float followTime, float moveBackTime) =>
        Attack(Pursuits(delayPerLoop, speed, followTime, moveBackTime));

    /// <summary>
    /// Waits the frames that make up that much game time, and not one more. Unlike a wait of no time, a count-down of
    /// none costs no frame.
    /// </summary>
    internal static IEnumerator CountDown(float seconds)
    {
        // Counted in doubles, with the rounding of a float's seconds forgiven: twelve frames of a sixtieth of a
        // second make 0.2 s, where floats would leave a sliver over and wait a thirteenth.
        for (double left = seconds; left > Maths.Tolerance; left -= Time.Delta)
            yield return Wait.Frame;
    }

    void Attack(IEnumerator steps)
    {
        if (!SceneObject.ActiveInScene || !isCanMove || IsChasingPlayer)
            return;
        IsChasingPlayer = true;
        StartRoutine(steps);
    }

    IEnumerator Jumps(float startTime, float delay, float timeMove, Ease ease)
    {
        yield return CountDown(startTime);
        while (true)
        {
            yield return WhileStunned();
            yield return CountDown(delay);
            if (PlayerCanBeHit)
            {
                var slot = LeaveSlot();
                var target = PlayerPosition;
                var jumpTime = Vector2.Distance(SceneObject.Position.XY, target.XY) / timeMove + ShortestJump;
                var height = curveJumpower.Evaluate(SceneObject.Position.Y - target.Y);
                yield return WhileStunned();
                SceneObject.Jump(target, height, jumpTime).Ease(Ease.OutQuad);
                yield return CountDown(jumpTime);
                yield return CountDown(RestAfterJump);
                yield return ReturnTo(slot, timeMove, ease, Slack);
                TakeUpSlot();
            }
            yield return Wait.Frame;
        }
    }

    IEnumerator Dashes(float startTime, float delay, float timeMove, Ease ease)
    {
        yield return CountDown(startTime);
        while (true)
        {
            yield return WhileStunned();
            yield return CountDown(delay);
            var slot = LeaveSlot();
            if (timeMove > ShortestDash)
            {
                yield return WhileStunned();
                SceneObject.Move(PlayerPosition, timeMove).Ease(ease);
                for (var left = timeMove + Slack; left > 0 && PlayerCanBeHit; left -= Time.Delta)
                    yield return Wait.Frame;
            }
            yield return ReturnTo(slot, timeMove, ease, Slack);
            TakeUpSlot();
            yield return Wait.Frame;
        }
    }

    IEnumerator Pursuits(float delayPerLoop, float speed, float followTime, float moveBackTime)
    {
        while (true)
        {
            yield return CountDown(delayPerLoop + Slack);
            isCheckFollow = true;
            var slot = LeaveSlot();
            yield return WhileStunned();
            var elapsed = 0f;
            while (elapsed < followTime && PlayerCanBeHit)
            {
                elapsed += Time.Delta;
                if (isCanMove)
                    SceneObject.Position += (PlayerPosition - SceneObject.Position).Normalized * speed * Time.Delta;
                yield return Wait.Frame;
            }
            yield return ReturnTo(slot, elapsed < moveBackTime ? elapsed : moveBackTime + Slack, Ease.Linear, 0);
            isCheckFollow = false;
            TakeUpSlot();
            yield return Wait.Frame;
        }
    }

    /// <summary>Holds the formation's movement, and tells where to take it up again.</summary>
    Vector3 LeaveSlot()
    {
        SceneObject.PauseTweens();
        MySequence?.Pause();
        return SceneObject.LocalPosition;
    }

    IEnumerator ReturnTo(Vector3 slot, float seconds, Ease ease, float rest)
    {
        yield return WhileStunned();
        SceneObject.MoveLocal(slot, seconds).Ease(ease);
        yield return CountDown(seconds + rest);
    }

    /// <summary>Takes up the formation's movement again.</summary>
    void TakeUpSlot()
    {
        SceneObject.ResumeTweens();
        MySequence?.Play();
    }

    IEnumerator WhileStunned()
    {
        while (!isCanMove)
            yield return Wait.Frame;
    }
}
