/*
 * Checks each wingman's gun and special shot for damage, targets and side effects. Range prepares
 * a quiet level with a silent ship and leaves the wingmen at most one skill, so that hits on the
 * dummies can be put down to one gun. A test places dummies, passes those that should be aimed at
 * through Registered, joins the wingman and reads the recorded hits. The luck given to Range
 * decides whether a special shot also has its side effect.
 */
using Pollaxe.Content;
using Pollaxe.Content.Player.Wingmen;
using Pollaxe.Content.Tables;
using Pollaxe.Hangar;
using Pollaxe.Play;
using Pollaxe.Player.Items;
using Pollaxe.Player.Wingmen.Emitters;
using Pollaxe.Player.Wingmen.Kinds;
using Pollaxe.Player.Wingmen.Skills.Attacks;
using Pollaxe.Player.Wingmen.Weapons;
using static Pollaxe.Hangar.TypeSkillMiniShip;

namespace Pollaxe.Tests.Player;

public sealed class WingmanWeaponTests
{
    /// <summary>
    /// Wingman IDs, which are also indices into the catalogue's miniShipData.
    /// </summary>
    const int Ember = 0, Mesmer = 2, Arc = 3, Midas = 4, Paladin = 5, Lance = 6;

    static GameplayController Level => GameplayController.Instance;

    [Theory]
    [InlineData(Ember, 9, 0.5f)]
    [InlineData(1, 6, 0.3f)]
    [InlineData(Mesmer, 3, 0.9f)]
    [InlineData(Arc, 6, 1f)]
    [InlineData(Midas, 9, 0.7f)]
    [InlineData(Paladin, 3, 1.6f)] // A blade's very first flash is over before its first tick.
    [InlineData(Lance, 3, 1.2f)]
    public void EachGunDealsItsRecordsDamageAtItsInterval(int id, int hitsOfThreeAttacks, float damage)
    {
        var game = Range();
        var wall = Dummy.At(0, 0, width: 6);
        var wingman = game.Join(id);
        // The first attack comes without a full wait, so 2.8 intervals hold three attacks and stop
        // short of a fourth. The second that follows lets the last shots land.
        game.Run(2.8f * wingman.data.speedAttack);
        wingman.canShoot = false;
        game.Run(1);
        Assert.Equal(Enumerable.Repeat(damage, hitsOfThreeAttacks), wall.Hits);
    }

    /// <summary>It deals 80 per cent of a second's damage.</summary>
    [Theory]
    [InlineData(Ember, Lava, 0.8f * 0.5f / 0.6f)]
    [InlineData(Mesmer, MindBlow, 0.8f * 0.9f / 0.7f)]
    [InlineData(Arc, ChainLighting, 0.8f * 1f / 0.7f)]
    [InlineData(Lance, Vantorix, 0.8f * 1.2f / 0.6f)]
    public void ASpecialShotHitsHarderEvenWithoutLuck(int id, TypeSkillMiniShip special, float damage)
    {
        var game = Range(id, special, luck: 0);
        var wall = Dummy.At(0, 0, width: 6);
        game.Join(id);
        // Only the first hit is checked, as plain shots follow. For Ember it is 0.8 * 0.5 / 0.6,
        // or about 0.67 instead of 0.5.
        game.Until(() => wall.Hits.Count > 0);
        Assert.Equal(damage, wall.Hits[0], 0.001);
        // At luck 0 the special shot still does its raised damage but leaves no burning and no
        // stun.
        Assert.Equal((0, 0), (wall.totalTimeLava, wall.totalTimeMindBlow));
    }

    [Fact]
    public void LavaBurnsAndPlainShotsFillItsCoolDown()
    {
        var game = Range(Ember, Lava);
        var wall = Dummy.At(0, 0, width: 6);
        game.Join(Ember);
        game.Run(0.5f);
        Assert.True(wall.totalTimeLava > 0);
        // The first attack is the special one, so no plain hit of 0.5 may be among those recorded
        // so far.
        Assert.DoesNotContain(0.5f, wall.Hits);
        game.Run(1.2f);
        // Three plain hits are one attack of Ember, which makes nine in three.
        Assert.Equal(3, wall.Hits.Count(hit => hit == 0.5f));
    }

