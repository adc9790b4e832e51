using Pollaxe.Bosses.Timeline;
using Pollaxe.Bullets.Guns;
using Pollaxe.Content.Effects;
using Pollaxe.Play;
using Pollaxe.Player;

namespace Pollaxe.Driver;

/// <summary>
/// Flies the ship with the finger, about as nimbly as a hand: it dodges, collects, and otherwise lines up under an
/// enemy. It keeps the level's shield item armed, so that a hit is counted and not fatal.
/// </summary>
public sealed class Autopilot
{
    const float HandSpeed = 6, FingerClearance = 0.6f, GraceTime = 1;
    const int FramesPerThought = 4;

    /// <summary>Threats are followed this far ahead, and feared within this distance of their edge.</summary>
    const float Foresight = 0.6f, Berth = 0.5f;

    const float Fear = 40, Sight = 14, BeamRadius = 0.5f;

    /// <summary>How many times taller than wide a hazard must be to count as a beam.</summary>
    const float ColumnShape = 4;

    static readonly Rect Airspace = Rect.Between(new(-2.6f, -4), new(2.6f, 1));
    static readonly Vector2 Station = new(0, -3);

    static readonly Vector2[] Moves =
        [Vector2.Zero, .. Enumerable.Range(0, 12).Select(hour => Vector2.FromAngle(30 * hour) * 0.6f)];

    readonly List<Collider> seen = [];
    readonly List<LineRenderer> lines = [];
    readonly List<(Vector2 At, Vector2 Velocity, float Radius)> threats = [];
    Dictionary<Collider, Vector2> lastSeen = [], nowSeen = [];
    Vector2 heading = Station;
    bool isArmed, hadPower;
    int frames;

    public int Hits { get; private set; }

    public int PeakBullets { get; private set; }

    /// <summary>Call before each frame of a level.</summary>
    public void Steer()
    {
        if (GameplayController.Instance is not { } level || PlayerContainer.Instance is not { } roster)
            return;
        KeepShielded(level, roster);
        var ship = roster.SceneObject.Position.XY;
        if (frames++ % FramesPerThought == 0)
            heading = BestMove(ship, Survey(ship));
        var next = Finger.IsDown ? Maths.MoveTowards(ship, heading, HandSpeed * Time.RealDelta) : Station;
        InputFeed.Move(Camera.Main.WorldToScreen(next - Vector2.Up * FingerClearance));
        InputFeed.Touch(true);
    }

    void KeepShielded(GameplayController level, PlayerContainer roster)
    {
        if (isArmed && !level.isHasShield)
        {
            // A hit must not pay: the shield is cut short, and its burst of power taken back.
            Hits++;
            roster.timeActiveShield = GraceTime;
            if (!hadPower)
                level.ActiveMaxPower(false);
        }
        (level.isHasShield, isArmed, hadPower) = (true, true, level.isPowing);
    }

    /// <summary>Notes the threats and how they move, and picks the place that is most worth being in.</summary>
    Vector2 Survey(Vector2 ship)
    {
        var (goal, effort, bullets) = (Station, float.MaxValue, 0);
        (lastSeen, nowSeen) = (nowSeen, lastSeen);
        nowSeen.Clear();
        threats.Clear();
        var mask = Layers.Foes | LayerMask.Of(Layers.EnemyBullet, Layers.Hazard, Layers.Item);
        foreach (var thing in Casts.OverlapAll(Vector2.Zero, Sight, mask, seen))
        {
            if (thing.Bounds is not { Center: var at } bounds)
                continue;

            // A boss's beam, and its warning, threaten where they cross the ship's height.
            var isBeam = thing.SceneObject.Get<BossLighting>() is not null || IsColumn(thing);
            if (isBeam && thing.SceneObject is { Position: var muzzle, Up: var up })
                at = Crossing(muzzle.XY, up.XY, ship.Y);
            var velocity = (at - lastSeen.GetValueOrDefault(thing, at)) / (FramesPerThought * Time.RealDelta);
            nowSeen[thing] = at;
            var layer = thing.SceneObject.Layer;
            if (layer == Layers.Item)
            {
                if (Airspace.Contains(at.WithX(0)))
                    Consider(at, Vector2.Distance(at, ship) - Sight);
                continue;
            }
            threats.Add((at, velocity, isBeam ? BeamRadius : MathF.Min(bounds.Width, bounds.Height) / 2));
            if (layer == Layers.EnemyBullet)
                bullets++;
            else if (!isBeam && layer != Layers.Hazard && at.Y > ship.Y && Camera.Main.View.Contains(at))
                Consider(Station.WithX(at.X + velocity.X * (at.Y - ship.Y) / Sight), MathF.Abs(at.X - ship.X));
        }

        // A beam that burns by a ray has no collider to be seen by, and a warning has none yet.
        foreach (var line in Scenes.FindAll(lines))
        {
            if (!line.IsVisible || (line.Look != Beams.Warning && line.SceneObject.Get<RayGun>() is null))
                continue;
            for (var i = 1; i < line.PointCount; i++)
                threats.Add((NearestOn(PointOf(line, i - 1), PointOf(line, i), ship), Vector2.Zero, BeamRadius));
        }
        PeakBullets = Math.Max(PeakBullets, bullets);
        return goal;

        void Consider(Vector2 place, float cost)
        {
            if (cost < effort)
                (goal, effort) = (place, cost);
        }
    }

    /// <summary>A hazard drawn as a column down from its object, such as a beam.</summary>
    static bool IsColumn(Collider thing) => thing is BoxCollider { Size: var size }
        && thing.SceneObject.Layer == Layers.Hazard && size.Y > ColumnShape * size.X;

    static Vector2 PointOf(LineRenderer line, int index) =>
        line.InWorld ? line.Points[index].XY : line.SceneObject.ToWorld(line.Points[index]).XY;

    static Vector2 NearestOn(Vector2 from, Vector2 to, Vector2 place)
    {
        var along = to - from;
        var share = Vector2.Dot(place - from, along) / MathF.Max(along.LengthSquared(), Maths.Tolerance);
        return from + along * Maths.Clamp(share, 0, 1);
    }

    /// <summary>Where a line through a point, along a direction, crosses a height.</summary>
    static Vector2 Crossing(Vector2 point, Vector2 along, float height) =>
        MathF.Abs(along.Y) < Maths.Tolerance ? point : point + along * ((height - point.Y) / along.Y);

    Vector2 BestMove(Vector2 ship, Vector2 goal)
    {
        var (best, least) = (ship, float.MaxValue);
        foreach (var move in Moves)
        {
            var wanted = move == Vector2.Zero ? Maths.MoveTowards(ship, goal, Berth) : ship + move;
            var place = Vector2.Clamp(wanted, Airspace.Min, Airspace.Max);
            var cost = Vector2.Distance(place, goal) + Fear * DangerAt(place);
            if (cost < least)
                (best, least) = (place, cost);
        }
        return best;
    }

    float DangerAt(Vector2 place)
    {
        var danger = 0f;
        foreach (var (at, velocity, radius) in threats)
        {
            var closing = Vector2.Dot(place - at, velocity) / MathF.Max(velocity.LengthSquared(), Maths.Tolerance);
            var nearest = at + velocity * Maths.Clamp(closing, 0, Foresight);
            danger += MathF.Max(0, radius + Berth - Vector2.Distance(nearest, place));
        }
        return danger;
    }
}
