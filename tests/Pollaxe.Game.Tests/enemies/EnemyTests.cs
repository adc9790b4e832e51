/*
 * Flies small, purpose-built waves and checks how enemies, groups, bosses and whole levels behave
 * over game time. Facing starts a level with the given waves, game.Run or game.Until lets time
 * pass, and Living gives the enemies on the field. Heard collects events from the moment it is
 * called, so tests call it before the action they watch. Enemies are pooled, and several tests
 * check that nothing of one life leaks into the next.
 */
using Pollaxe.Bosses;
using Pollaxe.Content.Levels;
using Pollaxe.Data.Tables;
using Pollaxe.Enemies;
using Pollaxe.Enemies.Waves;
using Pollaxe.Play;
using Pollaxe.Player;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;
using static Pollaxe.Enemies.Waves.EnemyMoveWaveController.WavePhase;
using static Pollaxe.Tests.Enemies.ProvingGround;

namespace Pollaxe.Tests.Enemies;

public class EnemyTests
{
    /// <summary>
    /// One enemy that holds its place and does not fire by itself, so the shots, damage and moves
    /// in a test come from the test alone.
    /// </summary>
    static Formation Lone => Formation(new("a"), Paths.Drop, Beetle).Doing(Drill.Hold).Firing(Fire.None);

    /// <summary>
    /// Counts colliders on the enemy bullet layer within 20 units of the centre; a bullet that has
    /// flown farther no longer counts.
    /// </summary>
    static int Bullets => Casts.OverlapAll(Vector2.Zero, 20, LayerMask.Of(Layers.EnemyBullet)).Count;

    /// <summary>
    /// With the same toughness, Hard gives three times the health of Easy, 30 against 10, and the
    /// bullet speed of the later level is 1.5 times 2.6, or 3.9.
    /// </summary>
    [Theory]
    [InlineData(42, ModePlay.Easy, 10, 2.6f)]
    [InlineData(43, ModePlay.Hard, 30, 3.9f)]
    public void Health_follows_the_difficulty_and_late_bullets_are_faster(int level, ModePlay mode, int hp, float speed)
    {
        Facing(new Sortie(level, mode), Lone.Toughened(2)).Run(4);
        var enemy = Assert.Single(Living);
        Assert.Equal(hp, enemy.currentHP);
        Assert.Equal(speed, enemy._trelmShotCrl!.ShotList[0].ShotObj!.BulletSpeed, 0.001f);
    }

    [Fact]
    public void A_shot_comes_a_second_after_its_warning_and_not_in_the_next_life()
    {
        Facing(Lone.Then(Lone)).Run(4);
        var enemy = Living[0];
        enemy.ShootWithEffect();
        game.Run(0.5f);
        // A second warning half a second into the first must not restart the wait. The shot is out
        // by 1.1 seconds, whereas a restarted wait would last until 1.5.
        enemy.ShootWithEffect();
        Assert.Equal(0, Bullets);
        game.Run(0.6f);
        Assert.Equal(1, Bullets);

        game.Until(() => Bullets == 0);
        enemy.ShootWithEffect();
        // Dies during the warning. The second formation then brings the same object back, and the
        // pending shot must not have survived.
        enemy.Kill();
        game.Until(() => enemy.SceneObject.Active);
        // Makes sure that no shot is held back by this flag, which would let the test pass for the
        // wrong reason.
        enemy.canShoot = true;
        Assert.False(game.Reaches(() => Bullets > 0, within: 2));
    }

