/*
 * Parses a block of text into tracks, sections and a playing order, then renders them to a stereo
 * pair of signals. The constructor reads line by line, so a name must stand above the line that
 * uses it, and a phrase goes to the section opened last. Synthesise places the sections' notes end
 * to end, renders the tracks in turn through one shared stem, and adds a common reverb to the mix.
 */
namespace Pollaxe.Baker.Sound;

/// <summary>Music in stereo: tracks that play sections in an order. It loops, unless it is played once.</summary>
sealed class Tune : Piece
{
    const float RoomSeconds = 2.2f;

    readonly OrderedDictionary<string, Track> tracks = [];
    readonly Dictionary<string, Section> sections = [];
    readonly List<Section> order = [];
    readonly double stepSeconds;
    readonly bool isPlayedOnce;

    public Tune(Block block, Orchestra orchestra) : base(block, orchestra)
    {
        var tempo = block.Heading.Required("tempo");
        // A step is a quarter of a beat: at a tempo of 120 a beat lasts 0.5 s and a step 0.125 s.
        stepSeconds = tempo > 0 ? 60.0 / tempo / 4 : throw block.Heading.Error("The tempo must be above 0.");
        isPlayedOnce = block.Heading.Flag("once");
        block.Heading.End();

        Section? open = null;
        foreach (var line in block.Body)
        {
            var word = line.Next("a word");
            if (word == "track")
                AddOnce(tracks, line.Next("the track's name"), new Track(ReadInstrument(line), line), line);
            else if (word == "section")
                AddOnce(sections, line.Next("the section's name"), open = ReadSection(line), line);
            else if (word == "order")
                order.AddRange(line.Rest().Select(name => FindSection(name, line)));
            else if (open is not null && tracks.TryGetValue(word, out var track))
                open.Write(track, line);
            else
                throw line.Error($"'{word}' is not a track, or comes before the first section.");
        }

        if (order is [])
            throw block.Heading.Error("Expected an 'order' of the sections.");
    }

    protected override Signal[] Synthesise()
    {
        var length = Signal.Frames(order.Sum(section => section.Steps) * stepSeconds);
        var withTail = length + Signal.Frames(Space.Tail);
        Signal[] mix = [new(withTail), new(withTail)], stem = [new(withTail), new(withTail)];
        var send = new Signal(withTail);
        foreach (var track in tracks.Values)
        {
            track.Render([.. NotesOf(track)], stepSeconds, stem);
            foreach (var (ear, signal) in stem.Index())
            {
                mix[ear].Add(signal.Samples);
                // Both ears feed one send, so a single reverb input holds the sum of the tracks,
                // weighted by their rooms.
                send.Add(signal.Samples, gain: track.Room);
                // The next track reuses this stem and must not find these samples in it.
                signal.Clear();
            }
        }

        foreach (var (ear, signal) in mix.Index())
            signal.Add(Space.Reverberate(send.Samples, RoomSeconds, ear));

        // Measured after the reverb and over both ears, so that one crop fits the longer ear and
        // keeps the two equally long.
        var audible = mix.Max(signal => signal.AudibleLength());
        foreach (var signal in mix)
        {
            if (isPlayedOnce)
                signal.Crop(0, audible);
            else
                signal.WrapAround(length);
        }

        return mix;
    }

    IEnumerable<NoteEvent> NotesOf(Track track)
    {
        // Counts the steps of the sections already passed: with A of 32 steps and B of 16, the
        // order A B A starts them at 0, 32 and 48. A section without a phrase for the track still
        // takes up its steps.
        var start = 0;
        foreach (var section in order)
        {
            foreach (var note in section.PhraseOf(track)?.Over(section.Chords, track.Lowest) ?? [])
                yield return note with { Step = start + note.Step };
            start += section.Steps;
        }
    }

    Section ReadSection(Line line)
    {
        // The model is looked up before the new section is added, so it is an earlier one and a
        // chain of models cannot loop.
        var model = line.Word("like") is { } name ? FindSection(name, line) : null;
        Chord[] chords = [.. line.Rest().Select(word => Chord.Parse(word, line))];
        return new(chords.Length > 0 ? chords : model?.Chords ?? throw line.Error("Expected chords."), model);
    }

    Section FindSection(string name, Line line) =>
        sections.GetValueOrDefault(name) ?? throw line.Error($"There is no section '{name}' above.");

    static void AddOnce<T>(IDictionary<string, T> named, string name, T value, Line line)
    {
        if (!named.TryAdd(name, value))
            throw line.Error($"'{name}' is there twice.");
    }

    /// <summary>A run of bars. A track for which it has no phrase plays what it does in the model.</summary>
    sealed class Section(Chord[] chords, Section? model)
    {
        readonly Dictionary<Track, Phrase> phrases = [];

        public Chord[] Chords => chords;
        public int Steps => chords.Length * Phrase.StepsPerBar;

        /// <summary>
        /// An own phrase replaces the model's whole phrase. A borrowed one is still played over the
        /// borrowing section's chords.
        /// </summary>
        public Phrase? PhraseOf(Track track) => phrases.GetValueOrDefault(track) ?? model?.PhraseOf(track);

        public void Write(Track track, Line line)
        {
            // Keeps a phrase that is already there, so further lines for the same track continue
            // it.
            phrases.TryAdd(track, new Phrase());
            phrases[track].Append(line);
        }
    }
}
