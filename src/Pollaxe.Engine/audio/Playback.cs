namespace Pollaxe.Engine.Audio;

/// <summary>
/// Everything that is sounding. Speakers pull the mix from a thread of their own, so that a slow frame leaves no
/// gap; without speakers the frame moves the voices on and no file is opened.
/// </summary>
public static class Playback
{
    public const int MaxVoices = 32;

    /// <summary>How many one-shots of one clip may overlap.</summary>
    public const int MaxCopies = 4;

    /// <summary>Room for the voices that are still fading out after they were stopped or replaced.</summary>
    const int SpareVoices = 16;

    const int FramesPerStep = (int)(AudioClip.SampleRate * Time.RealDelta + 0.5f);
    const int BlockFrames = 256;
    const float Ceiling = 0.95f;
    const float LimiterRecovery = 1 / (0.15f * AudioClip.SampleRate);

    static readonly Lock gate = new();
    static readonly Voice[] voices = [.. Enumerable.Range(0, MaxVoices + SpareVoices).Select(_ => new Voice())];
    static readonly Queue<string> failures = [];
    static readonly HashSet<AudioClip> unreadable = [];
    static float limiterGain = 1;

    /// <summary>Set while something calls <see cref="Mix"/>; from then on those calls are the sound's clock.</summary>
    public static bool HasSpeakers { get; set; }

    /// <summary>The clips that are playing now, once for each voice, heard or muted.</summary>
    public static IReadOnlyList<AudioClip> Clips
    {
        get
        {
            lock (gate)
                return [.. voices.Where(voice => voice.IsLive && !voice.IsPaused).Select(voice => voice.Clip)];
        }
    }

    /// <summary>Writes the next stretch of sound, left and right in turn. Safe on any thread.</summary>
    public static void Mix(Span<short> output)
    {
        Span<Vector2> buffer = stackalloc Vector2[BlockFrames];
        while (output.Length >= 2)
        {
            var block = buffer[..Math.Min(BlockFrames, output.Length / 2)];
            block.Clear();
            lock (gate)
            {
                foreach (var voice in voices)
                    AddVoice(voice, block);
                Limit(block, output);
            }

            output = output[(block.Length * 2)..];
        }
    }

    internal static void Step()
    {
        lock (gate)
        {
            while (failures.TryDequeue(out var failure))
                Faults.Record(failure);
            if (HasSpeakers)
                return;

            foreach (var voice in voices)
                voice.Skip(FramesPerStep);
        }
    }

    internal static void Start(AudioSource source, AudioClip clip, bool isOneShot, float delay)
    {
        var semitones = Rand.Cosmetic.Range(-clip.PitchSpread, clip.PitchSpread);
        lock (gate)
        {
            if (unreadable.Contains(clip) || (isOneShot && !MakeRoomForCopy(source, clip)))
                return;
            TakeVoice()?.Start(source, clip, isOneShot, delay, semitones);
        }
    }

    internal static void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.Source == source && (oneShotsToo || !voice.IsOneShot))
                    voice.FadeOut();
        }
    }

    internal static void SetPaused(AudioSource source, bool paused)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.Source == source)
                    voice.IsPaused = paused;
        }
    }

    internal static bool IsPlaying(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.Source == source && voice.IsLive && !voice.IsPaused)
                    return true;
            return false;
        }
    }

    /// <summary>Refuses a copy of what the source began in this very frame, which would only be louder.</summary>
    static bool MakeRoomForCopy(AudioSource source, AudioClip clip)
    {
        var copies = 0;
        Voice? oldest = null;
        foreach (var voice in voices)
        {
            if (!voice.IsLive || !voice.IsOneShot || voice.Clip != clip)
                continue;
            if (voice.Source == source && voice.StartFrame == Time.FrameCount)
                return false;
            copies++;
            oldest = Older(oldest, voice);
        }

        if (copies >= MaxCopies)
            oldest!.FadeOut();
        return true;
    }

    /// <summary>At the cap the oldest sound that does not loop gives way, so the music never does.</summary>
    static Voice? TakeVoice()
    {
        var live = 0;
        Voice? spare = null, oldest = null;
        foreach (var voice in voices)
        {
            if (voice.IsLive)
            {
                live++;
                if (!voice.Loops)
                    oldest = Older(oldest, voice);
            }
            else if (spare is null || voice.Source is null)
                spare = voice;
        }

        if (live < MaxVoices)
            return spare;
        oldest?.FadeOut();
        return oldest is null ? null : spare;
    }

    static Voice Older(Voice? one, Voice other) => one?.StartFrame <= other.StartFrame ? one : other;

    static void AddVoice(Voice voice, Span<Vector2> block)
    {
        if (voice.Source is null)
            return;

        try
        {
            voice.AddTo(block);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (unreadable.Add(voice.Clip))
                failures.Enqueue($"The sound {voice.Clip} cannot be read: {error.Message}");
            voice.Free();
        }
    }

    /// <summary>Turns the whole mix down the moment it would clip, and lets it come back slowly.</summary>
    static void Limit(ReadOnlySpan<Vector2> block, Span<short> output)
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
