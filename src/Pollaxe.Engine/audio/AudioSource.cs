namespace Pollaxe.Engine.Audio;

/// <summary>
/// Plays one clip of its own and any number of one-shots over it, in real time whatever the time scale. Its
/// settings apply at once to all that it plays, and it falls silent when its object is deactivated. It belongs to the
/// game's thread: the mix hears of each change of a setting through <see cref="Playback"/>.
/// </summary>
public sealed class AudioSource : Component
{
    public required MixerGroup Group
    {
        get;
        set
        {
            field = value;
            Playback.Retune(this);
        }
    }

    /// <summary>What <see cref="Play"/> starts. Unset, the source is silent.</summary>
    public AudioClip? Clip { get; set; }

    public bool PlayOnActivation { get; set; }

    /// <summary>Whether the source's own clip starts over at its end. One-shots never do.</summary>
    public bool Loop
    {
        get;
        set
        {
            field = value;
            Playback.Retune(this);
        }
    }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            Playback.Retune(this);
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            Playback.Retune(this);
        }
    } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            Playback.Retune(this);
        }
    } = 1;

    /// <summary>Whether anything of this source is sounding or waiting out its delay, and is not paused.</summary>
    public bool IsPlaying => Playback.IsPlaying(this);

    internal float Gain => Mute ? 0 : Volume * Group.Gain;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the clip that was playing.</summary>
    public void Play(float delay = 0)
    {
        Playback.Stop(this, oneShotsToo: false);
        if (Clip is { } clip && SceneObject.ActiveInScene)
            Playback.Start(this, clip, isOneShot: false, delay);
    }

    /// <summary>Plays a clip once, over whatever else the source plays.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null && SceneObject.ActiveInScene)
            Playback.Start(this, clip, isOneShot: true, delay: 0);
    }

    public void Stop() => Playback.Stop(this, oneShotsToo: true);

    /// <summary>Holds what is playing now until <see cref="Resume"/>. What is started afterwards is heard.</summary>
    public void Pause() => Playback.SetPaused(this, true);

    public void Resume() => Playback.SetPaused(this, false);

    protected override void Activated()
    {
        if (PlayOnActivation)
            Play();
    }

    private protected override void Delist() => Stop();
}
