namespace Pollaxe.Engine.Tweens;

/// <summary>Hops to a point in arcs that rise <paramref name="height"/> above the straight way.</summary>
sealed class JumpTween(
    object target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float height, int jumps, float seconds)
    : Tween(target, seconds)
{
    Vector3 start;

    private protected override void Prepare() => start = read();

    private protected override void Apply(float time)
    {
        var progress = Eased(time);
        var hop = progress * Math.Max(1, jumps) % 1;
        write(Vector3.Lerp(start, end, progress + Increments) + Vector3.UnitY * (height * 4 * hop * (1 - hop)));
    }
}
