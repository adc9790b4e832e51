/*
 * Checks the boss that works through a list of actions, going from one to the next by time or by
 * remaining health. Some tests take whole designs to victory, while the others put a boss with a
 * short list into an open game and call Init themselves once it is in the scene. Deaths are
 * counted from the OnAEnemyDead message and quest progress through Tally, which takes the place of
 * the quest service. Blows are often struck twice, since a death has to be reported once however
 * many hits follow.
 */
using Pollaxe.Bosses.Scripted;
using Pollaxe.Content.Bosses;
using Pollaxe.Core.Velluto;
using Pollaxe.Play;
using Pollaxe.Rewards.Quests;
using static Pollaxe.Bosses.Scripted.EnemyAction;

namespace Pollaxe.Tests.Bosses;

public class ScriptedBossTests
{
    [Theory, InlineData("boss3", Quest.QuestEnum.KillBoss), InlineData("miniboss1", Quest.QuestEnum.KillMiniBoss)]
    public void Killed_in_any_action_it_leaves_nothing_behind_and_counts_once_for_its_quest(
        string name, Quest.QuestEnum quest)
    {
        var script = Bestiary.Named(name).Build().Require<CorvaneBossController>().actionList;
        // The loop starts at the first action in which the boss can be hurt, as it could not be
        // killed in those before.
        for (var index = script.FindIndex(action => action.canTakeDam); index < script.Count; index++)
        {
            var game = Playthrough.Meeting(Bestiary.Named(name));
            var (boss, tally, deaths, timers) = ((CorvaneBossController)game.Boss, new Tally(), 0, Timers.Count);
            ServiceFactory.Instance.RegisterSingleton<IQuestService>(tally);
            GameUtils.AddHandler<GameEvent.OnAEnemyDead>(dead => deaths += dead.enemy == boss ? 1 : 0);
            // The boss takes actions off its own list as it goes, so the difference is the number
            // begun. With five actions and index 2, the loop stops when two are left, three having
            // begun.
            while (script.Count - boss.actionList.Count <= index)
            {
                if (boss.CurrentAction!.actionNextType == NextType.ByHP)
                    game.Wound(boss.CurrentAction.HpPercentToNext / 100 - 0.01f);
                game.Step();
            }
            game.Run(1.8f);
            boss.TakeDamage(boss.HP);
            game.Run(1);
            // A second killing blow, one second into the death, must add neither another death nor
            // another quest entry.
            boss.TakeDamage(boss.HP);
            Assert.Empty(BestiaryTests.Hazards);
            game.Until(GameplayController.Instance.gameScene.victoryView.IsShow, within: 20);
            // KillEnemy entries are left out, and the rest must be exactly one entry, so a quest
            // raised twice fails too.
            Assert.Equal([quest], tally.Where(kind => kind != Quest.QuestEnum.KillEnemy));
            Assert.Equal((1, false), (deaths, boss.Exists()));
            Assert.True(Timers.Count <= timers, $"Action {index} left a timer.");
        }
    }

    [Theory, InlineData(18, Quest.QuestEnum.KillBoss), InlineData(23, Quest.QuestEnum.KillMiniBoss)]
    public void Beaten_in_its_campaign_level_it_does_its_quest(int level, Quest.QuestEnum quest)
    {
        // Sortie counts levels from zero, so level 18 is asked for as 17.
        var game = Playthrough.AtLevel(new(level - 1));
        var (pilot, met) = (new Autopilot(), false);
        game.Stepping += pilot.Steer;
        // Noted at each step because the boss has gone by the time the victory view shows. It
        // proves that the quest was earned in a level where this boss appeared.
        game.Stepping += () => met |= Scenes.Find<CorvaneBossController>() is not null;
        game.Until(GameplayController.Instance.gameScene.victoryView.IsShow, within: 600);
        Assert.True(met);
        Assert.Equal(1, game.Stored($"QUEST_ID_{quest}_PROGRESS"));
    }

    [Fact]
    public void Its_death_away_from_its_hits_is_final_and_scores_once()
    {
        var game = BossRing.Open();
        var boss = new CorvaneBossController { HP = 100, score = 500, actionList = [new()] };
        new SceneObject("Boss", boss, new BoxCollider()).EnterScene();
        boss.Init(null, overrideInfor: false, 0);
        var deaths = 0;
        GameUtils.AddHandler<GameEvent.OnAEnemyDead>(dead => deaths += (dead.enemy, dead.score) == (boss, 500) ? 1 : 0);
        game.Run(1);

        // Death comes here by a direct call, without a hit. The blow that follows must not report
        // it again, and the handler counts just reports that carry this boss and its score of 500.
        boss.OnDeath();
        boss.TakeDamage(boss.HP);
        game.Run(1);

        Assert.Equal(1, deaths);
    }

