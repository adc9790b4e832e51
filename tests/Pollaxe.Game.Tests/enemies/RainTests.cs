/*
 * Runs rock rains and gifts in a real level and checks what they pay and whom their deaths affect.
 * Each test starts its waves with Facing, adds Lull where the level must stay open, and records
 * the score lines or death reports through Heard. Rocks are destroyed by direct damage or left to
 * fall, and the rain's closing line then shows its tally.
 */
using Pollaxe.Content.Levels;
using Pollaxe.Core.Oddmint.Extensions;
using Pollaxe.Enemies;
using Pollaxe.Enemies.Rains;
using Pollaxe.Play;
using Pollaxe.Player.Items;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Tests.Enemies.ProvingGround;

namespace Pollaxe.Tests.Enemies;

public class RainTests
{
    static GameplayController Level => GameplayController.Instance;

    static List<EnemyRock> FallingRocks => Level.rockAttackController.SceneObject.GetAllInTree<EnemyRock>();

    /// <summary>Keeps the level from ending.</summary>
    static Wave Lull => Flock(Content.Vodededs.Kinds.Moth, 1, Paths.Dive).After(100);

    [Fact]
    public void Overlapping_rock_rains_each_pay_for_their_own_kills_once()
    {
        // Of ten rocks 30 percent are big, so 3 big and 7 small. The low speed keeps both rains in
        // the air until all 14 rocks can be counted at once.
        var game = Facing(
            Rocks(10, bigPercent: 30, every: 0.1f, speed: 0.5f),
            Rocks(4, bigPercent: 0, every: 0.1f, speed: 0.5f),
            Lull);
        var lines = Heard((GameEvent.InGameBigScore line) => line.text);
        var reports = Heard((GameEvent.OnAEnemyDead dead) => (dead.ID, dead.score, dead.enemy));

        game.Until(() => FallingRocks.Count == 14, within: 15);
        foreach (var rock in FallingRocks)
        {
            // The second hit lands on a rock already destroyed and must not be counted again.
            rock.TakeDamage(10_000);
            rock.TakeDamage(10_000);
        }
        game.Run(2);

        // A big rock pays 200 and a small one 50: 3 × 200 + 7 × 50 = 950, and 4 × 50 = 200.
        // Sorting makes it irrelevant which rain ends first.
        Assert.Equal(["0BIG ROCKS 4SMALL ROCKS +200 SCORE", "3BIG ROCKS 7SMALL ROCKS +950 SCORE"], lines.Order());
        // Each rain reports its total once as a death with ID -1 and no enemy, rather than one
        // report per rock.
        Assert.Equal([(-1, 200, null), (-1, 950, null)], reports.OrderBy(report => report.score));
        Assert.Equal(1150, Level.gameScene.Score);
        Assert.Empty(EnemiesContain.Instance!.lstEnemyActive);
    }

    [Fact]
    public void A_copy_of_a_falling_rock_counts_its_kill_for_the_same_rain()
    {
        var game = Facing(Rocks(1, bigPercent: 100, every: 0.1f, speed: 0.5f), Lull);
        var lines = Heard((GameEvent.InGameBigScore line) => line.text);
        game.Until(() => FallingRocks.Count == 1, within: 15);
        var rock = FallingRocks[0];

        // Copied directly rather than dropped by the rain, which was set to one rock. The tally
        // must still reach two, 2 × 200 = 400.
        var copy = SceneObjectExtensions.Instantiate(rock.SceneObject).Require<EnemyRock>();
        copy.TakeDamage(10_000);
        rock.TakeDamage(10_000);
        game.Run(2);

        Assert.Equal(["2BIG ROCKS 0SMALL ROCKS +400 SCORE"], lines);
    }

    /// <summary>
    /// Rocks slanting right start at the left and the reverse. 225 degrees is the same direction as
    /// -135, and angles that do not point downwards start in the middle.
    /// </summary>
    [Theory]
    [InlineData(-90, 0)]
    [InlineData(-45, -10)]
    [InlineData(-135, 10)]
    [InlineData(225, 10)]
    [InlineData(0, 0)]
    [InlineData(45, 0)]
    public void Rocks_start_upwind_and_those_that_fall_through_pay_nothing(int angle, float startX)
    {
        var game = Facing(Rocks(5, speed: 8, angle: angle), Lull);
        var lines = Heard((GameEvent.InGameBigScore line) => line.text);

        game.Until(() => lines.Count > 0, within: 15);

        Assert.Equal(startX, Level.rockAttackController.startDrop.X, precision: 3);
        Assert.Equal(["0BIG ROCKS 0SMALL ROCKS +0 SCORE"], lines);
    }

    [Fact]
    public void A_gift_is_tougher_on_hard_and_gives_coins_but_no_score_nor_another_enemys_death()
    {
        var game = Facing(new Sortie(Difficulty: ModePlay.Hard), Gifts(1), Lull).Run(2);
        // Set before the gift appears. The 5 health become 15 on hard, so 14 damage leaves it
        // alive and one more ends it, and 3.9 coins are dropped as 3.
        Level.giftAttackController.giftInfors = [new(scale: 1, HP: 5, coinDrop: new(3.9f))];
        game.Until(() => Scenes.Find<EnemyGift>() is not null).Step(2);
        var gift = Scenes.Find<EnemyGift>()!;
        var bystander = SimplePool.Spawn(Level.enemyBase);
        Level.enemiesContain.AddActive(bystander);
        // The death event is one shared object that keeps its last enemy. Were the gift's end
        // announced without setting it, the bystander would be struck off the active list.
        GameEvent.OnAEnemyDead.Instance.enemy = bystander;

        gift.TakeDamage(14);
        Assert.True(gift.SceneObject.Active);
        gift.TakeDamage(1);

        Assert.Equal(3, Scenes.FindAll<CoinController>().Count);
        Assert.Equal(0, Level.gameScene.Score);
        Assert.Equal([bystander], Level.enemiesContain.lstEnemyActive);
    }
}
