namespace Pollaxe.Play.Effects;

/// <summary>Plays its particles at each activation, and returns to the pool when they have lived their life.</summary>
public class ParticleTimeOut : Component
{
    public ParticleEmitter? particle;
    public bool getTimeLifeFromParticle = true;
    public float lifeTime = 1;

    protected override void Created()
    {
        particle ??= SceneObject.Get<ParticleEmitter>();
        if (particle is not null && getTimeLifeFromParticle)
            lifeTime = particle.Lifetime + particle.StartDelay;
    }

    /// <summary>The wait ends with the object, so one that is put away early never returns twice.</summary>
    protected override void Activated()
    {
        particle?.Play();
        StartRoutine(ReturnAfterLife());
    }

    IEnumerator ReturnAfterLife()
    {
        yield return Yielders.Get(lifeTime);
        SimplePool.Despawn(SceneObject);
    }
}

/// <summary>Lasts its own <see cref="ParticleTimeOut.lifeTime"/>, whatever that of its particles.</summary>
public sealed class ParticleCustomTimeOut : ParticleTimeOut
{
    protected override void Created() => particle = SceneObject.Get<ParticleEmitter>();
}
