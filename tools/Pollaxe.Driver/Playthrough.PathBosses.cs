using Pollaxe.Bosses.Timeline;
using Pollaxe.Content.Bosses;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    public PathBossEvent PathFight =>
        Scenes.Find<PathBossEvent>() ?? throw new InvalidOperationException("No path boss.");

    /// <summary>As <see cref="Meeting"/>, for a boss that has a wave of its own.</summary>
    public static Playthrough MeetingOnPath(BossDesign design) => OnPath(Duel(design, ModePlay.Easy, fought: false));

    /// <summary>As <see cref="Fought"/>, for a boss that has a wave of its own.</summary>
    public static Playthrough FoughtOnPath(BossDesign design) => OnPath(Duel(design, ModePlay.Easy, fought: true));

    static Playthrough OnPath(Playthrough game) =>
        game.Until(() => Scenes.Find<BossController>() is not null, within: 20);

    /// <summary>Waits for an entry of the path boss's timeline.</summary>
    public Playthrough UntilShot(int index)
    {
        var fight = PathFight;
        return Until(() => fight.pathBoss.CurrentShot == fight.timeline[index], LongestAttack);
    }
}
