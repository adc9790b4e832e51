/*
 * Sets up bullet patterns as shot components, each with its shape, timing, bullet and speed filled
 * in. A method first gives the shot its own settings, then its lines if it has any, and ends with
 * Firing, which loads the bullet and speed and hands back the same type of shot. Nothing is stored
 * between calls. Many patterns come in two kinds, one at a set angle and one that locks on to a
 * target.
 */
using Pollaxe.Bullets.Patterns;
using Pollaxe.Bullets.Tricks;
using static Pollaxe.Content.Art.Bullets;
using static Pollaxe.Content.Palettes.Bullet;

namespace Pollaxe.Content.Bullets;

/// <summary>Every pattern, loaded and tuned: ready for a mount of <see cref="Guns"/>.</summary>
public static class Barrages
{
    /// <summary>
    /// Seven rows of 13 columns, where a star is a bullet and a dot a gap. The line with the hash
    /// is part of the text that the shot reads, not a comment of the code. Rows must stay equally
    /// long, or the picture skews.
    /// </summary>
    const string EyePicture = """
        # The lowest row flies first.
        ....*****....
        ..**.....**..
        .*....*....*.
        *....***....*
        .*....*....*.
        ..**.....**..
        ....*****....
        """;

    /// <summary>
    /// Nine columns wide. If rows fly in the eye's order, the shaft leaves first and the tip last.
    /// </summary>
    const string ArrowPicture = """
        ....*....
        ...*.*...
        ..*...*..
        .*.....*.
        ****.****
        ...*.*...
        ...***...
        """;

    // Rings and spirals.

    public static TrelmCircleShot Halo() => Guns.Ring(24).Firing(Orb[Magenta], speed: 1.8f);

    /// <summary>
    /// With 48 bullets to the circle they stand 7.5 degrees apart, so a hole of 40 degrees leaves
    /// out about five of them.
    /// </summary>
    public static TrelmHoleCircleShot Gate() =>
        new TrelmHoleCircleShot { BulletNum = 48, HoleSize = 40 }.Firing(Pellet[Red], speed: 1.7f);

    /// <summary>
    /// The hole is narrower than Gate's: 30 degrees, or about four bullets.
    /// </summary>
    public static TrelmHoleCircleLockOnShot AimedGate() =>
        new TrelmHoleCircleLockOnShot { BulletNum = 48, HoleSize = 30 }.Firing(Seed[Red], speed: 1.7f);

    /// <summary>
    /// Sixty bullets 0.03 seconds apart take about 1.8 seconds, and at 17 degrees each they wind
    /// nearly three times round.
    /// </summary>
    public static TrelmSpiralShot Coil() =>
        new TrelmSpiralShot { BulletNum = 60, ShiftAngle = 17, BetweenDelay = 0.03f }.Firing(Pellet[Orange], speed: 2);

    public static TrelmSpiralMultiShot Pinwheel() =>
        Guns.Spiral(arms: 5, rings: 16, turn: 8).Firing(Seed[Magenta], speed: 2);

    /// <summary>
    /// The one pattern here with a negative ShiftAngle, so it turns against the others.
    /// </summary>
    public static TrelmSprirapMutilShotEvent RockingWheel() =>
        new TrelmSprirapMutilShotEvent { BulletNum = 60, SpiralWayNum = 6, ShiftAngle = -9, BetweenDelay = 0.15f }
            .Firing(Burr[Orange], speed: 2);

    /// <summary>
    /// A line is 14 degrees wide, twice 7, and the next is turned by 27, which leaves 13 degrees
    /// open between them. The 26 lines sweep nearly two turns in under two seconds.
    /// </summary>
    public static TrelmSpiralNwayShot Lighthouse() =>
        new TrelmSpiralNwayShot { ShiftAngle = 27 }.Lines(3, apart: 7, lines: 26, every: 0.07f)
            .Firing(Thorn[Red], speed: 2.2f);

    /// <summary>
    /// Lines turn by just 3 degrees every 0.26 seconds, so the gaps creep round slowly for about
    /// seven seconds and can be followed.
    /// </summary>
    public static TrelmSpiralMultiNwayShot Windmill() => new TrelmSpiralMultiNwayShot { ShiftAngle = 3 }
        .Lines(3, apart: 6, lines: 28, every: 0.26f).Firing(Pellet[Magenta], speed: 1.9f);

