/*
 * Runs attack states on the bare boss of BossRing and checks how long they last, and what becomes
 * of them when the boss is struck part-way. Attack builds a state by its kind, Attacking starts
 * it, and the tests then step the game and look at the boss's state and place. The alert, hazard
 * and laser objects are handed to the states and read back afterwards as evidence of what an
 * attack switched on. With 100 health and a phase change at half, a blow of 60 forces a transition
 * and one of 100 kills.
 */
using Pollaxe.Bosses;
using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.Gunnery;
using Pollaxe.Bosses.States;
using Pollaxe.Content.Bosses;
using Pollaxe.Player;
using static Pollaxe.Bosses.States.BaseBossAttackStateTemplateA;
using static Pollaxe.Tests.Bosses.BossRing;

namespace Pollaxe.Tests.Bosses;

public class BossAttackTests
{
    /// <summary>
    /// They begin inactive, so finding one active shows that an attack turned it on. xUnit makes a
    /// new instance for each case, which keeps them fresh.
    /// </summary>
    readonly SceneObject alert = new("Alert") { Active = false }, hazard = new("Hazard") { Active = false },
        laser = new("Laser") { Active = false };

    /// <summary>
    /// The sums come to 6.74, 4.55, 4.2, 3.2, 14 and 2.5 seconds, all within the 20 seconds waited
    /// below.
    /// </summary>
    [Theory]
    [InlineData("staged", 1.24f + 1.5f + 1 + 2 + 1)]
    [InlineData("roving", 1 + 1.55f + 2)]
    [InlineData("chase", 4.2f)]
    [InlineData("dive", 0.2f + 1 + 1 + 1)]
    [InlineData("hazard", 1 + 12 + 1)]
    [InlineData("ring", 1.5f + 1)]
    public void An_attack_takes_its_time_and_hands_back_to_idle(string kind, float seconds)
    {
        var game = Open();
        // The tuple is evaluated from left to right, so the clock is read after Attacking has
        // spent its 2.5 seconds on the entrance.
        var (boss, start) = (game.Attacking(Attack(kind)), Time.Now);
        game.Until(boss.IsResting, within: 20);
        Assert.Equal(seconds, Time.Now - start, 0.2f);
        // Only the hazard attack may leave its object active when it hands back to idle.
        Assert.Equal(kind == "hazard", hazard.Active);
    }

    [Theory]
    [InlineData("staged", 0.6f)]
    public void An_attack_cut_short_does_nothing_more(string kind, float after)
    {
        foreach (var damage in (float[])[60, 100])
        {
            var game = Open();
            var boss = game.Attacking(Attack(kind));
            game.Run(after);
            boss.TakeDamage(damage);
            var (state, place) = (boss.fsm.currentState, boss.SceneObject.Position);

            game.Run(0.9f);
            // The "change" clip lasts a second, so at 0.9 seconds a living boss is still in its
            // transition; 1.5 seconds later it must be resting.
            Assert.Same(state, boss.fsm.currentState);
            // A boss changing phase may not move at all, while a dying one may shake by up to 0.5.
            Assert.InRange(Vector3.Distance(place, boss.SceneObject.Position), 0, boss.isDead ? 0.5f : 0);
            game.Run(1.5f);
            Assert.Equal(!boss.isDead, boss.IsResting());
        }
    }

    /// <summary>The ring's boss, dealt a blow once an attack of the kind has run for a while.</summary>
    (Playthrough Game, MissionBossTypeB Boss) StruckDuring(string kind, float after, float blow)
    {
        var game = Open();
        var boss = game.Attacking(Attack(kind));
        game.Run(after);
        boss.TakeDamage(blow);
        return (game, boss);
    }

    /// <summary>How far the boss shakes from where it died.</summary>
    const float DeathShake = 0.5f;

    [Theory]
    [InlineData("chase", 1)]
    [InlineData("dive", 1.7f)]
    [InlineData("hazard", 1.05f)]
    [InlineData("ring", 0.5f)]
    [InlineData("laser", 0.5f)]
    [InlineData("roving", 2)]
    [InlineData("roving", 3)]
    public void An_attack_ends_at_the_death_of_its_boss(string kind, float after)
    {
        var (game, boss) = StruckDuring(kind, after, blow: 100);
        var (place, alerting) = (boss.SceneObject.Position, alert.Active);
        // The ship is moved after the death, so a chase or dive still at work would carry the boss
        // away from where it died and fail the check below.
        PlayerContainer.Instance!.SceneObject.Position = new(-2, -3, 0);

        // Stepping 144 single frames catches a brief movement or a flicker of the alert that a
        // look at the end would miss.
        for (var frame = 0; frame < 2.4f * 60; frame++)
        {
            game.Step(1);
            Assert.InRange(Vector3.Distance(place, boss.SceneObject.Position), 0, DeathShake);
            Assert.Equal(alerting, alert.Active);
        }
        Assert.Same(boss.deathState, boss.fsm.currentState);
        Assert.False(hazard.Active || laser.Active);
    }

