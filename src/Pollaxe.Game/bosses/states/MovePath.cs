namespace Pollaxe.Bosses.States;

/// <summary>World points for a boss to fly through, from wherever it is.</summary>
[CopiedWithHolder]
public sealed class MovePath
{
    /// <summary>The seconds of one pass.</summary>
    public float moveTime;

    public PathType pathType = PathType.CatmullRom;

    /// <summary>The ease of <see cref="Follow"/>.</summary>
    public Ease easyType = Ease.OutQuad;

    public int loopNumber;
    public Loop loopType;
    public bool isClosePath;
    public Vector3[] path = [];

    /// <summary>The points in a new order, which they then keep.</summary>
    public Vector3[] shufflePath
    {
        get
        {
            path.Shuffle();
            return path;
        }
    }

    /// <summary>Flies once through the points as they stand.</summary>
    public PathTween Follow(SceneObject boss) => boss.MoveAlong(path, moveTime, pathType).Ease(easyType);

    /// <summary>Flies its loops through the points as they stand.</summary>
    public PathTween Circuit(SceneObject boss) => LoopThrough(path, boss);

    /// <summary>Flies its loops through the points in a new order.</summary>
    public PathTween Wander(SceneObject boss) => LoopThrough(shufflePath, boss);

    PathTween LoopThrough(Vector3[] points, SceneObject boss) =>
        boss.MoveAlong(points, moveTime, pathType).Closed(isClosePath).Loops(loopNumber, loopType);
}
