/*
 * Fires bullet patterns in a simulated game and checks the bullets that are live afterwards. One
 * test runs each row of Table through Mount, which puts the gun in the scene, and Record, which
 * writes its bullets down as text to be compared with the row's hand-worked string. The rest check
 * single rules of aiming, spraying, pooling, growing bolts and runners. Each test calls AtRange
 * before it mounts a gun, because guns and live bullets belong to the game then running.
 */
using Pollaxe.Bullets.Patterns;
using Pollaxe.Bullets.Trelm;
using Pollaxe.Bullets.Tricks;
using Pollaxe.Content;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Levels;

namespace Pollaxe.Tests.Bullets;

/// <summary>
/// Some rows of the table, worked through: seven bullets in a circle stand 360 / 7 = 51.4 degrees
/// apart. Six stand 60 apart, and a hole of 120 centred on 180 swallows those at 120, 180 and 240,
/// leaving 0, 60 and 300. A fan of four ways fills outwards from its middle, 175 185 165 195, and
/// six bullets leave two for a second volley. A pause of 6 frames is 0.1 seconds.
/// </summary>
public class PatternTests
{
    // Worked by hand. Bullets of one frame stand together; [n] is a pause of n frames, and angle@speed a speed not 2.
    // The target is due right of the gun, at 270.
    static Dictionary<string, (TrelmBaseShot Shot, string Fired)> Table => new()
    {
        ["circle"] = (new TrelmCircleShot { BulletNum = 7 }, "0 51.4 102.9 154.3 205.7 257.1 308.6"),
        ["hole"] = (new TrelmHoleCircleShot { BulletNum = 6, HoleCenterAngle = -180, HoleSize = 120 }, "0 60 300"),
        ["aimed hole"] = (new TrelmHoleCircleLockOnShot { BulletNum = 4 }, "0 90 180"),
        ["linear"] = (new TrelmLinearShot { BulletNum = 3 }, "180 [6] 180 [6] 180"),
        ["aimed linear"] = (new TrelmLinearLockOnShot { BulletNum = 2 }, "270 [6] 270"),
        ["homing"] = (new TrelmHomingShot { BulletNum = 2 }, "270 [6] 270"),
        ["even fan"] = (new TrelmNwayShot { BulletNum = 6, WayNum = 4 }, "175 185 165 195 [6] 175 185"),
        ["aimed fan"] = (new TrelmNwayLockOnShot { BulletNum = 5 }, "270 280 260 290 250"),
        ["no ways"] = (new TrelmNwayShot { WayNum = 0 }, ""),
        ["overtake"] = (new TrelmOverTakeNwayShot { BulletNum = 4, WayNum = 2, ShiftAngle = 3 },
            "175 185 [6] 178@2.5 188@2.5"),
        ["aimed overtake"] = (new TrelmOverTakeNwayLockOnShot { BulletNum = 2, WayNum = 1 }, "270 [6] 270@2.5"),
        ["spread"] = (new TrelmSpreadNwayShot { BulletNum = 3, WayNum = 1, BulletSpeed = 1 }, "180@1 180@0.5 180@0.5"),
        ["aimed spread"] = (new TrelmSpreadNwayLockOnShot { BulletNum = 2, WayNum = 1 }, "270 270@1.5"),
        ["snakes"] = (new TrelmSinWaveBulletNwayShot { BulletNum = 5 }, "175 185 165 195 [6] 175"),
        ["aimed snakes"] = (new TrelmSinWaveBulletNwayLockOnShot { BulletNum = 2 }, "265 275"),
        ["waving"] = (new TrelmWavingNwayShot { BulletNum = 2, WayNum = 1 }, "180 [6] 185.9"),
        ["aimed waving"] = (new TrelmWavingNwayLockOnShot { BulletNum = 3 }, "270 275 265"),
        ["spiral"] = (new TrelmSpiralShot { BulletNum = 3 }, "180 [12] 185 [12] 190"),
        ["arms"] = (new TrelmSpiralMultiShot { BulletNum = 6 }, "180 270 0 90 [12] 185 275"),
        ["rocking arms"] = (new TrelmSprirapMutilShotEvent { BulletNum = 8 }, "180 270 0 90 [12] 185 275 5 95"),
        ["spiral fans"] = (new TrelmSpiralNwayShot { BulletNum = 4, WayNum = 2, ShiftAngle = 20 },
            "180 185 [6] 200 205"),
        ["fans on arms"] = (new TrelmSpiralMultiNwayShot { BulletNum = 6, WayNum = 2, SpiralWayNum = 2 },
            "180 185 5 10 [6] 190 195"),
        ["odd picture"] = (new TrelmPaintShot { PaintDataText = "#*\r\n*.*\n\n...\r.*" }, "177 183 [12] 180"),
        ["aimed even picture"] = (new TrelmPaintLockOnShot { PaintDataText = "**" }, "265.5 268.5"),
        ["ragged spiral"] = (Tamed(new TrelmRandomSpiralShot { BulletNum = 2 }), "180 [6] 185"),
        ["ragged arms"] = (Tamed(new TrelmRandomSpiralMultiShot { BulletNum = 5 }), "180@3 270@3 0@3 90@3 [6] 185@3"),
        ["aimed spray"] = (Tamed(new TrelmRandomLockOnShot { BulletNum = 2 }), "270@3 [6] 270@3"),
        ["jet"] = (Tamed(new TrelmMyWaveXaoXot2 { BulletNum = 2 }), "180 [6] 180"),
        ["ripples"] = (new TrelmMyWaveBullet { BulletNum = 2, NumBulletPerShot = 5, DelayOnShot = 0 },
            "290 291 292 293 286 [6] 250 251 252 253 246"),
        ["unrippled"] = (new TrelmMyWaveBullet { BulletNum = 1, NumBulletPerShot = 3, NumBulletBeforeTurn = 0, DelayOnShot = 0 },
            "290 290 290"),
        ["machine gun outside a level"] = (new MachineWave { BulletNum = 2, isFollowShip = true }, "180 [6] 180"),
        ["rain"] = (new TrelmLinearRandomPosX { BulletNum = 2, randomOffsetDelayRange = new(0.1f) }, "180 [12] 180"),
        ["hanging"] = (new TrelmDelayMoveShot { BulletNum = 2 }, "180 [6] 180"),
        ["mines"] = (new TrelmLinearRandomTargetPos { BulletNum = 2, rangeRandomPosX = new(-2) }, "90 [6] 90"),
        ["bolts"] = (new TrelmMyWaveLazeBullet { BulletNum = 2, BulletDelay = 0.2f }, "270 [12] 270"),
        ["webs"] = (new SpiderWebBullet { BulletNum = 3 }, "0 120 240"),
    };

