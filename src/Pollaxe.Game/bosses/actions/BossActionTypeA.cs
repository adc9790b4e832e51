using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Actions;

/// <summary>What silences an action's guns: the end of its clip, a time, or an event of its clip.</summary>
public enum EndAttackType { AnimComplete, Time, EventEndAttack }

/// <summary>A move, and then an attack some times over. Its clip and events are places in a list's names.</summary>
[CopiedWithHolder]
public sealed class BossActionTypeA
{
    public bool randomAttackNumber;
    public int minAttackNumber = 1, attackNumber = 1;

    /// <summary>The pause after each repetition.</summary>
    public float delayPerAttack = 0.5f;

    public bool overideIdleTime;
    public float idleTime;

    /// <summary>The range of the seconds before the first repetition.</summary>
    public Vector2 rangeAttackDelayTime;

    public bool stopMoveOnShoot;

    /// <summary>Flown only if it has a time.</summary>
    public MovePath movePath = new();

    public int animAttackIndex, attackAnimLayer;
    public float attackAnimSpeed = 1;
    public bool useEventStartAttack;
    public int eventStartAttackIndex;
    public EndAttackType endAttackType;
    public bool randomAttackTime;
    public float minAttackTime, attackTime;
    public int eventEndAttackIndex;
    public BossAttackConfigTypeA[] bossAttackController = [];

    /// <summary>Raises its two counts to 1, and draws the number of repetitions.</summary>
    public int DrawAttackNumber()
    {
        (minAttackNumber, attackNumber) = (Math.Max(minAttackNumber, 1), Math.Max(attackNumber, 1));
        return randomAttackNumber && minAttackNumber < attackNumber
            ? Rand.Range(minAttackNumber, attackNumber + 1)
            : attackNumber;
    }

    public float DrawAttackTime() => randomAttackTime && minAttackTime > 0 && attackTime > minAttackTime
        ? Rand.Range(minAttackTime, attackTime)
        : attackTime;
}
