/*
 * Checks how DBController picks ships, levels and bosses from the profile and the content. The
 * constructor starts a bare game root for each test. A test then changes the profile or a static
 * such as TryShipPanel.ID_ShipInTry, and calls NewScene to get a database that has read those
 * changes. Levels and bosses are compared by identity with the template that Resources holds at
 * the expected path.
 */
using Pollaxe.Content.Hangar.Older;
using Pollaxe.Content.Tables;
using Pollaxe.Data.Tables;
using Pollaxe.Enemies.Waves;
using Pollaxe.Hangar;
using Pollaxe.Hangar.Older;
using static Pollaxe.Play.GameplayController;
using static Pollaxe.Tests.Data.BareRoot;

namespace Pollaxe.Tests.Data;

public class DBControllerTests
{
    public DBControllerTests() => StartRoot();

    /// <summary>
    /// Init is what reads the profile, so a change made afterwards shows only in another new scene.
    /// </summary>
    static DBController NewScene()
    {
        var database = DataControllers.PlayDatabase();
        database.Init();
        return database;
    }

    static int[] Flying(DBController database) => [.. database.ShipUnlocked.Select(ship => ship.ID)];

    /// <summary>The template at a path; a blank one is put there if the content has none.</summary>
    static Template At(string path)
    {
        if (!Resources.Paths.Contains(path)) Resources.Add(path, () => new Template(() => new SceneObject(path)));
        return Resources.Load<Template>(path)!;
    }

    [Fact]
    public void The_whole_fleet_flies_the_first_level_and_later_only_owned_and_lent_ships()
    {
        Assert.Equal(Enumerable.Range(0, 10), Flying(NewScene()));

        Profile.SetLevelUnlocked(1, 0);
        ShipTable.Catalogue.SetOwedShipbyIAPID("ship6");
        TryShipPanel.ID_ShipInTry = 4;
        // The lent ship comes first, before the owned ones, and the loan lasts for one scene.
        Assert.Equal([4, 0, 6], Flying(NewScene()));
        Assert.Equal([0, 6], Flying(NewScene()));

        // Lending a ship that is already owned neither repeats it nor moves it to the front.
        TryShipPanel.ID_ShipInTry = 6;
        Assert.Equal([0, 6], Flying(NewScene()));
    }

    [Fact]
    public void A_hidden_offer_is_filled_with_the_lent_ship()
    {
        Profile.SetLevelUnlocked(1, 0);
        TryShipPanel.ID_ShipInTry = 4;
        var database = NewScene();
        var offer = database.tryShipBuy = TrialPopups.Keep();
        // The offer enters the scene inactive and must still get its data, here the lent ship 4 at
        // the head of the list.
        offer.SceneObject.Active = false;
        offer.SceneObject.EnterScene();

        Assert.Same(database.ShipUnlocked[0], offer.data);
    }

    [Fact]
    public void A_win_announces_the_ship_it_earned_once()
    {
        var database = NewScene();
        Profile.SetLevelUnlocked(6, 0);
        Assert.Null(database.GetUnlockShip(5));

        // Reaching level 6 is not enough; the ship is earned once level 5 has its Normal mode
        // unlocked.
        Profile.SetModeUnlock(5, ModePlay.Normal);
        Assert.Equal("Glaive", database.GetUnlockShip(5)?.itemName);

        // This call marks the earned ships as known, so the same win has nothing more to announce.
        Profile.GetShipUnLocked();
        Assert.Null(database.GetUnlockShip(5));
    }

    [Theory]
    [InlineData(GameMode.MISSION, -3, "Zorbel/Levels_SS/Level_1", 1)]
    [InlineData(GameMode.ENDLESS, 1000, "Zorbel/Levels_SS/Level_120", 20)]
    [InlineData(GameMode.BOSS_MODE, 6, "Zorbel/Level_Boss/Boss_7", 2)]
    public void A_level_is_found_by_mode_and_clamped_index(GameMode mode, int index, string path, int zone)
    {
        GameUtils.gameMode = mode;

        // At runs before the lookup, so a blank template is in place if the content has none. File
        // numbers start at 1: index 6 is Boss_7, and -3 is clamped to Level_1.
        Assert.Same(At(path), NewScene().GetLevelByIndex(index, out var level));
        Assert.Equal(zone, level?.zoneIndex);
    }

    [Theory]
    [InlineData(0, WaveEvent.BossType.BIGBOSS, "Cindral/Prefabs/Boss_new/Boss1")]
    [InlineData(3, WaveEvent.BossType.MINIBOSS, "Cindral/Prefabs/Boss_new/MiniBoss3")]
    [InlineData(-1, WaveEvent.BossType.BIGBOSS, null)]
    [InlineData(2, (WaveEvent.BossType)7, null)]
    public void A_boss_is_found_by_its_zone_and_kind(int zone, WaveEvent.BossType kind, string? path)
    {
        var expected = path is null ? null : At(path);

        Assert.Same(expected, NewScene().GetBossByZone(zone, kind));
        // A negative zone also reports a fault, which has to be expected here; an unknown kind
        // just gives null.
        if (zone < 0) game.ExpectFaults("Boss-1");
    }

    [Fact]
    public void An_endless_run_opens_with_its_own_level_once()
    {
        var database = NewScene();

        Assert.Same(At("Zorbel/Levels_SS/Level_easy"), database.GetLevelEndless(2, out _));
        Assert.Same(At("Zorbel/Levels_SS/Level_3"), database.GetLevelEndless(2, out _));
    }
}
