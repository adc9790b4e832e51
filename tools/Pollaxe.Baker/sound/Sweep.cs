namespace Pollaxe.Baker.Sound;

/// <summary>
/// A frequency that may move: <c>440</c> stays, <c>880&gt;220</c> slides evenly for as long as its layer lasts,
/// <c>880&gt;220/.1</c> swoops there in 0.1 s, and a leading <c>x</c> makes the numbers multiples of the note played.
/// </summary>
readonly record struct Sweep(float From, float To, float? Seconds, bool FollowsNote)
{
    public static readonly Sweep Note = new(1, 1, null, FollowsNote: true);

    public static Sweep Parse(string word, Line line)
    {
        var timed = word.TrimStart('x').Split('/', 2);
        var ends = timed[0].Split('>', 2);
        float? seconds = timed is [_, var time] ? Positive(time) : null;
        return new(Positive(ends[0]), Positive(ends[^1]), seconds, word.StartsWith('x'));

        float Positive(string text) =>
            line.ToNumber(text) is > 0 and var value ? value : throw line.Error($"'{word}' must stay above 0.");
    }

    public static Sweep? Read(Line line, string key) => line.Word(key) is { } word ? Parse(word, line) : null;

    public float At(float time, float layerLength, float noteHertz)
    {
        var progress = Seconds is { } seconds ? 1 - Envelope.Falling(time, seconds) : time / layerLength;
        return From * MathF.Pow(To / From, progress) * (FollowsNote ? noteHertz : 1);
    }
}
