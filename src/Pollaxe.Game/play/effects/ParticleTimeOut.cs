namespace Pollaxe.Play.Effects;

/// <summary>Plays its particles at each activation, and returns to the pool when they have lived their life.</summary>
public class ParticleTimeOut : Component
{
    public ParticleEmitter? particle;
    public bool getTimeLifeFromParticle = true;
    public float lifeTime = 1;

    float age;

    protected override void Created()
    {
        particle ??= SceneObject.Get<ParticleEmitter>();
        if (particle is not null && getTimeLifeFromParticle)
            lifeTime = particle.Lifetime + particle.StartDelay;
    }

    protected override void Activated()
    {
        age = 0;
        particle?.Play();
    }

    protected override void Frame()
    {
        age += Time.Delta;
        if (age >= lifeTime - Maths.Tolerance)
            SimplePool.Despawn(SceneObject);
    }
}

/// <summary>Lasts its own <see cref="ParticleTimeOut.lifeTime"/>, whatever that of its particles.</summary>
public sealed class ParticleCustomTimeOut : ParticleTimeOut
{
    protected override void Created() => particle = SceneObject.Get<ParticleEmitter>();
}