    [Theory]
    [InlineData("Enemy", true)]
    [InlineData("EnemyBoss", false)]
    public void MesmerStunsTheNearestEnemyUnlessItIsABoss(string tag, bool stunned)
    {
        var game = Range(Mesmer, MindBlow);
        // Both are registered so that Mesmer can choose between them. The near one stands well to
        // the side, so a hit on it shows that the shot was aimed.
        var (far, near) = (Registered(Dummy.At(-0.85f, 3)), Registered(Dummy.At(2, -1, tag: tag)));
        game.Join(Mesmer);
        game.Until(() => near.Hits.Count > 0);
        Assert.Equal(stunned, near.totalTimeMindBlow > 0);

        // An inactive enemy must be dropped as a target although it stays in the list; the shots
        // then go to the far one.
        near.SceneObject.Active = false;
        game.Until(() => far.Hits.Count > 0);
    }

    [Fact]
    public void MesmerFiresAheadUntilAWaitingBossAppearsAndThenAimsAtIt()
    {
        var game = Range();
        // The first dummy is in the wingman's line but not registered, so only a shot straight
        // ahead hits it. The other is registered but inactive at first, and can be hit only by
        // aiming once it is active.
        var (ahead, boss) = (Dummy.At(-0.85f, 2), Registered(Dummy.At(2, 2)));
        boss.SceneObject.Active = false;
        game.Join(Mesmer);
        game.Until(() => ahead.Hits.Count > 0);
        boss.SceneObject.Active = true;
        game.Until(() => boss.Hits.Count > 0);
    }

    [Theory]
    [InlineData("Enemy", 10_000, 3)]
    [InlineData("EnemyBoss", 0.7f, 0)]
    public void AGoldenShotKillsAndLeavesAPreciousCoinButNotOfABoss(string tag, float damage, int coins)
    {
        var game = Range(Midas, GoldenHands);
        var wall = Dummy.At(0, 0, width: 6, tag);
        var midas = (MiniShip5)game.Join(Midas);
        // Long enough for one attack of three shots and too short for a second.
        game.Run(0.45f);
        Assert.Equal([damage, damage, damage], wall.Hits);
        // Coins are recognised by the value that Midas gives them, so other coins do not count.
        // The boss takes the plain 0.7 and leaves none.
        Assert.Equal(coins, Scenes.FindAll<CoinController>().Count(coin => coin.coinReward == midas.CoinValue));
    }

    [Fact]
    public void TheKnightsShareOutTheEnemiesAndGoOnAfterPaladinHasLeft()
    {
        var game = Range(Paladin, EndlessKnights);
        var (left, right) = (Registered(Dummy.At(-2.3f, 0)), Registered(Dummy.At(2.3f, 1)));
        var paladin = game.Join(Paladin);
        game.Run(1.5f);
        paladin.ActiveLeave(isPop: true);
        game.Run(5);
        // The hits differ by only one, so the knights have divided themselves between the two
        // sides, and have gone on after Paladin left at 1.5 seconds.
        Assert.Equal((13, 12), (left.Hits.Count, right.Hits.Count));
        Assert.Empty(Scenes.FindAll<FallenBullet>());
    }

    [Fact]
    public void AKnightThatLosesItsPreyDuringAPauseFliesOnAsItFlew()
    {
        var game = Range(Paladin, EndlessKnights);
        var prey = Registered(Dummy.At(2.3f, 4));
        game.Join(Paladin);
        // The knight must already have a target and be on its way before time is stopped.
        game.Until(() => Scenes.Find<FallenBullet>() is { target: not null }, within: 3).Run(0.2f);
        var knight = Scenes.Find<FallenBullet>()!;

        Time.Scale = 0;
        game.Step(2);
        // The prey vanishes while steps take no time. A heading worked out from such a step would
        // have no length, so the knight has to keep the one it had.
        prey.SceneObject.Active = false;
        game.Step(2);
        Time.Scale = 1;
        var (from, heading) = (knight.SceneObject.Position, knight.directionMoveOut);
        game.Run(0.2f);

        Assert.Equal(FallenBullet.StateMove.MoveOut, knight.stateMove);
        // A heading of full length together with real progress shows that the knight has not
        // stopped where it lost its prey.
        Assert.True(heading.Length() > 0.99f);
        Assert.True(Vector3.Distance(from, knight.SceneObject.Position) > 0.5f);
    }

