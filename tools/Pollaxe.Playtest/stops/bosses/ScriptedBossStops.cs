using Pollaxe.Bosses.Scripted;
using Pollaxe.Content.Bosses;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Bosses;

/// <summary>The bosses with a script: the attack at each level of health, what it says, and the death.</summary>
sealed class ScriptedBossStops : IStops
{
    /// <summary>Long enough for a line on the HUD to have come in.</summary>
    const float Glance = 0.8f;

    public IEnumerable<Stop> Stops => [Script("boss3", 99, 65, 40, 30, 15, 0), Script("miniboss1", 99, 40, 0)];

    static Stop Script(string name, params int[] percents) => new($"{name}-script", snap =>
    {
        var game = Playthrough.Fought(Bestiary.Named(name));
        var boss = (CorvaneBossController)game.Boss;
        foreach (var percent in percents)
        {
            var before = boss.CurrentAction;
            game.Wound(percent / 100f).Run(Glance);
            if (boss.CurrentAction != before && boss.CurrentAction is { showGameText: EnemyAction.ShowUIType.ShowUI })
                snap($"{percent}-told");
            game.Run((percent == 0 ? 1.5f : 5.5f) - Glance);
            snap($"{percent}");
        }
    });
}
