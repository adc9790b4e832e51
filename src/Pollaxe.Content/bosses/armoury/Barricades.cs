using Pollaxe.Bosses.Obstacles;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Effects;
using Pollaxe.Core.Components;

namespace Pollaxe.Content.Bosses;

/// <summary>What a boss hides behind, and the walls of its arena. Touching a block kills the ship.</summary>
public static class Barricades
{
    const string Grow = "grow", Fly = "fly";

    /// <summary>Both sides of the view, hidden until an attack shows them.</summary>
    public static readonly Template Walls = new(() =>
        new(nameof(Walls), Wall(side: -1), Wall(side: 1)) { Active = false });

    static readonly Template Rubble =
        CombatEffects.Pooled(nameof(Rubble), Fx.Explosion(Fx.Fire, Fx.Steel), Sounds.RockBreak);

    static readonly RigData WardRig = new RigData(Art.Armoury.Ward).With(
        new Clip(Grow, 0.6f).Scale("Shell", (0, 0), (0.4f, 1.15f), (0.6f, 1)).Turn("Fin", (0, 80), (0.6f, 0)),
        new Clip(Fly, 1.6f).Bob("Shell", 0.03f).Sway("Fin", 8).Pulse("Heart", 0.15f, beats: 2));

    /// <summary>A living shield, three quarters of a unit wide, hidden until it is spawned.</summary>
    public static BossObstacle Ward(float x, float y, float durability)
    {
        var ward = new BossObstacle
        {
            spawnAnim = Grow,
            flyAnim = Fly,
            durability = durability,
            prefabPtcDestroy = Rubble,
        };
        Block(ward, new Rig(WardRig, loop: Fly), x, y).Active = false;
        return ward;
    }

    /// <summary>A plain block, hidden until it is spawned. It is a boulder unless given a look.</summary>
    public static SimpleBossObstacle Boulder(float x, float y, float durability, Sprite? look = null)
    {
        var boulder = new SimpleBossObstacle { durability = durability, prefabPtcDestroy = Rubble };
        Block(boulder, new SpriteRenderer(look ?? Art.Armoury.Boulder), x, y).Active = false;
        return boulder;
    }

    /// <summary>A boulder that a boss calls in to this slot, and throws.</summary>
    public static Boss19Obstacle Missile(float x, float y, float durability)
    {
        var rock = new Boss19Obstacle { durability = durability, prefabPtcDestroy = Rubble };
        Block(rock, new SpriteRenderer(Art.Armoury.Boulder), x, y).Add(new Body());
        return rock;
    }

    /// <summary>One side of the view: −1 for the left, 1 for the right.</summary>
    public static SceneObject Wall(int side)
    {
        const float HalfView = 2.75f, Height = 16, Thickness = 2;
        var (top, look) = (Vector3.Up * Height / 2, new LineLook(Art.Armoury.Fence) { Tiling = 2 * Height });
        return new(nameof(Wall),
            new LineRenderer(look, 0.2f, top, -top),
            new LineRenderMaster { layerName = SortingLayers.Effects.Name },
            new BoxCollider { Size = new(Thickness, Height), Offset = new(side * Thickness / 2, 0) })
        { Layer = Layers.Wall, LocalPosition = new(side * HalfView, 0, 0) };
    }

    static SceneObject Block(Obstacle obstacle, Renderer look, float x, float y)
    {
        (look.SortingLayer, look.Order) = (SortingLayers.Enemies, 20);
        return new(obstacle.GetType().Name, obstacle, look, new CircleCollider { Radius = 0.3f })
        {
            Layer = Layers.Enemy,
            Tag = ValueManager.TagManager.TAG_ENEMY,
            LocalPosition = new(x, y, 0),
        };
    }
}
