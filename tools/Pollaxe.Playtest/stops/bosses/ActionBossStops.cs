using Pollaxe.Bosses.Actions;
using Pollaxe.Bosses.World;
using Pollaxe.Content.Bosses;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Bosses;

/// <summary>The bosses with a list of actions: each action announced and under way, the cracks, and the end.</summary>
sealed class ActionBossStops : IStops
{
    const int Laps = 5;

    /// <summary>How long a timed boss holds its place once its time is up.</summary>
    const float BeforeTheFlightOut = 0.8f;

    public IEnumerable<Stop> Stops =>
        ((string[])["boss2", "boss14", "boss16"]).Select(name => new Stop($"{name}-actions", snap => Act(name, snap)));

    static void Act(string name, Snap snap)
    {
        var game = Playthrough.Fought(Bestiary.Named(name));
        var boss = (ActionBossController)game.Boss;
        for (var action = 0; action < boss.ActionCount; action++)
        {
            game.ProvokeAction(action).Run(0.95f).ClearOfHarm();
            snap($"{action}a");
            game.Run(name == "boss16" ? 2.8f : 1.4f).ClearOfHarm();
            snap($"{action}b");
        }
        var timed = boss as BaseWorldBossController;
        if (timed is null)
            game.Wound(0.1f);
        else
            for (var blow = 0; blow <= 2 * Laps; blow++)
            {
                timed.TakeDamage(timed.hpBarAmount * 0.6f);
                game.Step();
            }
        game.Run(2);
        snap("cracked");
        if (timed is null)
            game.Wound(0).Run(2.2f);
        else
        {
            // As the time runs out, before the boss flies out: its way up takes it under the HUD at once.
            timed.currentBossTime = float.Epsilon;
            game.Run(BeforeTheFlightOut);
        }
        snap("end");
    }
}
