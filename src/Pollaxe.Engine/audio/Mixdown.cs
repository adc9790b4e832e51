namespace Pollaxe.Engine.Audio;

/// <summary>
/// The sum of all voices, as speakers read it. It touches no static state, so it suits any thread, and it holds the
/// playback lock only to take the voices' orders and to hand back what it has heard, never while it reads a clip.
/// </summary>
public sealed class Mixdown
{
    const int BlockFrames = 256;
    const float Ceiling = 0.95f;
    const float LimiterRecovery = 1 / (0.15f * AudioClip.SampleRate);

    readonly Voice[] voices;
    readonly Lock gate;
    readonly HashSet<AudioClip> unreadable = [];
    readonly Queue<string> failures = [];
    readonly List<string> failuresHeard = [];
    float limiterGain = 1;

    internal Mixdown(Voice[] voices, Lock gate) => (this.voices, this.gate) = (voices, gate);

    /// <summary>Writes the next stretch of sound, left and right in turn.</summary>
    public void Read(Span<short> output)
    {
        Span<Vector2> buffer = stackalloc Vector2[BlockFrames];
        while (output.Length >= 2)
        {
            var block = buffer[..Math.Min(BlockFrames, output.Length / 2)];
            block.Clear();
            lock (gate)
            {
                foreach (var voice in voices)
                    voice.GiveOrders();
            }

            foreach (var voice in voices)
                AddVoice(voice, block);

            lock (gate)
            {
                foreach (var voice in voices)
                    voice.TakeReport();
                foreach (var failure in failuresHeard)
                    failures.Enqueue(failure);
            }
            failuresHeard.Clear();

            Limit(block, output);
            output = output[(block.Length * 2)..];
        }
    }

    /// <summary>Records, on the game's thread, a fault for each clip that has turned out unreadable.</summary>
    internal void ReportFailures()
    {
        lock (gate)
        {
            while (failures.TryDequeue(out var failure))
                Faults.Record(failure);
        }
    }

    void AddVoice(Voice voice, Span<Vector2> block)
    {
        try
        {
            voice.AddTo(block);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (unreadable.Add(voice.HeardClip!))
                failuresHeard.Add($"The sound {voice.HeardClip} cannot be read: {error.Message}");
            voice.Abandon();
        }
    }

    /// <summary>Turns the whole mix down the moment it would clip, and lets it come back slowly.</summary>
    void Limit(ReadOnlySpan<Vector2> block, Span<short> output)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var peak = MathF.Max(MathF.Abs(block[i].X), MathF.Abs(block[i].Y));
            limiterGain = MathF.Min(1, limiterGain * (1 + LimiterRecovery));
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;

            var sample = block[i] * (limiterGain * short.MaxValue);
            output[2 * i] = (short)MathF.Round(sample.X);
            output[2 * i + 1] = (short)MathF.Round(sample.Y);
        }
    }
}
