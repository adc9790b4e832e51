using Pollaxe.Player.Weapons.Lasers;

namespace Pollaxe.Player.Weapons.Chain;

/// <summary>A line of lightning whose end runs from one thing to another. Its object also carries the line.</summary>
public abstract class BaseBolt : Component
{
    /// <summary>Like <see cref="speed"/> and <see cref="isUp"/>, it bears only on how the picture repeats.</summary>
    public float offsetRange = 1;

    public float speed = 0.5f;
    public int isUp = 1;
    public float PixelPerUnit = 100, speedAnimLaser = 1;

    /// <summary>The units a second at which its end runs.</summary>
    public float speedAppear = 500;

    public SceneObject? posStart;

    /// <summary>It is running.</summary>
    public bool isStart;

    protected Vector2 _max;

    float _currentTip;

    public LineRenderer line => field ??= SceneObject.StraightLine();

    public void Resize(float size) => line.SetWidth(size);

    public float Range() => MathF.Min(MaxRange(), _currentTip);

    public float MaxRange() => SceneObject.RangeTo(_max.Y);

    public void UpdateObjectTexture(float range) => line.TileOver(speedAnimLaser * range * PixelPerUnit);

    public abstract void MoveLaser();

    protected override void Frame()
    {
        if (isStart)
            MoveLaser();
    }

    protected void SetOff(SceneObject from)
    {
        line.Span(from.Position, from.Position);
        (posStart, isStart) = (from, true);
    }

    /// <returns>Whether its end is there.</returns>
    protected bool RunTowards(Vector3 goal)
    {
        var end = Maths.MoveTowards(line.Points[1], goal, speedAppear * Time.Delta);
        line.Span(posStart.OrNull()?.Position ?? line.Points[0], end);
        var range = Range() + offsetRange * isUp;
        UpdateObjectTexture(range);
        _currentTip = range + speed;
        return end.IsNear(goal);
    }
}
