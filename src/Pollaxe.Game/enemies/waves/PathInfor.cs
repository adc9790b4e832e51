namespace Pollaxe.Enemies.Waves;

/// <summary>A flight along a <see cref="NamedPath"/> of the scene.</summary>
[SharedByCopies]
public sealed class PathInfor
{
    public string PathName = "1";
    public bool isClosePath;
    public PathType pathType = PathType.CatmullRom;
    public bool relative;
    public Ease easeType = Ease.Linear;
    public bool flipX, flipY;
    public Vector3 offet;

    public Vector3[] getPath() => NamedPath.PointsOf(PathName);
}

/// <summary>How a path is to be mirrored and shifted.</summary>
public sealed record PathCustom(bool flipX = false, bool flipY = false, Vector3 offset = default);

/// <summary>How a path is to be mirrored, shifted and drawn through its points.</summary>
public sealed record MovePathCustom(
    PathType pathType = PathType.CatmullRom, PathMode pathMode = PathMode.TopDown2D, float PathRs = 10,
    bool flipX = false, bool flipY = false, Vector3 offset = default);
