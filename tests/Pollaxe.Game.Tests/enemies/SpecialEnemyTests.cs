/*
 * Checks the enemies that follow rules of their own: the golden vodeded, chasers, flyers on named
 * paths, and captors that carry off a ship. Some tests play a wave through Facing, while others
 * place a single flyer or captor in a cruising level and start it by hand. Time is advanced in
 * measured stretches, so many assertions depend on the running total of seconds. The rescue tests
 * go from Abduct, through killing the captor's enemy, to the freed ship being parented to the
 * roster.
 */
using Pollaxe.Content;
using Pollaxe.Content.Levels;
using Pollaxe.Content.Specials;
using Pollaxe.Enemies.Specials;
using Pollaxe.Enemies.Waves;
using Pollaxe.Play;
using Pollaxe.Play.Effects;
using Pollaxe.Player;
using Pollaxe.Player.Items;
using Pollaxe.Player.Weapons.Projectiles;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Tests.Enemies.ProvingGround;

namespace Pollaxe.Tests.Enemies;

public class SpecialEnemyTests
{
    static bool IsLevelOver => GameplayController.Instance.GameplayPhase == GameplayController.GamePhase.END;

    /// <summary>
    /// Gold 3 stops the shedding after three pieces. Gold 0 sets no limit, so all five hits shed
    /// one and the 3 seconds end the visit. Gold -1 sheds nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 60, 3)]
    [InlineData(0, 3, 5)]
    [InlineData(-1, 3, 0)]
    public void The_golden_vodeded_sheds_gold_until_a_limit_sends_it_home(int gold, int seconds, int shed)
    {
        var game = Facing(Golden(gold, seconds));
        var golden = VodededGoldController.Instance!;
        game.Until(() => golden.SceneObject.Active);
        golden.TakeDamage(1);
        game.Run(1.1f);

        for (var hit = 0; hit < 5; hit++)
            golden.TakeDamage(10_000);

        Assert.Equal(shed, ItemContain.Instance!.SceneObject.GetAllInTree<ItemGameInterface>().Count);
        // In the row with 60 seconds this 10 second wait can only be met by the gold running out,
        // which shows that either limit sends it home.
        game.Until(() => IsLevelOver, within: 10);
        Assert.False(golden.SceneObject.Active);
    }

    [Fact]
    public void A_chaser_stands_still_for_each_stun_and_bursts_for_nothing()
    {
        var game = Facing(Chasers(1)).Until(() => Scenes.Find<EnemyChasing>() is not null).Step(5);
        var chaser = Scenes.Find<EnemyChasing>()!;
        var deaths = Heard((GameEvent.OnAEnemyDead dead) => dead.ID);
        // Stunned twice, so that a first stun which left something behind would spoil the second.
        // Each holds for over 0.8 seconds and is gone 0.4 later.
        for (var stun = 0; stun < 2; stun++)
        {
            chaser.TakeDamageMindBlow(1);
            game.Step(2);
            var held = chaser.SceneObject.Position;
            game.Run(0.8f);
            Assert.Equal(held, chaser.SceneObject.Position);
            game.Run(0.4f);
            Assert.NotEqual(held, chaser.SceneObject.Position);
        }

        // A quarter of the health is taken, and the bar's width scale must drop to 0.75.
        chaser.TakeDamage(chaser.Health / 4);
        Assert.Equal(0.75f, chaser.tfHPBar.LocalScale.X, precision: 3);
        chaser.TakeDamage(chaser.Health);
        game.Until(() => IsLevelOver);
        Assert.Empty(deaths);
    }

