namespace Pollaxe.Play.Effects;

/// <summary>Keeps the particles of its object and of those below it moving while the game is frozen.</summary>
public sealed class ParticaleAnimator : Component
{
    const float Frozen = 0.001f;

    List<ParticleEmitter> emitters = [];
    float lastTime;

    public ParticleEmitter particle => field ??= SceneObject.Require<ParticleEmitter>();

    /// <summary>Sets every emitter back to the beginning of a run, with no particles in flight.</summary>
    public void Restart()
    {
        lastTime = Time.RealNow;
        foreach (var emitter in emitters)
        {
            emitter.Clear();
            emitter.Replay();
        }
    }

    // Those below that are hidden now are driven too, once they are shown.
    protected override void Created() => emitters = SceneObject.GetAllInTree<ParticleEmitter>(includeInactive: true);

    protected override void Started() => lastTime = Time.RealNow;

    protected override void Frame()
    {
        if (Time.Scale > Frozen)
            return;
        foreach (var emitter in emitters)
            emitter.Simulate(Time.RealNow - lastTime);
        lastTime = Time.RealNow;
    }
}
