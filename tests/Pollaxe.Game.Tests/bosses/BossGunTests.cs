/*
 * Fires the bosses' guns, beams, blasts and barricades in a running game and checks timing, aim,
 * damage and clean stopping. Most tests build a weapon from Armoury, bring it into the scene with
 * Placed, shoot, advance the game and read the outcome. Tracer bullets don't fly: each adds its
 * place and bearing to the shared fired list. Beams and blasts are judged by a dummy's health or
 * by their colliders instead. Tests that need a level open their own Cruising playthrough.
 * Bearings run clockwise from up, so 90 is right and 180 is down.
 */
using Pollaxe.Bosses;
using Pollaxe.Bullets;
using Pollaxe.Bullets.Guns;
using Pollaxe.Bullets.Projectiles;
using Pollaxe.Content.Bosses;
using Pollaxe.Content.Combat;

namespace Pollaxe.Tests.Bosses;

public class BossGunTests
{
    readonly Playthrough game = Playthrough.AtRange();
    readonly List<(Vector2 From, float Bearing)> fired = [];

    /// <summary>
    /// Every template made here hands its bullets the same list, so fired holds the shots of all
    /// guns in a test, in firing order.
    /// </summary>
    Template<BaseBulletCustom> Tracer => new(() => new("Tracer", new Recorded(fired)));

    /// <summary>
    /// The step within a wave is the width over that wave's bullets: 60 / 5 = 12 gives 180 ± 24,
    /// then ± 12, then 180. Zero waves count as one. Five bullets in two waves split into 2 and 3,
    /// with steps of 30 and 20, and a bullet alone in its wave flies down the middle.
    /// </summary>
    [Theory]
    [InlineData(5, 1, new[] { 204f, 156, 192, 168, 180 })]
    [InlineData(4, 0, new[] { 157.5f, 202.5f, 172.5f, 187.5f })]
    [InlineData(2, 3, new[] { 180f, 180 })]
    [InlineData(5, 2, new[] { 165f, 195, 200, 160, 180 })]
    public void AVolleyIsSharedOverItsWavesAndSpreadFromTheOutsideIn(int bullets, int waves, float[] bearings)
    {
        var gun = Placed(Armoury.Spread(Tracer, bullets, width: 60, rest: 0));
        gun.waveNumber = waves;
        gun.ShootOnce();
        game.Run(2);
        Assert.Equal(bearings, fired.Select(shot => MathF.Round(shot.Bearing, 1)));
        Assert.False(gun.isShooting);
    }

    [Fact]
    public void ItsBulletsFlyOnWhenTheContainerIsClearedUntilAFallenBossSweepsThemAway()
    {
        var gun = Placed(Armoury.Spread(BossBullets.Scrap, ways: 5, width: 60, rest: 5));
        gun.ShootOnce();
        game.Step();
        // Clearing the container must spare these five bullets; only the death effect spawned
        // below may remove them.
        BulletContainer.Instance!.DespawnAll();
        game.Run(0.5f);
        Assert.Equal(5, Flying().Count);

        SimplePool.Spawn(CombatEffects.BossDeath, gun.SceneObject.Position);
        game.Run(1.2f);
        Assert.Empty(Flying());

        // A bullet that is no longer active in the scene counts as gone, even if its object still
        // exists.
        static List<SceneObject> Flying() =>
            [.. Scenes.FindAll<BaseBulletCustom>().Select(bullet => bullet.SceneObject).Where(bullet => bullet.ActiveInScene)];
    }

    [Fact]
    public void RestartingAGunBeforeItHasNoticedTheStopDoesNotDoubleItsFire()
    {
        VolleyGun[] guns =
        [
            Armoury.Spread(Tracer, 1, 0, rest: 1),
            Armoury.LateSpread(Tracer, 1, 0, rest: 1, after: 0.3f),
            Armoury.Launcher(Tracer, 1, 0, rest: (1, 1)),
        ];
        // Select is lazy, so each gun enters the scene only when its turn comes, after the one
        // before has been stopped.
        foreach (var gun in guns.Select(Placed))
        {
            gun.Shoot();
            gun.StopShoot();
            // The first Shoot may already have fired, so the list is emptied before the restart is
            // measured.
            fired.Clear();
            gun.Shoot();
            // A further Shoot on a gun already firing must not add a second round of fire.
            gun.Shoot();
            game.Run(2);
            gun.StopShoot();
            game.Run(2);
            // With one second's rest, two seconds give two shots. The extra two seconds after the
            // stop would reveal a loop that is still running.
            Assert.Equal(2, fired.Count);
        }
    }

