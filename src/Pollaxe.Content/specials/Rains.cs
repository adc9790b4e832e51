/*
 * Builds the rocks and gifts that fall, the two controllers that hold their templates, and the
 * tables that set the health of each kind. Piece joins a falling piece to its bar and gives it two
 * watchers: Smarting tints the look when health falls, and Emerging fades it near the edge of the
 * view. Both write to the same colour, so each must leave the other's share alone, Smarting the
 * alpha and Emerging the tint. Rocks also have Weathering, which takes its cracks' alpha from the
 * stone.
 */
using Pollaxe.Content.Combat;
using Pollaxe.Content.Effects;
using Pollaxe.Content.Player;
using Pollaxe.Content.Vodededs;
using Pollaxe.Core.Components;
using Pollaxe.Enemies.Rains;
using static Pollaxe.Core.Utilities.ValueManager.TagManager;

namespace Pollaxe.Content.Specials;

/// <summary>The rocks and gifts that rain, and the scene's two controllers of them.</summary>
public static class Rains
{
    const float BigRadius = 0.4f, SmallRadius = 0.23f, GiftRadius = 0.28f;

    /// <summary>No two rocks look quite alike: each is drawn this share larger or smaller, and perhaps mirrored.</summary>
    const float RockSizeSpread = 0.12f;

    static readonly Template Rubble =
        CombatEffects.Pooled("Rubble", Fx.Explosion(Fx.Fire, Color.Hex(0xA8968C)));

    static readonly Template Unwrapping =
        CombatEffects.Pooled("Unwrapping", Fx.Explosion(Color.Hex(0xFFD23F), Color.Hex(0x5CF07A)));

    static readonly Template<EnemyRock> Rock = new(() =>
    {
        // The bar lies 0.4 below the centre, on the rim of a big rock.
        var (stone, bar) = (Vodeded.Overlay(Art.Rains.BigRock, order: 0), new HealthBar(y: -BigRadius));
        var cracks = Vodeded.Overlay(Art.Rains.Cracks, order: 1);
        // The cracks are a child of the stone, so they turn, scale and mirror with it. The spread
        // of 0.12 gives scales from 0.88 to 1.12.
        var rock = new EnemyRock
        {
            rotationObject = new("Stone", stone, new SceneObject("Cracks", cracks), new RandomScaleFlip
            {
                randomScale = true,
                randomScaleRange = new(1 - RockSizeSpread, 1 + RockSizeSpread),
                randomFlipX = true,
            }),
            DeadEffect = Rubble,
        };
        // No radius is set here, unlike for the gift, because the kinds of rock differ in size.
        // Weathering reads the radius afresh in each frame, so it follows whatever the collider is
        // given later.
        var body = new CircleCollider();
        return Piece("Rock", TAG_ENEMY, rock, stone, bar).With(body, new Weathering(rock, body, stone, cracks));
    });

    static readonly Template<EnemyGift> Gift = new(() =>
    {
        var box = Vodeded.Overlay(Art.Rains.GreenGift, order: 0);
        var gift = new EnemyGift
        {
            rotationObject = new("Box", box),
            renderView = box,
            coinPrefab = Pickups.Coin,
            DeadEffect = Unwrapping,
        };
        return Piece("Gift", TAG_ENEMY_BONUS, gift, box, new HealthBar(y: -0.42f))
            .With(new CircleCollider { Radius = GiftRadius });
    });

    /// <summary>
    /// The table starts from the volley of stage 0. Health is counted in volleys: if one takes away
    /// 10, a big rock has 50 and a small one 20.
    /// </summary>
    public static RockAttackController RockController() => new SceneObject("Rock rain")
        .Add(new RockAttackController { rockPrefab = Rock, rockInfors = Rocks(new Levels.Stage(0).Volley) });

    public static GiftAttackController GiftController() => new SceneObject("Gift rain").Add(new GiftAttackController
    {
        giftPrefab = Gift,
        giftInfors = Gifts(new Levels.Stage(0).Volley),
        sprite_gifts = [Art.Rains.GreenGift, Art.Rains.BlueGift, Art.Rains.VioletGift],
    });

    /// <summary>The kinds of rock, for a ship whose volley takes away that much health.</summary>
    public static RockInfor[] Rocks(float volley) =>
    [
        new(0, Art.Rains.BigRock, BigRadius, HP: 5 * volley),
        new(1, Art.Rains.SmallRock, SmallRadius, HP: 2 * volley),
    ];

    /// <summary>The kinds of gift, likewise.</summary>
    public static GiftInfor[] Gifts(float volley) =>
    [
        new(scale: 0.8f, HP: 2 * volley, coinDrop: new(2, 3.9f)),
        new(scale: 1, HP: 3 * volley, coinDrop: new(3, 4.9f)),
        new(scale: 1.3f, HP: 6 * volley, coinDrop: new(5, 7.9f)),
    ];

    static SceneObject Piece(string name, string tag, FallingPiece piece, SpriteRenderer look, HealthBar bar)
    {
        (piece.hpBar, piece.hpBarValue) = (bar.Frame, bar.Fill);
        // Health is read through a delegate, so the watcher sees the current value, not the one at
        // building time.
        var smarting = new Smarting(() => piece.currentHP, look, Sounds.HitArmour);
        return new(name, piece, new Emerging(look), smarting, look, bar.SceneObject)
        {
            Layer = Layers.Enemy,
            Tag = tag,
        };
    }

    /// <summary>Pieces come and go on the very edge of the view, so they fade there.</summary>
    sealed class Emerging(SpriteRenderer look) : Component
    {
        const float Depth = 0.35f;

        /// <summary>
        /// Alpha grows with the distance inside the upper or lower edge: 0 on the edge or beyond
        /// it, 0.5 at 0.175 inside, and 1 from 0.35 inwards.
        /// </summary>
        protected override void LateFrame() => look.Color =
            look.Color.WithAlpha(Maths.Clamp01((Camera.Current.HalfHeight - MathF.Abs(SceneObject.Position.Y)) / Depth));
    }

    /// <summary>Has a rock tumble, and its cracks glow and spread as it is worn down.</summary>
    sealed class Weathering(EnemyRock rock, CircleCollider body, SpriteRenderer stone, SpriteRenderer cracks)
        : Component
    {
        const float FastestSpin = 80;

        /// <summary>
        /// Degrees per second, where the sign gives the direction.
        /// </summary>
        float spin;

        /// <summary>
        /// Rolled at each activation, not at building, so a rock that is used again gets a new spin
        /// and a new starting angle.
        /// </summary>
        protected override void Activated() =>
            (spin, stone.SceneObject.Angle) =
                (Rand.Cosmetic.Range(-FastestSpin, FastestSpin), Rand.Cosmetic.Range(0, 360));

        protected override void LateFrame()
        {
            stone.SceneObject.Turn(spin * Time.Delta);
            // Runs from 0 at full health to 1 at none; a rock with 30 of 50 left has a wear of
            // 0.4.
            var wear = 1 - rock.currentHP / rock.MaxHP;
            // An unhurt rock shows no cracks. Otherwise they borrow the stone's alpha, so they
            // fade with it at the edge of the view.
            cracks.Color = Color.White.WithAlpha(wear > 0 ? stone.Color.A : 0);
            // Scaled against the big rock: at half wear the cracks of a big one have a scale of
            // 0.8, and those of a small one 0.23 / 0.4 of that, or 0.46.
            cracks.SceneObject.LocalScale = new(body.Radius / BigRadius * Maths.Lerp(0.5f, 1.1f, wear));
        }
    }
}
