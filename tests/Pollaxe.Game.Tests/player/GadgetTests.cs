/*
 * Checks the gadgets a ship can carry: shield, flame, mine, magnet and trail. The constructor
 * starts a level with the ship's fire held and an anchor at the origin to hang a gadget on.
 * InitWeapon puts the gadget in play, StopShoot takes it back, and InPlay lists what is currently
 * in the scene.
 */
using Pollaxe.Content.Player;
using Pollaxe.Player.Weapons.Gadgets;

namespace Pollaxe.Tests.Player;

public sealed class GadgetTests
{
    readonly SceneObject anchor;

    public GadgetTests()
    {
        Playthrough.Cruising().Roster.setShot(false);
        game.Run(1);
        anchor = new SceneObject("Anchor").EnterScene();
    }

    static List<BaseGadgetBehaviour> InPlay => Scenes.FindAll<BaseGadgetBehaviour>();

    /// <summary>
    /// A life of -1 has no end, 0 lasts the upgraded 4 seconds, and 5 has the upgrade added to make
    /// 9. The rows test 0.1 seconds either side of those limits.
    /// </summary>
    [Theory]
    [InlineData(-1, 12, true)]
    [InlineData(0, 3.9f, true)]
    [InlineData(0, 4.1f, false)]
    [InlineData(5, 8.9f, true)]
    [InlineData(5, 9.1f, false)]
    public void AShieldLastsItsUpgradedLifeAndItsShipIsSafeUntilTheStop(float lifeTime, float seconds, bool lasts)
    {
        var ram = Gadgets.Ram();
        (ram.lifeTime, ram.UpgradedValue) = (lifeTime, 4);
        ram.InitWeapon(game.Ship.SceneObject);
        game.Run(seconds);
        // The ship stays unhurt even after the shield has run out; StopShoot is what ends the
        // protection.
        Assert.Equal((lasts, false), (InPlay.Count == 1, game.Ship.canTakeDamage));
        ram.StopShoot();
        Assert.Equal((0, true), (InPlay.Count, game.Ship.canTakeDamage));
    }

    [Fact]
    public void EnemiesShareTheTicksWhileABossTakesTheWholeFlameInEveryFrame()
    {
        var flame = Gadgets.Flame();
        flame.damage = 50;
        flame.InitWeapon(anchor);
        Dummy[] flock = [Dummy.At(0, 1), Dummy.At(0, 1.5f), Dummy.At(0, 2)];
        var boss = Dummy.At(0, 1, tag: "EnemyBoss");
        game.Step(60);
        // Over 60 frames three enemies together take at most one flame's damage of 50, while the
        // boss takes 50 in each frame, 3000 in all.
        Assert.InRange(flock.Sum(enemy => enemy.Hits.Sum()), 40, 50);
        Assert.Equal(60 * 50, boss.Hits.Sum());
    }

    [Fact]
    public void AMineStaysPutAndItsWeaponDoesNotTakeBackWhatAnotherHasLaidSince()
    {
        var (first, second) = (Gadgets.Mine(), Gadgets.Mine());
        first.InitWeapon(anchor);
        // The anchor moves off after laying, and the mine must still go off at the origin. One
        // trigger there also hurts the bystander one unit away.
        anchor.Position = new(2, 3, 0);
        game.Run(1);
        var (trigger, bystander) = (Dummy.At(0, 0), Dummy.At(0, 1));
        game.Step(3);
        Assert.Equal((1, 1, 0), (trigger.Hits.Count, bystander.Hits.Count, InPlay.Count));

        second.InitWeapon(anchor);
        // The first mine is already spent, so stopping its weapon must leave the second one lying.
        first.StopShoot();
        Assert.Single(InPlay);
    }

    [Fact]
    public void AMagnetDrawsAPickupToItself()
    {
        Gadgets.Magnet().InitWeapon(anchor);
        var item = game.Drop(Pickups.Upgrade, new(1, 2, 0));
        game.Run(1.5f);
        Assert.True(item.SceneObject.Position.IsNear(anchor.Position));
    }

    [Fact]
    public void ATrailKeepsItsLastNodesAndEndsAtItsAnchor()
    {
        Gadgets.Trail().InitWeapon(anchor);
        var trail = (ElectroTrailBehaviour)InPlay[0];
        (trail.segmentLength, trail.maxNode) = (1, 3);
        foreach (var y in new[] { 1, 2, 2.5f, 3, 4, 4.5f })
        {
            anchor.Position = new(0, y, 0);
            game.Step();
        }
        // A node is set after each full unit, so 2.5 adds none. Of the nodes the last three, 2, 3
        // and 4, remain, and the line ends at the anchor's 4.5.
        Assert.Equal([2, 3, 4, 4.5f], trail.line.Points.ToArray().Select(point => point.Y));
    }
}
