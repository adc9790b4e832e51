namespace Pollaxe.Engine.Rigs;

// The stock motions of living things. A periodic one makes a whole number of beats in the clip, so it loops without a
// seam; its lag, a fraction of a beat, lets a tail or a hind wing follow the part before it.
public sealed partial class Clip
{
    const float BlinkTime = 0.22f;
    const float ShutEye = 0.06f;

    /// <summary>Swings to and fro about the pivot.</summary>
    public Clip Sway(string part, float degrees, int beats = 1, float lag = 0) =>
        Drive(part, Channel.Angle, Wave(0, degrees, beats, lag));

    /// <summary>Beats a wing: it swings, and narrows by <paramref name="fold"/> as it lifts.</summary>
    public Clip Flap(string part, float degrees, int beats = 1, float lag = 0, float fold = 0.3f) =>
        Sway(part, degrees, beats, lag).Drive(part, Channel.ScaleX, Wave(1 - fold / 2, fold / 2, beats, lag + 0.25f));

    /// <summary>Floats up and down.</summary>
    public Clip Bob(string part, float height, int beats = 1, float lag = 0) =>
        Drive(part, Channel.Y, Wave(0, height, beats, lag));

    /// <summary>Swells and shrinks by a fraction of its size.</summary>
    public Clip Pulse(string part, float amount, int beats = 1, float lag = 0) =>
        Drive(part, Channel.ScaleX, Wave(1, amount, beats, lag))
            .Drive(part, Channel.ScaleY, Wave(1, amount, beats, lag));

    /// <summary>Grows wide as it grows short, and the reverse, like a swimming bell.</summary>
    public Clip Squash(string part, float amount, int beats = 1, float lag = 0) =>
        Drive(part, Channel.ScaleX, Wave(1, amount, beats, lag))
            .Drive(part, Channel.ScaleY, Wave(1, -amount, beats, lag));

    /// <summary>Dims to the given opacity and brightens again.</summary>
    public Clip Glimmer(string part, float dimmest, int beats = 1, float lag = 0) =>
        Drive(part, Channel.Alpha, Wave((1 + dimmest) / 2, (1 - dimmest) / 2, beats, lag));

    /// <summary>Turns steadily; a negative count turns clockwise.</summary>
    public Clip Spin(string part, float turns = 1) => Drive(part, Channel.Angle, time => 360 * turns * time / Length);

    /// <summary>Shuts an eye and opens it again.</summary>
    public Clip Blink(string part, float at) =>
        ScaleY(part, (at, 1), (at + BlinkTime * 0.4f, ShutEye), (at + BlinkTime, 1));

    /// <summary>Kicks upwards, as from a shot fired down the screen, and settles back.</summary>
    public Clip Recoil(string part, float distance, float at = 0, float seconds = 0.3f) =>
        MoveY(part, (at, 0), (at + seconds * 0.2f, distance), (at + seconds, 0));

    /// <summary>Shakes between two moments, harder and harder: the wind-up of an attack, or a death.</summary>
    public Clip Tremble(string part, float distance, float from, float to)
    {
        float Reach(float time) => time < from || time >= to ? 0 : distance * (time - from) / (to - from);

        // Two rates with no common beat, so that the shaking never settles into a line.
        return Drive(part, Channel.X, time => Reach(time) * MathF.Sin(time * 83))
            .Drive(part, Channel.Y, time => Reach(time) * MathF.Sin(time * 61));
    }

    Func<float, float> Wave(float middle, float reach, int beats, float lag) =>
        time => middle + reach * MathF.Sin((time / Length * beats - lag) * MathF.Tau);
}
