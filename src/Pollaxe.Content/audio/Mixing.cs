namespace Pollaxe.Content.Audio;

/// <summary>The game's mixer. Every source belongs to one of its groups, so that the settings reach it.</summary>
public static class Mixing
{
    static readonly MixerGroup Master = new("MasterVolume");

    public static readonly MixerGroup Music = new("MusicVolume", Master);
    public static readonly MixerGroup Effects = new("SoundVolume", Master);
    public static readonly AudioMixer Mixer = new(Master, Music, Effects);

    /// <summary>A source for an object that makes sounds of its own.</summary>
    public static AudioSource EffectSource(AudioClip? clip = null) => new() { Group = Effects, Clip = clip };
}