    [Fact]
    public void Thresholds_drop_once_each_and_a_death_is_reported_once_from_the_pool()
    {
        ItemDropConfig plan =
            new() { arrItemDrop = [ItemDropInGame.Gem], arrHealthPercentDropItem = [0.75f, 0.5f, 0.25f] };
        Facing(Lone.Altered<EnemyMoveController>(group => group.dropItemInfo.Add(new(0, plan)))).Run(4);
        var drops = Heard((GameEvent.SpawnItem drop) => drop.type);
        var deaths = Heard((GameEvent.OnAEnemyDead dead) => (dead.ID, dead.score, dead.enemy!.SceneObject.Active));
        var enemy = Living[0];

        // Passes the 75 and 50 percent marks in one blow, which must give two drops. The small hit
        // after it crosses no further mark and must not repeat them.
        enemy.TakeDamage(3);
        enemy.TakeDamage(0.5f);
        Assert.Equal([1, 1], drops);

        enemy.Kill();
        // The first kill passes the last mark, for the third drop. The second finds the enemy
        // already dead and must add neither a drop nor a report.
        enemy.Kill();
        Assert.Equal(3, drops.Count);
        // The false shows that the enemy was already inactive when its death was reported.
        Assert.Equal([(4, 10, false)], deaths);
        Assert.Empty(EnemiesContain.Instance!.lstEnemyActive);
    }

    [Fact]
    public void A_flight_begun_as_the_last_one_ends_is_ended_by_the_next()
    {
        Facing(Lone).Run(4);
        var enemy = Living[0];
        PathData back = new() { pathArray = [new(-2, 2, 0), new(2, 2, 0)], loopValue = -1, loopType = Loop.Yoyo };
        // Flies back and forth without an end. If it outlived the next flight, it would keep
        // moving the enemy, and the exact position checked below would be missed.
        enemy.MovePathLoopExcludeStartPos(back, null);
        game.Run(2);

        enemy.MoveByPath(PathData.getSimplePath([new(0, -1, 0)]), null);
        game.Run(2);

        Assert.Equal(new Vector3(0, -1, 0), enemy.SceneObject.Position);
    }

    /// <summary>
    /// Covers both ways in: a simple flight given an empty path, and the ordinary one for an enemy
    /// that was given no path.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flight_with_nothing_to_fly_leaves_the_enemy_where_it_is(bool simple)
    {
        Facing(Lone).Run(4);
        var enemy = Living[0];
        var at = enemy.SceneObject.Position;
        if (simple)
            enemy.DoMoveByPathSimple(new(), 0);
        else
            enemy.DoMoveByPath();
        game.Run(1);
        Assert.Equal(at, enemy.SceneObject.Position);
    }

    [Fact]
    public void A_new_life_of_a_kind_that_never_turns_faces_straight_ahead()
    {
        Facing(Formation(new("a"), Paths.Drop, Jelly).Doing(Drill.Hold).Firing(Fire.None)).Run(4);
        var enemy = Living[0];

        // As the last life of the pooled enemy, of a kind that turns, left its view.
        enemy.ViewObject!.LocalRotation = Quaternion.AboutZ(120);
        // Loads the enemy's own data again to begin a new life. A kind that never turns would not
        // correct the leftover angle by itself, so loading has to.
        enemy.LoadData(enemy.data_myData);
        game.Run(1);

        Assert.Equal(Quaternion.Identity, enemy.ViewObject.LocalRotation);
    }

    [Fact]
    public void Clearing_the_registry_ends_the_flights_too()
    {
        Facing(Flock(Moth, 5, Paths.Slant)).Until(() => Living.Count == 5);
        // Keeps the flock before the registry is emptied, as Living would no longer give it.
        var (flock, cleared) = (Living, Heard((GameEvent.OnAWaveClear clear) => clear.waveType));
        EnemiesContain.Instance!.DespawnAll();
        game.Run(6);
        // Had a flight gone on, its end could still act on an enemy already put away. Lying under
        // the pool's parent, with no wave reported as cleared, shows that none did.
        Assert.All(flock, enemy => Assert.Same(EnemiesContain.Instance.EnemyDisactive, enemy.SceneObject.Parent));
        Assert.Empty(cleared);
    }

