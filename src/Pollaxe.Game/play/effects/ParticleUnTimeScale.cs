namespace Pollaxe.Play.Effects;

/// <summary>Only holds its object's emitter. To outrun a pause, use <see cref="ParticaleAnimator"/>.</summary>
public sealed class ParticleUnTimeScale : Component
{
    public ParticleEmitter? ps;

    protected override void Started() => ps = SceneObject.Get<ParticleEmitter>();
}
