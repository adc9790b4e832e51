using Pollaxe.Bosses;
using Pollaxe.Bosses.Seasonal.MidAutumn;
using Pollaxe.Content.Bosses;
using Pollaxe.Content.Bosses.Seasonal;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Bosses;

/// <summary>A stop for each boss: its entrance, each attack as it begins and rages, its death.</summary>
sealed class BossStops : IStops
{
    static readonly (string Label, float Wait)[] Moments = [("a", 0.9f), ("b", 1.7f), ("c", 2.2f)];

    /// <summary>The health at which the boss shows all its cracks.</summary>
    const float Cracked = 0.1f;

    /// <summary>What the ship's hits leave of the health at which the next attack, or the cracks, would come.</summary>
    const float Reserve = 0.04f;

    public IEnumerable<Stop> Stops => Bestiary.All.Where(boss => boss.OwnWave is null).Select(boss => boss.Name)
        .Select(name => new Stop($"{name}-fight", snap => Fight(name, snap))).Append(new("boss10-eclipse", Eclipse));

    /// <summary>The hare's change of form, which comes with the blow that takes half of its health.</summary>
    static void Eclipse(Snap snap)
    {
        var game = Playthrough.Fought(Moonhare.Design).Run(3).Wound(BossMidAutumnFesival.SecondFormHealth);
        foreach (var (label, wait) in (ReadOnlySpan<(string, float)>)[("a", 0.6f), ("b", 0.9f), ("c", 0.9f), ("d", 1.3f)])
        {
            game.Run(wait);
            snap(label);
        }
    }

    static void Fight(string name, Snap snap)
    {
        var game = Playthrough.Fought(Bestiary.Named(name)).Run(3);
        var design = Bestiary.Named(name);
        snap("arrival");
        var attacks = (game.Boss as BaseBossFSM)?.listActionAttackState.Count ?? 0;
        var healths = Enumerable.Range(0, attacks).Select(design.HealthFor).ToList();
        foreach (var attack in Enumerable.Range(0, attacks).OrderByDescending(design.HealthFor))
        {
            // The ship wears the boss down as it fights, but never as far as the next of its stages.
            var next = healths.Where(health => health < design.HealthFor(attack)).DefaultIfEmpty(Cracked).Max();
            game.WearingBossTo(next + Reserve).Provoke(design, attack);
            foreach (var (label, wait) in Moments)
            {
                game.Run(wait).ClearOfHarm();
                snap($"attack{attack}{label}");
            }
        }
        if (attacks == 0)
            return;
        game.WearingBossTo(Cracked).Wound(Cracked).Run(2).ClearOfHarm();
        snap("cracked");
        game.Wound(0).Run(0.35f);
        snap("sweep");
        game.Run(1.15f);
        snap("death");
        game.Run(1.5f);
        snap("death-blast");
    }
}
