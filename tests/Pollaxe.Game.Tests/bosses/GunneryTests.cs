/*
 * Puts single gun, laser and plasma attacks into a boss that is already fighting, and checks when
 * their weapons start and stop. Begin is the way in for each test: it attaches the weapon,
 * initialises the attack and forces the state machine into it. The test framework makes a new
 * instance for each case, so the playthrough in the field is not shared.
 */
using Pollaxe.Bosses;
using Pollaxe.Bosses.Gunnery;
using Pollaxe.Bosses.States;
using Pollaxe.Content.Bosses;

namespace Pollaxe.Tests.Bosses;

/// <summary>The attacks that work guns, each lent to a boss that then rests for long.</summary>
public class GunneryTests
{
    const string Clip = "idle";
    const float LongRest = 100;

    readonly Playthrough game = Playthrough.Meeting(Warden.Design);

    BaseBossFSM Boss => (BaseBossFSM)game.Boss;

    /// <summary>
    /// The attack lasts 2 seconds. A delay of 1 falls inside it; 1.8 comes after the stop at 2 -
    /// 0.5 = 1.5; 2.1 comes after the end.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1.8f, 0.5f, false)]
    [InlineData(2.1f, 0, false)]
    public void ADelayedGunFiresOnlyIfItsTimeComesBeforeTheStop(float delay, float stopEarly, bool fires)
    {
        var gun = Armoury.Spread(BossBullets.Saw, 1, 0, rest: 9).Loaded(delay);
        var attack = new BossStateCShootBTemplateE
        {
            startAttackAnim = Clip,
            attackAnim = Clip,
            endAttackAnim = Clip,
            attackTime = 2,
            overideIdleTime = LongRest,
            stopAtackBeforeEndStateTime = stopEarly,
            listCustomAttackConfigB = [gun],
        };
        var fired = false;
        // Sampled at each step, because the gun has stopped again by the time the attack is over.
        game.Stepping += () => fired |= gun.customShoot.isShooting;
        Begin(attack, gun.customShoot);
        game.Until(() => Boss.fsm.currentState != attack, within: 20);
        Assert.Equal((fires, false), (fired, gun.customShoot.isShooting));
    }

    [Fact]
    public void ALaserAttackChargesInPlaceThenCarriesItsBeamAlong()
    {
        var beam = Armoury.Beam();
        Begin(new BossLazerAttackExtend
        {
            attackAnim = Clip,
            totalAttackTime = 4,
            movePath = new() { moveTime = 1, path = [new(2, 2, 0)] },
            lazerConfigs = [new() { customShoot = beam }],
        }, beam);
        var start = Boss.SceneObject.Position;
        game.Run(0.9f);
        Assert.False(beam.isShooting);
        // The beam is lit by 1.4 seconds with the boss still in place. By 3.4 it has reached X =
        // 2, and 4.1 lies past the total of 4.
        game.Run(0.5f);
        Assert.Equal((true, start), (beam.isShooting, Boss.SceneObject.Position));
        game.Run(2);
        Assert.Equal(2, Boss.SceneObject.Position.X, 0.01f);
        game.Run(0.7f);
        Assert.False(beam.isShooting);
    }

    [Fact]
    public void APlasmaAttackCutShortByTheKillingBlowNeverLightsItsLaser()
    {
        var mount = new SceneObject("Mount");
        var attack = Armoury.PlasmaAttack(mount, Clip);
        Begin(attack, mount);
        game.Run(0.5f);
        Assert.True(attack.alertMid.Active);
        Boss.TakeDamage(Boss.currentHP);
        game.Run(1);
        Assert.False(attack.lazer[0].Active);
    }

    void Begin(BaseBossState attack, Entity weapon)
    {
        game.Until(() => Boss.canTakeDamage, within: 20);
        Boss.SceneObject.With(weapon);
        game.Step();
        attack.OnInit(Boss);
        Boss.fsm.ChangeState(attack);
    }
}
