using Pollaxe.Bosses.Scripted;
using static Pollaxe.Bosses.Scripted.EnemyAction;

namespace Pollaxe.Tests.Bosses;

public class ScriptedBossTests
{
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
        boss.TakeDamage(boss.HP);
        game.Run(2);
        Assert.Same(first, boss.CurrentAction);
        boss.TakeDamage(boss.HP / 2);
        game.Step();
        Assert.Same(second, boss.CurrentAction);

        boss.TakeDamage(boss.HP);
        boss.TakeDamage(boss.HP);
        game.Run(1);
        Assert.Same(second, boss.CurrentAction);
        Assert.Equal(1, deaths);
        game.Until(() => !boss.Exists(), within: 3);
    }
}