    // Strings.

    public static TrelmLinearShot Drip() => Guns.Straight(count: 6, every: 0.22f).Firing(Tear[Red], speed: 2.8f);

    public static TrelmLinearLockOnShot Sniper() => Guns.Aimed(count: 6, every: 0.2f).Firing(Thorn[Orange], speed: 3);

    public static MachineWave Chatter() =>
        new MachineWave { BulletNum = 14, isFollowShip = true }.Firing(Pellet[Orange], speed: 3.2f);

    /// <summary>
    /// The last of the four leaves 1.2 seconds after the first, so they arrive one by one and not
    /// as a pack.
    /// </summary>
    public static TrelmHomingShot Hounds() =>
        new TrelmHomingShot { BulletNum = 4, BetweenDelay = 0.4f, HomingAngleSpeed = 25 }
            .Firing(Fang[Red], speed: 2.4f);

    public static TrelmMyWaveBullet Pincer() =>
        new TrelmMyWaveBullet { BulletNum = 4, NumBulletPerShot = 10, DelayOnShot = 0.04f }.Firing(Pellet[Red], 2.8f);

    /// <summary>
    /// A bolt starts at a tenth of its Y scale and is full size after 0.45 seconds, by when, at a
    /// speed of 4, it has flown 1.8 units. The three scale settings go with changeBulletSize.
    /// </summary>
    public static TrelmMyWaveLazeBullet Bolts() => new TrelmMyWaveLazeBullet
    {
        BulletNum = 3,
        changeBulletSize = true,
        bullet_startScale = new(1, 0.1f),
        bullet_endScale = Vector2.One,
        bullet_timeScale = 0.45f,
    }.Firing(SpecialBullets.Bolt, speed: 4);

    // Fans.

    public static TrelmNwayShot Rake() => Guns.Fan(5, apart: 16, lines: 4, every: 0.35f).Firing(Seed[Orange], 2.4f);

    public static TrelmNwayLockOnShot Trident() =>
        Guns.AimedFan(3, apart: 14, lines: 4, every: 0.3f).Firing(Fang[Magenta], speed: 2.8f);

    /// <summary>
    /// Six bullets 18 degrees apart make a fan of 90 degrees.
    /// </summary>
    public static TrelmOverTakeNwayShot Surge() => new TrelmOverTakeNwayShot { ShiftAngle = 4 }
        .Lines(6, apart: 18, lines: 4, every: 0.15f).Firing(Orb[Red], speed: 1.2f);

    public static TrelmOverTakeNwayLockOnShot AimedSurge() =>
        new TrelmOverTakeNwayLockOnShot().Lines(3, apart: 22, lines: 5, every: 0.1f).Firing(Scythe[Red], speed: 1.2f);

    /// <summary>
    /// No delay is given between the four lines; DiffSpeed is what draws them apart, by making
    /// their speeds differ.
    /// </summary>
    public static TrelmSpreadNwayShot Buckshot() =>
        new TrelmSpreadNwayShot { DiffSpeed = 0.35f }.Lines(6, apart: 15, lines: 4).Firing(Pellet[Orange], speed: 2.6f);

    public static TrelmSpreadNwayLockOnShot AimedBuckshot() =>
        new TrelmSpreadNwayLockOnShot().Lines(3, apart: 12, lines: 4).Firing(Burr[Magenta], speed: 2.9f);

    public static TrelmSinWaveBulletNwayShot Eels() => new TrelmSinWaveBulletNwayShot { WaveRangeSize = 70 }
        .Lines(3, apart: 32, lines: 14, every: 0.1f).Firing(Seed[Magenta], speed: 2.4f);

    /// <summary>
    /// An even number of strings has none in the middle: centred on the target, these two would
    /// pass 15 degrees to either side of it, and their waving closes in on the gap.
    /// </summary>
    public static TrelmSinWaveBulletNwayLockOnShot AimedEels() =>
        new TrelmSinWaveBulletNwayLockOnShot { WaveRangeSize = 90 }
            .Lines(2, apart: 30, lines: 14, every: 0.1f).Firing(Pellet[Red], speed: 2.6f);

