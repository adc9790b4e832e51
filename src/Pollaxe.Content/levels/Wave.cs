using Pollaxe.Content.Tables;
using Pollaxe.Enemies.Waves;

namespace Pollaxe.Content.Levels;

/// <summary>Where in the campaign a wave is flown, from which its breed and its health follow.</summary>
/// <param name="Level">The level's index, from 0.</param>
/// <param name="Pickups">The upgrades that the player is expected to have picked up so far.</param>
public sealed record Stage(int Level, int Pickups = 0)
{
    public int Zone => Balance.ZoneOf(Level);

    /// <summary>The health that one volley of the expected ship takes away.</summary>
    public float Volley => Balance.ExpectedDamage(Level, Pickups);

    /// <summary>A factor on how often troops shoot.</summary>
    public float FireRate => Balance.EnemyFireRate(Level);
}

/// <summary>The design of a wave, which can be flown at any stage. Start one with <see cref="Waves"/>.</summary>
public abstract record Wave
{
    /// <summary>A fresh object that removes itself when the wave is over.</summary>
    public abstract SceneObject Build(Stage stage);

    /// <summary>With a prize on its first troop, if it has one.</summary>
    public virtual Wave Bearing(Prize prize) => this;

    /// <summary>Both at once.</summary>
    public Wave And(Wave other) => new Together(this, other);

    /// <summary>The other as soon as this one is over, under the same wave number.</summary>
    public MainWave Then(Wave next) => new([this, next]);

    sealed record Together(Wave First, Wave Second) : Wave
    {
        public override Wave Bearing(Prize prize) => this with { First = First.Bearing(prize) };

        public override SceneObject Build(Stage stage) =>
            new(nameof(Together), new WaveContainManager(), First.Build(stage), Second.Build(stage));
    }
}

/// <summary>What the player is shown as one wave: one design, or several in a row.</summary>
public sealed record MainWave(Wave[] Parts)
{
    public static implicit operator MainWave(Wave wave) => new([wave]);

    public MainWave Then(Wave next) => new([.. Parts, next]);

    public MainWave Bearing(Prize prize) => new([.. Parts[..^1], Parts[^1].Bearing(prize)]);

    public SceneObject Build(Stage stage)
    {
        SceneObject[] parts = [.. Parts.Select(part => part.Build(stage))];

        // An endless run drops a boss. It must drop the wave with it, or it would count an empty one.
        return parts is [var only] && only.Get<WaveEvent>() is { waveEvent: WaveEvent.WaveEventType.CALLBOSSSTART }
            ? only
            : new("Wave", [new WaveCount(), .. parts]);
    }
}

/// <summary>A wave that is an event: a boss, a rain, a placed object.</summary>
public sealed record EventWave(Func<Stage, WaveEvent> Make) : Wave
{
    public override SceneObject Build(Stage stage) => new("Event", Make(stage));
}
