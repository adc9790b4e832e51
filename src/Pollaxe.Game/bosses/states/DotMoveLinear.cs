namespace Pollaxe.Bosses.States;

/// <summary>A move along one axis to a world coordinate.</summary>
public readonly record struct DotMoveLinear(float pos, float moveTime, Ease ease = Ease.InOutSine)
{
    public ValueTween AlongY(SceneObject boss) => boss.MoveY(pos, moveTime).Ease(ease);
}
