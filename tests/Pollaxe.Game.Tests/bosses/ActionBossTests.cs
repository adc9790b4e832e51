/*
 * Plays whole fights against bosses that work through a list of actions and checks how actions
 * follow one another, how a fight ends and what it leaves behind. Playthrough.Meeting starts the
 * fight, ProvokeAction picks an action, and Run, Step, Until and Reaches let time pass. The tests
 * read a boss's phase from onIdleEnd, which is set while it rests and null once an action begins.
 * World bosses end when their time runs out, the others when their health does, so shared tests
 * branch on BaseWorldBossController.
 */
using Pollaxe.Bosses;
using Pollaxe.Bosses.Actions;
using Pollaxe.Bosses.World;
using Pollaxe.Bullets;
using Pollaxe.Bullets.Trelm;
using Pollaxe.Content.Bosses;
using Pollaxe.Play;

namespace Pollaxe.Tests.Bosses;

public class ActionBossTests
{
    public static TheoryData<string> Bosses => ["boss2", "boss14", "boss16"];

    /// <summary>
    /// Read anew on each use, since tests that loop start one playthrough after another.
    /// </summary>
    static GameplayController Level => GameplayController.Instance;

    [Theory, MemberData(nameof(Bosses))]
    public void Every_action_comes_and_threatens_and_none_twice_running(string name)
    {
        var game = Playthrough.Meeting(Bestiary.Named(name));
        var boss = (ActionBossController)game.Boss;
        (boss as BaseWorldBossController)?.bossTime = 1000;
        List<int> seen = [];
        // Runs until at least eight actions have come and each different one has been seen; the
        // long bossTime set above keeps a timed fight from ending first.
        while (seen.Count < 8 || seen.Distinct().Count() < boss.ActionCount)
        {
            game.Until(() => boss.onIdleEnd is not null, 20).Until(() => boss.onIdleEnd is null, 5);
            seen.Add(boss.currentActionIndex);
            // Clearing the bullets means that a hazard found next comes from this action and not
            // the one before. The boss's own name is left out because its body is a hazard too.
            BulletContainer.Instance!.DespawnAll();
            game.Until(() => BestiaryTests.Hazards.Any(hazard => hazard != name), 4);
        }
        Assert.Equal(0, seen[0]);
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Theory, MemberData(nameof(Bosses))]
    public void Ended_in_any_action_it_leaves_nothing_and_the_level_is_won_once(string name)
    {
        var actions = Bestiary.Named(name).Build().Require<ActionBossController>().ActionCount;
        for (var action = 0; action < actions; action++)
            foreach (var seconds in (float[])[0.9f, 2.4f])
            {
                var game = Playthrough.Meeting(Bestiary.Named(name));
                // Timers are counted before the action starts, as the level against which
                // leftovers are measured at the end.
                var (boss, deaths, timers) = (game.Boss, 0, Timers.Count);
                GameUtils.AddHandler<GameEvent.OnAEnemyDead>(_ => deaths++);
                game.ProvokeAction(action).Run(seconds);

                (boss as BaseWorldBossController)?.currentBossTime = float.Epsilon;
                // A world boss has float.Epsilon of its time left and goes out on the next frame;
                // for any other, this hit of its full HP is the end. The same hit a second later
                // must not count as another death.
                boss.TakeDamage(boss.HP);
                game.Run(1);
                boss.TakeDamage(boss.HP);
                Assert.NotEqual(GameplayController.GamePhase.END, Level.GameplayPhase);

                // Its guns' bullets fly on: a fallen boss sweeps them away, and a world boss's end by themselves.
                game.Reaches(() => BestiaryTests.Hazards is [], boss is BaseWorldBossController ? 7.5f : 1.2f);
                // The result of Reaches is dropped and the hazards are read again, so that a
                // failure can name what was left.
                var left = BestiaryTests.Hazards;
                Assert.True(left is [], $"Action {action}, {seconds} s in, left {string.Join(", ", left)}.");
                game.Until(Level.gameScene.victoryView.IsShow, within: 25);
                Assert.Equal((boss is BaseWorldBossController ? 0 : 1, false), (deaths, boss.SceneObject.Active));
                // Fewer timers are fine, as some that ran at the start may have finished
                // meanwhile.
                Assert.True(Timers.Count <= timers, $"Action {action}, {seconds} s in, left a timer.");
            }
    }

