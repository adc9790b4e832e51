/*
 * Flies the player's ship through scripted play and checks its power levels, protection, steering,
 * ship swaps and bomb. A Playthrough factory starts a level, and the tests then act through the
 * shared game, whose calls chain because they hand the game back. Timed rules are checked a
 * fraction of a second before and after the moment they change. Step and Run advance the clock, so
 * the order and the sum of these calls are what a test measures.
 */
using Pollaxe.Data.Tables;
using Pollaxe.Play;
using Pollaxe.Player;

namespace Pollaxe.Tests.Player;

public sealed class ShipTests
{
    static GameplayController Level => GameplayController.Instance;

    static Vector2 Where => game.Roster.SceneObject.Position.XY;

    // The first ship deals 1, gains a quarter of that with each power level, and has ten of them unlocked.
    [Theory]
    [InlineData(0, false, 0, 0, 1)]
    [InlineData(4, false, 4, 4, 2)]
    [InlineData(15, false, 9, 9, 3.25f)]
    [InlineData(4, true, 4, 20, 12)]
    public void PowerSetsTheGunsAndTheDamage(int asked, bool maxPower, int granted, int entry, float volley)
    {
        var ship = Playthrough.Cruising().Ship;
        Assert.Equal(granted, ship.Upgrade(asked, maxPower));
        Assert.Equal(entry, ship.weaponIndex);

        // Damage is shared among the lanes of a volley. At level 4 the ship deals 1 + 4 * 0.25 =
        // 2; a request for 15 is cut to index 9 and gives 3.25. At maximum power the lane count
        // comes from entry 9, although the weapon index is 20.
        var lanes = ship.WeaponDatabase.arsenalArray[maxPower ? 9 : entry].Lanes;
        Assert.Equal(volley / lanes, game.Roster.DamagePerLane, 4);
    }

    [Theory]
    [InlineData(2, 3, 1, 3)]
    [InlineData(0, 0, 0, -1)]
    public void ARentedShipFliesOnlyOnATicket(int tickets, int flown, int left, int choice)
    {
        var setup = new Setup { Stored = { ["idShipRentSelect"] = 3, ["numShipRent3"] = tickets } };
        Playthrough.AtLevel(Sortie.Quiet, setup);
        Assert.Equal(
            (flown, left, choice), (game.Ship.ID, game.Stored("numShipRent3"), PollaxeDataManager.IdShipRent));
    }

    [Fact]
    public void TheShieldItemTakesOneDeath()
    {
        Playthrough.Cruising(items: ItemType.Shield).Ship.TakeDamage(10);
        Assert.True(game.Run(2.9f).Roster.isPlayerLive() && Level.isPowing);
        // Both must be false here: after about 3 seconds the power has ended, but the protection
        // still holds. It is gone by 5.1 seconds.
        Assert.False(game.Run(0.2f).Roster.CanTakeDamage || Level.isPowing);
        Assert.True(game.Run(2).Roster.CanTakeDamage);
        Assert.False(Level.gameScene.shieldIcon.Active);

        // The item is used up, so a touch now kills.
        Dummy.At(Where.X, Where.Y);
        Assert.False(game.Step(2).Roster.isPlayerLive());
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(7, 7)]
    public void OverlappingProtectionsLastUntilTheLaterEnds(float shield, float safeFor)
    {
        Playthrough.AtLevel(Sortie.Quiet).Roster.ActiveShield(shield, isPow: false, isActiveShieldItem: false);
        // A level starts with 5 seconds of protection. A shield of 1 second must not shorten that,
        // and one of 7 must extend it, so the checks fall 0.2 second on either side of the later
        // end.
        Assert.False(game.Run(safeFor - 0.2f).Roster.CanTakeDamage);
        Assert.True(game.Roster.Effect.IsEmitting);
        Assert.True(game.Run(0.4f).Roster.CanTakeDamage);
    }

    [Fact]
    public void AnEnemyOnTheShipKillsItAsProtectionEnds()
    {
        Playthrough.AtLevel(Sortie.Quiet);
        // The enemy overlaps the ship from the start, so the contact has to count when protection
        // ends at 5 seconds, without a new collision beginning.
        Dummy.At(0, -3);
        Assert.True(game.Run(4.8f).Roster.isPlayerLive());
        Assert.False(game.Run(0.4f).Roster.isPlayerLive());
    }

