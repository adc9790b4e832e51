namespace Pollaxe.Baker.Sound;

/// <summary>One player of a tune: an instrument, its register, and its place in the mix.</summary>
sealed class Track
{
    const float LoudnessWindow = 0.4f;

    /// <summary>Notes are let go a little early, so that two alike are heard as two.</summary>
    const float GapSteps = 0.15f;

    // Dotted eighths on the left against quarters on the right.
    static readonly int[] EchoSteps = [3, 4];

    readonly Instrument instrument;
    readonly float level, pan, echo, duck;
    readonly bool isWide;

    public Track(Instrument instrument, Line line)
    {
        this.instrument = instrument;
        (level, pan) = (line.Required("level"), line.Number("pan"));
        (echo, Room, duck) = (line.Number("echo"), line.Number("room"), line.Number("duck"));
        Lowest = Notes.Parse(line.Word("from") ?? "C4", line);
        isWide = line.Flag("wide");
        line.End();
    }

    /// <summary>Where chord notes begin, and the note of a drum.</summary>
    public int Lowest { get; }

    /// <summary>How much of the track is sent to the reverberation.</summary>
    public float Room { get; }

    /// <summary>Plays the notes into two silent channels, and brings them to the track's level.</summary>
    public void Render(IReadOnlyList<NoteEvent> notes, double stepSeconds, Signal[] ears)
    {
        // A tune has thousands of notes but few different ones.
        Dictionary<(int Note, int Steps, int Take), Signal> played = [];
        foreach (var (ear, signal) in ears.Index())
        {
            foreach (var note in notes)
            {
                var key = (note.Note, note.Steps, Take: isWide ? ear : 0);
                if (!played.TryGetValue(key, out var sound))
                    played[key] = sound = instrument.Play(
                        note.Note, (float)((note.Steps - GapSteps) * stepSeconds), key.Take);
                signal.Add(sound.Samples, Signal.Frames(note.Step * stepSeconds), note.Strength);
            }

            if (echo > 0)
                Space.Echo(signal.Samples, (float)(EchoSteps[ear] * stepSeconds), echo);
            if (duck > 0)
                Duck(signal.Samples, 4 * stepSeconds);
        }

        var gain = ears[0].GainToReach(level, LoudnessWindow);
        ears[0].Scale(gain * MathF.Sqrt(1 - pan));
        ears[1].Scale(gain * MathF.Sqrt(1 + pan));
    }

    /// <summary>Dips on every beat, which leaves room for the kick drum and makes the track breathe.</summary>
    void Duck(Span<float> samples, double beatSeconds)
    {
        const float Approach = 0.03f, Recovery = 0.8f;
        var beatsPerFrame = 1 / (beatSeconds * Signal.Rate);
        for (var i = 0; i < samples.Length; i++)
        {
            var beats = i * beatsPerFrame;
            var phase = (float)(beats - Math.Floor(beats));
            var dip = phase > 1 - Approach ? 1 - (1 - phase) / Approach : Envelope.Falling(phase, Recovery);
            samples[i] *= 1 - duck * dip;
        }
    }
}
