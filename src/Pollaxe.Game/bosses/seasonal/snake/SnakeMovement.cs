using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bosses.Seasonal.Snake;

/// <summary>
/// The snake's body. A guide runs path after path, the head homes on the guide, and each segment follows the one ahead.
/// A path's place in <see cref="movePath"/> says how fast it is run, and what the snake does on it.
/// </summary>
public sealed class SnakeMovement : Component
{
    public const int OpeningPath = 0, SprayPath = 4, RingPath = 5, BroodPath = 6, Broods = 9;
    const float EntryHeight = 3, EntryTime = 3.5f, ResumeSpeed = 3, MostOfTheGap = 0.5f;
    public const float SprayDelay = 4.2f, RingDelay = 7.6f;
    const float BroodDelay = 7.6f;
    const float ShootingTime = 4, BroodPeriod = 1.8f, RestAfterBroods = 6.5f;

    /// <summary>The head, and then the segments as they are added.</summary>
    public required List<SceneObject> bodyParts;

    /// <summary>The greater it is, the more loosely the segments follow.</summary>
    public float minDistance = 0.25f;

    public required Template bodyPrefab;

    /// <summary>Its length, the head included.</summary>
    public int beginSize;

    /// <summary>The head's steering. Its target is the guide.</summary>
    public required SnakeTargetRunning missile;

    public required TrelmBaseShot trelmBase, circleBullet;
    public required TweenPath[] movePath;

    /// <summary>The head's clips for releasing broods, for shooting and for running.</summary>
    public required string attack1, attack2, moveSlow;

    public required Rig headAnim;
    public SceneObject? hpBar;
    public required PartFollower boneFollower;
    public required SnakeSpawn snakeSpawn;

    /// <summary>The paths of a cycle: in this order once, and then shuffled.</summary>
    public int[] listValue = [];

    readonly List<BodyRandom> segments = [];
    float speed = 1;
    int tempValue = -1;

    /// <summary>Whether the segments follow.</summary>
    public bool setRun { get; private set; }

    /// <summary>The path that the guide runs, or last ran.</summary>
    public int random { get; private set; } = OpeningPath;

    SceneObject? Guide => missile.target.OrNull();

    public static float HeadSpeedOn(int path) => path switch { 1 or 3 => 7.3f, 7 => 12, _ => 3.2f };

    public static void reshuffle(int[] values) => values.Shuffle();

    public void CaculateSpeed() => speed = 15 + (missile.speed - 3) * 4;

    public void AddBodyPart(int order)
    {
        var (last, part) = (bodyParts[^1], bodyPrefab.Build());
        (part.LocalPosition, part.LocalRotation) = (Vector3.Up * (last.LocalPosition.Y + 1), last.LocalRotation);
        var segment = part.Require<BodyRandom>();
        segment._animation.Order = order;
        part.SetParent(SceneObject, keepWorldPose: false);
        segment.SetAnimation(SnakeState.Appear);
        bodyParts.Add(part);
        segments.Add(segment);
    }

    /// <summary>Takes the next path of the cycle.</summary>
    public void RandomPath()
    {
        if (listValue.Length == 0)
            return;
        if (++tempValue == listValue.Length)
        {
            tempValue = 0;
            reshuffle(listValue);
        }
        var path = random = listValue[tempValue];
        if (path == SprayPath)
            Shooting(SnakeState.MoveFast2, SprayDelay, trelmBase);
        else if (path == RingPath)
            Shooting(SnakeState.MoveFast2, RingDelay, circleBullet);
        else if (path == BroodPath)
            After(BroodDelay, StopMove);
        missile.speed = HeadSpeedOn(path);
        CaculateSpeed();
        Run(path);
    }

    public void Shooting(SnakeState state, float delay, TrelmBaseShot shot) => After(delay, () =>
    {
        Animate(attack2, state);
        shot.Shot();
        SetDefault();
    });

    public void SetDefault() => After(ShootingTime, () => Animate(moveSlow, SnakeState.MoveSlow1));

    /// <summary>Lies still and releases its broods.</summary>
    public void StopMove()
    {
        Freeze();
        StartRoutine(Breed());
    }

    /// <summary>Runs on after a rest.</summary>
    public void StopSpawn() => After(RestAfterBroods, () =>
    {
        (missile.speed, setRun) = (ResumeSpeed, true);
        Run(OpeningPath);
        headAnim.Tracks.Set(0, moveSlow, loop: true);
    });

    public void EnableEffect() => segments.ForEach(segment => segment.SetEffect());

    /// <summary>The chain stops following for good, at the boss's death.</summary>
    public void Halt()
    {
        setRun = false;

        // What it was about to do would go on until the boss is hidden: its timers would fire a pattern, release a
        // brood or set the chain running again, its guide would run on for the head to chase, and its segments would
        // shed pearls, after the fight is won.
        DropPlans();
    }

    protected override void Started()
    {
        CaculateSpeed();
        for (var i = 0; i < beginSize - 1; i++)
            AddBodyPart(-i);
        SceneObject.MoveY(EntryHeight, EntryTime).Then(BeginRun);
    }

    protected override void FixedStep()
    {
        if (!setRun)
            return;
        missile.Enabled = true;
        for (var i = 1; i < bodyParts.Count; i++)
        {
            var (ahead, part) = (bodyParts[i - 1], bodyParts[i]);
            var gap = Vector3.Distance(ahead.Position, part.Position);
            var share = MathF.Min(speed * Time.FixedDelta * gap / minDistance, MostOfTheGap);
            part.Position = Vector3.Lerp(part.Position, ahead.Position, share);
            part.Rotation = Quaternion.Slerp(part.Rotation, ahead.Rotation, share);
        }
    }

    // It is put away once as the boss is set up, and must not lose its head's speed for that. Its timers, and its
    // segments' pearls, end with the object.
    protected override void Deactivated() => Guide?.KillTweens();

    void BeginRun()
    {
        Animate(moveSlow, SnakeState.MoveSlow1);
        segments.ForEach(segment => segment.SpawmPearl());
        Run(OpeningPath);
        setRun = boneFollower.Enabled = true;
        SceneObject.SetParent(null);
        hpBar?.SetParent(null);
        snakeSpawn.parentBullet.SetParent(null);
    }

    void Run(int path)
    {
        Guide?.KillTweens();
        Guide?.MoveAlong(movePath[path].Waypoints, movePath[path].Duration, PathType.CatmullRom)
            .Linear().Then(RandomPath);
    }

    void Freeze()
    {
        (setRun, missile.speed) = (false, 0);
        bodyParts[0].KillTweens();
        Guide?.KillTweens();
    }

    void DropPlans()
    {
        StopAllRoutines();
        Guide?.KillTweens();
        segments.ForEach(segment => segment.StopAllRoutines());
    }

    void Animate(string head, SnakeState body)
    {
        headAnim.Tracks.Set(0, head, loop: true);
        foreach (var segment in segments)
            segment.SetAnimation(body);
    }

    void After(float seconds, Action step) => StartRoutine(Helper.StartAction(step, seconds));

    IEnumerator Breed()
    {
        for (var brood = 0; brood < Broods; brood++)
        {
            if (brood > 0)
                yield return Yielders.Get(BroodPeriod);
            headAnim.Tracks.Set(0, attack1, loop: true);
            snakeSpawn.SpawnSnake();
        }
        StopSpawn();
    }
}