    static Template Pellet => EnemyBullets.Patterned(Art.Bullets.Pellet[Palettes.Bullet.Red]);

    [Fact]
    public void PatternsFireAsWorkedOutByHand()
    {
        // Assert.All tries each row before it fails, so one run reports all the rows that are
        // wrong.
        Assert.All(Table.Keys.ToList(), name =>
        {
            // A new game for each row keeps the last row's bullets out of the record.
            var game = Playthrough.AtRange();
            Playthrough.PlaceShip(new(2.5f, 0));
            // Table is built anew at each read, so the shot taken here has not been fired before.
            var (shot, fired) = Table[name];
            Assert.Equal($"{name}: {fired}", $"{name}: {Record(game, Mount(shot))}");
        });
    }

    [Fact]
    public void AGunThatAimsAtTheShipHoldsItsFireWhereNoShipFlies()
    {
        var game = Playthrough.AtRange();
        // The dummy stands where the ship would. A linear gun can be made to follow a dummy, as a
        // later test does, but these two must neither fire at it nor stay stuck in a firing.
        Playthrough.PlaceDummy(new(2.5f, 0));
        TrelmBaseShot[] shots = [Mount(new TrelmNwayLockOnShot { BulletNum = 5 }), Mount(new TrelmSpreadNwayLockOnShot())];
        foreach (var shot in shots)
            shot.Shot();
        game.Run(1);
        Assert.Empty(Playthrough.LiveBullets);
        Assert.DoesNotContain(shots, shot => shot.Shooting);
    }