    [Fact]
    public void AGunWithoutAnyPauseHoldsItsFireWhileTheGameStandsStill()
    {
        // With no rest, only the game's clock can hold the gun back, which is what setting the
        // time scale to zero tests.
        var gun = Placed(Armoury.Spread(Tracer, ways: 3, width: 0, rest: 0));
        gun.Shoot();
        game.Step(3);
        Time.Scale = 0;
        var before = fired.Count;
        game.Step(10);
        Assert.Equal(before, fired.Count);

        Time.Scale = 1;
        game.Step(2);
        Assert.True(fired.Count > before);
    }

    [Fact]
    public void PumpkinsStopOnTheirStopAlsoAfterASecondAttackWithoutOne()
    {
        var (level, rolled) = (Playthrough.Cruising(), 0);
        // The count goes up whenever the template builds a pumpkin, so it stands still once the
        // gun really has stopped.
        var gun = Armoury.Roller(new Template(() =>
        {
            rolled++;
            return new SceneObject("Pumpkin");
        }), 2);
        gun.SceneObject.EnterScene();
        gun.Shoot();
        // Two calls to Shoot are answered by a single StopShoot, which has to end both.
        gun.Shoot();
        level.Run(1);
        gun.StopShoot();
        var stopped = rolled;
        level.Run(1);
        Assert.Equal(stopped, rolled);
    }

    /// <summary>
    /// Both cases fire 5 × 3 = 15 bullets. Without a gap each wave leaves together and is reported
    /// once, making 3; with 0.1 seconds between bullets each one is reported, making 15.
    /// </summary>
    [Theory]
    [InlineData(0f, 3)]
    [InlineData(0.1f, 15)]
    public void AGunReportsEachWaveOrEachBulletThatLeavesAlone(float apart, int reports)
    {
        var gun = Placed(Armoury.Spread(Tracer, ways: 5, width: 60, rest: 0, waves: 3).Streaming(apart));
        var told = 0;
        gun.OnGunShoot = () => told++;
        gun.ShootOnce();
        game.Run(3);
        Assert.Equal((15, reports), (fired.Count, told));
    }

    [Fact]
    public void AGunStoppedInTheMiddleOfAWaveFiresNoMoreOfIt()
    {
        var gun = Placed(Armoury.Spread(Tracer, ways: 5, width: 60, rest: 0).Streaming(0.1f));
        gun.Shoot();
        // Bullets leave at about 0, 0.1 and 0.2 seconds, so three are out by 0.25 and the fourth
        // must never come.
        game.Run(0.25f);
        gun.StopShoot();
        var before = fired.Count;
        game.Run(1);
        Assert.Equal((3, 3), (before, fired.Count));
    }

    [Theory]
    [InlineData(0f, new[] { 180f, 90, 90 })]
    [InlineData(0.5f, new[] { 180f, 180, 180 })]
    public void ASpreadAimsForEachBulletAndALateOneOnlyAsEachWaveBegins(float after, float[] bearings)
    {
        // The cast gives both arms the common type VolleyGun, from which Placed infers its type
        // argument.
        var gun = Placed(after > 0
            ? Armoury.LateSpread(Tracer, ways: 3, width: 0, rest: 5, after).Streaming(0.2f).Aimed()
            : (VolleyGun)Armoury.Spread(Tracer, ways: 3, width: 0, rest: 5).Streaming(0.2f).Aimed());
        gun.tartget = new SceneObject("Mark") { Position = new(0, -3, 0) }.EnterScene();
        var start = Time.Now;
        gun.Shoot();
        game.Until(() => fired.Count == 1);
        Assert.Equal(after, Time.Now - start, 0.02f);
        // The mark moves from below to the right after the first bullet. A plain spread turns the
        // other two to 90, while the late one keeps the 180 it took when the wave began. The rest
        // of 5 seconds keeps a second wave out of the count.
        gun.tartget.Position = new(3, 0, 0);
        game.Run(1);
        Assert.Equal(bearings, fired.Select(shot => MathF.Round(shot.Bearing)));
    }