    [Theory, MemberData(nameof(Bosses))]
    public void Once_its_fight_is_over_no_pattern_fires_again(string name)
    {
        var (actions, fired) = (Bestiary.Named(name).Build().Require<ActionBossController>().ActionCount, 0);
        for (var action = 0; action < actions; action++)
        {
            var game = Playthrough.Meeting(Bestiary.Named(name));
            var boss = game.Boss;
            // Actions that put out no TrelmBullet within six seconds are passed over, and the
            // count in fired makes sure that this was not true of them all.
            if (!game.ProvokeAction(action).Reaches(() => Scenes.FindAll<TrelmBullet>() is [_, ..], within: 6))
                continue;
            fired++;
            (boss as BaseWorldBossController)?.currentBossTime = float.Epsilon;
            boss.TakeDamage(boss.HP);
            // Two frames are allowed for the end to take hold; after that a single bullet, old or
            // new, fails the test.
            game.Step(2);
            Assert.False(game.Reaches(() => Scenes.FindAll<TrelmBullet>() is [_, ..], within: 3),
                $"Action {action} fired on.");
        }
        Assert.NotEqual(0, fired);
    }

    [Fact]
    public void A_beam_whose_end_and_clip_end_come_in_one_frame_still_rests_after_it()
    {
        const int Noon = 2;
        var game = Playthrough.Meeting(Sunbearer.Design);
        var boss = (WorldBossTypeAController)game.Boss;
        // A guard for the test's premise: this action must be one that ends by an event in its
        // clip. At forty times the speed that event and the clip's own end fall into one frame,
        // and the rest must still follow.
        Assert.Equal(EndAttackType.EventEndAttack, boss.actions.listBossAction[Noon].endAttackType);
        game.ProvokeAction(Noon);
        boss.Tracks.Speed = 40;

        game.Until(() => boss.onIdleEnd is not null, within: 5);
    }

    [Fact]
    public void A_fight_over_before_the_clip_fires_lets_the_clip_go_for_the_idle_one()
    {
        const int Furnace = 1;
        var game = Playthrough.Meeting(Sunbearer.Design);
        var boss = (WorldBossTypeAController)game.Boss;
        game.ProvokeAction(Furnace);
        // Waits until the action's clip is playing, so that the fight ends in the span between the
        // clip's start and its shot.
        game.Until(() => boss.Tracks.Current(boss.idleAnimLayer)?.Name == "furnace", within: 5);

        boss.currentBossTime = float.Epsilon;
        game.Step(3);
        Assert.Equal(boss.idleAnimation, boss.Tracks.Current(boss.idleAnimLayer)?.Name);
    }

    [Theory, MemberData(nameof(Bosses))]
    public void Only_a_world_boss_notes_its_steps_for_the_developer(string name)
    {
        var game = Playthrough.Meeting(Bestiary.Named(name));
        var boss = (ActionBossController)game.Boss;
        game.Until(() => boss.onIdleEnd is not null, 20).Until(() => boss.onIdleEnd is null, 5).Run(3);

        string[] steps = ["CallAction ", "BossMoveIdle False", "StartAction 0", "HandleAction", "pause move"];
        // Contains compares whole lines, so the trailing space in "CallAction " counts. For a boss
        // that is no world boss, not one of these lines may appear.
        Assert.Equal(boss is BaseWorldBossController ? steps : [], steps.Where(game.Logged.Contains));
        // One world boss notes the end of a rest once, the other on every frame until the next rest.
        var (least, most) = boss switch
        {
            WorldBossTypeAController => (60, int.MaxValue),
            WorldBossController => (1, 1),
            _ => (0, 0),
        };
        Assert.InRange(game.Logged.Count(line => line.StartsWith("onIdleEnd ")), least, most);
    }

    [Fact]
    public void The_bar_follows_a_mortal_one_which_ends_the_level_itself()
    {
        var game = Playthrough.Meeting(Shardray.Design).Wound(0.5f);
        Assert.Equal(0.5f, Level.gameScene.Image_BossHP.Fill, tolerance: 0.03f);

        // Stops 0.2 seconds short of the death and the delay after it: the boss's panel is already
        // gone, but the level must not have ended yet.
        game.Wound(0).Run(BaseBossController.DeathTime + BossTypeAController.EndDelay - 0.2f);
        Assert.False(Level.gameScene.Panel_BossInfor.Active);
        Assert.NotEqual(GameplayController.GamePhase.END, Level.GameplayPhase);
        game.Until(Level.gameScene.victoryView.IsShow, within: 15);
    }

