namespace Pollaxe.Engine.Particles;

/// <summary>The recipe of an effect, shared by its emitters. Vary one with <c>with</c>.</summary>
/// <param name="Layers">From back to front.</param>
public sealed record ParticleEffect(params ParticleLayer[] Layers)
{
    /// <summary>The size that its emitters start with: about the effect's width.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The length of one run, after which it stops emitting or, if it loops, starts again.</summary>
    public float Duration
    {
        get => MathF.Max(field, Latest(static (layer, frame) => layer.Delay + frame, Time.RealDelta));
        init;
    }

    public bool Loop { get; init; }

    /// <summary>Whether particles are left behind in the world, rather than carried along by the emitter.</summary>
    public bool InWorld { get; init; }

    public int MaxParticles { get; init; } = 300;

    /// <summary>The seconds from the start of one run until its last particle is gone.</summary>
    public float Lifetime =>
        Latest(static (layer, duration) => (layer.Rate > 0 ? duration : layer.Delay) + layer.Life.Max, Duration);

    /// <summary>The greatest of some time of each layer. Emitters ask in every frame, hence no LINQ.</summary>
    float Latest(Func<ParticleLayer, float, float> timeOf, float argument)
    {
        var latest = 0f;
        foreach (var layer in Layers)
            latest = MathF.Max(latest, timeOf(layer, argument));
        return latest;
    }
}
