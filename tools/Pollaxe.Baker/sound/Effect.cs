namespace Pollaxe.Baker.Sound;

/// <summary>A short sound in one channel, made of layers and runs of notes and then brought to its level.</summary>
sealed class Effect : Piece
{
    /// <summary>About the time over which the ear gathers the loudness of a short sound.</summary>
    const float LoudnessWindow = 0.06f;

    const float RoomSeconds = 1.2f;

    /// <summary>A loop is cut from after this time, when its layers have come up to strength.</summary>
    const float LoopLeadIn = 0.5f;

    const float LoopBlend = 0.05f;

    readonly List<Layer> layers = [];
    readonly List<Run> runs = [];
    readonly float level, room, loop;
    readonly (float Seconds, float Feedback) echo;

    public Effect(Block block, Orchestra orchestra) : base(block, orchestra)
    {
        var heading = block.Heading;
        (level, room, loop) = (heading.Required("level"), heading.Number("room"), heading.Time("loop"));
        echo = heading.Pair("echo");
        heading.End();

        foreach (var line in block.Body)
        {
            if (line.Flag("play"))
                runs.Add(ReadRun(line));
            else
                layers.Add(new Layer(line));
        }
    }

    protected override Signal[] Synthesise()
    {
        var sound = new Signal();
        var random = new Random(Name.Sum(letter => letter));
        var held = LoopLeadIn + loop + LoopBlend;
        foreach (var layer in layers)
            layer.AddTo(sound, Notes.Hertz(Notes.ConcertA), held, random);
        foreach (var run in runs)
            run.AddTo(sound);

        sound.Extend(Math.Max(sound.Length, Signal.Frames(held)) + Signal.Frames(Space.Tail));
        RemoveRumble(sound.Samples);
        if (echo.Feedback > 0)
            Space.Echo(sound.Samples, echo.Seconds, echo.Feedback);
        if (room > 0)
            sound.Add(Space.Reverberate(sound.Samples, RoomSeconds), gain: room);
        sound.Scale(sound.GainToReach(level, LoudnessWindow));

        if (loop > 0)
            CutLoop(sound);
        else
            sound.Crop(0, sound.AudibleLength());
        return [sound];
    }

    Run ReadRun(Line line) => new(
        ReadInstrument(line),
        line.Time("at"),
        line.Time("every"),
        line.Time("for", 0.1f),
        line.Number("gain", 1),
        [.. line.Rest().Select(word => Notes.Parse(word, line))]);

    /// <summary>Takes out what is too low to hear, which would only use up headroom.</summary>
    static void RemoveRumble(Span<float> samples)
    {
        var filter = new Filter(Pass.High, Filter.Flat).Tune(28);
        foreach (ref var sample in samples)
            sample = filter.Next(sample);
    }

    /// <summary>Begins the loop with what would have followed its end, and blends from there.</summary>
    void CutLoop(Signal sound)
    {
        var (start, length, blend) = (Signal.Frames(LoopLeadIn), Signal.Frames(loop), Signal.Frames(LoopBlend));
        var samples = sound.Samples[start..];
        for (var i = 0; i < blend; i++)
            samples[i] = float.Lerp(samples[length + i], samples[i], (float)i / blend);
        sound.Crop(start, length);
    }

    /// <summary>Notes on an instrument at even intervals; with no interval, a chord.</summary>
    sealed record Run(Instrument Instrument, float Start, float Interval, float Held, float Gain, int[] Notes)
    {
        public void AddTo(Signal sound)
        {
            foreach (var (index, note) in Notes.Index())
                sound.Add(Instrument.Play(note, Held).Samples, Signal.Frames(Start + index * Interval), Gain);
        }
    }
}
