using Pollaxe.Bullets;
using Pollaxe.Bullets.Projectiles;
using Pollaxe.Content.Bullets;
using static Pollaxe.Content.Bullets.EnemyBullets;

namespace Pollaxe.Content.Bosses;

/// <summary>What only bosses fire. <see cref="EnemyBullets.Custom"/> makes a plain bullet for their guns.</summary>
public static class BossBullets
{
    /// <summary>A slow star in a tumbling ring.</summary>
    public static readonly Template<BaseBulletCustom> Gyre = new(() =>
    {
        var (ring, core) = (Part(Art.Armoury.Gyre), new CircleCollider { Radius = 0.15f });
        return Hazard(nameof(Gyre), Picture(Art.Bullets.Sun[Palettes.Bullet.Magenta]), ring, core,
            new BossCircleBullet { meshRenderer = ring, circleCol = core, DebugLoop = true }.Armed(speed: 1.8f),
            new AutoPoolDespawn { despawnTime = 7 });
    });

    /// <summary>A whirling blade.</summary>
    public static readonly Template<BaseBulletCustom> Saw = new(() =>
    {
        var blade = Part(Art.Armoury.Saw).SceneObject;
        return Hazard(nameof(Saw), blade, Part(Art.Bullets.Pellet[Palettes.Bullet.Red], order: 1),
            new CircleCollider { Radius = 0.15f },
            new Boss6Bullet { bulletTrans = blade, rotationSpeed = 0.5f }.Armed(speed: 2.6f));
    });

    /// <summary>Bounces between <see cref="Barricades.Walls"/> for five seconds.</summary>
    public static readonly Template<BaseBulletCustom> Ball = new(() =>
    {
        var (look, core) = (Picture(Art.Armoury.Ball), new CircleCollider { Radius = 0.14f });
        var body = new Body { Kinematic = true };
        return Hazard(nameof(Ball), look, core, body, new Rebound(body, core),
            new SoccerBullet { sprRenderer = look }.Armed(speed: 3.2f));
    });

    /// <summary>A piece of hot wreckage, tumbling.</summary>
    public static readonly Template<BaseBulletCustom> Scrap = new(() =>
        Body(Art.Armoury.Scrap, new Body(), new RandomRotateBullet().Armed(speed: 2.6f)));

    /// <summary>A ghost or a bat, turn about.</summary>
    public static readonly Template<BaseBulletCustom> Spook = new(() =>
    {
        var looks = new BatGhostBullet
        {
            white = Part(Art.Armoury.Ghost).SceneObject,
            black = Part(Art.Armoury.Bat).SceneObject,
        };
        return Hazard(nameof(Spook), looks, looks.white, looks.black, new CircleCollider { Radius = 0.1f },
            new BaseBulletCustom().Armed(speed: 2.4f));
    });

    /// <summary>For <see cref="Armoury.Roller"/>, which moves it.</summary>
    public static readonly Template Pumpkin = new(() => Body(Art.Armoury.Pumpkin,
        new BaseBulletCustom { killWhenOut = false }.Armed(speed: 0),
        new Rolling(Art.Armoury.Pumpkin.Size.X / 2),
        new AutoPoolDespawn { despawnTime = 3 }));

    static SpriteRenderer Part(Sprite look, int order = 0) => new SceneObject(look.Name).Add(Picture(look, order));

    /// <summary>Turns as a wheel of this radius would, whichever way it is moved across the view.</summary>
    sealed class Rolling(float radius) : Component
    {
        float? lastX;

        protected override void Activated() => lastX = null;

        protected override void Frame()
        {
            var x = SceneObject.Position.X;
            SceneObject.Angle -= (x - (lastX ?? x)) / radius * Maths.RadToDeg;
            lastX = x;
        }
    }

    /// <summary>Mirrors a body's way off any wall that it is about to touch.</summary>
    sealed class Rebound(Body body, CircleCollider ball) : Component
    {
        protected override void Frame()
        {
            var reach = ball.Radius + body.Velocity.Length() * Time.Delta;
            if (Casts.Ray(SceneObject.Position.XY, body.Velocity.Normalized, reach, LayerMask.Of(Layers.Wall))
                is { Distance: > 0 } wall)
                body.Velocity = Vector2.Reflect(body.Velocity, wall.Normal);
        }
    }
}