    [Fact]
    public void ABurstOfPowerDoesNotReachIntoTheNextLevel()
    {
        Playthrough.Cruising().Roster.ActivePow(3);
        game.Fly(Sortie.Quiet);
        Level.PlayerActiveMaxPowerBuff();
        // Four seconds outlast the 3-second burst of the previous level, whose end would switch
        // this power off if it carried over.
        game.Run(4);
        Assert.True(Level.isPowing);
    }

    [Fact]
    public void OffersComeRoundTheFirstGroupAndMoveOnWithAShipOfTheSecond()
    {
        Playthrough.AtHome();
        foreach (var id in new[] { 1, 2, 8 })
            GameController.instance.userProfile.dataShip.itemDatas[id].UnLockShip();
        var roster = game.Fly(Sortie.Quiet).Roster;
        // Three draws give three different offers, in whatever order, so none repeats before the
        // round is complete.
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 3).Select(_ => roster.GetRandomNextShipIndex([])).Order());

        Level.PlayerChangeWeapon(1);
        Assert.Equal((1, GruopShip.A, 95), (game.Ship.ID, roster.currentGruopShip, roster.percentCurrentGruopShip));
        // The argument is an index and not a ship's ID: index 3 brings ship 8, and the next offer
        // then stays in the second group.
        Level.PlayerChangeWeapon(3);
        Assert.Equal((8, GruopShip.B, 3), (game.Ship.ID, roster.currentGruopShip, roster.GetRandomNextShipIndex([])));
        Assert.Single(Scenes.FindAll<MainCharacterController>());
    }

    [Fact]
    public void FollowFliesToJustAboveTheFingerAndStaysOnScreen()
    {
        Playthrough.Cruising().Touch(new(360, 640)).Step(2);
        Assert.InRange(Where.Y, -2.99f, -1.9f);
        game.Run(0.5f);
        Assert.Equal(0.6f, Where.Y, 3);
        // The finger goes far off the left edge, and the ship must stop at the limit of the
        // screen.
        game.Slide(new(-900, 640)).Run(0.5f);
        Assert.Equal(-2.756f, Where.X, 2);
    }

    [Fact]
    public void PointMovesWithTheFingerAndForgetsItOverAPause()
    {
        Playthrough.Cruising(setup: new() { Stored = { ["INPUT_TYPE_KEY"] = 1 } });
        // The finger moves 128 pixels and the ship one unit, from -3 to -2; only the movement
        // counts, not where the finger is.
        game.Touch(new(360, 640)).Slide(new(360, 768), 0.2f).Step();
        Assert.Equal(-2, Where.Y, 2);

        Time.Scale = 0;
        // The new touch lands elsewhere while time stands still. The ship must not jump by that
        // distance when time resumes.
        game.Lift().Touch(new(360, 300)).Step();
        Time.Scale = 1;
        game.Step(5);
        Assert.Equal(-2, Where.Y, 2);
    }

    [Fact]
    public void TheBombHitsEachColliderOnceThroughProtectionButNothingThatItHasKilled()
    {
        Playthrough.Cruising().Roster.setShot(false);
        var (twofold, guarded, far) = (Dummy.At(2, 4), Dummy.At(-2, 0), Dummy.At(0, 8));
        var killed = Dummy.At(-2, 3);
        killed.isFragile = true;
        // With a second collider, the sturdy dummy is hit twice, while the fragile one dies of the
        // first hit and must not get another.
        foreach (var dummy in new[] { twofold, killed })
            dummy.SceneObject.Add(new CircleCollider());
        guarded.canTakeDamage = false;

        game.Tap(Level.bomb_UI_Button!.SceneObject).Run(3.1f);
        Assert.Equal((2, 1, 0), (twofold.Hits.Count, guarded.Hits.Count, far.Hits.Count));
        Assert.Single(killed.Hits);
        Assert.False(Level.bombObject.Active);
    }
}
