/*
 * Checks the items that fall during a level: when they drop, what they do when caught, and how
 * they leave. Drops come from the level's itemGameManager or straight from the pickup templates,
 * and placing one on OnShip has it caught within a step or two. Several tests reuse pooled objects
 * or the shared list of ship items, where state left behind by one item would spoil the next.
 */
using Pollaxe.Content.Player;
using Pollaxe.Play;
using Pollaxe.Player.Items;
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Tests.Player;

public sealed class ItemTests
{
    static GameplayController Level => Instance;

    static List<ItemGameInterface> Falling => Scenes.FindAll<ItemGameInterface>();

    static Vector3 OnShip => game.Roster.SceneObject.Position;

    /// <summary>
    /// The schedule [3, 5] holds gaps between drops: the first comes at kill 3, the next at 3 + 5 =
    /// 8. A mission then stops, while the endless mode repeats the last gap, giving 13 and 18.
    /// </summary>
    [Theory]
    [InlineData(GameMode.MISSION, new[] { 3, 8 })]
    [InlineData(GameMode.ENDLESS, new[] { 3, 8, 13, 18 })]
    public void UpgradesFollowTheSchedule(GameMode mode, int[] dropsAt)
    {
        Playthrough.AtLevel(Sortie.Quiet with { Mode = mode });
        Level.itemGameManager.ManualLoadData([3, 5]);
        for (var kill = 1; kill <= 20; kill++)
        {
            Level.itemGameManager.SpawnItemUpgrde(new(9, 2, 0));
            Assert.Equal(dropsAt.Count(at => at <= kill), Falling.Count);
        }
        // The kills happen at x = 9, beyond the side, and the items are pulled in to 2.7125 so
        // that they can be caught.
        Assert.All(Falling, item => Assert.Equal(2.7125f, item.SceneObject.Position.X, 3));
    }

    [Fact]
    public void EachPickupDoesItsWork()
    {
        Playthrough.Cruising();
        var (coins, capsules) = (PollaxeDataManager.Coin, PollaxeDataManager.CapsuleWarp);
        Level.percentIncreeScore = 15;
        game.Drop(Pickups.Upgrade, OnShip);
        game.Step(2);
        // 15% of 50 is 7.5, which is cut to 7. The text shows both parts and the message carries
        // their sum, 57.
        Assert.Equal((1, "+50+7 score"), (game.Ship.currentLevel, GameEvent.InGameBigScore.Instance.text));
        Assert.Equal(57, HomeMessages.ScoreMessage.Instance.score);

        foreach (var kind in new[] { Pickups.MaxPower, Pickups.Capsule, Pickups.Gold })
            game.Drop(kind, OnShip);
        game.Step(2);
        Assert.True(Level.isPowing);
        Assert.Equal((capsules + 1, coins + 1), (game.Stored("CAPSULE_WARP"), game.Stored("COIN")));
        Assert.Empty(Falling);
    }

    [Fact]
    public void ADrawnShipBlocksFurtherOffersForTwoSeconds()
    {
        Playthrough.Cruising(ship: 4);
        var items = Level.itemGameManager;
        items.DropChangeShipItem(new(2, 4, 0));
        // The second request falls within two seconds of the first, so one item is in play.
        items.DropChangeShipItem(new(2, 4, 0));
        Assert.Equal(0, Assert.Single(Falling).Index2ChangeWeapon);

        // Just past the two seconds, when a further offer may fall.
        game.Run(2.1f);
        items.DropChangeShipItem(new(-2, 4, 0), shipID2Change: 1);
        // The rented ship lies past the end of those owned, and its item still wears both of its pictures.
        var rented = game.Ship.Data;
        Assert.Equal((rented.itemChangeSpriteRing, rented.itemChangeSprite),
            (Falling[1].renderers[0].Sprite, Falling[1].renderers[1].Sprite));
        items.DropChangeShipItem(OnShip, shipID2Change: 0);
        Assert.Equal(0, game.Step(2).Ship.ID);
    }

    [Fact]
    public void AnItemThatLeavesTheViewGoesAndTakesItsShipOffTheList()
    {
        Playthrough.Cruising(ship: 4);
        Level.itemGameManager.DropChangeShipItem(new(2, 4, 0));
        var item = Assert.Single(Falling);
        game.Step();
        // The list holds the ships now on offer. It is static, so an entry that outlived its item
        // would remain after the item is gone.
        Assert.Equal([item.Index2ChangeWeapon], ItemGameManager.currentChangeShipItems);

        // Out of sight at the side, and nowhere near the floor.
        item.SceneObject.Position = new(9, 2, 0);
        game.Step();
        Assert.Empty(Falling);
        Assert.Empty(ItemGameManager.currentChangeShipItems);
    }

    [Fact]
    public void AnItemEatenWhileBlinkingComesBackWhole()
    {
        var item = Playthrough.Cruising().Drop(Pickups.Upgrade, new(2, 4, 0));
        // Nearly stops the fall, so the item is still in view when it begins to blink at the end
        // of its time.
        item.fallSpeed = 0.01f;
        game.Run(10.5f);
        item.OnPlayerHit();

        // Being the same object shows that the pool handed the eaten item back, so its old
        // blinking and its used-up time must have been reset.
        Assert.Same(item, game.Drop(Pickups.Upgrade, new(2, 4, 0)));
        game.Run(3);
        Assert.Equal((true, 1), (item.SceneObject.Active, item.renderers[0].Color.A));
        // 3 + 9.2 makes 12.2 seconds since the second drop, by which time the item has gone by
        // itself.
        game.Run(9.2f);
        Assert.Empty(Falling);
    }

    /// <summary>
    /// With 20% extra a coin is worth 1.2. One step into a round, one of three coins has been
    /// taken: 1.2 at first, then 3.6 + 1.2 = 4.8. Applying the bonus to the running total would
    /// give more.
    /// </summary>
    [Fact]
    public void TheMagnetTakesOneCoinAFrameAndTheBonusDoesNotCompound()
    {
        Playthrough.Cruising();
        Level.percentIncreeCoin = 20;
        for (var round = 0; round < 2; round++)
        {
            for (var coin = 0; coin < 3; coin++)
                SimplePool.Spawn(Pickups.Coin, OnShip + Vector3.Up);
            game.Step();
            Assert.Equal(3.6f * round + 1.2f, Level.bonusCoin, 3);
            // Time for the other two coins, so the next round starts with none left over.
            game.Run(0.3f);
            Assert.Empty(Scenes.FindAll<CoinController>());
        }
    }

    [Fact]
    public void APooledCoinComesBackStill()
    {
        Playthrough.Cruising();
        var coin = SimplePool.Spawn(Pickups.Coin, new(-2, 8, 0));
        // Lets the coin pick up speed, so that there is motion for the despawn to clear.
        game.Step(2);
        coin.Body.Spin = 90;

        SimplePool.Despawn(coin.SceneObject);

        Assert.Equal((Vector2.Zero, 0f, 0f), (coin.Body.Velocity, coin.Body.Spin, coin.Body.SpinDrag));
    }
}