    [Fact]
    public void SparksAtTheEdgeOfTheirAreaFlyInwards()
    {
        var gun = Placed(Armoury.Sparks(Tracer, every: 1, bottom: -2.7f, top: 2.7f));
        // From the top right corner, inwards means down to left, or 180 to 270, although the
        // direction passed in is up. Fifty shots are enough to show that the bearings also vary by
        // more than 60 degrees.
        for (var i = 0; i < 50; i++)
            gun.ManualShoot(new(2.7f, 2.7f), Vector2.Up);
        Assert.All(fired, shot => Assert.InRange(shot.Bearing, 180, 270));
        Assert.True(fired.Max(shot => shot.Bearing) - fired.Min(shot => shot.Bearing) > 60);
    }

    [Fact]
    public void RainKeepsTheGunsOwnHeightWhenOnlyItsLaneIsDrawn()
    {
        var gun = Placed(Armoury.Rain(Tracer, every: 0.1f).Seated(0, 3));
        gun.area.randomType = RandomPosOnArea.RandomType.RandomDevideX;
        gun.Shoot();
        game.Run(1);
        // The height must be exactly the seat's 3, while the distinct X values show that the lane
        // is drawn anew for each shot.
        Assert.All(fired, shot => Assert.Equal(3, shot.From.Y));
        Assert.Distinct(fired.Select(shot => shot.From.X));
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("Shield", false)]
    public void ABeamIsHarmlessWhileItWarnsAndThenEndsAtWhatItMeets(string tag, bool hurts)
    {
        var (beam, dummy) = (Placed(Armoury.Beam()), Playthrough.PlaceDummy(new(0, -3)));
        dummy.SceneObject.Tag = tag;
        beam.Shoot();
        game.Run(0.95f);
        // At 0.95 seconds the beam is still warning: it is drawn at full length and the dummy has
        // lost nothing.
        Assert.Equal((1000, beam.MaxBeamLength), (dummy.currentHP, beam.beamLength));
        game.Run(0.2f);
        // Once live, the beam ends just short of the dummy's centre 3 below. A shield cuts it at
        // the same length as a player but takes no damage.
        Assert.Equal(2.9f, beam.beamLength, 0.01f);
        Assert.Equal(hurts, dummy.currentHP < 1000);
    }

    [Fact]
    public void ABeamThatGoesThroughIsDrawnOnButHurtsOnlyTheFirstInItsWay()
    {
        var beam = Placed(Armoury.Beam());
        beam.beamThrough = true;
        var (near, far) = (Playthrough.PlaceDummy(new(0, -2)), Playthrough.PlaceDummy(new(0, -4)));
        beam.Shoot();
        game.Run(1.2f);
        Assert.Equal(beam.MaxBeamLength, beam.beamLength);
        // The line keeps its full length past both dummies, yet the far one must still have all
        // its 1000 health.
        Assert.Equal((true, 1000f), (near.currentHP < 1000, far.currentHP));
    }

    [Fact]
    public void AOneShotBeamHurtsOnceForEachShotAndStaysDrawnInBetween()
    {
        // These settings are made before Placed, so they are already in force when the beam enters
        // the scene and takes its first step.
        var beam = Armoury.Beam();
        (beam.OneShot, beam.alertTime) = (true, 0);
        Placed(beam);
        var dummy = Playthrough.PlaceDummy(new(0, -3));
        game.Step();
        foreach (var shot in new[] { 1, 2 })
        {
            beam.Shoot();
            game.Run(1);
            // Each shot costs 10, giving 990 and then 980, though the beam stays drawn for the
            // whole second. Two points mean the line is still there.
            Assert.Equal((1000 - 10 * shot, 2), (dummy.currentHP, beam.lineRenderer.PointCount));
        }
    }

    [Fact]
    public void LightningStopsWhenItsMarkerGoes()
    {
        var (bolt, dummy) = (Placed(Armoury.Lightning()), Playthrough.PlaceDummy(new(1, -2)));
        bolt.Shoot(new(2, -4, 0), parent: null);
        game.Until(() => dummy.currentHP < 1000);
        // The dummy lies halfway to the marker and has been hurt by now, so the bolt was certainly
        // live when its marker is destroyed.
        bolt.target.Destroy();
        game.Step(2);
        Assert.Equal((false, 0), (bolt.isShooting, bolt.lineRenderer.PointCount));
    }