    [Fact]
    public void Its_script_goes_on_by_time_and_by_health_and_ends_with_its_one_death()
    {
        var game = BossRing.Open();
        var entry = new EnemyAction { actionNextType = NextType.ByTime, TimeToNext = 2, canTakeDam = false };
        EnemyAction first = new() { HpPercentToNext = 50 }, second = new() { HpPercentToNext = 20 };
        var boss = new CorvaneBossController { HP = 100, actionList = [entry, first, second, new()] };
        new SceneObject("Boss", boss, new BoxCollider()).EnterScene();
        boss.Init(null, overrideInfor: false, 0);
        var deaths = 0;
        GameUtils.AddHandler<GameEvent.OnAEnemyDead>(_ => deaths++);

        game.Run(1);
        // At one second the entry action still forbids damage, so this killing blow is lost. At
        // three seconds the entry's 2 are over and the first action runs; half the health gone
        // then meets its threshold of 50.
        boss.TakeDamage(boss.HP);
        game.Run(2);
        Assert.Same(first, boss.CurrentAction);
        boss.TakeDamage(boss.HP / 2);
        game.Step();
        Assert.Same(second, boss.CurrentAction);

        boss.TakeDamage(boss.HP);
        boss.TakeDamage(boss.HP);
        game.Run(1);
        // Zero health is also below the second action's threshold of 20, yet a dead boss must not
        // move on to the fourth.
        Assert.Same(second, boss.CurrentAction);
        Assert.Equal(1, deaths);
        game.Until(() => !boss.Exists(), within: 3);
    }

    [Fact]
    public void Its_timed_drops_go_out_under_the_older_kinds_beside_its_hip()
    {
        var game = BossRing.Open();
        var drops = Enemies.ProvingGround.Heard((GameEvent.SpawnItem drop) => (drop.type, drop.pos));
        var boss = new CorvaneBossController { HP = 100, actionList = [new()] };
        (boss.SpawnItemValue, boss.SpawnChangeShipValue, boss.SpawnItemMaxValue) = (new(0.3f, 0.3f), new(0.5f, 0.5f), new(0.7f, 0.7f));
        new SceneObject("Boss", boss, new BoxCollider()).EnterScene();
        boss.Init(null, overrideInfor: false, 0);

        game.Run(12);
        Assert.Equal([1, 2, 3, 100], drops.Select(drop => drop.type).Distinct().Order());
        var (at, hip) = (boss.SceneObject.Position, drops[^1].pos);
        Assert.Equal((at.X + 0.5f, at.Y, 0), (hip.X, hip.Y, hip.Z));
    }

    [Fact]
    public void What_it_leaves_behind_stays_where_it_was_placed_as_the_boss_goes_up_to_wait()
    {
        var game = BossRing.Open();
        var fixture = new SceneObject("Fixture") { LocalPosition = new(1, 2, 0) };
        var boss = new CorvaneBossController { HP = 100, staticObjects = [fixture] };
        new SceneObject("Boss", boss, new BoxCollider()) { Position = new(0.5f, 1, 0) }.With(fixture).EnterScene();
        boss.Init(null, overrideInfor: false, 0);
        game.Step();
        // The world position is kept when the parent is dropped: (0.5, 1) plus (1, 2) is (1.5, 3).
        // Had it stayed a child, it would have gone up with the boss to a height of 102.
        Assert.Equal((null, new Vector3(1.5f, 3, 0)), (fixture.Parent, fixture.Position));
        Assert.Equal(new Vector3(0, 100, 0), boss.SceneObject.Position);
    }

    [Fact]
    public void With_no_runner_for_its_bullets_it_still_comes_down_and_plays_its_script()
    {
        var game = BossRing.Open();
        Scenes.Find<BulletScriptRunner>()!.RemoveFromObject();
        game.Step();
        // A threshold of 100 is met at full health, so the script should pass to the second action
        // without a hit, which shows that it is running.
        var (first, second) = (new EnemyAction { HpPercentToNext = 100 }, new EnemyAction { HpPercentToNext = 0 });
        var boss = new CorvaneBossController { HP = 100, actionList = [first, second] };
        new SceneObject("Boss", boss, new BoxCollider()).EnterScene();
        boss.Init(null, overrideInfor: false, 0);
        game.Run(0.5f);
        Assert.Same(second, boss.CurrentAction);
    }

    /// <summary>
    /// Keeps each quest report as an entry of its own and ignores the progress value, so a repeated
    /// report shows up as a duplicate.
    /// </summary>
    sealed class Tally : List<Quest.QuestEnum>, IQuestService
    {
        public void RaiseQuestProgress(int questId, int progressValue) => Add((Quest.QuestEnum)questId);

        public bool IsCompleteQuest() => false;
    }
}
