namespace Pollaxe.Engine.Audio;

/// <summary>A set of groups whose levels are set by name.</summary>
public sealed class AudioMixer(params MixerGroup[] groups)
{
    public MixerGroup this[string name] => groups.First(group => group.Name == name);
}

/// <summary>A volume control over some sources, itself under the control of its parent.</summary>
public sealed class MixerGroup(string name, MixerGroup? parent = null)
{
    /// <summary>The level at and below which a group is wholly silent.</summary>
    public const float Silence = -80;

    public string Name { get; } = name;

    /// <summary>The level, where 0 leaves the sound as it is. What plays under it takes the change at once.</summary>
    public float Decibels
    {
        get;
        set
        {
            field = value;
            Playback.Retune();
        }
    }

    internal float Gain => (Decibels > Silence ? MathF.Pow(10, Decibels / 20) : 0) * (parent?.Gain ?? 1);
}
