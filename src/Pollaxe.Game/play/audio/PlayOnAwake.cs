namespace Pollaxe.Play.Audio;

/// <summary>Plays a sound each time its object is activated. The sound rings out even if the object goes.</summary>
public sealed class PlayOnAwake : Component
{
    public required AudioClip audioClip;

    protected override void Activated() => MusicManager.PlayEffect(audioClip);
}