    [Fact]
    public void Waves_come_in_order_and_the_level_ends_after_the_last()
    {
        Facing(Flock(Moth, 2, Paths.Slant).Twinned().Then(Lone), Flock(Elder, 1, Paths.Slant));
        var starts = Heard((GameEvent.OnAMainWaveStart wave) => (wave.currentWave, wave.totalWave));
        var cleared = Heard((GameEvent.OnAWaveClear clear) => clear.waveType);
        var level = GameplayController.Instance;
        // The twinned flock of two makes four, the lone beetle five and the elder six, in two main
        // waves.
        Assert.Equal((6, 2, false), (level.totalEnemyInLevel, level.totalWaveInLevel, level.isLevelBoss));

        game.Run(20);
        // The moths have flown off by now, but the beetle holds its place, and so the first wave
        // is not done until it is killed.
        Assert.Equal(0, level.numWaveDone);
        Assert.Single(Living).Kill();
        game.Until(() => Living.Count == 1);
        Assert.Same(ZoneRecords[0], Living[0].data_myData);

        game.Until(level.gameScene.victoryView.IsShow, within: 20);
        Assert.Equal([(1, 2), (2, 2)], starts);
        // Groups report their own clearing, so two main waves give four reports.
        Assert.Equal([1, 1, 2, 1], cleared);
        Assert.Equal(2, level.numWaveDone);
    }

    [Fact]
    public void A_boss_waits_from_the_start_for_its_wave_and_ends_it()
    {
        Playthrough.AtHome();
        // Puts a bare controller in place of the first boss. This has to come before the flight
        // starts, because the boss is loaded with the level.
        Resources.Replace(DBController.BossPath + 1, new Template(() => new("Boss", new BaseBossController())));
        var plan = new LevelPlan(Upgrades: 1, Flock(Moth, 1, Paths.Slant), Boss(volleys: 50));
        game.Fly(new(Difficulty: ModePlay.Normal) { Waves = plan.At(0) }).Spectate();
        var boss = BossContainer.Instance!.SceneObject.GetInTree<BaseBossController>(includeInactive: true)!;
        // The boss is present from the start with its full health, but inactive until its wave
        // comes.
        Assert.Equal((100, false), (boss.currentHP, boss.SceneObject.Active));

        game.Until(() => boss.SceneObject.Active).Run(3);
        Assert.Equal(1, GameplayController.Instance.numWaveDone);
        boss.CallEndWave();
        game.Until(() => Scenes.Find<WaveEvent>() is null, within: 0.1f);
    }

    [Fact]
    public void An_endless_run_passes_over_the_bosses()
    {
        Facing(new Sortie(Mode: GameplayController.GameMode.ENDLESS), Boss(volleys: 50).Then(Lone));
        game.Until(() => Living.Count == 1);
        // Looks among inactive objects too, so a boss that was loaded and merely hidden would be
        // found.
        Assert.Null(BossContainer.Instance!.SceneObject.GetInTree<BaseBossController>(includeInactive: true));
    }

    [Fact]
    public void An_event_with_nothing_to_start_does_not_hold_up_the_level()
    {
        // The first event names a boss that does not exist, the second calls for an object but has
        // none. Both must be logged and passed over.
        Facing(new EventWave(_ => new() { BossZoneID = 999 }), new EventWave(_ => new()
        {
            waveEvent = WaveEvent.WaveEventType.CALLOBJECT,
        }));
        Assert.True(GameplayController.Instance.isLevelBoss);
        game.Until(() => GameplayController.Instance.numWaveDone == 1);
        Assert.Contains("ERROR: CANT LOAD BOSS WITH ID = 999", game.Logged);
        Assert.Contains("Nothing 2 spawn", game.Logged);
        game.ExpectFaults("Boss999");
    }

