/*
 * Checks the continuous weapons: steady and fanned beams, the laser wave and the rainbow's arcs.
 * Most tests take a muzzle from Muzzle, which starts a level with the ship's own guns silenced,
 * then start a weapon on it and let time run. Dummies record the damage that lands, and the beams
 * left in the scene show whether stopping cleaned up. One test uses a real ship instead, to follow
 * its beams and its hum through being switched off, upgraded and unloaded.
 */
using Pollaxe.Content.Player;
using Pollaxe.Play;
using Pollaxe.Player.Weapons.Lasers;
using Pollaxe.Player.Weapons.Rainbow;
using Pollaxe.Player.Weapons.Strategies;

namespace Pollaxe.Tests.Player;

public sealed class BeamTests
{
    const int Ranseur = 5;

    static List<BaseLazerBehaviour> Beams => Scenes.FindAll<BaseLazerBehaviour>();

    static AudioSource ShotSource => GameController.instance.musicController.shotSource;

    static Template<BaseLazerBehaviour> Steady => PlayerBeams.Steady(Content.Palettes.Shot.Cyan, tick: 0.49f);

    [Fact]
    public void ASteadyBeamGrowsToTheTopOfTheScreen()
    {
        new TwinLazerRay { lazerPrefab = Steady, lazerProps = [new(Vector3.Zero, 0.2f)] }.InitWeapon(Muzzle());
        var beam = Beams.Single();
        beam.offsetRange = 1;
        // The step sits inside the query, so each of the five readings follows one more frame. The
        // end rises by 1.5 a frame, 1 to 5.5, and the next step is cut from 7 to 6.
        var ends = Enumerable.Range(0, 5).Select(_ => game.Step() is null ? 0 : MathF.Round(beam.line.Points[1].Y, 2));
        Assert.Equal([1, 2.5f, 4, 5.5f, 6], ends);
    }

    /// <summary>
    /// At rate 1 a tick comes each 0.49 seconds, so 2.1 seconds hold four, the last at 1.96. Rate
    /// 0.5 halves the interval to 0.245 and gives eight. A beam that doesn't pierce stops at the
    /// nearer dummy.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 4, 0)]
    [InlineData(false, 0.5f, 8, 0)]
    [InlineData(true, 1, 4, 4)]
    public void ABeamTicksOnTheFirstTargetOrPiercesAll(bool pierces, float firerate, int near, int far)
    {
        var muzzle = Muzzle();
        // Muzzle has to come first, as it starts the level, and the rate has to be in place before
        // the weapon is set up.
        Context.firerate = firerate;
        var (first, second) = (Dummy.At(0, 1), Dummy.At(0, 3));
        new TwinLazerRay { lazerPrefab = Steady, lazerProps = [new(Vector3.Zero, 0.2f, pierces)] }.InitWeapon(muzzle);
        game.Run(2.1f);
        Assert.Equal((near, far), (first.Hits.Count, second.Hits.Count));
    }

    [Fact]
    public void AFanLeansOutwardsAndEachCloneKeepsItsOwnBeams()
    {
        var fan = new FlickLazer
        {
            lazerPrefab = PlayerBeams.Flashing(Content.Palettes.Shot.Cyan),
            angle = 15,
            offset = 0.5f,
            lazerProps = [new(1), new(1), new(1)],
        };
        var clone = fan.Clone;
        clone.InitWeapon(Muzzle());
        // Neither the source nor a fresh clone may take away the beams that the first clone
        // started.
        fan.StopShoot();
        fan.Clone.StopShoot();
        // Angles are read from 0 to 360, so 345 is a lean of 15 degrees to the right, for the beam
        // at the right.
        Assert.Equal(
            [(0.5f, 345), (0, 0), (-0.5f, 15)],
            Beams.Select(beam => (beam.SceneObject.Position.X, (int)MathF.Round(beam.SceneObject.Angle))));
        clone.StopShoot();
        Assert.Empty(Beams);
    }

    [Fact]
    public void NeitherBeamNorHumOutlivesTheShipOrTheLevel()
    {
        var ship = Playthrough.Cruising(Ranseur).Ship;
        ship.SceneObject.Active = false;
        ship.StopCurrentWeapon();
        // An upgrade while the ship is switched off must not start the hum again.
        ship.Upgrade(0);
        Assert.False(ShotSource.IsPlaying);

        ship.Upgrade(0);
        ship.SceneObject.Active = true;
        GameplayController.Instance.PlayerUpgrade();
        // One beam per lane: leftovers from the earlier upgrades would raise the count.
        Assert.Equal(game.Roster.numLaneBulletCurrent, Beams.Count);
        Assert.True(ShotSource.IsPlaying);

        // No weapon is stopped before the scene changes, so the hum has to end with the level
        // itself.
        Scenes.Load("MainHome");
        game.Run(2);
        Assert.False(ShotSource.IsPlaying);
    }

    /// <summary>
    /// In the last row the dummy spans x from 0.15 to 0.65. It misses the middle line, so the state
    /// stays at Appear, yet it overlaps the wave's half width of 0.3 and is still burnt.
    /// </summary>
    [Theory]
    [InlineData(true, true, LaserDPS.StateLaser.Shoot)]
    [InlineData(false, true, LaserDPS.StateLaser.Shoot)]
    [InlineData(false, false, LaserDPS.StateLaser.Appear)]
    public void ALaserWaveBurnsFromShotToStop(bool pierces, bool isAhead, LaserDPS.StateLaser state)
    {
        var wave = PlayerBeams.Wave(width: 0.6f, piercing: pierces);
        wave.SceneObject.EnterScene(Muzzle());
        var target = Dummy.At(isAhead ? 0 : 0.4f, 2);
        wave.InitCustom(null, damage: 7, timeDamagePerSeconds: 0.5f, isLobby: false);
        game.Run(1);
        wave.Shot();
        game.Run(1.2f);
        Assert.Equal(state, wave.LaserObjet.stateLaser);
        wave.StopShoot();
        game.Run(1);
        // 1.2 seconds of fire at one tick per 0.5 give two hits. The seconds before Shot and after
        // StopShoot must add none.
        Assert.Equal([7, 7], target.Hits);
    }

    [Fact]
    public void EachPartOfAnArcHitsOnceWithTheWeaponsOwnDamageAndReturnsWithTheNext()
    {
        var (muzzle, wall) = (Muzzle(), Dummy.At(0, 2, width: 6));
        var gun = new RainbowCannon
        {
            rainbowPrefab = PlayerShots.Arcs[0],
            damage = 3,
            lifeTime = 5,
            movement = new LinearMovement(),
        };
        foreach (var arcs in new[] { 1, 2 })
        {
            gun.Shoot(muzzle);
            game.Run(1);
            // Hits add up over both rounds, so the second arc must land each part once more,
            // including parts that come back from the pool.
            Assert.Equal(Enumerable.Repeat(3f, arcs * PlayerShots.ArcParts), wall.Hits);
            Assert.Empty(Scenes.FindAll<RainbowBehaviour>());
        }
    }

    /// <summary>A point in the middle of an empty level, whose own ship holds its fire.</summary>
    static SceneObject Muzzle()
    {
        // Shots from the level's own ship would otherwise add to the hits that the dummies count.
        Playthrough.Cruising().Roster.setShot(false);
        game.Run(1);
        return new SceneObject("Muzzle").EnterScene();
    }
}