    /// <summary>
    /// A house wins over an end path: the flyer stops at (2, 2) though "out" exists. Without a
    /// house it ends where "out" does, at (-2, 4), and with neither it is destroyed.
    /// </summary>
    [Theory]
    [InlineData(true, true, 2, 2)]
    [InlineData(false, true, -2, 4)]
    [InlineData(false, false, null, null)]
    public void A_flyer_settles_or_flies_its_end_path_or_leaves(bool hasHouse, bool hasEndPath, int? x, int? y)
    {
        var game = Playthrough.Cruising().Spectate();
        new SceneObject("Paths",
            new NamedPath("1", new(-2, 1, 0), new(0, 1, 0)), new NamedPath("out", new Vector3(-2, 4, 0))).EnterScene();
        var (flyer, settled) = (Loners.Gunship(Palettes.Breed.Dusk, health: 10, new()), false);
        (flyer.haveHouse, flyer.position_house) = (hasHouse, new(2, 2, 0));
        (flyer.endPath, flyer.delegateOnHouse) = (hasEndPath ? new() { PathName = "out" } : null, _ => settled = true);
        flyer.SceneObject.EnterScene();

        flyer.MoveStartPath(delay: 0.5f);
        // The delay takes 0.5 of these 0.8 seconds, so the flyer is caught early on its way right,
        // which is angle 270. The bar must stay upright and 0.65 above it, whatever way the body
        // turns.
        game.Run(0.8f);
        Assert.Equal(270, flyer.SceneObject.Angle, precision: 1);
        var bar = flyer.hpBar!.SceneObject;
        Assert.Equal(0, bar.Angle, precision: 1);
        Assert.Equal(0.65f, bar.Position.Y - flyer.SceneObject.Position.Y, precision: 3);
        game.Run(3);

        Assert.Equal(hasHouse, settled);
        // A destroyed flyer turns into null through OrNull, which gives the pair of nulls in the
        // last row.
        Assert.Equal((x, y), flyer.OrNull()?.SceneObject.Position is { } at
            ? ((int?)MathF.Round(at.X), (int?)MathF.Round(at.Y))
            : (null, null));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flyer_faces_each_point_of_its_path_as_it_flies_to_it(bool relative)
    {
        // From (1, 4) down to (1, 0), and then to the right.
        Vector3[] points = relative
            ? [new(0, 0, 0), new(0, -4, 0), new(4, -4, 0)]
            : [new(1, 4, 0), new(1, 0, 0), new(5, 0, 0)];
        var game = Playthrough.Cruising().Spectate();
        new SceneObject("Paths", new NamedPath("1", points)).EnterScene();
        // Relative points are added to the flyer's own position, (1, 4) + (0, -4) = (1, 0), so
        // both rows describe one route. The house lies off that route, and facing it or measuring
        // from it would fail.
        var flyer = Loners.Gunship(Palettes.Breed.Dusk, health: 10, new() { relative = relative });
        (flyer.SceneObject.Position, flyer.position_house) = (new(1, 4, 0), new(-2, -2, 0));
        flyer.SceneObject.EnterScene();

        flyer.MoveByPath(flyer.startPath, delay: 0);
        game.Run(0.5f);
        // Angles run anticlockwise from up: 180 is down the first leg and 270 right along the
        // second.
        Assert.Equal(180, flyer.SceneObject.Angle, precision: 0);
        game.Run(1.5f);
        Assert.Equal(270, flyer.SceneObject.Angle, precision: 0);
        Assert.True(flyer.SceneObject.Position.X > 1.5f);
    }

    [Fact]
    public void A_flyer_whose_path_is_missing_goes_straight_on_to_its_house()
    {
        var game = Playthrough.Cruising().Spectate();
        var (flyer, settled) = (Loners.Gunship(Palettes.Breed.Dusk, health: 10, new() { PathName = "none" }), false);
        (flyer.haveHouse, flyer.position_house, flyer.delegateOnHouse) = (true, new(2, 2, 0), _ => settled = true);
        flyer.SceneObject.EnterScene();

        flyer.MoveStartPath(delay: 0);
        game.Run(3);
        // Arrival must be reported even though no path was flown, since whoever waits for the
        // flyer relies on that callback.
        Assert.True(settled);

        // It has no end path to fly.
        flyer.MoveEndPath(delay: 0);
        game.Run(1);
        Assert.Equal(new Vector3(2, 2, 0), flyer.SceneObject.Position);
    }

    [Fact]
    public void A_flyer_that_rams_the_player_hurts_the_ship_in_play_and_not_the_one_made_last()
    {
        var game = Playthrough.Cruising();
        // The captive is created after the player's ship, so a lookup that took the newest ship
        // would hurt the wrong one.
        Abduct();
        var ship = game.Roster.GetCurrentMainCharacter()!;
        var flyer = Loners.Gunship(Palettes.Breed.Dusk, health: 10, new());
        flyer.SceneObject.EnterScene();
        var before = ship.currentHP;

        flyer.OnTriggerEnterAction(ship.SceneObject.Require<Collider>());
        Assert.Equal(before - 100, ship.currentHP);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_rescued_ship_flies_along_and_stays_only_with_a_roster_of_one(int rented, bool stays)
    {
        var game = Playthrough.Cruising(rented);
        var spent = SimplePool.Spawn(GameplayController.Instance.enemyBase);
        // Puts an enemy that has already died into the pool before the captor needs a body, so
        // that traces of the earlier death would show.
        spent.OnDeath();
        var captor = Abduct();
        var freed = captor.mainShip!;
        // The captive is not among the roster's ships while it is held.
        Assert.DoesNotContain(freed, game.Roster.GetShipInUsed());

        game.Run(1.2f);
        captor.enemy!.TakeDamage(10_000);
        game.Until(() => freed.SceneObject.Parent == game.Roster.SceneObject, within: 3);
        Assert.False(captor.SceneObject.Active);
        Assert.True(freed.canTakeDamage);

        // Long enough for the time as a companion to end. The ship then either remains or is
        // destroyed, but the companion's controller is gone both ways.
        game.Run(21.5f);
        Assert.Equal(stays, freed.Exists());
        Assert.Null(Scenes.Find<SecondShipController>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rescue_wave_sets_its_captor_off_and_lets_the_level_go_on_once_it_is_over(bool shotDown)
    {
        var game = Facing(Abduction(), Flock(Content.Vodededs.Kinds.Moth, 1, Paths.Slant));
        game.Until(() => Scenes.Find<EnemyDragShipController>() is { isInit: true });
        var captor = Scenes.Find<EnemyDragShipController>()!;
        var captive = captor.mainShip!;
        Assert.True(captor.SceneObject.Position.X > 0);
        // The captor's enemy is the only one alive: the flock behind it has to wait until the
        // rescue is over.
        Assert.DoesNotContain(Living, enemy => enemy != captor.enemy);

        if (shotDown)
        {
            game.Run(1.5f);
            captor.enemy!.Kill();
            game.Until(() => captive.SceneObject.Parent == game.Roster.SceneObject, within: 3);

            // The player holds fire, and the freed ship flies along without guns.
            game.Run(1);
            Assert.Empty(Scenes.FindAll<BaseProjectileBehaviour>());
            Assert.InRange(Vector3.Distance(game.Roster.SceneObject.Position, captive.SceneObject.Position), 0, 0.3f);
        }
        // Shooting the captor down ends the wave within a second. Otherwise it lasts until the
        // captor has flown out and back.
        game.Until(() => Scenes.Find<WaveEvent>() is null, within: shotDown ? 1 : 11);

        game.Until(() => Living.Count == 1, within: 3);
        Assert.Equal(shotDown, captive.Exists());
    }

    [Fact]
    public void A_freed_ship_that_is_shot_down_costs_the_player_nothing()
    {
        var game = Playthrough.Cruising();
        var captor = Abduct();
        var freed = captor.mainShip!;
        game.Run(1.2f);
        captor.enemy!.Kill();
        game.Until(() => freed.SceneObject.Parent == game.Roster.SceneObject, within: 3);

        freed.OnDeath();
        game.Run(1);
        Assert.False(freed.Exists());
        // The freed ship's death must not run the steps for the player's own: no life is lost and
        // the level goes on.
        Assert.Equal((1, false, false), (GameplayController.Instance.life, game.Ship.isDead, IsLevelOver));
    }

    [Fact]
    public void A_captor_that_survives_both_ways_takes_the_ship_with_it()
    {
        var game = Playthrough.Cruising().Spectate();
        var captor = Abduct();
        var captive = captor.mainShip!;
        Assert.True(captive.SceneObject.Position.X > captor.SceneObject.Position.X);

        // A cry for help a second after it sets off, and one each half second after that, each lasting a second.
        foreach (var (seconds, cries) in new[] { (0.95f, 0), (0.1f, 1), (0.5f, 2), (0.5f, 2) })
        {
            // The total time reads 0.95, 1.05, 1.55 and 2.05. Cries start at 1, 1.5 and 2, and the
            // first is gone by 2.05, so two remain.
            game.Run(seconds);
            Assert.Equal(cries, CriesForHelp);
        }
        Assert.Equal("HELP!", captor.tempObject?.Require<TextShowUpController>().MyText.Text);
        // Now at 4.5 seconds, past the 4 of the way out. The captor has turned and its captive has
        // changed sides.
        game.Run(2.45f);
        Assert.True(captive.SceneObject.Position.X < captor.SceneObject.Position.X);
        // At 9.1 seconds both ways, 2 × 4, are done and the two are gone.
        game.Run(4.6f);

        Assert.False(captor.Exists() || captive.Exists());
        // Outlasts the one second of the last cry, so one still showing would have been raised
        // after the captor had left.
        game.Run(1.1f);
        Assert.Equal(0, CriesForHelp);
        Assert.True(game.Ship.Exists());
    }

    [Fact]
    public void Each_rescue_frees_its_ship_also_when_the_captors_body_is_taken_again_at_once()
    {
        var game = Playthrough.Cruising();
        for (var rescue = 1; rescue <= 2; rescue++)
        {
            var captor = Abduct();
            var freed = captor.mainShip!;
            game.Run(1.2f);
            var body = captor.enemy!.SceneObject;
            captor.enemy.Kill();
            // The pool hands the dead captor's body straight to a new enemy. The ship must come
            // free although that body is active again.
            Assert.Same(body, SimplePool.Spawn(GameplayController.Instance.enemyBase).SceneObject);
            game.Until(() => freed.SceneObject.Parent == game.Roster.SceneObject, within: 3);
            game.Run(21);
        }
    }

    [Fact]
    public void A_captor_takes_a_ship_the_player_owns_when_the_draw_falls_on_one_still_locked()
    {
        // Past the first level only the ships owned may fly, and the player owns one of the catalogue's.
        Playthrough.Cruising(setup: new() { Stored = { ["LEVEL_UNLOCKED"] = 5 } });
        // The ship is drawn at random, so one abduction might happen to pick the owned ship.
        // Twelve make it likely that locked ones are drawn too.
        for (var abduction = 0; abduction < 12; abduction++)
        {
            var captor = Abduct();
            Assert.NotNull(captor.mainShip);
            SimplePool.Despawn(captor.SceneObject);
        }
    }

    static int CriesForHelp => Scenes.FindAll<TextShowUpController>().Count(cry => cry.MyText.Text == "HELP!");

    /// <summary>
    /// Sets a captor off without a wave. Callers time their steps by the 4 seconds each way given
    /// here.
    /// </summary>
    static EnemyDragShipController Abduct()
    {
        var captor = SimplePool.Spawn(Rescue.Captor);
        captor.Init(0, 0, default, default, timeMove: 4, overrideMovePos: false, overrideTimeMove: false);
        return captor;
    }
}
