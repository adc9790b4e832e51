using Pollaxe.Bosses.Actions;
using Pollaxe.Bosses.Attacks;
using Pollaxe.Bullets.Guns;
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Content.Bosses.Makings;

/// <summary>Writes a boss's list of actions, with clips and events by name rather than by place.</summary>
public sealed class ActionScript(BossBody body)
{
    /// <summary>Clip events that light and put out a beam, and make no sound of their own.</summary>
    public const string Ignite = "ignite", Cease = "cease";

    static readonly string[] Events = [BossCues.Fire, Ignite, Cease];

    public BossActionList List { get; } = new() { skeletonEvents = Events };

    /// <summary>Patterns from each part, in time with the volleys of a clip and to its end.</summary>
    public BossActionTypeA Salvoes(Salvo salvo, Func<TrelmBaseShot> pattern, params string[] parts)
    {
        body.Announcing(salvo.Name, parts);
        return Add(salvo.Name, BossCues.Fire, EndAttackType.AnimComplete,
            parts.Select(part => Patterns<BossAttackConfigTypeA>(body, part, salvo.Period, pattern())));
    }

    /// <summary>A gun on each part, for some seconds from the clip's first shot. The clip must last longer.</summary>
    public BossActionTypeA Barrage(string clip, float seconds, Func<BossCustomShoot> gun, params string[] parts)
    {
        body.Announcing(clip, parts);
        var action = Add(clip, BossCues.Fire, EndAttackType.Time, parts.Select(part => Mounted(part, gun())));
        action.attackTime = seconds;
        return action;
    }

    /// <summary>A beam on each part from its clip's ignition to its cease, while the boss holds still.</summary>
    public BossActionTypeA Beams(string clip, Func<BossCustomShoot> beam, params string[] parts)
    {
        var action = Add(clip, Ignite, EndAttackType.EventEndAttack, parts.Select(part => Mounted(part, beam())));
        (action.eventEndAttackIndex, action.stopMoveOnShoot) = (Events.IndexOf(Cease), true);
        return action;
    }

    /// <summary>A runner on a part that fires as soon as it is started, and then once in each period.</summary>
    public static T Patterns<T>(BossBody body, string part, float period, TrelmBaseShot pattern)
        where T : BossAttackConfigTypeA, new()
    {
        var gun = body.Patterns(part, period, pattern);
        gun.bossShot.stopBossBeforeShot = false;
        return new() { bossShot = gun.bossShot, config = gun.config };
    }

    BossAttackConfigTypeA Mounted(string part, BossCustomShoot gun)
    {
        gun.OnGunShoot = body.Gun(part, gun).OnGunShot;
        return new() { customShoot = gun };
    }

    BossActionTypeA Add(string clip, string start, EndAttackType end, IEnumerable<BossAttackConfigTypeA> guns)
    {
        var action = new BossActionTypeA
        {
            animAttackIndex = List.attackAnimations.Length,
            useEventStartAttack = true,
            eventStartAttackIndex = Events.IndexOf(start),
            endAttackType = end,
            bossAttackController = [.. guns],
        };
        List.attackAnimations = [.. List.attackAnimations, clip];
        List.listBossAction.Add(action);
        return action;
    }
}
