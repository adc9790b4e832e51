/*
 * Follows wingmen from the item that brings them to their departure, and checks when such items
 * drop. Wingmen either come by an item or are brought in directly with Join and Call; the squad's
 * miniShipsActive then shows who is on duty. The drop tests set the level's figures, let
 * InitDropItemMS make the plan, and report enemies one by one, reading the result through Offered.
 * Some tests change catalogue records, and do so before the wingman concerned is called.
 */
using Pollaxe.Content.Tables;
using Pollaxe.Enemies;
using Pollaxe.Play;
using Pollaxe.Player.Items;
using Pollaxe.Player.Wingmen;
using Pollaxe.Player.Wingmen.Kinds;

namespace Pollaxe.Tests.Player;

/// <summary>The wingmen's coming and going, and the plan of their items.</summary>
public sealed class WingmanTests
{
    static GameplayController Level => GameplayController.Instance;

    /// <summary>
    /// Searches the scene anew at each use and gives the wingman index of each item that is still
    /// there, so an item that is eaten or gone no longer counts.
    /// </summary>
    static List<int> Offered => [.. Scenes.FindAll<ItemGameInterface>()
        .Where(item => item.itemType == ItemGameInterface.ItemType.CHANGEMINISHIP).Select(item => item.Index2ChangeMS)];

    [Fact]
    public void AnEatenItemBringsAWingmanThatFollowsUntilItsTimeIsUp()
    {
        var game = Playthrough.WithWingmen();
        // The item starts one unit above the ship and reaches it without any steering. It carries
        // index 3, which is why the wingman must have that record.
        Level.itemGameManager.DropChangeMiniShip(game.Roster.SceneObject.Position + Vector3.Up, 3);
        game.Until(() => game.Squad.miniShipsActive is [{ canShoot: true }]);
        var wingman = game.Squad.miniShipsActive[0];
        Assert.Same(game.Squad.MS_User[3], wingman.data);
        Assert.Contains(wingman, game.Squad.lstMiniShipObj);

        game.Roster.MoveQuickTo(new(1, 0, 0));
        // At half its life the bar must stand at 0.5, and the wingman must have caught up with the
        // ship's new left side.
        game.Run(wingman.data.TimeLife / 2);
        Assert.InRange(Vector3.Distance(game.Roster.posLeftSide.Position, wingman.SceneObject.Position), 0, 0.01);
        Assert.Equal(0.5, wingman.lifeTimeValue!.LocalScale.X, 0.01);

        game.Run(wingman.data.TimeLife / 2 + 0.1f);
        // When its time is up, the wingman leaves the list and frees its side at once, but its
        // object stays active until it has flown off.
        Assert.Empty(game.Squad.miniShipsActive);
        Assert.True(game.Roster.isLeftEmpty && !wingman.canShoot);
        game.Until(() => !wingman.SceneObject.Active, within: 2);
    }

    [Fact]
    public void AThirdWingmanTakesTheSideOfTheOldest()
    {
        var game = Playthrough.WithWingmen();
        // A life of one second makes the right-hand wingman leave by itself, so the right side is
        // free and the left still taken.
        WingmanTable.Catalogue.miniShipData[1].TimeLife = 1;
        var (first, brief) = (game.Join(0), game.Join(1));
        game.Until(() => !brief.canShoot);
        Assert.Equal([first], game.Squad.miniShipsActive);

        // The second fills the free right side. The third finds none free and sends off the first,
        // the oldest, whose left side it takes.
        var (second, third) = (game.Call(2), game.Call(3));
        Assert.Equal(BaseMiniShip.StateMove.MoveLeave, first.stateMove);
        Assert.Equal([second, third], game.Squad.miniShipsActive);
        Assert.Equal((SidePosPlayer.Right, SidePosPlayer.Left), (second.sidePosPlayer, third.sidePosPlayer));
        // The first is still flying off; its departure must not mark as empty the side that the
        // third now holds.
        Assert.False(game.Roster.isLeftEmpty);
    }

