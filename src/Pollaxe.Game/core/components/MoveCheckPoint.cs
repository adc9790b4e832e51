/*
 * Steps towards points[index] each frame until isStopMove is set; clearing that flag after a
 * finished patrol heads for the first point again.
 */
namespace Pollaxe.Core.Components;

/// <summary>Patrols a row of way-points at a steady speed, starting on the first.</summary>
public sealed class MoveCheckPoint : Component
{
    const float ArrivalDistance = 0.1f;

    public required SceneObject[] points;
    public float speed;
    public int index;
    public bool isLoop;
    public bool isStopMove;

    protected override void Started() => SceneObject.Position = points[index = 0].Position;

    protected override void Frame()
    {
        if (isStopMove)
            return;
        var goal = points[index].Position;
        SceneObject.Position = Maths.MoveTowards(SceneObject.Position, goal, speed * Time.Delta);
        // Depth is ignored. With three points, reaching the last makes index 3, which wraps to 0.
        if (Vector2.Distance(SceneObject.Position.XY, goal.XY) < ArrivalDistance && ++index == points.Length)
            (index, isStopMove) = (0, !isLoop);
    }
}
