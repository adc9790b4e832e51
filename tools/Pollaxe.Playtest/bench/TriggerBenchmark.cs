/*
 * Scatters circles once and gives them to two rivals: PlainLoop, which keeps them in arrays, and
 * the engine, where each becomes a trigger with a Drifter. Both move by the same Drift and count
 * their touches. The duration reading runs the two, and then their counts are compared, so that a
 * fast step that misses contacts throws instead of passing for a good one.
 */
namespace Pollaxe.Playtest.Bench;

/// <summary>
/// A step with 2,000 drifting triggers, mixed as in a very busy battle, against a plain loop over an array that moves
/// the same circles and tests the same pairs.
/// </summary>
sealed class TriggerBenchmark : IBenchmark
{
    const int Enemy = 8, Player = 9, PlayerShot = 10, EnemyBullet = 12;

    static readonly Vector2 HalfField = new(2.8f, 5);

    static readonly (int Layer, int Count, float Radius)[] Cast =
        [(Player, 1, 0.15f), (Enemy, 99, 0.2f), (PlayerShot, 700, 0.05f), (EnemyBullet, 1200, 0.06f)];

    /// <summary>
    /// With the counts in Cast, the loop tests 99 + 1,200 + 99 * 700 = 70,599 pairs a step.
    /// </summary>
    static readonly (int A, int B)[] Pairs = [(Player, Enemy), (Player, EnemyBullet), (Enemy, PlayerShot)];

    public string Name => "triggers";

    public IEnumerable<Reading> Measure()
    {
        Playthrough.Empty();
        var plain = new PlainLoop(Cast.ToDictionary(kind => kind.Layer, kind => Scatter(kind.Count, kind.Radius)));
        foreach (var (a, b) in Pairs)
            LayerPairs.Allow(a, b);
        // Spawned from the loop's own circles before its first Step moves them, so both sides
        // start alike.
        List<Drifter> drifters =
            [.. Cast.SelectMany(kind => plain.Circles[kind.Layer].Select(c => Spawn(c, kind.Layer)))];

        yield return Meter.Duration("Step with 2,000 moving triggers", Runtime.Step, plain.Step, limit: 3);

        // Both ends of a contact hear of it. The margin is for circles that graze within a rounding error.
        var heard = drifters.Sum(drifter => drifter.Touches) / 2.0;
        // The counts compare only while both sides have taken equally many steps, so this comes
        // before the allocation reading, which steps the engine alone.
        if (Math.Abs(heard / plain.Touches - 1) > 0.001)
            throw new InvalidOperationException($"The engine found {heard} contacts, the loop {plain.Touches}.");

        yield return Meter.Allocation("Allocated in that step", Runtime.Step);
    }

    static Circle[] Scatter(int count, float radius) => [.. Enumerable.Range(0, count).Select(_ => new Circle(
        new Vector2(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f)) * HalfField, Rand.Rules.InUnitCircle * 4, radius))];

    static Drifter Spawn(Circle circle, int layer) =>
        new SceneObject("Trigger", new CircleCollider { Radius = circle.Radius })
        {
            Layer = layer,
            Position = circle.Center.XYZ,
        }.EnterScene().Add(new Drifter(circle.Velocity));

    /// <summary>One frame's move; what leaves the field comes back in on the far side.</summary>
    static Vector2 Drift(Vector2 position, Vector2 velocity)
    {
        position += velocity * Time.RealDelta;
        // Chosen per axis. From x = 2.79, a move of 0.05 gives 2.84, past 2.8, so x becomes 0.05 -
        // 2.84 = -2.79: the old position mirrored, which is inside the field if the old one was.
        return Vector2.ConditionalSelect(
            Vector2.GreaterThan(Vector2.Abs(position), HalfField), velocity * Time.RealDelta - position, position);
    }

    record struct Circle(Vector2 Center, Vector2 Velocity, float Radius);

    sealed class Drifter(Vector2 velocity) : Component
    {
        public long Touches { get; private set; }

        protected override void Frame() => SceneObject.Position = Drift(SceneObject.Position.XY, velocity).XYZ;

        protected override void ContactEntered(Collider other) => Touches++;

        /// <summary>
        /// Staying counts like entering, because the loop counts a touching pair again in each
        /// step.
        /// </summary>
        protected override void ContactStayed(Collider other) => Touches++;
    }

    sealed class PlainLoop(Dictionary<int, Circle[]> circles)
    {
        public Dictionary<int, Circle[]> Circles => circles;

        public long Touches { get; private set; }

        public void Step()
        {
            foreach (var (a, b) in Pairs)
                Touches += CountTouches(circles[a], circles[b]);
            // Taken by reference, so that the move is written into the array for the next step.
            foreach (var layer in circles.Values)
                foreach (ref var circle in layer.AsSpan())
                    circle.Center = Drift(circle.Center, circle.Velocity);
        }

        static int CountTouches(Circle[] some, Circle[] others)
        {
            var touches = 0;
            foreach (var a in some)
            {
                foreach (var b in others)
                {
                    var reach = a.Radius + b.Radius;
                    // Squares spare the root: player and bullet reach 0.15 + 0.06 = 0.21, compared
                    // as 0.0441. Circles that just meet count.
                    if (Vector2.DistanceSquared(a.Center, b.Center) <= reach * reach)
                        touches++;
                }
            }
            return touches;
        }
    }
}
