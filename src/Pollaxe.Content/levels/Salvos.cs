using Pollaxe.Bullets.Trelm;
using Pollaxe.Content.Bullets;
using static Pollaxe.Content.Palettes.Bullet;

namespace Pollaxe.Content.Levels;

/// <summary>What gunships fire: short patterns, aimed at the ship, that leave room for other enemies.</summary>
public static class Salvos
{
    /// <summary>Four in a row: step aside.</summary>
    public static TrelmBaseShot Lance() => Guns.Aimed(count: 4).Firing(Art.Bullets.Seed[Red], speed: 3.4f);

    public static TrelmBaseShot Trident() =>
        Guns.AimedFan(ways: 3, apart: 18, lines: 2).Firing(Art.Bullets.Seed[Orange], speed: 2.8f);

    /// <summary>Passes on both sides of a ship that holds still.</summary>
    public static TrelmBaseShot Fork() =>
        Guns.AimedFan(ways: 4, apart: 16, lines: 3, every: 0.2f).Firing(Art.Bullets.Pellet[Magenta], speed: 2.6f);

    public static TrelmBaseShot Rake() =>
        Guns.AimedFan(ways: 7, apart: 14).Firing(Art.Bullets.Orb[Red], speed: 2.2f);

    // Few and slow, since each of these bullets is a threat of its own.

    public static TrelmBaseShot Sacs() => Guns.Aimed(count: 1).Firing(SpecialBullets.WebSac, speed: 1.2f);

    public static TrelmBaseShot Novas() => Guns.Aimed(count: 1).Firing(SpecialBullets.Nova, speed: 1.3f);

    public static TrelmBaseShot Stingers() =>
        Guns.AimedFan(ways: 3, apart: 24).Firing(SpecialBullets.Stinger, speed: 3);

    public static TrelmBaseShot Eggs() => Guns.AimedFan(ways: 5, apart: 14).Firing(SpecialBullets.Egg, speed: 1.6f);

    public static TrelmBaseShot Whirls() => Guns.AimedFan(ways: 2, apart: 30).Firing(SpecialBullets.Whirl, speed: 1.8f);

    public static TrelmBaseShot Pods() => Guns.AimedFan(ways: 3, apart: 24).Firing(SpecialBullets.Pod, speed: 1.4f);

    public static TrelmBaseShot Blocks() => Guns.AimedFan(ways: 3, apart: 26).Firing(SpecialBullets.Block, speed: 2);

    /// <summary>A wall of bricks straight down: shoot a gap through it, or go round.</summary>
    public static TrelmBaseShot Walls() => Guns.Straight().Firing(SpecialBullets.Wall, speed: 1.2f);
}
