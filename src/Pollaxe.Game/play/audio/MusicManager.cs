namespace Pollaxe.Play.Audio;

/// <summary>
/// The game's four sound sources and its three stored levels, in decibels. It lives for the whole run, and every
/// way to play ignores a missing clip.
/// </summary>
public sealed class MusicManager : Component
{
    public enum SourceAudio { Music, Effect, Shot, Coin }

    public const string MASTER_KEY = "MASTER_KEY";
    public const string MUSIC_KEY = "MUSIC_KEY";
    public const string SOUND_KEY = "SOUND_KEY";

    /// <summary>The levels of a mute switch: silent and full.</summary>
    public const float MIN_VALUE = -80, MAX_VALUE = 0;

    /// <summary>The levels at the two ends of a volume slider.</summary>
    public const float MIN_VOLUME = -20, MAX_VOLUME = 0;

    public required AudioMixer mixer;
    public required AudioSource effectSource, musicSource, shotSource, coinSource;
    public float lowPitchRange = 0.95f, highPitchRange = 1.05f;

    /// <summary>The breath before a tune starts, in seconds.</summary>
    public float delayTime = 0.5f;

    static MusicManager? current;

    float m_MasterVolume, m_MusicVolume, m_SoundVolume;

    public float MasterVolume { get => m_MasterVolume; set => SetMasterVolume(value); }
    public float MusicVolume { get => m_MusicVolume; set => SetMusicVolume(value); }
    public float SoundVolume { get => m_SoundVolume; set => SetSoundVolume(value); }

    /// <summary>Plays a clip once on the game's effect source. Before the game root is up, nothing is heard.</summary>
    public static void PlayEffect(AudioClip? clip) => current.OrNull()?.PlayOneShot(clip);

    /// <summary>Reads the stored levels. They reach the mixer at the next <see cref="ApplyVolumes"/>.</summary>
    public void Init()
    {
        current = this;
        m_MasterVolume = Prefs.GetFloat(MASTER_KEY);
        m_MusicVolume = Prefs.GetFloat(MUSIC_KEY);
        m_SoundVolume = Prefs.GetFloat(SOUND_KEY);
    }

    public void SetMasterVolume(float volume) => SetLevel(nameof(MasterVolume), MASTER_KEY, m_MasterVolume = volume);

    public void SetMusicVolume(float volume) => SetLevel(nameof(MusicVolume), MUSIC_KEY, m_MusicVolume = volume);

    public void SetSoundVolume(float volume) => SetLevel(nameof(SoundVolume), SOUND_KEY, m_SoundVolume = volume);

    /// <summary>Sets each level to its remembered value, which hands it to the mixer and stores it.</summary>
    public void ApplyVolumes()
    {
        SetMasterVolume(m_MasterVolume);
        SetMusicVolume(m_MusicVolume);
        SetSoundVolume(m_SoundVolume);
    }

    /// <summary>Plays over whatever the source plays, except that a coin cuts off the coin before it.</summary>
    public void PlayOneShot(AudioClip? clip, SourceAudio source = SourceAudio.Effect)
    {
        if (source == SourceAudio.Coin)
            PlaySingle(clip, source);
        else
            SourceOf(source).PlayOneShot(clip);
    }

    /// <summary>Plays in place of the source's clip.</summary>
    public void PlaySingle(AudioClip? clip, SourceAudio source = SourceAudio.Effect) => Replace(SourceOf(source), clip);

    public void PlaySingleOnShotSource(AudioClip? clip) => Replace(shotSource, clip);

    public void PlayLoopOnShotSource(AudioClip? clip)
    {
        if (clip is null)
            return;
        shotSource.Loop = true;
        Replace(shotSource, clip);
    }

    public void StopLoopOnShotSource()
    {
        shotSource.Loop = false;
        shotSource.Stop();
    }

    /// <summary>Plays one of the clips on the effect source, which keeps the pitch drawn for it.</summary>
    public void RandomizeSfx(params IReadOnlyList<AudioClip?> clips)
    {
        if (AnyOf(clips) is not { } clip)
            return;
        effectSource.Pitch = Rand.Cosmetic.Range(lowPitchRange, highPitchRange);
        Replace(effectSource, clip);
    }

    public void PlayMusic(AudioClip? clip)
    {
        if (clip is null)
            return;
        ApplyVolumes();
        ChangeMusic(clip);
    }

    /// <summary>Plays one of the tunes. Unlike <see cref="PlayMusic"/> it leaves the mixer as it is.</summary>
    public void RandomizeMusic(params IReadOnlyList<AudioClip?> clips)
    {
        if (AnyOf(clips) is { } clip)
            ChangeMusic(clip);
    }

    public void StopMusic() => musicSource.Stop();

    public void PauseMusic() => musicSource.Pause();

    public void UnPauseMusic() => musicSource.Resume();

    public bool IsMusicPlaying() => musicSource.IsPlaying;

    /// <summary>Draws from the cosmetic dice, so that the choice of a sound never changes a replay.</summary>
    internal static AudioClip? AnyOf(IReadOnlyList<AudioClip?> clips) =>
        clips.Count > 0 ? Rand.Cosmetic.Pick(clips) : null;

    static void Replace(AudioSource source, AudioClip? clip, float delay = 0)
    {
        if (clip is null)
            return;
        source.Clip = clip;
        source.Play(delay);
    }

    void ChangeMusic(AudioClip clip)
    {
        StopMusic();
        Replace(musicSource, clip, delayTime);
    }

    void SetLevel(string group, string key, float volume)
    {
        mixer[group].Decibels = volume;
        Prefs.SetFloat(key, volume);
    }

    AudioSource SourceOf(SourceAudio source) => source switch
    {
        SourceAudio.Music => musicSource,
        SourceAudio.Shot => shotSource,
        SourceAudio.Coin => coinSource,
        _ => effectSource,
    };
}
