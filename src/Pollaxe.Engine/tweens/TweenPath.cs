namespace Pollaxe.Engine.Tweens;

/// <summary>Moves its object along world waypoints, which other code may also read.</summary>
public sealed class TweenPath : TweenPlayer
{
    public required Vector3[] Waypoints { get; init; }

    public bool Closed { get; init; }
    public PathType PathType { get; init; } = PathType.CatmullRom;
    public Ease Ease { get; init; } = Ease.Linear;
    public int Loops { get; init; } = 1;
    public Loop Loop { get; init; }

    private protected override Tween Make() =>
        SceneObject.MoveAlong(Waypoints, Duration, PathType).Closed(Closed).Ease(Ease).Loops(Loops, Loop);
}