    [Theory, InlineData("boss14", true), InlineData("boss16", false)]
    public void A_world_boss_scores_the_damage_of_its_fifty_seconds(string name, bool leavesWhilePaused)
    {
        var game = Playthrough.Meeting(Bestiary.Named(name));
        var boss = (BaseWorldBossController)game.Boss;
        // This hit lands before the fight begins and, like the one after its end, must be missing
        // from the total.
        boss.TakeDamage(77);
        game.Until(() => boss.IsFighting, within: 10);
        boss.hpBarAmount = 500;
        boss.TakeDamage(1_000_234.9f);
        Assert.Equal((500, boss.HP), (boss.currentHpBarAmount, boss.currentHP));

        // 49.8 seconds is just within the fifty and the next 0.3 crosses the limit. The score
        // drops the fraction of the damage, while totalDmgTaken keeps it.
        game.Run(49.8f).Sees("1,000,234");
        Assert.True(boss.IsFighting);
        game.Run(0.3f);
        boss.TakeDamage(77);
        Assert.Equal((1_000_234, 1_000_234.9f), (GameEvent.OnGameEnd.Instance.score, boss.totalDmgTaken));

        Time.Scale = 0;
        game.Run(5);
        // With time stopped, one of the two bosses still leaves the scene and the other stays, as
        // the inline data says.
        Assert.Equal(leavesWhilePaused, !boss.SceneObject.Active);
    }

    [Fact]
    public void Background_fire_obeys_each_actions_two_flags()
    {
        var game = Playthrough.Meeting(Medusa.Design);
        var boss = (WorldBossController)game.Boss;
        foreach (var (index, action) in boss.listWorldBossAction.Index())
        {
            game.ProvokeAction(index).Run(3);
            // Three seconds in, the first flag decides whether background fire runs; once the rest
            // begins, the second one does. The effect clip must be cleared by then as well.
            Assert.Equal(action.normalShootInAction, boss.isNormalAttack);
            game.Until(() => boss.onIdleEnd is not null, within: 10);
            Assert.Equal(action.normalShootOnActionEnd, boss.isNormalAttack);
            Assert.Null(boss.bossSound.audioSourceEfx.Clip);
        }
    }

    [Fact]
    public void Its_alert_falls_silent_while_the_game_is_paused()
    {
        var game = Playthrough.Meeting(Medusa.Design).ProvokeAction(0);
        var source = ((WorldBossController)game.Boss).bossSound.audioSourceEfx;
        game.Until(() => source.IsPlaying && source.Loop, within: 5);

        Time.Scale = 0;
        // The mute has to be set by a frame that runs with Time.Scale at zero, and lifted by the
        // first one after it.
        game.Step(1);
        Assert.True(source.Mute);
        Time.Scale = 1;
        game.Step(1);
        Assert.False(source.Mute);
    }

    [Fact]
    public void Its_bullet_picture_dresses_what_its_patterns_fire()
    {
        var game = Playthrough.Meeting(Shardray.Design).ProvokeAction(0);
        // Assert.All passes on an empty list, so a bullet must be in the scene before the pictures
        // are compared.
        game.Until(() => Scenes.FindAll<TrelmBullet>() is [_, ..], within: 5);
        Assert.All(Scenes.FindAll<TrelmBullet>(),
            bullet => Assert.Equal(((BossTypeAController)game.Boss).BulletSprite, bullet.baseBullet!.MySr!.Sprite));
    }

    /// <summary>
    /// A random count includes both ends, here 1 to 3; without randomness it is the attackNumber,
    /// 3, each time. Counts of 0 and 0 still give one attack. Fifty draws make it very unlikely
    /// that an end of the range is missed.
    /// </summary>
    [Theory, InlineData(true, 1, 3, 1, 3), InlineData(false, 1, 3, 3, 3), InlineData(true, 0, 0, 1, 1)]
    public void Repetitions_are_drawn_between_the_two_counts(bool random, int min, int max, int least, int most)
    {
        var action = new BossActionTypeA { randomAttackNumber = random, minAttackNumber = min, attackNumber = max };
        var draws = Enumerable.Range(0, 50).Select(_ => action.DrawAttackNumber()).ToList();
        Assert.Equal((least, most), (draws.Min(), draws.Max()));
    }
}
