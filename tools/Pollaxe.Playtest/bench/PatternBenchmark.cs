using Pollaxe.Bullets.Patterns;
using Pollaxe.Content.Bullets;

namespace Pollaxe.Playtest.Bench;

/// <summary>
/// A step with 2,000 pattern bullets that circle in view, against a plain loop over an array that turns and moves as
/// many, and tests each against the view and the ship; also while a label in a row of the HUD changes every frame.
/// </summary>
sealed class PatternBenchmark : IBenchmark
{
    const int Count = 2000, Rings = 4;
    const float Speed = 1, Turn = 50, Reach = 0.15f;

    static readonly Vector2 ShipAt = new(0, -4);

    public string Name => "patterns";

    public IEnumerable<Reading> Measure()
    {
        Playthrough.AtRange();
        Playthrough.PlaceDummy(ShipAt);
        FireRing();
        yield return Meter.Duration("Step with 2,000 pattern bullets", Runtime.Step, new PlainLoop().Step, limit: 3);
        yield return Meter.Allocation("Allocated in that step", Runtime.Step);

        // A layout that waits in the HUD's tree all through the step costs the bullets in theirs nothing.
        var score = ScoreInARow();
        var frame = 0;
        yield return Meter.Duration("With a label in a row changing, the bullets", () =>
        {
            score.Text = Scores[frame++ % Scores.Length];
            Runtime.Step();
        }, new PlainLoop().Step, limit: 3);

        var times = Meter.Times(Runtime.Step);
        var median = Meter.Median(times);
        yield return new("Its 99th percentile, beside its median", times[times.Length * 99 / 100], median, "ms", 3);

        for (var ring = 1; ring < Rings; ring++)
            FireRing();
        yield return new("Step with 8,000, beside 2,000", Meter.Median(Meter.Times(Runtime.Step)), median, "ms", 5);

        if (Playthrough.LiveBullets.Count is var live && live != Rings * Count)
            throw new InvalidOperationException($"Only {live} bullets stayed in the air.");
    }

    static readonly string[] Scores = [.. Enumerable.Range(0, 60).Select(score => (score * 1237).ToString("N0"))];

    static Label ScoreInARow()
    {
        var score = new Label(Scores[0]) { Hug = Hug.Both };
        new SceneObject("Hud", new Canvas()).With(
            new SceneObject("Row", new StackLayout { IsRow = true, Spacing = 8, FitsContent = true })
                .With(new SceneObject("Coin", new Label("x") { Hug = Hug.Both }), new SceneObject("Score", score)))
            .EnterScene();
        return score;
    }

    static void FireRing() => new SceneObject("Gun").EnterScene().Add(new TrelmCircleShot
    {
        BulletPrefab = EnemyBullets.Patterned(Art.Bullets.Seed[Palettes.Bullet.Red]),
        BulletNum = Count,
        BulletSpeed = Speed,
        AccelerationTurn = Turn,
    }).Shot();

    record struct Bullet(Vector2 Position, float Angle);

    sealed class PlainLoop
    {
        readonly Bullet[] bullets = [.. Enumerable.Range(0, Count).Select(i => new Bullet(default, 360f / Count * i))];
        readonly Rect view = Camera.Current.View;

        public int Spent { get; private set; }

        public void Step()
        {
            foreach (ref var bullet in bullets.AsSpan())
            {
                bullet.Angle = Maths.Repeat(bullet.Angle + Turn * Time.RealDelta, 360);
                bullet.Position += Vector2.FromAngle(bullet.Angle) * (Speed * Time.RealDelta);
                if (!view.Contains(bullet.Position) || Vector2.DistanceSquared(bullet.Position, ShipAt) < Reach * Reach)
                    Spent++;
            }
        }
    }
}
