namespace Pollaxe.Engine.Tweens;

// The tweens that are tied to no particular property. Those of a pose or a colour are extension methods.
public abstract partial class Tween
{
    /// <summary>Takes a number from whatever it is when the delay ends to <paramref name="end"/>.</summary>
    public static ValueTween To(object? target, Func<float> read, Action<float> write, float end, float seconds) =>
        new(target, () => new(read(), 0, 0, 0), value => write(value.X), new(end, 0, 0, 0), seconds)
        {
            Axes = Vector3.UnitX,
        };

    public static ValueTween To(
        object? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new(target, () => read().AsVector4(), value => write(value.AsVector2()), end.AsVector4(), seconds)
        {
            Axes = Vector2.One.XYZ,
        };

    public static ValueTween To(
        object? target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        new(target, () => read().AsVector4(), value => write(value.AsVector3()), end.AsVector4(), seconds);

    public static ValueTween To(object? target, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        new(target, () => Channels(read()), value => write(new(value.X, value.Y, value.Z, value.W)), Channels(end),
            seconds);

    /// <summary>Hands <paramref name="write"/> a number that runs from one value to another.</summary>
    public static ValueTween Number(float from, float to, float seconds, Action<float> write) =>
        To(null, () => from, write, to, seconds);

    /// <summary>Calls back after a while. Unlike a timer, it ends with its scene and may be unscaled.</summary>
    public static Tween After(float seconds, Action callback) => new Interval(seconds).Then(callback);

    public static Sequence Sequence() => new();

    static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>Only lets time pass.</summary>
    sealed class Interval(float seconds) : Tween(null, seconds)
    {
        private protected override void Apply(float time) { }
    }
}
