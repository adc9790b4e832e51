namespace Pollaxe.Core.Components;

/// <summary>Tweens its object to a point from the start, once or back and forth for ever.</summary>
public sealed class MoveObject : Component
{
    public enum MoveType { MoveFull, MoveX, MoveY, MoveZ }

    public float duration = 1;
    public bool isLocalMove;
    public bool isloop;
    public Vector3 vectorMove;

    /// <summary>Only <see cref="MoveType.MoveX"/> makes a difference, and only to a local, looped move.</summary>
    public MoveType typeMove;

    protected override void Started()
    {
        var move = !isLocalMove ? SceneObject.Move(vectorMove, duration)
            : isloop && typeMove == MoveType.MoveX ? SceneObject.MoveLocalX(vectorMove.X, duration).Linear()
            : SceneObject.MoveLocal(vectorMove, duration);
        if (isloop)
            move.Endless(Loop.Yoyo);
    }
}
