/*
 * Checks bosses that follow a timeline of shots while a wave event carries them along named paths
 * in and out. Meet builds a small wave with one beam, one shield and one gun, and returns it once
 * the boss is in the scene with its collider on; other tests meet whole designs through
 * MeetingOnPath. The boss plays the timeline and the wave sees to its end, so a test reads
 * CurrentShot and strikes the boss, then waits for the wave to go or the victory view to show.
 */
using Pollaxe.Bosses;
using Pollaxe.Bosses.Timeline;
using Pollaxe.Bullets;
using Pollaxe.Content.Bosses;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Effects;
using Pollaxe.Play;
using Pollaxe.Player;
using static Pollaxe.Bosses.Timeline.BossShotEdit.BossShotType;

namespace Pollaxe.Tests.Bosses;

public class PathBossTests
{
    static readonly Sprite Look = Content.Art.Bosses.Boss1;

    [Fact]
    public void The_timeline_waits_for_the_last_firing_of_the_beams_and_not_for_the_shield()
    {
        var game = BossRing.Open();
        var beams = new BossShotEdit { _BossShotType = DropLazeShot, laze = new(true, 1, 1, 2, 1) };
        var bullets = new BossShotEdit { _shotTime = 0 };
        // The shield's shot stands between the two that are checked. Finding the beams current at
        // 4.5 seconds and the bullets one second later shows that the first was waited for and the
        // shield was not.
        var boss = Meet(game, last: false, beams, new() { _BossShotType = DropCustomAttack }, bullets).pathBoss;
        game.Run(4.5f);
        Assert.Same(beams, boss.CurrentShot);
        Assert.True(boss.BossLazes[0].line.Points[1].Y < -4);
        game.Run(1);
        Assert.Same(bullets, boss.CurrentShot);

        var shield = (CustomAttackBoss5)boss.CustomAttack!;
        shield.TakeDamage(5);
        shield.SetData(new());
        shield.TakeDamage(12);
        Assert.Equal(Color.White.WithAlpha(0.75f), shield.sheldRenderer.Color);
        shield.TakeDamage(3);
        Assert.False(shield.SceneObject.Active);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Beaten_in_mid_beam_it_ends_its_wave_and_leaves_nothing(bool last)
    {
        var game = BossRing.Open();
        var wave = Meet(game, last, new BossShotEdit { _BossShotType = DropLazeShot });
        game.Run(2);
        wave.pathBoss.TakeDamage(wave.pathBoss.HP);
        game.Step();
        // One step after the killing blow nothing harmful may be left, although the wave itself
        // may take up to 15 seconds more to fly out and end.
        Assert.Empty(BestiaryTests.Hazards);
        game.Until(() => !wave.Exists(), within: 15);
    }

    [Fact]
    public void Beaten_while_its_beam_warns_it_leaves_no_warning()
    {
        var game = BossRing.Open();
        var boss = Meet(game, last: false, new BossShotEdit { _BossShotType = DropLazeShot }).pathBoss;
        // The effect is fetched before the fight goes on, so that it can still be examined after
        // the boss has been beaten.
        var warning = boss.BossLazes[0].ReadyEffect!;
        game.Until(() => warning.Active, within: 5);
        boss.TakeDamage(boss.HP);
        game.Step();
        Assert.False(warning.Active);
    }

    [Fact]
    public void A_dropped_wave_that_outlives_its_flight_out_still_ends_the_event()
    {
        var game = BossRing.Open();
        var wave = Meet(game, last: false);
        var straggler = new SceneObject("Dropped").EnterScene();
        // As a child of BossWaves this object counts as a dropped wave that is still about. The
        // event must wait for it even with the boss gone, and finish once it is destroyed.
        straggler.SetParent(BossContainer.Instance!.BossWaves);
        wave.pathBoss.TakeDamage(wave.pathBoss.HP);
        game.Run(20);
        Assert.True(wave.Exists() && !wave.pathBoss.SceneObject.Active);
        straggler.Destroy();
        game.Until(() => !wave.Exists(), within: 10);
    }

    [Fact]
    public void The_bar_shows_its_health_which_only_its_wave_reports()
    {
        var game = Playthrough.MeetingOnPath(Bestiary.Named("boss4"));
        var (boss, hud) = (game.PathFight.pathBoss, GameplayController.Instance.gameScene);
        // Damage is held back until the boss accepts it. Taking 0.3 of its health must then leave
        // the bar at 0.7.
        game.Until(() => boss.canTakeDamage, Playthrough.LongestAttack);
        boss.TakeDamage(boss.HP * 0.3f);
        game.Step();
        Assert.Equal((true, 0.7f), (hud.Panel_BossInfor.Active, hud.Image_BossHP.Fill));

        boss.TakeDamage(boss.HP);
        game.Step();
        Assert.False(hud.Panel_BossInfor.Active);
    }

    [Theory, InlineData("boss4", 1), InlineData("boss5", 0)]
    public void Beaten_in_any_shot_it_leaves_nothing_behind_and_the_level_is_won(string name, int reported)
    {
        var shots = Bestiary.Named(name).Build().Require<PathBossEvent>().timeline.Count;

        // The last turn is the first shot of the second round.
        for (var turn = 0; turn <= shots; turn++)
        {
            var game = Playthrough.MeetingOnPath(Bestiary.Named(name));
            // The number of timers is noted before any shot is played, as the mark that the end of
            // the fight is measured against.
            var (fight, boss, deaths, timers) = (game.PathFight, game.PathFight.pathBoss, 0, Timers.Count);
            GameUtils.AddHandler<GameEvent.OnAEnemyDead>(dead => deaths += dead.enemy == boss ? 1 : 0);
            // Each round waits for CurrentShot to change, and the first change brings in the first
            // shot. With three shots, turn 3 waits for four changes and so meets the first shot
            // again.
            for (var i = 0; i <= turn; i++)
            {
                var shot = boss.CurrentShot;
                game.Until(() => boss.CurrentShot != shot, Playthrough.LongestAttack);
            }
            game.Run(boss.CurrentShot!._BossShotType == DropBullet ? 0.5f : 2);
            // A shot may make the boss unhurtable for a while, and a blow struck then would be
            // lost and leave the fight unwon.
            game.Until(() => boss.canTakeDamage, Playthrough.LongestAttack);
            boss.TakeDamage(boss.HP);
            game.Run(1);
            Assert.True(BestiaryTests.Hazards is [], $"Shot {turn} left {string.Join(", ", BestiaryTests.Hazards)}.");
            game.Until(GameplayController.Instance.gameScene.victoryView.IsShow, within: 30);

            // One that flees is reported dead as it goes, and one that breaks apart never.
            Assert.Equal((reported, false, false), (deaths, fight.Exists(), boss.Exists() && boss.SceneObject.Active));
            Assert.Equal(0, BossContainer.Instance!.BossWaves.ChildCount);
            // Timers that were running at the start may have run out by now, so fewer is fine and
            // just a surplus counts as a leak.
            Assert.True(Timers.Count <= timers, $"Shot {turn} left a timer.");
        }
    }

    [Fact]
    public void A_beam_kills_the_ship_that_it_meets()
    {
        var game = Playthrough.MeetingOnPath(Smelter.Design);
        var (boss, ship) = (game.PathFight.pathBoss, PlayerContainer.Instance!.GetCurrentMainCharacter()!);
        // The ship can be hurt only while the beam is in its shot, and bullets are cleared at
        // every step, so neither a bullet nor the beam's warning can account for its death.
        game.Stepping += () => ship.canTakeDamage = boss.BossLazes[0].InShot;
        game.Stepping += BulletContainer.Instance!.DespawnAll;
        game.Until(() => ship.isDead, Playthrough.LongestAttack);
    }

    /// <summary>
    /// Builds a wave around a boss with the given timeline, which may be empty, and runs the game
    /// until the boss can be met. Beam, shield and gun are children of the boss, and the three
    /// named paths are children of the wave beside it.
    /// </summary>
    static PathBossEvent Meet(Playthrough game, bool last, params BossShotEdit[] timeline)
    {
        var beam = new BossLighting { AutoEnd = true, ReadyEffect = new("Ready") };
        var shield = new CustomAttackBoss5 { sheldRenderer = new(Look) };
        var gun = Guns.Sequence((Barrages.Halo(), 1));
        var boss = new BossController
        {
            canShoot = true,
            BossBody = new(Look),
            _BossShotCtrlPhase = [gun],
            BossLazes = [beam],
            CustomAttack = shield,
        };
        var wave = new PathBossEvent
        {
            pathBoss = boss,
            timeline = [.. timeline],
            isLastBoss = last,
            timeToNextAction = 7,
        };
        var body = new SceneObject("Boss", boss, boss.BossBody, new BoxCollider(), gun.SceneObject,
            new SceneObject("Beam", beam, new LineRenderer(Beams.Warning, 0.3f), new BoxCollider(), beam.ReadyEffect),
            new SceneObject("Shield", shield, shield.sheldRenderer) { Active = false });
        // The boss goes in switched off, so it is the wave that has to bring it out. The wait
        // below ends when that has happened and the collider is on as well.
        body.Active = false;
        new SceneObject("Wave", wave, body,
            new NamedPath("start", new(2, 8, 0), new(2, 7, 0)),
            new NamedPath("attack", new(2, 3, 0), new(2.5f, 3, 0)),
            new NamedPath("end", new(0, 3, 0), new(0, 8, 0))).EnterScene();
        game.Until(() => boss.myCol.Enabled && boss.SceneObject.Active, within: 20);
        return wave;
    }
}
