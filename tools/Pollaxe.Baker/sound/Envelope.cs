namespace Pollaxe.Baker.Sound;

/// <summary>
/// Loudness over time: a rise, a hold, and a decay to the sustain level, which lasts while the note is held and is
/// then released. With no sustain the note is struck, and rings out however long it is held.
/// </summary>
readonly record struct Envelope(float Attack, float Hold, float Decay, float Sustain, float Release)
{
    public static Envelope Read(Line line) => new(
        line.Time("attack", 0.002f),
        line.Time("hold"),
        line.Time("decay", 0.2f),
        line.Number("sustain"),
        line.Time("release", 0.06f));

    /// <summary>Falls from 1 like a natural decay, yet does reach 0, so that nothing ends in a click.</summary>
    public static float Falling(float time, float length)
    {
        var left = time < length ? 1 - time / length : 0;
        return left * left * left;
    }

    public float Length(float held) => Sustain > 0 ? held + Release : Attack + Hold + Decay;

    public float At(float time, float held) =>
        Sustain > 0 && time > held ? WhileHeld(held) * Falling(time - held, Release) : WhileHeld(time);

    float WhileHeld(float time) =>
        time < Attack ? time / Attack
        : time < Attack + Hold ? 1
        : Sustain + (1 - Sustain) * Falling(time - Attack - Hold, Decay);
}
