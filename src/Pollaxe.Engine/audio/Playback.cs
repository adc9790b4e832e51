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
    internal const int SpareVoices = 16;

    const int FramesPerStep = (int)(AudioClip.SampleRate * Time.RealDelta + 0.5f);

    static readonly Lock gate = new();
    static readonly Voice[] voices = [.. Enumerable.Range(0, MaxVoices + SpareVoices).Select(_ => new Voice())];
    static Mixdown? mixdown;

    /// <summary>The clips that are playing now, once for each voice, heard or muted.</summary>
    public static IReadOnlyList<AudioClip> Clips
    {
        get
        {
            lock (gate)
                return [.. voices.Where(voice => voice.IsLive && !voice.IsPaused).Select(voice => voice.Clip)];
        }
    }

    /// <summary>Hands the sound to speakers: from now on it moves as fast as they read it.</summary>
    public static Mixdown Connect() => mixdown = new Mixdown(voices, gate);

    /// <summary>Takes the sound back from speakers that no longer read it.</summary>
    public static void Disconnect() => mixdown = null;

    internal static void Step()
    {
        if (mixdown is not null)
        {
            mixdown.ReportFailures();
            return;
        }

        foreach (var voice in voices)
        {
            voice.GiveOrders();
            voice.Skip(FramesPerStep);
            voice.TakeReport();
        }
    }

    internal static void Start(AudioSource source, AudioClip clip, bool isOneShot, float delay)
    {
        var semitones = Rand.Cosmetic.Range(-clip.PitchSpread, clip.PitchSpread);
        lock (gate)
        {
            if (!isOneShot || MakeRoomForCopy(source, clip))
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
                    voice.SetPaused(paused);
        }
    }

    /// <summary>Lets what a source plays, or with none given all that plays, take up changed settings.</summary>
    internal static void Retune(AudioSource? source = null)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                if (source is null || voice.Source == source)
                    voice.Retune();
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
            else if (spare is null || (spare.Source is not null && voice.Source is null))
                spare = voice;
        }

        if (live < MaxVoices)
            return spare;
        oldest?.FadeOut();
        return oldest is null ? null : spare;
    }

    static Voice Older(Voice? one, Voice other) => one?.StartFrame <= other.StartFrame ? one : other;
}
