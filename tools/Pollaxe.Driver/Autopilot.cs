using Pollaxe.Bosses.Seasonal.MidAutumn;
using Pollaxe.Bosses.Timeline;
using Pollaxe.Bullets.Guns;
using Pollaxe.Play;
using Pollaxe.Play.Combat;
using Pollaxe.Player;

namespace Pollaxe.Driver;

/// <summary>
/// Flies the ship with the finger, about as nimbly as a hand: it dodges, collects, and otherwise lines up under an
/// enemy. It reads beams and their warnings as well as bullets, and dares more when it has long hurt nothing. It keeps
/// the level's shield item armed, so that a hit is counted and not fatal.
/// </summary>
public sealed class Autopilot
{
    const float HandSpeed = 6, FingerClearance = 0.6f, GraceTime = 1;
    const int FramesPerThought = 4;

    /// <summary>Threats are followed this far ahead, and feared within this distance of their edge.</summary>
    const float Foresight = 0.6f, Berth = 0.5f;

    const float Fear = 40, Sight = 14, BeamRadius = 0.5f, LaneRadius = 0.3f;

    /// <summary>A threat at least this long is feared along its length, and not as a ball about its middle.</summary>
    const float LongThreat = 1.5f;

    /// <summary>A blinking warning is remembered between its flashes for so long.</summary>
    const float WarningMemory = 0.3f;

    /// <summary>
    /// After so many seconds in which nothing was hurt, a hand grows bolder, and it loses all but a little of its fear
    /// over as many again: no wave can keep it from its target for ever.
    /// </summary>
    const float Patience = 12, Daring = 30, LeastFear = 0.15f;

    /// <summary>The reach of the burst with which a cage's corner ends its dash.</summary>
    const float DischargeRadius = 0.4f;

    static readonly Rect Airspace = Rect.Between(new(-2.6f, -4), new(2.6f, 1));
    static readonly Vector2 Station = new(0, -3);

    static readonly Vector2[] Moves =
        [Vector2.Zero, .. Enumerable.Range(0, 12).Select(hour => Vector2.FromAngle(30 * hour) * 0.6f)];

    readonly List<Collider> seen = [];
    readonly List<(Vector2 From, Vector2 To, Vector2 Velocity, float Radius)> threats = [];
    readonly List<RayGun> rayGuns = [];
    readonly List<LineRenderer> lines = [];
    readonly List<BeamSkeletonCustomShoot> columns = [];
    readonly List<RocketRandomCustomShoot> launchers = [];
    readonly List<OrangeLineAutunm> aimedLines = [];
    readonly List<FollowGreenLine> cages = [];
    readonly Dictionary<OrangeLineAutunm, (Vector2 From, Vector2 To, float Until)> warnings = [];
    readonly List<BaseCharacter> characters = [];
    readonly Vector2[] corners = new Vector2[8];
    Dictionary<object, Vector2> lastSeen = [], nowSeen = [];
    Dictionary<BaseCharacter, float> health = [], healthNow = [];
    float lastProgress, fear = Fear;
    Vector2 heading = Station;
    bool isArmed, hadPower;
    int frames;