    [Fact]
    public void The_autopilot_counts_a_hit_that_it_cannot_dodge_and_flies_on()
    {
        var pilot = new Autopilot();
        // The pilot steers at each step of the game, so it is attached before any time passes.
        Playthrough.AtLevel(Sortie.Quiet).Stepping += pilot.Steer;
        for (var hit = 1; hit <= 2; hit++)
        {
            game.Run(6);
            PlayerContainer.Instance!.GetCurrentMainCharacter()!.TakeDamage(10);
            game.Step();
            // The hit is counted within a single step, and the pilot must not have answered it
            // with a pow.
            Assert.Equal((hit, false), (pilot.Hits, GameplayController.Instance.isPowing));
        }
        Assert.True(PlayerContainer.Instance!.isPlayerLive());
    }

    [Fact]
    public void A_group_keeps_to_its_shots_its_turnabouts_and_its_one_prize()
    {
        var flock = Flock(Moth, 5, Paths.Glide).Circling(Paths.Ring).Skittish(2).Carrying(Prize.MaxPower);
        Facing(flock.Firing(new(2.2f)).Altered<EnemyMoveController>(group =>
            (group.maxBulletCanShoot, group.shootStartDelay) = (3, 4))).Run(4);
        var (shots, before) = (0, 0);
        // The right side is evaluated before either variable changes, so the old count is compared
        // with the new. Only rises are added: counts of 0, 1, 1, 0, 1 make two shots.
        game.Stepping += () => (shots, before) = (shots + Math.Max(0, Bullets - before), Bullets);
        game.Run(30);
        Assert.Equal(3, shots);
        Assert.Equal(1, Living.Count(enemy => enemy.isDropMaxPowerItem));

        // Killing four of the five gives the group more reasons to turn than the two turnabouts it
        // is allowed.
        Living[1..].ForEach(ProvingGround.Kill);
        Assert.Equal(2, game.Logged.Count(line => line == "Move other way"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_member_that_flew_off_with_a_prize_brings_none_to_its_next_group(bool forWingmen)
    {
        // Both groups fall quickly off the field and only the first carries a prize, so the one
        // moth is pooled alive and reused by a group without any.
        var fall = Flock(Moth, 1, Paths.Fall).AtSpeed(8);
        Facing(forWingmen ? fall.Altered<EnemyMoveController>(group => group.dropChangeMiniShipItem = true)
            : fall.Carrying(Prize.Ship), fall).Until(() => Living.Count == 1);
        var enemy = Living[0];
        bool Marked() => forWingmen ? enemy.isDropChangeMiniShipItem : enemy.isDropChangeShipItem;
        Assert.True(Marked());

        game.Until(() => !enemy.SceneObject.Active, within: 10).Until(() => Living.Count == 1, within: 10);
        // Proves that the pool handed out the same object; without this, the check of the mark
        // would say nothing about resetting it.
        Assert.Same(enemy, Living[0]);
        Assert.False(Marked());
    }

    [Fact]
    public void A_group_flown_along_points_of_its_own_reaches_the_last_of_them()
    {
        // At this low speed the group is still on its first path when it is sent along the new
        // points.
        Facing(Flock(Moth, 3, Paths.Glide).AtSpeed(0.2f)).Until(() => Living.Count == 1);
        var group = Living[0].myMoveParent!;
        group.speedMove = 4;
        group.DoMoveByPath([new(0, 1, 0), new(1, 1, 0)]);
        game.Run(4);
        Assert.True(group.SceneObject.Position.IsNear(new(1, 1, 0)));
    }

    [Fact]
    public void A_wave_of_groups_goes_on_a_phase_each_time_all_its_groups_report()
    {
        var wave = new EnemyMoveWaveController { numEnemyOnWave = 2 };
        var phases = new List<EnemyMoveWaveController.WavePhase>();
        // With two groups in the wave, the first report of a phase changes nothing and the second
        // moves it on, so the count has to start again in the house phase.
        foreach (var phase in (EnemyMoveWaveController.WavePhase[])[StartPhase, StartPhase, HousePhase, HousePhase])
        {
            wave.OnOneEnemyMoveDonePath(phase, null!);
            phases.Add(wave.wavePhase);
        }
        Assert.Equal([StartPhase, HousePhase, HousePhase, EndPhase], phases);
    }
}
