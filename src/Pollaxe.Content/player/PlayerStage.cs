using Pollaxe.Content.Effects;
using Pollaxe.Hangar;
using Pollaxe.Player;
using Pollaxe.Player.Items;
using Pollaxe.Player.Wingmen;
using Pollaxe.Player.Wingmen.Skills;

namespace Pollaxe.Content.Player;

/// <summary>The player's side of the play scene. Each part comes on an object of its own.</summary>
public static class PlayerStage
{
    /// <summary>As much as sixty volleys of a new first ship.</summary>
    const float BombDamage = 60;

    /// <summary>From the middle of the screen to just beyond its corners.</summary>
    const float BombRadius = 5.8f;

    /// <summary>Wingmen's items come in over the top edge.</summary>
    const float WingmanItemY = 5.2f;

    /// <summary>
    /// Between the places where wingmen's items come in: five of them span the top edge between the power's pill and
    /// the pause button, so that no item falls in against either.
    /// </summary>
    const float WingmanItemSpacing = 0.55f;

    static Color Light => Palettes.Beam.Cyan.LightColor;

    public static PlayerContainer Roster()
    {
        var roster = new PlayerContainer
        {
            Effect = new(Aura())
            {
                Color = Light,
                PlayOnActivation = false,
                SortingLayer = SortingLayers.Player,
                Order = 2,
            },
            posLeftSide = new("posLeftSide") { LocalPosition = new(-0.85f, -0.3f, 0) },
            posRightSide = new("posRightSide") { LocalPosition = new(0.85f, -0.3f, 0) },
        };
        var aura = new SceneObject("Aura", roster.Effect);
        return On("PlayerContainer", roster, aura, roster.posLeftSide, roster.posRightSide);
    }

    public static InputManager Input(PlayerContainer roster) =>
        On("InputManager", new InputManager { moveTarget = roster.SceneObject });

    /// <summary>The items' manager, with their container below it.</summary>
    public static ItemGameManager Items(PlayerContainer roster) => On("ItemGameManager", new ItemGameManager
    {
        playerContainer = roster,
        ig_upgrade = Pickups.Upgrade,
        ig_maxPow = Pickups.MaxPower,
        ig_changeWeapon = Pickups.ChangeShip,
        ig_changeMiniShip = Pickups.ChangeWingman,

        // The boss modes keep this schedule, the world boss's too; their kills are the boss's escorts.
        Item_Upgrade_Rule = [2, 3, 4, 5, 6, 8, 10, 12],
    }, new SceneObject("ItemContain", new ItemContain()));

    /// <summary>The wingmen's manager. Their skills are parked under the roster, whichever ship flies.</summary>
    public static MiniShipContainer Squad(PlayerContainer roster)
    {
        var parking = new SceneObject("Skills");
        roster.SceneObject.With(parking);
        var skills = On("SkillController", new SkillMSInPlayerController
        {
            parentPosSkill = Enum.GetValues<TypeSkillMiniShip>().ToDictionary(type => type, _ => parking),
        });
        SceneObject[] points = [.. Enumerable.Range(-2, 5).Select(x =>
            new SceneObject("Drop") { LocalPosition = new(x * WingmanItemSpacing, WingmanItemY, 0) })];
        var squad = new MiniShipContainer { posSpawnItemMS = points, skillMSController = skills };
        return On("MiniShipContainer", squad, [skills.SceneObject, .. points]);
    }

    /// <summary>Inactive until the button sets it off.</summary>
    public static SceneObject Bomb() => new("Bomb",
        new PlayerBomb { damage = BombDamage, damageProperty = new() { radius = BombRadius, maskLayer = Layers.Foes } },
        new ParticleEmitter(Nova()) { SortingLayer = SortingLayers.Effects })
    {
        Active = false,
    };

    /// <summary>It fades soon after it is stopped, so that the ship never looks safe when it is not.</summary>
    static ParticleEffect Aura()
    {
        var aura = Fx.Aura(Color.White);
        return aura with { Layers = [.. aura.Layers.Select(layer => layer with { Life = 0.45f, Rate = 5 })] };
    }

    /// <summary>A flash that fills the screen, and three waves that roll out of it.</summary>
    static ParticleEffect Nova() => new(
        Fx.Halo(Light, size: 3.4f, life: 0.7f),
        Fx.Pop(Art.Effects.Flash, Light, size: 1.5f, life: 0.5f),
        Fx.Pop(Art.Effects.Sigil, Light, size: 0.9f, life: 0.9f) with { Growth = Fx.Opening, Spin = 120 },
        Fx.Shock(Color.White, size: 2.3f, life: 0.6f),
        Fx.Shock(Light, size: 2.1f, life: 0.85f) with { Delay = 0.1f },
        Fx.Shock(Palettes.Shot.Blue.GlowColor, size: 1.8f, life: 1.1f) with { Delay = 0.22f },
        Fx.Sparks(Light, count: 60, reach: 1.1f) with { Life = (0.5f, 0.9f), Size = (0.015f, 0.03f) },
        Fx.Twinkles(Light) with
        {
            Burst = 50,
            Delay = 0.25f,
            Area = new(1, 1.7f),
            Life = (0.5f, 1.4f),
            Size = (0.03f, 0.07f),
        })
    { Size = BombRadius };

    static T On<T>(string name, T component, params SceneObject[] children) where T : Component =>
        new SceneObject(name, component).With(children).Require<T>();
}
