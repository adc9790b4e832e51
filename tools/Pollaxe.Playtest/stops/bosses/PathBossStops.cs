using Pollaxe.Bosses.Timeline;
using Pollaxe.Content.Bosses;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Bosses;

/// <summary>A stop for each path boss: its entrance, each entry of its timeline, its defeat.</summary>
sealed class PathBossStops : IStops
{
    const int Blows = 9;

    /// <summary>How long into a shot of the timeline its pictures are taken.</summary>
    const float FirstLook = 1, SecondLook = 2.2f;

    /// <summary>How far the ship wears the boss down while its timeline plays.</summary>
    const float WornTo = 0.6f;

    public IEnumerable<Stop> Stops => Bestiary.All.Where(boss => boss.OwnWave is not null).Select(boss => boss.Name)
        .Select(name => new Stop($"{name}-timeline", snap => Fight(name, snap)));

    static void Fight(string name, Snap snap)
    {
        var game = Playthrough.FoughtOnPath(Bestiary.Named(name)).WearingBossTo(WornTo).Run(3.5f);
        var (boss, timeline) = (game.PathFight.pathBoss, game.PathFight.timeline);
        snap("arrival");
        for (var shot = 0; shot < timeline.Count; shot++)
        {
            // A shield hands the timeline back within the frame.
            if (boss.CustomAttack is CustomAttackBoss5
                && timeline[shot]._BossShotType == BossShotEdit.BossShotType.DropCustomAttack)
                continue;
            game.UntilShot(shot);
            var began = Time.Now;
            game.Run(FirstLook).ClearOfHarm();
            snap($"shot{shot}a");

            // However long the ship took to fly clear for the first picture, the second comes as long into the shot.
            if (game.Run(MathF.Max(0, began + SecondLook - Time.Now)).PathFight.pathBoss.CurrentShot != timeline[shot])
                continue;
            game.ClearOfHarm();
            snap($"shot{shot}b");
        }
        // Each blow a share of what is left, so that a tenth of that remains.
        game.WearingBossTo(1);
        for (var i = 0; i < Blows; i++)
        {
            boss.canTakeDamage = true;
            boss.TakeDamage(boss.currentHP / (Blows + 1 - i));
            game.Run(0.7f);
        }

        // Until the flash of the last crack has cleared.
        game.Run(1.2f).ClearOfHarm();
        snap("cracked");
        boss.canTakeDamage = true;
        boss.TakeDamage(boss.HP);
        game.Run(1.6f);
        snap("defeat");
    }
}
