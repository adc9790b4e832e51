/*
 * Fights bosses from the bestiary and checks rules that hold whatever a boss's attacks are. Two
 * theories take their names from Bosses, and each case opens its own Playthrough, so no fight
 * inherits another's wounds. The first waits through attacks at falling health, then provokes
 * those that never came up. The second kills a new boss in each attack through Kill, which uses
 * Hazards and the timer count to see what is left. The last theory covers three named bosses under
 * staged damage limits.
 */
using Pollaxe.Bosses;
using Pollaxe.Bosses.States;
using Pollaxe.Content.Bosses;
using Pollaxe.Play;

namespace Pollaxe.Tests.Bosses;

/// <summary>What must hold of every boss that has a list of attacks.</summary>
public class BestiaryTests
{
    /// <summary>
    /// Only names are passed on, so each test looks the design up again with Bestiary.Named. A boss
    /// is built here merely to see whether it carries a BaseBossFSM.
    /// </summary>
    public static TheoryData<string> Bosses => [.. Bestiary.All
        .Where(boss => boss.OwnWave is null && boss.Build().Get<BaseBossFSM>() is not null).Select(boss => boss.Name)];

    /// <summary>
    /// Gives names, not a count, so that a failed assertion can say what stayed behind. Disabled
    /// colliders and hidden lines don't count.
    /// </summary>
    internal static List<string> Hazards =>
    [
        .. Scenes.FindAll<Collider>()
            .Where(area => area.Enabled && area.SceneObject
                is { Layer: Layers.Enemy or Layers.EnemyBullet or Layers.Hazard })
            .Select(area => area.SceneObject.Name),
        .. Scenes.FindAll<LineRenderer>()
            .Where(line => line.Enabled && line.SceneObject.IsVisible).Select(line => line.SceneObject.Name),
    ];

    [Theory, MemberData(nameof(Bosses))]
    public void It_goes_on_attacking_however_wounded_and_every_attack_ends(string name)
    {
        var game = Playthrough.Meeting(Bestiary.Named(name));
        var boss = (BaseBossFSM)game.Boss;
        var attacks = boss.listActionAttackState;
        var unseen = attacks.ToHashSet<BaseState?>();
        foreach (var health in (float[])[1, 0.6f, 0.4f, 0.1f])
        {
            game.Wound(health);
            for (var i = 0; i < attacks.Count; i++)
            {
                // Waiting for idle first keeps one long attack from being counted twice.
                game.Until(() => boss.fsm.currentState == boss.idleState, Playthrough.LongestAttack);
                game.Until(() => attacks.Contains(boss.fsm.currentState!), Playthrough.LongestAttack);
                unseen.Remove(boss.fsm.currentState);
            }
        }

        // Some attacks come only by luck, or in answer to the player's fire.
        foreach (var attack in Enumerable.Range(0, attacks.Count).Where(attack => unseen.Contains(attacks[attack])))
            game.Provoke(Bestiary.Named(name), attack)
                .Until(() => boss.fsm.currentState != attacks[attack], Playthrough.LongestAttack);
    }

    [Theory, MemberData(nameof(Bosses))]
    public void Killed_in_any_attack_it_dies_once_and_leaves_nothing_behind(string name)
    {
        // This boss is built only to count its attacks; Kill meets a new one each time.
        var attacks = Bestiary.Named(name).Build().Require<BaseBossFSM>().listActionAttackState.Count;
        for (var attack = 0; attack < attacks; attack++)
            foreach (var seconds in (float[])[0.6f, 3])
                Kill(name, attack, seconds);
    }

    static void Kill(string name, int attack, float after)
    {
        var game = Playthrough.Meeting(Bestiary.Named(name));
        var (boss, timers, deaths) = ((BaseBossFSM)game.Boss, Timers.Count, 0);
        GameUtils.AddHandler<GameEvent.OnAEnemyDead>(dead => deaths += dead.enemy == boss ? 1 : 0);

        game.Provoke(Bestiary.Named(name), attack).Run(after);
        // The blow waits until the boss can be hurt, so the real delay may be longer than the one
        // asked for.
        game.Until(() => boss.canTakeDamage, Playthrough.LongestAttack);
        boss.TakeDamage(boss.HP);
        game.Run(1);
        // A second blow, one second into the dying, would push deaths to 2 if death were reported
        // again.
        boss.TakeDamage(boss.HP);
        game.Run(BaseBossController.DeathTime);

        Assert.Same(boss.deathState, boss.fsm.currentState);
        Assert.True(Hazards is [], $"Attack {attack}, {after} s in, left {string.Join(", ", Hazards)}.");
        game.Until(GameplayController.Instance.gameScene.victoryView.IsShow, within: 20);
        Assert.Equal(1, deaths);
        Assert.True(Timers.Count <= timers, $"Attack {attack}, {after} s in, left a timer.");
    }

    /// <summary>The tour's fights: the ship's fire lands, yet wounds the boss no more than the tour lets it.</summary>
    [Theory]
    [InlineData("boss1")]
    [InlineData("boss10")]
    [InlineData("boss20")]
    public void In_a_staged_fight_the_ship_wears_the_boss_down_only_as_far_as_it_is_let(string name)
    {
        var game = Playthrough.Fought(Bestiary.Named(name)).Wound(0.5f);
        var boss = game.Boss;
        var staged = boss.currentHP;
        Assert.Equal(staged, game.Run(10).Boss.currentHP);

        // Until this call the health must stay exactly at the staged half; now it may sink, but
        // not below 0.4.
        game.WearingBossTo(0.4f).Run(40);
        Assert.InRange(boss.currentHP / boss.HP, 0.4f, 0.45f);
        Assert.False(boss.isDead);
    }
}
