namespace Pollaxe.Engine.Tweens;

/// <summary>Takes a value of up to four numbers straight from where it is to an end.</summary>
public sealed class ValueTween : Tween
{
    readonly Func<Vector4> read;
    readonly Action<Vector4> write;
    Vector4 start, end;
    float? speed;
    bool hasStart, relative, shortestWay;

    internal ValueTween(object? target, Func<Vector4> read, Action<Vector4> write, Vector4 end, float seconds)
        : base(target, seconds) => (this.read, this.write, this.end) = (read, write, end);

    /// <summary>Has a 1 for each of the first three numbers that the value uses.</summary>
    internal Vector3 Axes { get; init; } = Vector3.One;

    /// <summary>Reads the end as an offset from the start.</summary>
    public ValueTween Relative(bool relative = true)
    {
        this.relative = relative;
        return this;
    }

    /// <summary>Reads the seconds as a speed, in units a second. At a speed of 0 the tween never arrives.</summary>
    public ValueTween BySpeed()
    {
        speed = Duration;
        return this;
    }

    /// <summary>Turns by the whole difference of the angles, where a rotation would take the shortest way.</summary>
    public ValueTween Beyond360()
    {
        shortestWay = false;
        return this;
    }

    /// <summary>Starts from this value, and sets it at once. For a vector, it stands for every axis.</summary>
    public ValueTween From(float value) => From(new Vector3(value) * Axes);

    /// <summary>Starts from this value, and sets it at once.</summary>
    public ValueTween From(Vector3 value)
    {
        (start, hasStart) = (value.AsVector4(), true);
        write(start);
        return this;
    }

    internal ValueTween ShortestWay()
    {
        shortestWay = true;
        return this;
    }

    internal override bool GoesBySpeed => speed is not null;

    private protected override void Prepare()
    {
        if (!hasStart)
            start = read();
        if (relative)
            end += start;
        else if (shortestWay)
            end -= 360 * Vector4.Round((end - start) / 360);
        if (speed is { } unitsPerSecond)
            Duration = SecondsFor(Vector4.Distance(start, end), unitsPerSecond);
    }

    private protected override void Apply(float time) => write(Vector4.Lerp(start, end, Eased(time) + Increments));
}
