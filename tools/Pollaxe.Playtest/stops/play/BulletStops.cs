/*
 * Photographs bullets on an empty range: the barrages as sheets of miniatures, the special bullets
 * at three ages, and a scene of lasting harms and explosions. Patterns fires each barrage at full
 * size, copies what is in the air into a small still picture, and clears the range before the
 * next. Special and Fixtures instead leave live objects in the scene and let the clock run between
 * pictures. All three begin with Range, which gives them a fresh playthrough and the same dark
 * background.
 */
using Pollaxe.Bullets;
using Pollaxe.Bullets.Trelm;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Vodededs;
using Pollaxe.Core.Pooling;
using Pollaxe.Play.Combat;
using Pollaxe.Play.Effects;
using Pollaxe.Playtest.Tour;
using static Pollaxe.Playtest.Stops.Staging;

namespace Pollaxe.Playtest.Stops.Play;

sealed class BulletStops : IStops
{
    const int Side = 3;

    static Vector2 GunAt => new(0, 1.5f);

    public IEnumerable<Stop> Stops =>
        [new("bullets-patterns", Patterns), new("bullets-special", Special), new("bullets-arena", Fixtures)];

    /// <summary>Nine to a sheet: each is fired on the whole range, and what is then in the air drawn small.</summary>
    static void Patterns(Snap snap)
    {
        var game = Range();
        Playthrough.PlaceDummy(new(1.8f, -4.6f));
        // Each public static method of Barrages becomes a picture, so a new barrage needs no entry
        // here. It must take no arguments and return a TrelmBaseShot, or the Invoke and cast below
        // fail. The filter drops the instance methods inherited from object.
        var barrages = typeof(Barrages).GetMethods().Where(method => method.IsStatic);
        foreach (var (page, methods) in barrages.Chunk(Side * Side).Index())
        {
            var sheet = new SceneObject("Sheet");
            foreach (var (index, method) in methods.Index())
            {
                var shot = (TrelmBaseShot)method.Invoke(null, null)!;
                sheet.With(Miniature(game, method.Name, shot, Cell(index, Side, Side)));
            }
            // The sheet enters only when all its miniatures are made, so it is not in the scene
            // while the guns fire. It is destroyed after the picture, or the next page would be
            // drawn over it.
            sheet.EnterScene();
            game.Step();
            snap($"{page + 1}");
            sheet.DestroyNow();
        }
    }

    static SceneObject Miniature(Playthrough game, string name, TrelmBaseShot shot, Vector2 cell)
    {
        const float BulletScale = 1.5f;
        var gun = new SceneObject("Gun", shot) { Position = GunAt.XYZ }.EnterScene();
        shot.Shot();
        game.Run(1.45f);
        // ConvertAll copies at once, which matters because the bullets are despawned just below.
        // World positions become local ones, so the miniature keeps the layout of the whole range.
        var bullets = Playthrough.LiveBullets.ConvertAll(bullet =>
            Copy(bullet.Require<SpriteRenderer>().Sprite!, bullet.Position, bullet.Angle, bullet.LocalScale.X));
        // The gun goes first, so that it cannot fire again into the range that is then emptied for
        // the next barrage.
        gun.DestroyNow();
        BulletContainer.Instance!.DespawnAll();
        var caption = new WorldText(name) { Style = new() { Size = 60, Outline = 6 }, Order = 1 };
        return new(name, [.. bullets, new SceneObject("Caption", caption) { LocalPosition = new(0, -4.2f, 0) }])
        {
            // A third of full size, less a margin: 0.92 / 3 is about 0.31. The copied bullets are
            // enlarged by BulletScale to stay readable at that size.
            LocalPosition = cell.XYZ,
            LocalScale = new(0.92f / Side),
        };

        static SceneObject Copy(Sprite look, Vector3 at, float angle, float scale) =>
            new("Bullet", new SpriteRenderer(look))
            {
                LocalPosition = at,
                LocalAngle = angle,
                LocalScale = new(scale * BulletScale),
            };
    }

    static void Special(Snap snap)
    {
        const int Rows = 4;
        (string Name, Template Bullet)[] bullets =
        [
            ("Web sac", SpecialBullets.WebSac), ("Spore", SpecialBullets.Spore), ("Nova", SpecialBullets.Nova),
            ("Egg", SpecialBullets.Egg), ("Pod", SpecialBullets.Pod), ("Mine", SpecialBullets.Mine),
            ("Whirl", SpecialBullets.Whirl), ("Block", SpecialBullets.Block), ("Stinger", SpecialBullets.Stinger),
            ("Bolt", SpecialBullets.Bolt), ("Sweeper", SpecialBullets.Sweeper), ("Seeker", SpecialBullets.Seeker),
        ];
        var game = Range();
        foreach (var (index, (name, bullet)) in bullets.Index())
        {
            // Twelve bullets in three columns fill four rows; the fifth is left free at the bottom
            // for the wall and the tentacle.
            var at = Cell(index, Side, Rows + 1);
            // The long ones hang below their point.
            var middle = bullet.Prototype.Get<BoxCollider>()?.Offset ?? default;
            // Taking the collider's offset away brings the collider's middle, not the bullet's
            // origin, to the cell. Without a box collider the offset is zero.
            SimplePool.Spawn(bullet, (at - middle).XYZ);
            Caption(name, at + new Vector2(0, 0.9f));
        }
        SimplePool.Spawn(SpecialBullets.Wall, new(1.4f, -4.2f, 0));
        SimplePool.Spawn(SpecialBullets.Tentacle, new(-2.3f, -4.4f, 0)).Shoot(new Vector3(2, 1, 0).Normalized);
        // The waits add up: the pictures show the same bullets at 0.7, 1.9 and 2.95 seconds.
        game.Run(0.7f);
        snap("early");
        game.Run(1.2f);
        snap("grown");
        game.Run(1.05f);
        snap("burst");
    }

    /// <summary>The level's sky, with a burning and a stunned vodeded and the common explosions.</summary>
    static void Fixtures()
    {
        var game = Range();
        var background = Arena.Background();
        background.SceneObject.EnterScene();
        background.ActiveOneBackground(2);
        // Both harms are given 9 seconds, well past the 1.55 that this scene runs, so they are
        // still at work in the picture.
        Victim(-1.2f).TakeDamageLava(1, perSeconds: 1, timeEffect: 9);
        Victim(1.2f).TakeDamageMindBlow(9);
        EffectContainer.Spawn(CombatEffects.BossDeath, new(0, 0.5f, 0));
        game.Run(1.3f);
        // The smaller effects start 1.3 seconds after the boss's death, so the one picture catches
        // them at 0.25 seconds and the death at 1.55.
        EffectContainer.Spawn(CombatEffects.Ping, new(-1.4f, -3, 0));
        EffectContainer.Spawn(CombatEffects.BossBreak, new(1.4f, -3, 0));
        game.Run(0.25f);

        static BaseCharacter Victim(float x) =>
            Place(new Rig(VodededBody.Moth.RigIn(Palettes.Breed.Dusk), VodededBody.Idle), new(x, 3.5f))
                .SceneObject.Add(new BaseCharacter());
    }

    static Playthrough Range()
    {
        var game = Playthrough.AtRange();
        Camera.Current.Background = Color.Hex(0x0B1230);
        return game;
    }
}
