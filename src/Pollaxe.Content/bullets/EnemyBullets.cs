using Pollaxe.Bullets;
using Pollaxe.Bullets.Trelm;
using Pollaxe.Content.Combat;

namespace Pollaxe.Content.Bullets;

/// <summary>
/// The plain enemy bullet in any picture, such as <c>Art.Bullets.Seed[Palettes.Bullet.Red]</c>. Whoever asks for the
/// same bullet gets the same template, and so shares its pool.
/// </summary>
public static class EnemyBullets
{
    // Of the picture's narrower side, glow included: a bullet hurts only with its core.
    const float CoreShare = 0.2f;

    static readonly Dictionary<(string Kind, Sprite Look, float Speed), Template> made = [];

    /// <summary>What enemy bullets hurt.</summary>
    public static LayerMask Prey => LayerMask.Of(Layers.Player);

    /// <summary>For a pattern, which gives it its speed.</summary>
    public static Template Patterned(Sprite look) =>
        Once(nameof(Patterned), look, 0, () => Body(look, Striker(), new TrelmBullet()));

    /// <summary>For a combatant's manual shot. It is not turned to its way, so its picture should be round.</summary>
    public static Template<BaseBullet> Manual(Sprite look, float speed) => Once(nameof(Manual), look, speed, () =>
    {
        var striker = Striker();
        (striker.AutoMove, striker.Speed) = (true, speed);
        return Body(look, striker);
    }).As<BaseBullet>();

    /// <summary>For a boss's gun, which sends it off with <see cref="BaseBulletCustom.Shoot"/>.</summary>
    public static Template<BaseBulletCustom> Custom(Sprite look, float speed) =>
        Once(nameof(Custom), look, speed, () => Body(look, new BaseBulletCustom().Armed(speed))).As<BaseBulletCustom>();

    /// <summary>A picture with a round core on the layer of enemy bullets, for a bullet of one's own.</summary>
    public static SceneObject Body(Sprite look, params IEnumerable<Entity?> parts) =>
        Hazard(look.Name, [Picture(look), Core(look), .. parts]);

    /// <summary>An object on the layer of enemy bullets, which brings its own picture and collider.</summary>
    public static SceneObject Hazard(string name, params IEnumerable<Entity?> parts) =>
        new(name, parts) { Layer = Layers.EnemyBullet };

    public static SpriteRenderer Picture(Sprite look, int order = 0) =>
        new(look) { SortingLayer = SortingLayers.EnemyBullets, Order = order };

    /// <summary>What makes a pattern's bullet hurt the ship, and die out of sight.</summary>
    public static BaseBullet Striker(Template? killEffect = null) =>
        new() { bulletEffectLayers = Prey, spriteChangable = true, KillEffect = killEffect };

    /// <summary>Makes a bullet hurt the ship, and pop when it does.</summary>
    public static T Armed<T>(this T bullet, float speed) where T : BaseBulletCustom
    {
        (bullet.bulletEffectLayers, bullet.startSpeed) = (Prey, speed);
        bullet.gojEfxDestroyBulelt ??= CombatEffects.BulletPop;
        return bullet;
    }

    static CircleCollider Core(Sprite look) => new() { Radius = MathF.Min(look.Size.X, look.Size.Y) * CoreShare };

    static Template Once(string kind, Sprite look, float speed, Func<SceneObject> build) =>
        made.TryGetValue((kind, look, speed), out var known) ? known : made[(kind, look, speed)] = new(build);
}