    [Fact]
    public void LancePiercesAndHoldsItsFireForTheTwoSecondsOfTheGreatWave()
    {
        var game = Range(Lance, Vantorix);
        var (first, second, aside) = (Dummy.At(-0.85f, -1), Dummy.At(-0.85f, 4.5f), Dummy.At(-1.7f, 0));
        var lance = (MiniShip7)game.Join(Lance);
        game.Run(1.9f);
        // The great wave is running: it reaches the dummy to the side, but the second one in line
        // has not been hit yet, so the ordinary gun is holding its fire.
        Assert.True(lance.normalAttack.isShooting);
        Assert.Empty(second.Hits);
        Assert.NotEmpty(aside.Hits);

        // Without luck no further wave follows, and the next attack is a plain shot.
        lance.data.CurrentLuck = 0;
        first.Hits.Clear();
        game.Until(() => second.Hits.Count > 0, within: 1.5f);
        // The hits of the first dummy were cleared, so finding the same damage on both means that
        // a shot went through the first and reached the second.
        Assert.Contains(second.Hits[0], first.Hits);
    }

    /// <summary>
    /// Carries no behaviour; it makes the strike effect easy to find in the scene.
    /// </summary>
    sealed class Mark : Component;

    [Theory]
    [InlineData("wing", true)]
    [InlineData("missile", true)]
    [InlineData("ball", true)]
    [InlineData("knight", true)]
    [InlineData("lava", false)]
    [InlineData("trance", false)]
    [InlineData("gilt", false)]
    [InlineData("rail", false)]
    [InlineData("plasma", false)]
    [InlineData("chain", false)]
    public void OnlyWingsMissilesBallsAndKnightsShowWhereTheyStrike(string kind, bool shows)
    {
        var game = Range();
        var wall = Dummy.At(0, 2, width: 6);
        var bullet = SimplePool.Spawn(kind switch
        {
            "wing" => WingmanShots.Bullet(Art.Wingmen.Slag, null, () => new BulletWing()),
            "missile" => WingmanShots.Bullet(Art.Wingmen.Slag, null, () => new MassiveMissileBullet()),
            "ball" => WingmanShots.Bullet(Art.Wingmen.Slag, null, () => new LightingBallBullet()),
            "plasma" => WingmanShots.Bullet(Art.Wingmen.Slag, null, () => new PlasmaBullet()),
            "knight" => WingmanShots.Knight,
            "lava" => WingmanShots.Slag,
            "trance" => WingmanShots.Trance,
            "gilt" => WingmanShots.Gilt,
            "rail" => WingmanShots.Rail,
            _ => WingmanShots.Spark,
        }, wall.SceneObject.Position);
        (bullet.hit, bullet.isCanMove) = (new(() => new SceneObject("Mark", new Mark())), false);
        // The bullet lies still on the wall and its strike effect is already replaced when Init
        // arms it. Each kind must hit exactly once for 1, and a Mark appears only if that kind
        // shows its strikes.
        bullet.Init(1, isBulletPlayer: true);

        game.Run(0.2f);

        Assert.Equal([1f], wall.Hits);
        Assert.Equal(shows, Scenes.FindAll<Mark>().Count > 0);
    }

    /// <summary>A quiet level with a silent ship, whose wingmen have no skill but the one given.</summary>
    static Playthrough Range(int id = 0, TypeSkillMiniShip? special = null, float luck = 100)
    {
        // The records are trimmed before the level starts. When no skill is given, the comparison
        // with null is true for each skill, so all are removed and only plain shots remain.
        var game = Playthrough.AtHome().OwnWingmen(Rank.S);
        foreach (var wingman in WingmanTable.Catalogue.miniShipData)
            wingman.baseDataSkill.RemoveAll(skill => skill.typeSkill != special);
        WingmanTable.Catalogue.miniShipData[id].CurrentLuck = luck;
        // Waits until the ship's opening protection is over before silencing it; the last second
        // lets shots already fired clear the screen.
        game.Fly(Sortie.Quiet).Until(() => game.Roster.CanTakeDamage).Roster.setShot(false);
        return game.Run(1);
    }

    /// <summary>
    /// Aimed shots look for targets in this list, and Dummy.At alone does not enter them. The list
    /// belongs to the current level, so Range has to come first.
    /// </summary>
    static Dummy Registered(Dummy enemy)
    {
        Level.enemiesContain.lstEnemyActive.Add(enemy);
        return enemy;
    }
}
