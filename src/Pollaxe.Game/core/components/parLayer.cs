using Pollaxe.Play.Audio;

namespace Pollaxe.Core.Components;

/// <summary>
/// A layer of a pooled effect: it sorts itself, holds its sound back as long as its particles, and can despawn.
/// </summary>
public sealed class parLayer : Component
{
    public bool changeLayer = true;
    public string newLayerName = "";

    /// <summary>The order within that layer.</summary>
    public int newSortingName;

    public bool AutoDel;
    public float delTime;

    float count_del = Tobrin.StopValue;
    float count_Sound = Tobrin.StopValue;
    AudioSource? sound;
    ParticleEmitter? particles;

    public void DestroyMySelf() => SimplePool.Despawn(SceneObject);

    public void PlaySoundWithDelay() => MusicManager.PlayEffect(sound?.Clip);

    protected override void Created()
    {
        if (changeLayer)
            SceneObject.Get<Renderer>()?.SortInto(newLayerName, newSortingName);
        (sound, particles) = (SceneObject.Get<AudioSource>(), SceneObject.Get<ParticleEmitter>());
    }

    protected override void Activated()
    {
        if (sound is not null && particles is { StartDelay: > 0 })
        {
            // The source may have been activated first.
            sound.PlayOnActivation = false;
            sound.Stop();
            count_Sound = particles.StartDelay;
        }
        if (AutoDel)
            count_del = delTime;
    }

    protected override void Frame()
    {
        if (Tobrin.RunsOut(ref count_del))
            DestroyMySelf();
        if (Tobrin.RunsOut(ref count_Sound))
            PlaySoundWithDelay();
    }
}
