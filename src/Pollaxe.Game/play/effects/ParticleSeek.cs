namespace Pollaxe.Play.Effects;

/// <summary>Pulls its object's particles towards a target. Within a unit of it they slow down.</summary>
public sealed class ParticleSeek : Component
{
    public SceneObject? target { get => field.OrNull(); set; }

    /// <summary>Units a second.</summary>
    public float force { get; set; } = 10;

    ParticleEmitter Emitter => field ??= SceneObject.Require<ParticleEmitter>();

    protected override void LateFrame()
    {
        if (target is null)
            return;
        var goal = Emitter.ToParticleSpace(target.Position);
        foreach (ref var particle in Emitter.Particles)
        {
            var way = goal - particle.Position;
            particle.Position += (way.LengthSquared() > 1 ? way.Normalized : way) * force * Time.Delta;
        }
    }
}