    /// <summary>
    /// A wary hand, for pictures of play, never grows bold while nothing is hurt, and keeps out of the lanes of
    /// launchers, which fire without a warning; it kills less for it. A duel whose boss is held at its health never
    /// shows the hand its progress, and a hand that grew bold there sat in the boss's fire.
    /// </summary>
    public bool IsWary { get; init; }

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
        {
            fear = IsWary ? Fear : Fear * Courage();
            heading = BestMove(ship, Survey(ship));
        }
        var next = Finger.IsDown ? Maths.MoveTowards(ship, heading, HandSpeed * Time.RealDelta) : Station;
        InputFeed.Move(Camera.Current.WorldToScreen(next - Vector2.Up * FingerClearance));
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
            var isBeam = thing.SceneObject.Get<BossLighting>() is not null;
            if (isBeam && thing.SceneObject is { Position: var muzzle, Up: var up })
                at = (muzzle + up * ((ship.Y - muzzle.Y) / up.Y)).XY;
            var velocity = Track(thing, at);
            var layer = thing.SceneObject.Layer;
            if (layer == Layers.Item)
            {
                if (Airspace.Contains(at.WithX(0)))
                    Consider(at, Vector2.Distance(at, ship) - Sight);
                continue;
            }
            if (isBeam)
                threats.Add((at, at, velocity, BeamRadius));
            else if (MathF.Max(bounds.Width, bounds.Height) >= LongThreat && Outline(thing) is { } outline)
                threats.Add((outline.From, outline.To, velocity, outline.Radius));
            else
                threats.Add((at, at, velocity, MathF.Min(bounds.Width, bounds.Height) / 2));
            if (layer == Layers.EnemyBullet)
                bullets++;
            else if (!isBeam && layer != Layers.Hazard && at.Y > ship.Y && Camera.Current.View.Contains(at))
                Consider(Station.WithX(at.X + velocity.X * (at.Y - ship.Y) / Sight), MathF.Abs(at.X - ship.X));
        }
        PeakBullets = Math.Max(PeakBullets, bullets);
        SurveyRays();
        SurveyWarnings();
        SurveyCages();
        return goal;

        void Consider(Vector2 place, float cost)
        {
            if (cost < effort)
                (goal, effort) = (place, cost);
        }
    }

    /// <summary>The share of its fear that the hand keeps, which shrinks while nothing that it can hurt is.</summary>
    float Courage()
    {
        (health, healthNow) = (healthNow, health);
        healthNow.Clear();
        foreach (var foe in Scenes.FindAll(characters))
        {
            if (!Layers.Foes.Contains(foe.SceneObject.Layer) || foe.isDead)
                continue;
            healthNow[foe] = foe.currentHP;
            if (health.TryGetValue(foe, out var was) && foe.currentHP < was)
                lastProgress = Time.Now;
        }
        characters.Clear();

        // A foe that has gone, shot or flown off, is progress too, and with none about there is nothing to make.
        if (healthNow.Count == 0 || health.Keys.Any(foe => !healthNow.ContainsKey(foe)))
            lastProgress = Time.Now;
        return Math.Max(LeastFear, 1 - Math.Max(0, Time.Now - lastProgress - Patience) / Daring);
    }

    /// <summary>A ray gun hurts along a line and has no body to be seen; its warning already shows the line.</summary>
    void SurveyRays()
    {
        foreach (var gun in Scenes.FindAll(rayGuns))
        {
            if (!gun.isShooting)
                continue;
            foreach (var line in gun.listLine)
            {
                for (var index = 1; index < line.PointCount; index++)
                    threats.Add((PointOf(line, index - 1), PointOf(line, index), Vector2.Zero, BeamRadius));
            }
        }
        rayGuns.Clear();

        // So does the warning line before a column of fire or plasma.
        foreach (var line in Scenes.FindAll(lines))
        {
            if (line is { Enabled: true, PointCount: >= 2 } && line.Look.Picture == Content.Art.Effects.Warning)
                for (var index = 1; index < line.PointCount; index++)
                    threats.Add((PointOf(line, index - 1), PointOf(line, index), Vector2.Zero, BeamRadius));
        }
        lines.Clear();

        // A column of fire grows for a moment after its warning before it burns, burns only at its core, and fades
        // after; it is feared all that time, and as wide as it is drawn.
        foreach (var column in Scenes.FindAll(columns))
        {
            var isShown = column.skeletonAnimation.Tracks.Current(0) is { HasCompleted: false };
            if (column is not { attackCollider2D: BoxCollider { Size: var size } box } || !(column.isAttacking || isShown))
                continue;
            var matrix = box.SceneObject.FlatMatrix;
            var (middle, half) = (Vector2.Transform(box.Offset, matrix), matrix.Y * (size.Y / 2));
            threats.Add((middle - half, middle + half, Vector2.Zero, size.X / Content.Bosses.Armoury.CoreShare / 2));
        }
        columns.Clear();

        // A launcher on the bottom edge fires straight up its lane at any moment and without a warning.
        foreach (var launcher in Scenes.FindAll(launchers))
        {
            var foot = launcher.SceneObject.Position.XY;
            if (IsWary)
                threats.Add((foot, foot + Vector2.Up * Sight, Vector2.Zero, LaneRadius));
        }
        launchers.Clear();

        static Vector2 PointOf(LineRenderer line, int index) =>
            (line.InWorld ? line.Points[index] : line.SceneObject.ToWorld(line.Points[index])).XY;
    }

    /// <summary>An aimed line blinks where it will strike; a hand leaves that line before it fires.</summary>
    void SurveyWarnings()
    {
        foreach (var line in Scenes.FindAll(aimedLines))
        {
            if (line.aleart is { ActiveInScene: true, Position: var from, Up: var up })
                warnings[line] = (from.XY, (from - up * Sight).XY, Time.Now + WarningMemory);
        }
        aimedLines.Clear();
        foreach (var (line, (from, to, until)) in warnings)
        {
            if (until < Time.Now || !line.Exists())
                warnings.Remove(line);
            else
                threats.Add((from, to, Vector2.Zero, BeamRadius));
        }
    }

    /// <summary>A cage's corners dash at the ship and burst where they stop, and its sides burn while lit.</summary>
    void SurveyCages()
    {
        foreach (var cage in Scenes.FindAll(cages))
        {
            foreach (var corner in cage.direct)
            {
                var at = corner.Position.XY;
                threats.Add((at, at, Track(corner, at), DischargeRadius));
            }
            if (!cage.isTakeDamage)
                continue;

            // The sentries pen the ship in, and it is their sides that burn, taken round the pen.
            var pen = cage.robot.Select(sentry => sentry.Position.XY).ToList();
            var middle = pen.Aggregate(Vector2.Zero, (sum, at) => sum + at) / pen.Count;
            pen.Sort((one, other) => (one - middle).Angle.CompareTo((other - middle).Angle));
            foreach (var (from, to) in pen.Zip(pen.Skip(1).Append(pen[0])))
                threats.Add((from, to, Vector2.Zero, BeamRadius));
        }
        cages.Clear();
    }

    /// <summary>How fast a thing has moved since the last survey.</summary>
    Vector2 Track(object thing, Vector2 at)
    {
        nowSeen[thing] = at;
        return (at - lastSeen.GetValueOrDefault(thing, at)) / (FramesPerThought * Time.RealDelta);
    }

    /// <summary>A long box or outline as the line between its farthest corners, and its reach about it.</summary>
    (Vector2 From, Vector2 To, float Radius)? Outline(Collider thing)
    {
        var matrix = thing.SceneObject.FlatMatrix;
        var count = 0;
        switch (thing)
        {
            case BoxCollider box:
                var center = Vector2.Transform(box.Offset, matrix);
                var (right, up) = (matrix.X * (box.Size.X / 2), matrix.Y * (box.Size.Y / 2));
                (corners[0], corners[1], corners[2], corners[3]) =
                    (center - right - up, center + right - up, center + right + up, center - right + up);
                count = 4;
                break;
            case PolygonCollider { Points: { Length: <= 8 } points } polygon:
                for (; count < points.Length; count++)
                    corners[count] = Vector2.Transform(points[count] + polygon.Offset, matrix);
                break;
            default:
                return null;
        }
        var (from, to, farthest) = (corners[0], corners[0], 0f);
        for (var i = 0; i < count; i++)
            for (var j = i + 1; j < count; j++)
                if (Vector2.DistanceSquared(corners[i], corners[j]) is var apart && apart > farthest)
                    (from, to, farthest) = (corners[i], corners[j], apart);
        var radius = 0f;
        for (var i = 0; i < count; i++)
            radius = MathF.Max(radius, Vector2.Distance(corners[i], Nearest(from, to, corners[i])));
        return (from, to, radius);
    }

    static Vector2 Nearest(Vector2 from, Vector2 to, Vector2 place)
    {
        var along = to - from;
        var share = Vector2.Dot(place - from, along) / MathF.Max(along.LengthSquared(), Maths.Tolerance);
        return from + along * Maths.Clamp(share, 0, 1);
    }

    Vector2 BestMove(Vector2 ship, Vector2 goal)
    {
        var (best, least) = (ship, float.MaxValue);
        foreach (var move in Moves)
        {
            var wanted = move == Vector2.Zero ? Maths.MoveTowards(ship, goal, Berth) : ship + move;
            var place = Vector2.Clamp(wanted, Airspace.Min, Airspace.Max);
            var cost = Vector2.Distance(place, goal) + fear * DangerAt(place);
            if (cost < least)
                (best, least) = (place, cost);
        }
        return best;
    }

    float DangerAt(Vector2 place)
    {
        var danger = 0f;
        foreach (var (from, to, velocity, radius) in threats)
        {
            var middle = (from + to) / 2;
            var closing = Vector2.Dot(place - middle, velocity) / MathF.Max(velocity.LengthSquared(), Maths.Tolerance);
            var ahead = velocity * Maths.Clamp(closing, 0, Foresight);
            danger += MathF.Max(0, radius + Berth - Vector2.Distance(Nearest(from + ahead, to + ahead, place), place));
        }
        return danger;
    }
}
