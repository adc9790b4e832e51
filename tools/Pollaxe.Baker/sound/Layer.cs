/*
 * Turns one line of a sound file into a reusable recipe for a strand of sound, and renders it on
 * demand. The constructor takes every setting off the line; AddTo then fills a fresh buffer
 * through oscillation, saturation, filtering and the envelope, in that order, and mixes it into
 * the given signal. The fields never change after construction, so one layer can play many notes;
 * what differs between takes comes from the Random passed in.
 */
namespace Pollaxe.Baker.Sound;

/// <summary>One strand of a sound: a wave at a pitch, driven, filtered and shaped by an envelope.</summary>
sealed class Layer
{
    /// <summary>Pitch, filters and loudness are worked out once for so many samples.</summary>
    const int ControlSamples = 16;

    readonly Wave wave;
    readonly Sweep pitch;
    readonly Envelope envelope;
    readonly List<(Pass Pass, Sweep Cutoff)> filters = [];
    readonly float start, gain, resonance, drive;
    readonly (float Ratio, float Depth) fm;
    readonly (float Hertz, float Semitones) vibrato;
    readonly (float Hertz, float Depth) tremolo;
    readonly (float Count, float Semitones) unison;

    /// <summary>
    /// The wave and the optional pitch are taken by position, so they must be read before the
    /// settings that are found by key. End comes last because it rejects whatever word is left.
    /// </summary>
    public Layer(Line line)
    {
        var name = line.Next("a wave");
        // Enum.TryParse also accepts digits, so without the letter test a word such as 3 would
        // pass as a wave.
        if (!char.IsLetter(name[0]) || !Enum.TryParse(name, ignoreCase: true, out wave))
            throw line.Error($"'{name}' is not a wave.");

        // A word that starts with x, a dot or a digit is a pitch; any other is left as a key, and
        // the layer follows the note played.
        pitch = line.Peek is ['x' or '.' or (>= '0' and <= '9'), ..]
            ? Sweep.Parse(line.Next("a pitch"), line)
            : Sweep.Note;
        envelope = Envelope.Read(line);
        foreach (var pass in Enum.GetValues<Pass>())
            if (Sweep.Read(line, pass.ToString().ToLowerInvariant()) is { } cutoff)
                filters.Add((pass, cutoff));
        (start, gain) = (line.Time("at"), line.Number("gain", 1));
        (resonance, drive) = (line.Number("q", Filter.Flat), line.Number("drive"));
        (fm, unison) = (line.Pair("fm"), line.Pair("unison"));
        (vibrato, tremolo) = (line.Pair("vibrato"), line.Pair("tremolo"));
        line.End();
    }

    /// <summary>Adds the layer to a sound, for a note held so many seconds.</summary>
    public void AddTo(Signal sound, float noteHertz, float held, Random random)
    {
        var length = envelope.Length(held);
        var samples = new float[Signal.Frames(length)];
        Oscillate(samples, noteHertz, held, random);
        if (drive > 0)
            Saturate(samples);
        // Filters run in series, in the order of the enum and not of the line. Each gets a new
        // Filter, so no state leaks between notes.
        foreach (var (pass, cutoff) in filters)
            Sift(samples, new Filter(pass, resonance), cutoff, noteHertz);

        for (var i = 0; i < samples.Length; i++)
        {
            var time = Signal.Seconds(i);
            samples[i] *= envelope.At(time, held);
            // The factor swings between 1 and 1 - Depth, starting at 1: a depth of 0.4 dips to
            // 0.6.
            if (tremolo.Depth > 0)
                samples[i] *= 1 - tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tremolo.Hertz * time)) / 2;
        }

        sound.Add(samples, Signal.Frames(start), gain);
    }

    void Oscillate(float[] samples, float noteHertz, float held, Random random)
    {
        var count = Math.Max(1, (int)unison.Count);
        for (var copy = 0; copy < count; copy++)
        {
            // Copies that began in step would swell at the start of every note.
            var carrier = new Oscillator(wave, random, count > 1 ? random.NextSingle() : 0);
            var modulator = new Oscillator(Wave.Sine, random, 0);
            // Spreads the copies evenly from -Semitones to +Semitones: three copies at 0.2 get
            // -0.2, 0 and 0.2. A single copy stays in tune, which also avoids dividing by zero.
            var detune = count > 1 ? unison.Semitones * (2f * copy / (count - 1) - 1) : 0;
            // Copies out of step add up in power, not amplitude, so the square root keeps the
            // loudness roughly level as the count grows.
            var share = 1 / MathF.Sqrt(count);
            float step = 0, bend = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                if (i % ControlSamples == 0)
                {
                    var time = Signal.Seconds(i);
                    var semitones = detune + vibrato.Semitones * MathF.Sin(MathF.Tau * vibrato.Hertz * time);
                    var hertz = pitch.At(time, Signal.Seconds(samples.Length), noteHertz);
                    step = hertz * MathF.Pow(2, semitones / 12) / Signal.Rate;
                    // Scaled by the envelope, so the frequency modulation, and with it the
                    // brightness, fades along with the loudness.
                    bend = step * fm.Ratio * fm.Depth * envelope.At(time, held);
                }

                samples[i] += share * carrier.Next(bend == 0 ? step : step + bend * modulator.Next(step * fm.Ratio));
            }
        }
    }

    void Saturate(float[] samples)
    {
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * drive);
    }

    static void Sift(float[] samples, Filter filter, Sweep cutoff, float noteHertz)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            // True at the first sample too, so the filter is tuned before it is used.
            if (i % ControlSamples == 0)
                filter.Tune(cutoff.At(Signal.Seconds(i), Signal.Seconds(samples.Length), noteHertz));
            samples[i] = filter.Next(samples[i]);
        }
    }
}
