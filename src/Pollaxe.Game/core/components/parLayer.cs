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
    Renderer? renderer;
    AudioSource? sound;
    ParticleEmitter? particles;

    public void DestroyMySelf() => SimplePool.Despawn(SceneObject);

    public void PlaySoundWithDelay() => MusicManager.PlayEffect(sound?.Clip);

    protected override void Activated()
    {
        if (changeLayer && renderer is null)
        {
            renderer = SceneObject.Require<Renderer>();
            renderer.SortInto(newLayerName, newSortingName);
        }
        particles ??= SceneObject.Get<ParticleEmitter>();
        sound ??= SceneObject.Get<AudioSource>();
        if (sound is not null && particles is { StartDelay: > 0 })
        {
            sound.PlayOnActivation = false;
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