    [Fact]
    public void EveryBulletOfEveryBarrageReturnsToItsPool()
    {
        var game = Playthrough.AtRange();
        Playthrough.PlaceDummy(new(1, -4));
        // Reflection calls each public static method of both classes without arguments, so a
        // method added there must take none and return a shot, or this test breaks.
        var shots = typeof(Barrages).GetMethods().Concat(typeof(Salvos).GetMethods()).Where(method => method.IsStatic)
            .Select(method => Mount((TrelmBaseShot)method.Invoke(null, null)!)).ToList();
        var patterns = typeof(TrelmBaseShot).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TrelmBaseShot)) && !type.IsAbstract)
            .Where(type => type.Namespace!.StartsWith("Pollaxe.Bullets"));
        // A concrete pattern class in these namespaces that no method of Barrages or Salvos
        // returns fails here, so a new pattern needs a method that makes it.
        Assert.Empty(patterns.Except(shots.Select(shot => shot.GetType())));

        shots.ForEach(shot => shot.Shot());
        // The guns must all fall silent first; the 14.1 seconds after that are for the last
        // bullets to end their flight.
        game.Until(() => !shots.Exists(shot => shot.Shooting)).Run(14.1f);

        Assert.Empty(Playthrough.LiveBullets);
    }

    [Fact]
    public void AnEvenSprayFillsEachQuarterAlike()
    {
        Playthrough.AtRange();
        // With no delay between bullets they all leave within Shot, so they can be counted without
        // a step of the game.
        Mount(new TrelmRandomShot { BulletNum = 12, RandomDelayMax = 0 }).Shot();
        // The cast comes before the division, so both are in whole numbers: an angle of 95.7
        // becomes 95 / 90 = 1, the second quarter.
        Assert.Equal([3, 3, 3, 3], Playthrough.LiveBullets.CountBy(b => (int)b.Angle / 90).Select(each => each.Value));
    }

    [Fact]
    public void AnEvenSprayOfFewerThanFourFiresThemAll()
    {
        Playthrough.AtRange();
        // Three bullets shared among four quarters make 3 / 4 = 0 each in whole numbers, so a gun
        // that fired only equal shares would fire nothing.
        Mount(new TrelmRandomShot { BulletNum = 3, RandomDelayMax = 0 }).Shot();
        Assert.Equal(3, Playthrough.LiveBullets.Count());
    }

    [Fact]
    public void AnAimingGunFollowsItsTargetThroughAFiring()
    {
        var game = Playthrough.AtRange();
        var target = Playthrough.PlaceDummy(new(2.5f, 0));
        Mount(new TrelmLinearLockOnShot { BulletNum = 2, Target = { Aiming = true } }).Shot();
        // The first bullet has already left for the right, at 270. Moved before the second is due,
        // the target must draw that one to the left, at 90.
        target.SceneObject.Position = new(-2.5f, 0, 0);
        game.Run(0.2f);
        Assert.Equal([270, 90], Playthrough.LiveBullets.Select(bullet => MathF.Round(bullet.Angle)));
    }

    [Fact]
    public void ASnakeSwingsOnTheSpotWhileTheGameStandsStill()
    {
        var game = Playthrough.AtRange();
        Mount(new TrelmSinWaveBulletNwayShot { BulletNum = 1, WayNum = 1 }).Shot();
        game.Step();
        var snake = Assert.Single(Playthrough.LiveBullets);
        var (at, angle) = (snake.Position, snake.Angle);
        Time.Scale = 0;
        game.Step(10);
        Assert.Equal(at, snake.Position);
        // The last argument is a tolerance: the angle has to change by more than one degree while
        // the position stays exactly the same.
        Assert.NotEqual(angle, snake.Angle, 1f);
    }

    [Fact]
    public void AutoReleaseEndsWithItsOwnFlight()
    {
        var game = Playthrough.AtRange();
        var gun = Mount(new TrelmLinearShot { BulletNum = 1, UseAutoRelease = true, AutoReleaseTime = 1 });
        gun.Shot();
        game.Run(0.8f);
        // The bullet goes back to the pool 0.2 seconds before its release is due, and the next
        // shot can take it out again. A release left over from the first flight would end the
        // second one 0.2 seconds in. The checks at 0.8 and 1.1 seconds show that the second flight
        // gets its own full second.
        SimplePool.Despawn(Assert.Single(Playthrough.LiveBullets));
        gun.Shot();
        game.Run(0.8f);
        Assert.Single(Playthrough.LiveBullets);
        game.Run(0.3f);
        Assert.Empty(Playthrough.LiveBullets);
    }

    [Fact]
    public void ABoltGrowsAtItsGunAndGoesWithIt()
    {
        var game = Playthrough.AtRange();
        Playthrough.PlaceDummy(new(0, -4));
        var gun = Mount(Barrages.Bolts());
        gun.Shot();
        var box = Assert.Single(Playthrough.LiveBullets).Require<BoxCollider>();
        var first = box.Size.Y;
        game.Run(0.3f);
        Assert.True(box.Size.Y > 5 * first);
        // An offset of minus half the length keeps the near end of the box at the gun while the
        // far end grows away.
        Assert.Equal(-box.Size.Y / 2, box.Offset.Y);

        // No step follows, so the bolt must go in the same call that switches its gun off.
        gun.SceneObject.Active = false;
        Assert.Empty(Playthrough.LiveBullets);
    }

    [Fact]
    public void ABoltDestroyedAtItsGunEndsTheFiring()
    {
        var game = Playthrough.AtRange();
        Playthrough.PlaceDummy(new(0, -4));
        var gun = Mount(Barrages.Bolts());
        gun.Shot();
        // The bolt is destroyed outright, not returned to the pool, and the gun that was growing
        // it must still finish its firing.
        Assert.Single(Playthrough.LiveBullets).Destroy();
        game.Run(0.7f);
        Assert.False(gun.Shooting);
        Assert.Empty(Playthrough.LiveBullets);
    }

    [Fact]
    public void ADestroyedGunLeavesTheBoltThatItLaunchedToTheGunThatTookItFromThePoolSince()
    {
        var game = Playthrough.AtRange();
        Playthrough.PlaceDummy(new(0, -4));
        var bolts = Mount(Barrages.Bolts());
        bolts.BulletNum = 1;
        bolts.Shot();
        var bolt = Assert.Single(Playthrough.LiveBullets);
        game.Until(() => !bolts.Shooting);
        SimplePool.Despawn(bolt);

        // Sharing the prefab makes this gun draw from the same pool, and Assert.Same proves that
        // it got the very bolt the first gun launched. Only then does destroying the first gun
        // test whether it still lays claim to it.
        Mount(new TrelmLinearShot { BulletNum = 1, BulletPrefab = bolts.BulletPrefab }).Shot();
        Assert.Same(bolt, Assert.Single(Playthrough.LiveBullets));
        bolts.SceneObject.Destroy();
        game.Step();
        Assert.Same(bolt, Assert.Single(Playthrough.LiveBullets));
    }

    [Fact]
    public void ARunnerGoesBackToItsFirstValuesAtItsNextStart()
    {
        var game = Playthrough.AtRange();
        var ring = Guns.Ring(4).Firing(Pellet, speed: 0.1f);
        var runner = Guns.Runner(rest: 1, ring);
        runner.SceneObject.EnterScene();

        // Under this config, 1.2 seconds bring two volleys of three, which makes 6 bullets. Their
        // low speed keeps them near the gun, so later volleys add to the count.
        runner.SetConfig(new() { overrideBulletNum = true, bulletNum = 3, timeBetweenShot = 0.5f });
        runner.StartShotRoutine();
        game.Run(1.2f);
        runner.StopShotRoutine();
        runner.SetConfig(null);
        // Clearing the config does not restore the ring by itself: its BulletNum is still 3 here
        // and goes back to 4 when the runner next starts.
        Assert.Equal((6, 3), (Playthrough.LiveBullets.Count, ring.BulletNum));

        runner.StartShotRoutine();
        game.Run(1.2f);
        // One volley of four after the runner's own rest of 1 second makes 6 + 4 = 10. Had the
        // config lasted, two more volleys of three would have made 12.
        Assert.Equal(10, Playthrough.LiveBullets.Count);
    }

    [Fact]
    public void ARunnersInitRoutineWaitsASecondAndTheStartDelayBeforeItsFirstVolley()
    {
        var game = Playthrough.AtRange();
        var runner = Guns.Runner(rest: 5, Guns.Ring(4).Firing(Pellet, speed: 0.1f));
        runner.SceneObject.EnterScene();
        runner.SetConfig(new() { StartOnAwakeDelay = 0.5f, timeBetweenShot = 5 });

        runner.StartRoutine(runner.Init());
        // The first volley is due at 1 + 0.5 = 1.5 seconds, and the checks stand 0.05 seconds to
        // either side. The 5 seconds between shots keep a second volley out of the count.
        game.Run(1.45f);
        Assert.Equal((false, 0), (runner.Shooting, Playthrough.LiveBullets.Count));
        game.Run(0.1f);
        Assert.Equal((true, 4), (runner.Shooting, Playthrough.LiveBullets.Count));
    }

    static T Mount<T>(T shot) where T : TrelmBaseShot
    {
        // Only a gun without a bullet gets the pellet; one that brings its own, such as the bolts,
        // keeps it. The gun is left at the origin, from which Record measures speed.
        shot.BulletPrefab ??= Pellet;
        return new SceneObject("Gun").EnterScene().Add(shot);
    }

    /// <summary>
    /// Pins a random gun down so that its shots can be written in the table: a range of 0 leaves no
    /// scatter in the angle, and the delay of 0.1 seconds reads as [6].
    /// </summary>
    static TrelmScatterShot Tamed(TrelmScatterShot shot)
    {
        (shot.RandomRangeSize, shot.RandomSpeedMin, shot.RandomDelayMin) = (0, 3, 0.1f);
        return shot;
    }

    /// <summary>A bullet's first step is taken at its launch, and so gives its speed.</summary>
    static string Record(Playthrough game, TrelmBaseShot shot)
    {
        List<string> words = [];
        shot.Shot();
        // Each round reads the new bullets and then plays one frame. Skipping those already seen
        // works only while live bullets are listed in order of launch and none leaves during the
        // recording.
        for (int seen = 0, pause = 0; ; pause++, game.Step())
        {
            foreach (var bullet in Playthrough.LiveBullets.Skip(seen))
            {
                // Only the first bullet of a frame can find a pause to write, as it sets the count
                // back to 0 for those beside it.
                if (pause > 0)
                    words.Add($"[{pause}]");
                // The distance covered in one frame of a sixtieth of a second, times 60: a bullet
                // 0.0333 from the origin has speed 2.
                var speed = MathF.Round(bullet.Position.Length() * 60, 1);
                // Rounding comes before the remainder, so that 359.96 becomes 360 and is written
                // as 0. A speed of 2 is left out.
                words.Add($"{MathF.Round(bullet.Angle, 1) % 360}{(speed == 2 ? "" : $"@{speed}")}");
                (seen, pause) = (seen + 1, 0);
            }
            // Asked only after the new bullets are read, so that those of the last frame are still
            // written down.
            if (!shot.Shooting)
                return string.Join(' ', words);
            // A firing that dies half-way leaves its gun for ever shooting.
            if (pause > StillFiring)
                return $"{string.Join(' ', words)} [still firing]";
        }
    }

    /// <summary>
    /// Frames without a new bullet, 10 seconds' worth, not the length of the whole firing, since
    /// each bullet starts the count again.
    /// </summary>
    const int StillFiring = 600;
}
