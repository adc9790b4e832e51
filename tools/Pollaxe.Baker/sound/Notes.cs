namespace Pollaxe.Baker.Sound;

/// <summary>Pitches as semitone numbers, with middle C (<c>C4</c>) at 60.</summary>
static class Notes
{
    public const int Octave = 12;
    public const int ConcertA = 69;

    const string Scale = "C.D.EF.G.A.B";

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - ConcertA) / (float)Octave);

    /// <summary>Reads a note such as <c>A4</c>, <c>F#5</c> or <c>Bb2</c>.</summary>
    public static int Parse(string word, Line line) =>
        SplitLetter(word) is (var semitone, [>= '0' and <= '8' and var octave])
            ? semitone + Octave * (octave - '0' + 1)
            : throw line.Error($"'{word}' is not a note.");

    /// <summary>Splits a word into its leading note name, as semitones above C, and the rest.</summary>
    public static (int Semitone, string Suffix)? SplitLetter(string word) => word switch
    {
        not [>= 'A' and <= 'G', ..] => null,
        [var letter, '#', .. var rest] => (Scale.IndexOf(letter) + 1, rest),
        [var letter, 'b', .. var rest] => (Scale.IndexOf(letter) - 1, rest),
        _ => (Scale.IndexOf(word[0]), word[1..]),
    };
}

/// <summary>A chord by its root and its third, fifth and (where it has one) seventh, in semitones.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(string word, Line line) =>
        Notes.SplitLetter(word) is var (root, kind) && Kinds.TryGetValue(kind, out var intervals)
            ? new(root, intervals)
            : throw line.Error($"'{word}' is not a chord.");

    /// <summary>All its notes, within an octave above the lowest allowed, so that chords move by small steps.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => Above(lowest, Root + interval));

    /// <summary>One of its notes: 1, 3, 5 or 7, and 7 more for each octave up. A triad's 7 is its octave.</summary>
    public int? Degree(int degree, int lowest)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        if (degree < 1 || step % 2 != 0)
            return null;

        var interval = step / 2 < Intervals.Length ? Intervals[step / 2] : Notes.Octave;
        return Above(lowest, Root) + interval + octaves * Notes.Octave;
    }

    static int Above(int lowest, int semitone) =>
        lowest + ((semitone - lowest) % Notes.Octave + Notes.Octave) % Notes.Octave;
}