    [Fact]
    public void ALaserAndABallBounceOffTheWalls()
    {
        Barricades.Walls.Instantiate().Active = true;
        // The dummy stands off the laser's straight diagonal, so damage to it shows that the beam
        // has turned at a wall.
        var (laser, dummy) = (Placed(Armoury.BouncingLaser()), Playthrough.PlaceDummy(new(1.5f, -4)));
        var ball = SimplePool.Spawn(BossBullets.Ball, new(0, 2, 0));
        ball.Shoot(Vector3.Right);
        laser.SceneObject.Angle = 225;
        laser.Shoot();
        game.Run(0.95f);
        Assert.Equal(1000, dummy.currentHP);
        game.Run(0.2f);
        Assert.True(dummy.currentHP < 1000);
        // The ball was shot to the right, so a negative X velocity means that it has bounced.
        Assert.True(ball.m_rigidbody.Velocity.X < 0);
        game.Run(4);
        Assert.False(ball.SceneObject.Active);
    }

    [Fact]
    public void ALanceOpensAtFullLengthAndCannotFireAgainUntilItHasClosed()
    {
        var lance = Placed(Armoury.Lance().customShoot);
        var box = lance.SceneObject.Require<BoxCollider>();
        lance.Shoot();
        game.Step(2);
        Assert.Equal((true, 15), (box.Enabled, box.Size.Y));
        lance.StopShoot();
        // This call comes while the lance is still closing and must be ignored; the same call 0.6
        // seconds later opens it at once.
        lance.Shoot();
        Assert.False(box.Enabled);
        game.Run(0.6f);
        lance.Shoot();
        Assert.True(box.Enabled);
    }

    [Fact]
    public void ABlastHurtsOnlyInTheMiddleOfItsClipAndNotOnceStopped()
    {
        var blast = Placed(Armoury.Blast());
        blast.Shoot();
        // The waits add up: harmless at 1.2 seconds, live at 1.4 and harmless again at 2.4.
        foreach (var (wait, live) in new[] { (1.2f, false), (0.2f, true), (1f, false) })
        {
            game.Run(wait);
            Assert.Equal(live, blast.attackCollider2D.Enabled);
        }
        blast.Shoot();
        blast.StopShoot();
        // 1.5 seconds reaches past the 1.4 at which an unstopped blast would be live.
        game.Run(1.5f);
        Assert.False(blast.attackCollider2D.Enabled || blast.gojAlert.Active);
    }

    [Fact]
    public void ABlastStoppedAndFiredAgainAtOnceRunsOnTheNewOnesTime()
    {
        var blast = Placed(Armoury.Blast());
        blast.Shoot();
        game.Run(0.5f);
        blast.StopShoot();
        blast.Shoot();
        game.Run(0.6f);
        Assert.True(blast.gojAlert.Active && !blast.attackCollider2D.Enabled);
        // This is 1.9 seconds after the second shot but 2.4 after the first, when the first would
        // already be over. A live collider therefore proves that the new shot's time counts.
        game.Run(1.3f);
        Assert.True(blast.attackCollider2D.Enabled);
    }

    [Fact]
    public void ABlastWithoutAWarningOrAWindUpHurtsAsItIsFired()
    {
        var blast = Placed(Armoury.Blast());
        (blast.alertTime, blast.delayAttack) = (0, 0);
        blast.Shoot();
        // No step is taken before this check, so with both delays at zero the collider must be
        // switched on inside Shoot itself.
        Assert.True(blast.attackCollider2D.Enabled && !blast.gojAlert.Active);
    }

    [Fact]
    public void ABulletOutOfThePoolStillHurtsAndWearsItsOtherLook()
    {
        var dummy = Playthrough.PlaceDummy(Vector2.Zero);
        // The second round is meant to draw on the pool. Each round costs the dummy 20 in all,
        // leaving 980 and then 960, and the spook changes from white to black.
        foreach (var life in new[] { 1, 2 })
        {
            SimplePool.Spawn(BossBullets.Gyre);
            var spook = SimplePool.Spawn(BossBullets.Spook).SceneObject.Require<BatGhostBullet>();
            Assert.Equal((life == 1, life == 2), (spook.white.Active, spook.black.Active));
            game.Step(2);
            Assert.Equal(1000 - 20 * life, dummy.currentHP);
        }
    }

