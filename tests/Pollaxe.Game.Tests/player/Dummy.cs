using Pollaxe.Play.Combat;

namespace Pollaxe.Tests.Player;

/// <summary>An enemy that stands still, never dies, and remembers the hits that landed.</summary>
sealed class Dummy : BaseCharacter
{
    public List<float> Hits { get; } = [];

    public static Dummy At(float x, float y, float width = 0.5f, string tag = "Enemy") =>
        new SceneObject("Dummy", new Dummy(), new BoxCollider { Size = new(width, 0.5f) })
        {
            LocalPosition = new(x, y, 0),
            Layer = Layers.Enemy,
            Tag = tag,
        }.EnterScene().Require<Dummy>();

    public override void TakeDamage(float damage, bool directDam = false)
    {
        if (directDam || canTakeDamage)
            Hits.Add(damage);
    }
}
