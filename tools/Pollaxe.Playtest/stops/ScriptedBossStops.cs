using Pollaxe.Content.Bosses;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops;

/// <summary>The bosses with a script: the attack at each level of health, and the death.</summary>
sealed class ScriptedBossStops : IStops
{
    public IEnumerable<Stop> Stops => [Script("boss3", 99, 65, 40, 30, 15, 0), Script("miniboss1", 99, 40, 0)];

    static Stop Script(string name, params int[] percents) => new($"{name}-script", snap =>
    {
        var game = Playthrough.Meeting(Bestiary.Named(name));
        foreach (var percent in percents)
        {
            game.Wound(percent / 100f).Run(percent == 0 ? 1.5f : 5.5f);
            snap($"{percent}");
        }
    });
}
