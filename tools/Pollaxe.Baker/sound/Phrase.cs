/*
 * Collects the words of a track's lines as entries timed in sixteenths, then lays them over a
 * section's chords. Append may be called repeatedly, each line continuing where the last one
 * ended, with the running length and note length carried over. Over repeats the whole pattern to
 * fill the section and only then turns symbols into pitches, so one phrase can serve different
 * chords.
 */
using System.Text.RegularExpressions;

namespace Pollaxe.Baker.Sound;

/// <summary>A note of a tune, placed in sixteenths.</summary>
readonly record struct NoteEvent(int Step, int Steps, int Note, float Strength);

/// <summary>What one track plays in one section. It repeats until the section is full.</summary>
sealed partial class Phrase
{
    public const int StepsPerBar = 16;

    const float SoftHit = 0.5f;

    readonly List<(Line Line, string Symbol, int Step, int Steps)> entries = [];
    Line? lastLine;
    int length;

    /// <summary>A length holds for the notes after it until another is given.</summary>
    int noteSteps = 4;

    public void Append(Line line)
    {
        lastLine = line;
        foreach (var word in Unfold(line.Rest()))
        {
            if (word == "|")
                CheckBarLine(line);
            else if (word.All(symbol => symbol is 'x' or 'o' or '.'))
                AppendHits(word, line);
            else
                AppendNote(word, line);
        }
    }

    /// <summary>The notes over a section's chords, one chord to a bar.</summary>
    public IEnumerable<NoteEvent> Over(Chord[] chords, int lowest)
    {
        // With four chords the section has 64 steps, so a phrase of 32 plays twice, while one of
        // 48 is refused. An empty phrase yields no notes.
        var total = chords.Length * StepsPerBar;
        if (length > 0 && total % length != 0)
            throw lastLine!.Error($"{length} sixteenths do not go evenly into {chords.Length} bars.");

        // The query runs as it is enumerated, so a bad note symbol is reported then, not when Over
        // is called. A note takes the chord of the bar it starts in, even if it lasts into the
        // next.
        return
            from pass in Enumerable.Range(0, length > 0 ? total / length : 0)
            from entry in entries
            let step = pass * length + entry.Step
            from note in Resolve(entry.Symbol, chords[step / StepsPerBar], lowest, entry.Line)
            select new NoteEvent(step, entry.Steps, note, entry.Symbol == "o" ? SoftHit : 1);
    }

    /// <summary>
    /// Rests yield nothing, having already advanced the time in Append. Hits play the lowest note
    /// whatever the chord, and a plain number is a degree of the chord.
    /// </summary>
    static IEnumerable<int> Resolve(string symbol, Chord chord, int lowest, Line line) => symbol switch
    {
        "r" or "." => [],
        "x" or "o" => [lowest],
        "*" => chord.Voicing(lowest),
        _ when int.TryParse(symbol, out var degree) =>
            [chord.Degree(degree, lowest) ?? throw line.Error($"{degree} is not a note of a chord.")],
        _ => [Notes.Parse(symbol, line)],
    };

    void CheckBarLine(Line line)
    {
        // At length 20 this gives 1 bar and 4 steps, reported as 4 sixteenths into bar 2.
        var (bars, steps) = Math.DivRem(length, StepsPerBar);
        if (steps != 0)
            throw line.Error($"A bar line falls {steps} sixteenths into bar {bars + 1}.");
    }

    /// <summary>
    /// Each symbol takes one sixteenth and leaves the note length in force untouched.
    /// </summary>
    void AppendHits(string word, Line line)
    {
        foreach (var symbol in word)
            entries.Add((line, symbol.ToString(), length++, 1));
    }

    void AppendNote(string word, Line line)
    {
        var parts = word.Split(':', 2);
        // TryParse writes straight into the field, so C4:2 also sets the length of the notes that
        // follow.
        if (parts is [_, var steps] && !(int.TryParse(steps, out noteSteps) && noteSteps > 0))
            throw line.Error($"'{word}' needs a length in whole sixteenths.");
        entries.Add((line, parts[0], length, noteSteps));
        length += noteSteps;
    }

    /// <summary>
    /// The words are joined again because a group may span several: (C4:2 E4)2 becomes C4:2 E4 C4:2
    /// E4. The added spaces keep the copies from running together.
    /// </summary>
    static string[] Unfold(string[] words) => Repeat()
        .Replace(string.Join(' ', words), match =>
            string.Concat(Enumerable.Repeat($" {match.Groups[1]} ", int.Parse(match.Groups[2].Value))))
        .Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex(@"\(([^()]*)\)(\d{1,3})")]
    private static partial Regex Repeat();
}
