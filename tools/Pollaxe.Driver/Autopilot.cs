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

    /// <summary>A line hurts the ship this far from its middle, and is feared as drawn if it is broader.</summary>
    const float ShipRadius = 0.11f;

    /// <summary>A warning is remembered so long after it goes, for the beam that it announced to come.</summary>
    const float WarningMemory = 0.5f;

    /// <summary>A collider so much longer than it is wide is a beam or a column, and is feared along its length.</summary>
    const float Slender = 3;

    static readonly Rect Airspace = Rect.Between(new(-2.6f, -4), new(2.6f, 1));
    static readonly Vector2 Station = new(0, -3);

    static readonly Vector2[] Moves =
        [Vector2.Zero, .. Enumerable.Range(0, 12).Select(hour => Vector2.FromAngle(30 * hour) * 0.6f)];

    readonly List<Collider> seen = [];
    readonly List<(Vector2 At, Vector2 Velocity, float Radius)> threats = [];
    readonly List<(Vector2 From, Vector2 To, float Radius)> lines = [];
    readonly List<RayGun> rayGuns = [];
    readonly List<LineRenderer> drawnLines = [];
    readonly Dictionary<(LineRenderer, int), (Vector2 From, Vector2 To, float SeenAt)> warnings = [];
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
        lines.Clear();
        SurveyRays();
        var mask = Layers.Foes | LayerMask.Of(Layers.EnemyBullet, Layers.Hazard, Layers.Item);
        foreach (var thing in Casts.OverlapAll(Vector2.Zero, Sight, mask, seen))
        {
            if (thing.Bounds is not { Center: var at } bounds)
                continue;

            // A boss's beam, and its warning, threaten where they cross the ship's height.
            var isBeam = thing.SceneObject.Get<BossLighting>() is not null;
            if (isBeam && thing.SceneObject is { Position: var muzzle, Up: var up })
                at = (muzzle + up * ((ship.Y - muzzle.Y) / up.Y)).XY;
            var velocity = (at - lastSeen.GetValueOrDefault(thing, at)) / (FramesPerThought * Time.RealDelta);
            nowSeen[thing] = at;
            var layer = thing.SceneObject.Layer;
            if (!isBeam && layer != Layers.Enemy && Spine(thing) is { } spine)
            {
                lines.Add(spine);
                continue;
            }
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
        PeakBullets = Math.Max(PeakBullets, bullets);
        return goal;

        void Consider(Vector2 place, float cost)
        {
            if (cost < effort)
                (goal, effort) = (place, cost);
        }
    }

    /// <summary>Every beam of a ray gun, and every warning line of what is about to burn, segment by segment.</summary>
    void SurveyRays()
    {
        foreach (var gun in Scenes.FindAll(rayGuns))
        {
            if (gun.isShooting && gun.SceneObject.ActiveInScene)
                gun.listLine.ForEach(Fear);
        }
        foreach (var line in Scenes.FindAll(drawnLines))
        {
            if (!line.Enabled || line.Look != Beams.Warning || !line.SceneObject.IsVisible)
                continue;
            for (var i = 1; i < line.PointCount; i++)
                warnings[(line, i)] = (World(line, line.Points[i - 1]), World(line, line.Points[i]), Time.Now);
        }
        foreach (var (key, (from, to, seenAt)) in warnings)
        {
            if (Time.Now - seenAt > WarningMemory)
                warnings.Remove(key);
            else
                lines.Add((from, to, ShipRadius));
        }

        void Fear(LineRenderer line)
        {
            for (var i = 1; i < line.PointCount; i++)
                lines.Add((World(line, line.Points[i - 1]), World(line, line.Points[i]), ShipRadius));
        }

        static Vector2 World(LineRenderer line, Vector3 point) =>
            (line.InWorld ? point : line.SceneObject.ToWorld(point)).XY;
    }

    /// <summary>The middle line of a slender box or polygon, and its half width, in the world.</summary>
    static (Vector2 From, Vector2 To, float Radius)? Spine(Collider area)
    {
        Vector2[] outline = area switch
        {
            BoxCollider box => [-box.Size / 2, box.Size / 2],
            PolygonCollider polygon => polygon.Points,
            _ => [],
        };
        if (outline is [])
            return null;
        var (min, max) = (outline.Aggregate(Vector2.Min) + area.Offset, outline.Aggregate(Vector2.Max) + area.Offset);
        var corner = (Vector2 at) => area.SceneObject.ToWorld(at.XYZ).XY;
        var (origin, across, up) = (corner(min), corner(new(max.X, min.Y)), corner(new(min.X, max.Y)));
        var (length, width) = (Vector2.Distance(origin, across), Vector2.Distance(origin, up));
        var (side, end) = length > width ? (up - origin, across - origin) : (across - origin, up - origin);
        if (end.Length() < Slender * side.Length())
            return null;
        var from = origin + side / 2;
        return (from, from + end, MathF.Max(ShipRadius, side.Length() / 2));
    }

    static Vector2 Nearest(Vector2 from, Vector2 to, Vector2 place)
    {
        var way = to - from;
        var share = Vector2.Dot(place - from, way) / MathF.Max(way.LengthSquared(), Maths.Tolerance);
        return from + way * Maths.Clamp(share, 0, 1);
    }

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
        foreach (var (from, to, radius) in lines)
            danger += MathF.Max(0, radius + Berth - Vector2.Distance(Nearest(from, to, place), place));
        return danger;
    }
}
