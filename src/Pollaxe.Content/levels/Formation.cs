using Pollaxe.Content.Vodededs;
using Pollaxe.Enemies.Waves;
using static Pollaxe.Enemies.Waves.EnemyHouseController;

namespace Pollaxe.Content.Levels;

/// <summary>How a formation moves while it holds its slots.</summary>
/// <param name="Seconds">The length of one move.</param>
public sealed record Drill(MoveOnHouseRule Rule, float Seconds, Ease Ease = Ease.InOutSine)
{
    public static readonly Drill Hold = new(MoveOnHouseRule.NOTMOVE, 0);
    public static readonly Drill Bob = new(MoveOnHouseRule.STAYANDJUMP, 1.3f);
    public static readonly Drill Part = new(MoveOnHouseRule.TWOPARTX, 1.4f);
    public static readonly Drill Breathe = new(MoveOnHouseRule.TWOPARTY, 1.4f);
    public static readonly Drill Billow = new(MoveOnHouseRule.WAVEJUMP, 0.9f);
    public static readonly Drill Wander = new(MoveOnHouseRule.RANDOM, 1.5f);
    public static readonly Drill Swap = new(MoveOnHouseRule.SWITCH, 2.6f, Ease.InOutCubic);
    public static readonly Drill Shuffle = new(MoveOnHouseRule.RANDOMSWITCH, 2.6f, Ease.InOutCubic);
    public static readonly Drill Wheel = new(MoveOnHouseRule.AROUND, 1);
    public static readonly Drill March = new(MoveOnHouseRule.MOVEX, 1, Ease.Linear);
    public static readonly Drill Tack = new(MoveOnHouseRule.MOVEXY, 1, Ease.Linear);
}

/// <summary>
/// Vodededs that fly into a grid and stay until they are shot. The left half comes by the entry and the right half by
/// its reflection. Its sorties are flown by those in front.
/// </summary>
/// <param name="Ranks">The kinds for the grid's letters; the last serves for any further letter.</param>
public sealed record Formation(Grid Grid, FlightPath Entry, params Kind[] Ranks) : Troop
{
    const float SortieSpeed = 2.6f, FirstSortie = 1, SortieInterval = 1.7f;
    const float EntrySpacing = 0.06f, StaggerMakeUp = 2.5f * Time.RealDelta;

    static readonly Vector3 TackReach = new(0.5f, 0.4f, 0);

    Drill Drill { get; init; } = Drill.Bob;

    bool IsBurst { get; init; }

    Action<EnemyHouseController>? Sorties { get; init; }

    public Formation Doing(Drill drill) => this with { Drill = drill };

    /// <summary>All come at once, and cannot be hurt until they are in place.</summary>
    public Formation InOneBurst() => this with { IsBurst = true };

    /// <summary>So many take turns to dash at the ship.</summary>
    public Formation Dashing(int count) => Chasing(count, jump: false, time: 1.7f);

    /// <summary>So many take turns to leap at the ship in an arc.</summary>
    public Formation Pouncing(int count) => Chasing(count, jump: true, time: 2.6f);

    /// <summary>So many creep after the ship for a while, again and again.</summary>
    public Formation Stalking(int count) => Sending(FallOutMode.FollowPlayer, house => house.flyOutsFollow =
        [.. Front(count).Select((slot, turn) => new FollowInfor(slot.Number, StartOf(turn), 2.8f, speedMove: 1.5f))]);

    /// <summary>So many fly a path, each on its own side, and through their slots again, without rest.</summary>
    public Formation Raiding(int count, FlightPath path) => Sending(FallOutMode.ByPath, house => house.flyOuts =
    [
        .. Front(count).Select((slot, turn) => new FlyoutInfor([slot.Number], path.Whole() with
        {
            flipX = slot.Offset.X > 0, delay = StartOf(turn), isClosePath = true, loopValue = Tween.Forever,
        }, SortieSpeed)),
    ]);

    /// <summary>So many leave one after the other, for good, to fly round a circuit.</summary>
    public Formation Peeling(int count, FlightPath circuit) => Sending(FallOutMode.ByPathLoop, house => house.flyOuts =
    [
        new([.. Front(count).Select(slot => slot.Number)], circuit.Whole() with { loopValue = Tween.Forever },
            SortieSpeed, delayPerEnemy: 0.45f),
    ]);

    public override SceneObject Build(Stage stage)
    {
        // Two groups only: a formation waits for ever for a group that is wiped out on its way, and a small one may be.
        var halves = Grid.Slots.OrderBy(slot => slot.Offset.X).Chunk((Grid.Slots.Count + 1) / 2).ToArray();
        var house = new EnemyHouseController
        {
            StandData = Grid.Text,
            enemyMove = [.. halves.Select((half, side) => Half(stage, half, side, halves.Length))],
            canTakeDamOnFlyIn = !IsBurst,
            _MoveOnHouseRule = Drill.Rule,
            _MoveOnHouseEase = Drill.Ease,
            timeMove = Drill.Seconds,
            MoveOn_StartOffset = TackReach,
            MoveOn_EndOffset = -TackReach,
            chaseEase = Ease.InOutSine,
        };
        Sorties?.Invoke(house);
        return new(nameof(Formation), [house, new WaveContainManager(), .. house.enemyMove]);
    }

    static float StartOf(int turn) => FirstSortie + turn * SortieInterval;

    EnemyMoveController Half(Stage stage, Grid.Slot[] half, int side, int sides)
    {
        var slots = half.OrderByDescending(slot => slot.Offset.Y).ThenBy(slot => MathF.Abs(slot.Offset.X)).ToList();
        var members = slots.Select(slot => Ranks[Math.Min(slot.Rank, Ranks.Length - 1)]);
        var group = Group(stage, members, side == 0 ? Entry : Entry.Mirrored, side, sides);
        group.houseAssetPosition = [.. slots.Select(slot => slot.Number)];
        group.moveSameTime = IsBurst;

        // A formation strings its first group out more than its second; this brings the two into step.
        group.moveOffset = EntrySpacing + side * StaggerMakeUp;
        return group;
    }

    IEnumerable<Grid.Slot> Front(int count) =>
        Grid.Slots.OrderBy(slot => slot.Offset.Y).ThenByDescending(slot => MathF.Abs(slot.Offset.X)).Take(count);

    Formation Chasing(int count, bool jump, float time) => Sending(FallOutMode.ChasePlayer, house =>
        house.flyOutsChase = [.. Front(count).Select((slot, turn) =>
            new ChaseInfor(slot.Number, turn * SortieInterval, DelayTime: 2, time, jump))]);

    Formation Sending(FallOutMode mode, Action<EnemyHouseController> orders) =>
        this with { Sorties = orders + (house => house._FallOutMode = mode) };
}