    [Fact]
    public void WhileTheShipIsDownAWingmanHoldsItsPlaceAndItsTimeButFires()
    {
        var game = Playthrough.WithWingmen();
        var (wingman, wall) = (game.Join(0), Dummy.At(0, 0, width: 6));
        // With the ship's guns off, hits on the wall come from the wingman.
        game.Roster.setShot(false);
        game.Run(1).Roster.OnPlayerDead();
        var before = (wingman.SceneObject.Position, wingman.timerMove);
        game.Run(1);
        // Shots that were under way when the ship went down have had a second to land, so hits
        // from here on were fired without it.
        wall.Hits.Clear();
        game.Run(1);
        Assert.Equal(before, (wingman.SceneObject.Position, wingman.timerMove));
        Assert.NotEmpty(wall.Hits);

        game.Roster.StartGame();
        game.Until(() => wingman.timerMove > before.timerMove);
    }

    [Theory]
    [InlineData(43, 2, 4, 2)]
    [InlineData(43, 10, 4, 7)]
    [InlineData(3, 2, 1, 2)]
    public void ItemsDropAtPlannedCountsOfEnemiesEachWingmanOnce(int enemies, int wanted, int step, int drops)
    {
        var squad = Playthrough.WithWingmen().Squad;
        (Level.totalEnemyInLevel, Level.numMiniShipDrop, Level.numEnemySpawned) = (enemies, wanted, 99);
        Level.isLevelBoss = false;
        // The plan is made from the figures set above, so they have to be in place first. The
        // enemy count starts at 99, yet the drops must fall at counts that begin with 1.
        squad.InitDropItemMS(0);
        List<int> droppedAt = [];
        for (var spawned = 1; spawned <= 50; spawned++)
        {
            squad.EnemySpawnCheckDropItemMS();
            // The game is not stepped, so items stay where they dropped, and a longer list means
            // that this enemy caused a drop.
            if (Offered.Count > droppedAt.Count)
                droppedAt.Add(spawned);
        }
        Assert.Equal(squad.slotsDropItemMS, droppedAt);
        Assert.All(droppedAt, count => Assert.Equal(0, count % step));
        // Each wingman is offered once. Ten wanted items therefore give only seven, one for each
        // wingman.
        Assert.Equal(Enumerable.Range(0, drops), Offered.Order());
    }

    [Fact]
    public void InABossLevelOnlyTheBossAsksForItems()
    {
        var squad = Playthrough.WithWingmen().Squad;
        (Level.isLevelBoss, Level.numMiniShipDrop) = (true, 2);
        squad.InitDropItemMS(0);
        for (var escort = 0; escort < 20; escort++)
            squad.EnemySpawnCheckDropItemMS();
        Assert.Empty(Offered);

        GameEvent.SpawnItem.Instance.type = (int)ItemDropInGame.WinShip;
        // Three requests give two items, because numMiniShipDrop limits them.
        for (var request = 0; request < 3; request++)
            GameUtils.RaiseMessage(GameEvent.SpawnItem.Instance);
        Assert.Equal([0, 1], Offered.Order());
    }

    [Fact]
    public void ANewPlayerIsOfferedTheFirstWingmanInACampaignLevel()
    {
        var game = Playthrough.AtLevel(new(Level: 1));
        game.Stepping += new Autopilot().Steer;
        game.Until(() => Offered is [0], within: 200);
    }

    [Fact]
    public void TheFirstBossSoonerOrLaterDropsAWingmansItem()
    {
        var game = Playthrough.AtLevel(new(Mode: GameplayController.GameMode.BOSS_MODE));
        // The flags are set again on each step. The ship neither fires nor can be hurt, so the
        // drop must come without its shots, and the wait cannot end in its death.
        game.Stepping += () => (game.Ship.canShoot, game.Ship.canTakeDamage) = (false, false);
        game.Until(() => Offered is [0], within: 300);
    }

    [Fact]
    public void LanceFiresAgainAfterBeingDismissedInTheMiddleOfItsGreatWave()
    {
        const int Lance = 6;
        var game = Playthrough.WithWingmen(Rank.S);
        WingmanTable.Catalogue.miniShipData[Lance].CurrentLuck = 100;
        var lance = (MiniShip7)game.Join(Lance);
        game.Until(() => lance.normalAttack.isShooting);
        // Dismissed while the wave is firing, so its usual end may not be reached.
        lance.ActiveLeave(isPop: true);
        game.Until(() => !lance.SceneObject.Active).Run(2);

        Assert.False(lance.normalAttack.isShooting);
        // The same object comes back, so a firing state left over from the first visit would
        // return with it.
        Assert.Same(lance, game.Join(Lance));
        game.Until(() => lance.normalAttack.isShooting);
    }
}
