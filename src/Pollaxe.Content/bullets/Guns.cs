using Pollaxe.Bullets;
using Pollaxe.Bullets.Patterns;
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Content.Bullets;

/// <summary>
/// The words for an enemy's gun: a pattern, what it fires, and a mount that fires it. Angles are 0 up and 180 down.
/// </summary>
/// <example><c>Guns.Volley(Guns.AimedFan(ways: 3, apart: 15).Firing(Art.Bullets.Seed[hue], speed: 2.5f))</c></example>
public static class Guns
{
    // Ends the bullets that never come into view, and so never leave it.
    const float LongestFlight = 14;

    public static TrelmLinearShot Straight(int count = 1, float every = 0.15f) =>
        new() { BulletNum = count, BetweenDelay = every };

    public static TrelmLinearLockOnShot Aimed(int count = 1, float every = 0.15f) =>
        new() { BulletNum = count, BetweenDelay = every, Target = { TargetIsPlayerContain = true } };

    public static TrelmNwayShot Fan(int ways, float apart, int lines = 1, float every = 0.25f) =>
        new TrelmNwayShot().Lines(ways, apart, lines, every);

    public static TrelmNwayLockOnShot AimedFan(int ways, float apart, int lines = 1, float every = 0.25f) =>
        new TrelmNwayLockOnShot().Lines(ways, apart, lines, every);

    public static TrelmCircleShot Ring(int count) => new() { BulletNum = count };

    public static TrelmSpiralMultiShot Spiral(int arms, int rings, float turn, float every = 0.12f) =>
        new() { SpiralWayNum = arms, BulletNum = arms * rings, ShiftAngle = turn, BetweenDelay = every };

    /// <summary>Shapes any pattern that fires in fans.</summary>
    public static T Lines<T>(this T shot, int ways, float apart, int lines = 1, float every = 0.25f)
        where T : TrelmFanShot
    {
        (shot.WayNum, shot.BetweenAngle, shot.BulletNum, shot.NextLineDelay) = (ways, apart, ways * lines, every);
        return shot;
    }

    /// <summary>Loads a pattern with plain bullets of that picture.</summary>
    public static T Firing<T>(this T shot, Sprite look, float speed) where T : TrelmBaseShot =>
        shot.Firing(EnemyBullets.Patterned(look), speed);

    public static T Firing<T>(this T shot, Template bullet, float speed) where T : TrelmBaseShot
    {
        (shot.BulletPrefab, shot.BulletSpeed) = (bullet, speed);
        (shot.UseAutoRelease, shot.AutoReleaseTime) = (true, LongestFlight);
        return shot;
    }

    /// <summary>Puts a pattern on a gun point away from the middle of its mount.</summary>
    public static T From<T>(this T shot, float x, float y) where T : TrelmBaseShot =>
        new SceneObject("Muzzle") { LocalPosition = new(x, y, 0) }.Add(shot);

    /// <summary>A mount whose shots all fire when its combatant shoots.</summary>
    public static TrelmShotCtrl Volley(params TrelmBaseShot[] shots) => Sequence([.. shots.Select(shot => (shot, 0f))]);

    /// <summary>A mount that, once started, fires its shots in turn without end, with a pause after each.</summary>
    public static TrelmShotCtrl Sequence(params (TrelmBaseShot Shot, float Pause)[] steps) => Mount(
        new TrelmShotCtrl { StartOnAwake = false, ShotList = [.. steps.Select(step => Entry(step.Shot, step.Pause))] },
        steps.Select(step => step.Shot).Distinct());

    /// <summary>A boss's mount that, once started, fires all its shots again and again.</summary>
    public static BossShotController Runner(float rest, TrelmBaseShot main, params TrelmBaseShot[] more) => Mount(
        new BossShotController { _baseShot = main, _baseShotMore = more, _shotConfig = { timeBetweenShot = rest } },
        [main, .. more]);

    static TrelmShotCtrl.ShotInfo Entry(TrelmBaseShot shot, float pause) => new(shot, pause);

    static T Mount<T>(T trigger, IEnumerable<TrelmBaseShot> shots) where T : Component =>
        new SceneObject("Gun", shots).Add(trigger);
}
