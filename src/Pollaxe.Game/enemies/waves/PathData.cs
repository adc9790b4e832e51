namespace Pollaxe.Enemies.Waves;

/// <summary>The plane in which a path would turn its traveller. Enemies turn their own views instead.</summary>
public enum PathMode { Ignore, Full3D, TopDown2D, Sidescroller2D }

/// <summary>A flight through world points. Play writes to it, so every level needs fresh ones.</summary>
public sealed record PathData
{
    static readonly Curve SlowAtBothEnds = new(new(0, 0), new(1, 1));

    public float delay;
    public List<Vector3> pathArray = [];
    public bool isClosePath;
    public PathType pathType = PathType.CatmullRom;
    public PathMode pathMode = PathMode.TopDown2D;

    /// <summary>Enemies take the points as they stand, whatever this says.</summary>
    public bool relative;

    public Ease easeType = Ease.Linear;

    /// <summary>The ease when <see cref="easeType"/> is the custom one.</summary>
    public Curve easeCurve = SlowAtBothEnds;

    /// <summary>Applied, as is the offset, only by a formation that flies out by path.</summary>
    public bool flipX, flipY;

    public Vector3 offet;

    /// <summary>How often it is flown; −1 for ever.</summary>
    public int loopValue = 1;

    public Loop loopType;

    public PathType GetPathType => pathArray.Count < 2 ? PathType.Linear : pathType;

    public static PathData getSimplePath(List<Vector3> points) => new() { pathArray = points };

    /// <summary>A copy with one point more.</summary>
    public PathData EndingAt(Vector3 point) => this with { pathArray = [.. pathArray, point] };
}