    public static TrelmWavingNwayShot Curtain() =>
        new TrelmWavingNwayShot().Lines(4, apart: 28, lines: 20, every: 0.09f).Firing(Pellet[Magenta], speed: 2.4f);

    /// <summary>
    /// Here too the two strings leave the middle open, and 44 degrees apart they leave more of it
    /// than AimedEels does.
    /// </summary>
    public static TrelmWavingNwayLockOnShot AimedCurtain() => new TrelmWavingNwayLockOnShot { WaveSpeed = 8 }
        .Lines(2, apart: 44, lines: 20, every: 0.08f).Firing(Tear[Orange], speed: 2.6f);

    // Pictures.

    public static TrelmPaintShot EvilEye() =>
        new TrelmPaintShot { PaintDataText = EyePicture, BetweenAngle = 4.5f }.Firing(Pellet[Magenta], speed: 2.2f);

    /// <summary>
    /// Nine columns 4 degrees apart span 32 degrees; the eye's 13 at 4.5 span 54. A wider picture
    /// needs a smaller angle to keep its size.
    /// </summary>
    public static TrelmPaintLockOnShot Arrow() =>
        new TrelmPaintLockOnShot { PaintDataText = ArrowPicture, BetweenAngle = 4 }.Firing(Pellet[Orange], speed: 2.4f);

    // Sprays.

    public static TrelmRandomShot Shrapnel() =>
        new TrelmRandomShot { BulletNum = 48, RandomDelayMax = 0.04f }.Firing(Burr[Red], speed: 2);

    /// <summary>
    /// The lowest speed is set under the 2 given to Firing, so that the bullets string out as well
    /// as fan out.
    /// </summary>
    public static TrelmRandomLockOnShot Sneeze() =>
        new TrelmRandomLockOnShot { BulletNum = 20, RandomRangeSize = 50, RandomSpeedMin = 1.6f }
            .Firing(Pellet[Orange], speed: 2);

    public static TrelmRandomSpiralShot Sprinkler() =>
        new TrelmRandomSpiralShot { BulletNum = 50, ShiftAngle = 15, RandomDelayMax = 0.05f }.Firing(Tear[Magenta], 2);

    public static TrelmRandomSpiralMultiShot Maelstrom() =>
        new TrelmRandomSpiralMultiShot { BulletNum = 72, ShiftAngle = 9, RandomDelayMax = 0.16f }.Firing(Seed[Red], 2);

    public static TrelmMyWaveXaoXot2 Breath() =>
        new TrelmMyWaveXaoXot2 { BulletNum = 30, RandomRangeSize = 45 }.Firing(Orb[Orange], speed: 2.8f);

    /// <summary>
    /// Drops start anywhere in a strip 4.8 wide. The offset runs both ways from zero, so it makes
    /// the rhythm uneven without slowing it on average.
    /// </summary>
    public static TrelmLinearRandomPosX Rain() => new TrelmLinearRandomPosX
    {
        BulletNum = 20,
        randomXPos = new(-2.4f, 2.4f),
        randomOffsetDelayRange = new(-0.05f, 0.05f),
    }.Firing(Tear[Red], speed: 2.8f);

    // Traps.

    /// <summary>For an owner on the move, which leaves them behind it in a row.</summary>
    public static TrelmDelayMoveShot Clutch() =>
        new TrelmDelayMoveShot { BulletNum = 6, BetweenDelay = 0.2f, fixedDelayMoveTime = 0.7f }.Firing(Ring[Red], 3);

    /// <summary>
    /// Each mine's target is drawn from a box 4.6 wide and 3.5 high that ends at a height of 0, so
    /// none is sent to the upper half.
    /// </summary>
    public static TrelmLinearRandomTargetPos Minefield() => new TrelmLinearRandomTargetPos
    {
        BulletNum = 6,
        rangeRandomPosX = new(-2.3f, 2.3f),
        rangeRandomPosY = new(-3.5f, 0),
    }.Firing(SpecialBullets.Mine, speed: 4);

    /// <summary>
    /// Only the bullet and speed are set here; the rest stays as SpiderWebBullet has it by default.
    /// </summary>
    public static SpiderWebBullet Webs() => new SpiderWebBullet().Firing(SpecialBullets.Web, speed: 1.8f);
}
