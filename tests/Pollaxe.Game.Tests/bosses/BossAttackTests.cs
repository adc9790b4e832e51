using Pollaxe.Bosses;
using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.States;
using Pollaxe.Content.Bosses;
using static Pollaxe.Bosses.States.BaseBossAttackStateTemplateA;
using static Pollaxe.Tests.Bosses.BossRing;

namespace Pollaxe.Tests.Bosses;

public class BossAttackTests
{
    readonly SceneObject alert = new("Alert") { Active = false }, hazard = new("Hazard") { Active = false };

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
        var (boss, start) = (game.Attacking(Attack(kind)), Time.Now);
        game.Until(boss.IsResting, within: 20);
        Assert.Equal(seconds, Time.Now - start, 0.2f);
        Assert.Equal(kind == "hazard", hazard.Active);
    }

    [Theory]
    [InlineData("staged", 0.6f)]
    [InlineData("roving", 2)]
    [InlineData("roving", 3)]
    [InlineData("chase", 1)]
    [InlineData("dive", 1.7f)]
    [InlineData("hazard", 1.05f)]
    [InlineData("ring", 0.5f)]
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
            Assert.Same(state, boss.fsm.currentState);
            Assert.InRange(Vector3.Distance(place, boss.SceneObject.Position), 0, boss.isDead ? 0.5f : 0);
            game.Run(1.5f);
            Assert.Equal(!boss.isDead, boss.IsResting());
            Assert.False(alert.Active || hazard.Active);
        }
    }

    [Fact]
    public void Each_mote_that_the_mother_sheds_lights_a_spark_and_her_wings_forget_them_after_the_attack()
    {
        const int Dust = 4;
        var game = Playthrough.Meeting(Matriarch.Design);
        var boss = (BaseBossFSM)game.Boss;
        var guns = ((BossTrelmShoot)boss.listActionAttackState[Dust]).listTrelmAttackConfig.Cast<TrelmAttackConfigB>();
        game.Provoke(Matriarch.Design, Dust);

        game.Until(() => guns.All(gun => gun.anim!.SceneObject.LocalScale.X > 0), within: 3);
        game.Until(boss.IsResting, within: 10);
        Assert.All(guns, gun => Assert.Null(gun.bossShot._baseShot!.onShotBullet));
    }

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
