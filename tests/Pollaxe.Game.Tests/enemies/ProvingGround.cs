using Pollaxe.Content.Levels;
using Pollaxe.Enemies;

namespace Pollaxe.Tests.Enemies;

/// <summary>A real level with waves of a test's own, in which the ship holds its fire and nothing can hit it.</summary>
static class ProvingGround
{
    /// <summary>In order of arrival.</summary>
    public static List<BaseEnemy> Living => [.. EnemiesContain.Instance!.EnemyActive.GetAllInTree<BaseEnemy>()];

    public static Playthrough Facing(params MainWave[] waves) => Facing(new Sortie(), waves);

    public static Playthrough Facing(Sortie sortie, params MainWave[] waves) =>
        Playthrough.AtLevel(sortie with { Waves = new LevelPlan(Upgrades: 1, waves).At(0) }).Spectate();

    /// <summary>A design with a change that the vocabulary has no word for.</summary>
    public static Wave Altered<T>(this Wave wave, Action<T> change) where T : class =>
        new AlteredWave(wave, built => built.GetAllInTree<T>(includeInactive: true).ForEach(change));

    public static void Kill(this BaseEnemy enemy) => enemy.TakeDamage(10_000, directDam: true);

    public static List<T> Heard<TMessage, T>(Func<TMessage, T> read)
    {
        List<T> heard = [];
        GameUtils.AddHandler<TMessage>(message => heard.Add(read(message)));
        return heard;
    }

    sealed record AlteredWave(Wave Wave, Action<SceneObject> Change) : Wave
    {
        public override SceneObject Build(Stage stage)
        {
            var built = Wave.Build(stage);
            Change(built);
            return built;
        }
    }
}