    [Fact]
    public void PumpkinsRollFromEitherSideInTurnFourASecond()
    {
        var level = Playthrough.Cruising();
        var rolled = new List<SceneObject>();
        var gun = Armoury.Roller(new Template(() =>
        {
            var pumpkin = new SceneObject("Pumpkin");
            rolled.Add(pumpkin);
            return pumpkin;
        }), 2);
        // The gun starts as a child of a boss away from the origin, so the checks below show that
        // shooting detaches it and puts it at zero.
        new SceneObject("Boss", gun.SceneObject) { Position = new(1, 3, 0) }.EnterScene();
        level.Step();
        foreach (var _ in new[] { "left", "right", "left" })
        {
            var first = rolled.Count;
            gun.Shoot();
            level.Step();
            Assert.Equal((null, first + 1), (gun.SceneObject.Parent, rolled.Count));
            Assert.True(gun.SceneObject.Position.IsNear(Vector3.Zero));
            // Four a second means one about every 0.25 seconds, so the fourth is out before 0.95
            // and a fifth is not.
            level.Run(0.95f);
            gun.StopShoot();
            Assert.Equal(first + 4, rolled.Count);
        }
        level.Run(3.5f);
        Assert.Equal(12, rolled.Count);
        // Whole-number division sorts the twelve into volleys of four: indexes 4 to 7 give 1 and
        // end at -10, the others at 10.
        foreach (var (pumpkin, index) in rolled.Select((pumpkin, index) => (pumpkin, index)))
            Assert.True(pumpkin.Position.IsNear(new(index / 4 == 1 ? -10 : 10, -8, 0)), $"{index}: {pumpkin.Position}");
    }

    [Fact]
    public void AWardCannotBeHitWhileItGrowsBack()
    {
        var ward = Barricades.Ward(0, 0, durability: 10);
        var area = ward.SceneObject.EnterScene().Require<Collider>();
        ward.Spawn();
        game.Step();
        ward.TakeDamage(10);
        Assert.False(ward.SceneObject.Active);
        ward.Spawn();
        // Durability is back in full at once, but the collider stays off until the ward has grown,
        // so nothing can hit it before then.
        Assert.Equal((false, 10), (area.Enabled, ward.currentDurability));
        game.Until(() => area.Enabled);
    }

    [Fact]
    public void AChippedRockIsThrownOnlyFromItsSlotAndGoesOutOfView()
    {
        var level = Playthrough.Cruising();
        // With the ship's collider off, the rock can fall past it and out of view instead of
        // striking it.
        level.Ship.SceneObject.Require<Collider>().Enabled = false;
        var rock = Barricades.Missile(1, 0, durability: 1000);
        var boss = new SceneObject("Boss", rock) { LocalPosition = new(1, 3, 0) }.EnterScene();
        level.Step();
        rock.Spawn(new(3, 5, 0));
        // A hit on the way in must not throw the rock; it still has to settle in its slot, at the
        // boss's (1, 3) plus (1, 0).
        rock.TakeDamage(400);
        level.Until(() => rock.SceneObject.Parent == boss);
        Assert.True(rock.SceneObject.Position.IsNear(new(2, 3, 0)));
        // Now that the rock is seated, even a single point of damage sends it off.
        rock.TakeDamage(1);
        level.Until(() => !rock.SceneObject.Active);
        Assert.True(rock.SceneObject.Position.Y < -5);
    }

    /// <summary>
    /// The step lets the gun go through its first frame before the test shoots. Anything it must
    /// know on entering has to be set before this call.
    /// </summary>
    T Placed<T>(T gun) where T : BossCustomShoot
    {
        gun.SceneObject.EnterScene();
        game.Step();
        return gun;
    }

    sealed class Recorded(List<(Vector2, float)> shots) : BaseBulletCustom
    {
        /// <summary>
        /// The base method isn't called, so the bullet stays where it was spawned and the entry
        /// holds the point it was fired from.
        /// </summary>
        public override void Shoot(Vector3 direct) => shots.Add((SceneObject.Position.XY, VolleyGun.BearingOf(direct)));
    }
}
