using Pollaxe.Bullets;
using Pollaxe.Content.Scenery;
using Pollaxe.Core.Oddmint;
using Pollaxe.Play.Cameras;
using Pollaxe.Play.Effects;
using Pollaxe.Play.Scenery;

namespace Pollaxe.Content.Combat;

/// <summary>The fixtures of a scene in which there is fighting. Each comes on an object of its own.</summary>
public static class Arena
{
    // Far enough out for what is launched from below the view, and too thick for any shot to step over.
    const float WallThickness = 4;
    static readonly Vector2 HalfField = new(4.5f, 7.5f);

    /// <summary>The contact table, and the skies by their resource paths.</summary>
    public static void Register()
    {
        ContactTable.Apply();
        foreach (var sky in Palettes.Sky.All)
            Resources.Add($"{BackgroundContainer.PicturePath}{sky.Index}", () => Art.Backgrounds.Sky[sky]);
    }

    public static Camera Camera() => Engine.Camera.Standard().With(new CameraAspect()).Require<Camera>();

    /// <summary>
    /// Follows the ship from close by, looking ahead of it, and films into a picture. The lead leaves room below the
    /// ship for its flames and its shield's ring.
    /// </summary>
    public static TrackingCamera ChaseCamera(CameraPicture picture, SceneObject ship)
    {
        const float HalfHeight = 1.3f, Lead = 0.5f, Glide = 6;
        var aspect = (float)picture.Width / picture.Height;
        var depth = Engine.Camera.StandardPosition.Z;

        // It keeps to the field, so that the picture never shows what lies beyond the screen's edges.
        var field = new Vector2(Engine.Camera.StandardHalfHeight * Screen.Aspect, Engine.Camera.StandardHalfHeight);
        var reach = field - new Vector2(HalfHeight * aspect, HalfHeight);
        var tracking = new TrackingCamera
        {
            target = ship,
            offset = new(0, Lead, depth),
            speed = Glide,
            bounded = true,
            bounds = new(new(0, 0, depth), new(reach.X, reach.Y, 0)),
        };
        var camera = new Engine.Camera { IsMain = false, HalfHeight = HalfHeight, Aspect = aspect, Target = picture };
        return new SceneObject("Chase camera", camera, tracking) { LocalPosition = ship.Position + tracking.offset }
            .Require<TrackingCamera>();
    }

    public static BulletContainer Bullets() =>
        new SceneObject("BulletContainer").Add(new BulletContainer { bulletEnemys = LayerMask.Of(Layers.EnemyBullet) });

    public static EffectContainer Effects() => new SceneObject("EffectContainer").Add(new EffectContainer
    {
        EnemyDestroyEffectPrefab = CombatEffects.EnemyDeath,
        Boss_Die_effect = CombatEffects.BossDeath,
        Boss_Break_effect = CombatEffects.BossBreak,
        Ping_effect = CombatEffects.Ping,
    });

    /// <summary>The level's sky, with the layers of the zone being flown, which change along with it.</summary>
    public static BackgroundContainer Background()
    {
        var picture = new SpriteRenderer { SortingLayer = SortingLayers.Background };
        var container = new BackgroundContainer { sBG = picture };
        new SceneObject("Background",
            container,
            new SkyLayers { picture = picture },
            new SceneObject("Sky", picture, new BackgroundMove()),
            Backdrop.Dust(),
            new SceneObject("LandDecor", new DecorManager()));
        return container;
    }

    /// <summary>Lays the zone's layers over each picture that the sky comes to show.</summary>
    sealed class SkyLayers : Component
    {
        public required SpriteRenderer picture;
        Sprite? shown;
        SceneObject? layers;

        protected override void Frame()
        {
            if (picture.Sprite == shown)
                return;
            shown = picture.Sprite;
            layers?.Destroy();
            layers = null;
            if (Palettes.Sky.All.FirstOrDefault(painted => Art.Backgrounds.Sky[painted] == shown) is not { } palette)
                return;
            var sky = ZoneSkies.Over(palette, GameUtils.currentZone);
            layers = Backdrop.Layers(sky).With(Backdrop.FarMoons(sky.Air), Backdrop.Flock(sky.Air))
                .EnterScene(SceneObject);
        }
    }

    /// <summary>Four walls, well outside the view, for the shots that nothing else would end.</summary>
    public static SceneObject DeadZone() =>
        new("DeadZone", new[] { Vector2.Up, Vector2.Down, Vector2.Left, Vector2.Right }.Select(Wall));

    static SceneObject Wall(Vector2 side)
    {
        var across = Vector2.Abs(side);
        var size = across * WallThickness + (Vector2.One - across) * 2 * (HalfField + new Vector2(WallThickness));
        return new("Wall", new BoxCollider { Size = size })
        {
            Layer = Layers.DeadZone,
            LocalPosition = (side * (HalfField + new Vector2(WallThickness / 2))).XYZ,
        };
    }
}
