using Pollaxe.Play.Combat;

namespace Pollaxe.Tests.Player;

/// <summary>An enemy that stands still, remembers the hits that landed, and never dies unless it is fragile.</summary>
sealed class Dummy : BaseCharacter
{
    public List<float> Hits { get; } = [];

    /// <summary>The first hit that lands switches it off, as a death would.</summary>
    public bool isFragile;

    public static Dummy At(float x, float y, float width = 0.5f, string tag = "Enemy") =>
        new SceneObject("Dummy", new Dummy(), new BoxCollider { Size = new(width, 0.5f) })
        {
            LocalPosition = new(x, y, 0),
            Layer = Layers.Enemy,
            Tag = tag,
        }.EnterScene().Require<Dummy>();

    public override void TakeDamage(float damage, bool directDam = false)
    {
        if (!directDam && !canTakeDamage)
            return;
        Hits.Add(damage);
        if (isFragile)
            SceneObject.Active = false;
    }
}