    [Theory]
    [InlineData("chase", 1)]
    [InlineData("dive", 1.7f)]
    [InlineData("hazard", 1.05f)]
    [InlineData("laser", 0.5f)]
    [InlineData("roving", 2)]
    public void An_attack_left_for_a_new_phase_plays_on(string kind, float after)
    {
        var (game, boss) = StruckDuring(kind, after, blow: 60);
        // TakeDamage changes the state within the call, so the transition can be read without a
        // step in between.
        var (transition, place) = (boss.fsm.currentState, boss.SceneObject.Position);
        Assert.IsType<BossPhaseTransitionState>(transition);

        // The transition's clip lasts a second, so after 0.6 seconds it is still the current state
        // while the old attack plays on. The hazard needs longer to appear.
        game.Run(kind == "hazard" ? 2.5f : 0.6f);
        switch (kind)
        {
            case "chase" or "roving":
                Assert.Same(transition, boss.fsm.currentState);
                Assert.NotEqual(place, boss.SceneObject.Position);
                break;
            case "dive":
                // The dive comes back from a height of 8 to the post at 2, so a height of 5 to 8
                // puts the boss early on its way down.
                Assert.InRange(boss.SceneObject.Position.Y, 5, 8);
                break;
            case "hazard":
                Assert.True(hazard.Active);
                break;
            default:
                Assert.True(laser.Active);
                break;
        }
    }

    [Fact]
    public void A_chase_with_no_ship_to_find_says_so_and_stands()
    {
        var game = Open();
        // The ship has to go before the attack starts, so that the chase finds nothing from its
        // first frame.
        PlayerContainer.Instance!.SceneObject.Destroy();
        var boss = game.Attacking(Attack("chase"));
        var place = boss.SceneObject.Position;

        game.Until(boss.IsResting, within: 5);
        Assert.Equal(place, boss.SceneObject.Position);
        Assert.Equal(4, game.Logged.Count(line => line.StartsWith("Boss chase player ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_ring_with_no_ship_to_dive_at_still_comes_back_to_rest()
    {
        var game = Open();
        PlayerContainer.Instance!.SceneObject.Destroy();
        var boss = game.Attacking(Attack("ring"));

        // With a ship this attack takes 2.5 seconds, so a limit of 3 also shows that it doesn't
        // stall.
        game.Until(boss.IsResting, within: 3);
    }

    [Fact]
    public void Each_mote_that_the_mother_sheds_lights_a_spark_and_her_wings_forget_them_after_the_attack()
    {
        // An index into the Matriarch's attack list. The cast to BossTrelmShoot below fails if
        // reordering the list puts another kind of state there.
        const int Dust = 4;
        var game = Playthrough.Meeting(Matriarch.Design);
        var boss = (BaseBossFSM)game.Boss;
        var guns = ((BossTrelmShoot)boss.listActionAttackState[Dust]).listTrelmAttackConfig.Cast<TrelmAttackConfigB>();
        game.Provoke(Matriarch.Design, Dust);

        game.Until(() => guns.All(gun => gun.anim!.SceneObject.LocalScale.X > 0), within: 3);
        game.Until(boss.IsResting, within: 10);
        // A callback left on a gun's shot would still run in later attacks, so each must be null
        // once the boss rests.
        Assert.All(guns, gun => Assert.Null(gun.bossShot._baseShot!.onShotBullet));
    }

    /// <summary>
    /// Each call makes a new state, but those of one test share the alert, hazard and laser fields.
    /// "ring" has no arm of its own and is what any unlisted kind yields.
    /// </summary>
    BaseBossState Attack(string kind) => kind switch
    {
        "staged" => new BaseBossAttackStateTemplateE
        {
            startAttackAnim = "start",
            attackAnim = "attack",
            endAttackAnim = "end",
            attackTime = 2,
            moveType = MoveType.AttackAtCenter,
        },
        "roving" => new BossTrelmShootBossMove
        {
            attackAnim = "attack",
            attackTime = 1,
            overideIdleTime = 2,
            useMovePath = true,
            movePath = new() { moveTime = 1, path = [new(-2, 0, 0)] },
        },
        "chase" => new BossChasePlayer { attackAnim = "attack" },
        "laser" => new BossMutilLaserAttack
        {
            attackAnim = "attack",
            lazer = [laser],
            lazerEffect = [new("Glow")],
            alertMid = alert,
        },
        "dive" => new BossMoveAttackA
        {
            attackAnim = "attack",
            eventStartAttack = "go",
            moveAttack = new(-8, 1),
            delayComeback = 1,
            comebackPosY = 8,
            moveToIdle = new(2, 1),
        },
        "hazard" => new BossMoveAttackNormal
        {
            attackAnim = "attack",
            moveAttack = new(1, 1),
            moveToIdle = new(2, 1),
            alert = alert,
            effect = new("Effect"),
            bulletObj = hazard,
        },
        _ => new BossStateMoveAttackCirclePower
        {
            attackAnim = "attack",
            moveAttack = new(0, 1),
            moveToIdle = new(2, 1),
            CirclePower = new SpriteRenderer(),
            circleCol = new(),
        },
    };
}
