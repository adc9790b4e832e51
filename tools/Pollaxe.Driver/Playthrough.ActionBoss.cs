using Pollaxe.Bosses.Actions;
using Pollaxe.Bosses.World;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    /// <summary>Has a boss begin one of its actions when it next rests, with all its time still to run.</summary>
    public Playthrough ProvokeAction(int action)
    {
        var boss = (ActionBossController)Boss;
        Until(() => boss.onIdleEnd is not null, LongestAttack);
        if (boss is BaseWorldBossController timed)
            timed.currentBossTime = timed.bossTime;
        boss.onIdleEnd = null;
        boss.StartAction(action);
        return this;
    }
}
