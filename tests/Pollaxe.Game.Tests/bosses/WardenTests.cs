/*
 * Plays the fight with the Warden and checks its two provoked attacks: the cage that turns and
 * strikes at the ship, and the sentries that leave the boss, draw a fence and come home. Tests
 * provoke an attack by its index, or call the cage or the sentries' gun directly, then watch their
 * state and the boss's frame by frame. They also cover attacks begun twice or cut short by the
 * boss's death.
 */
using Pollaxe.Bosses;
using Pollaxe.Bullets.Guns;
using Pollaxe.Content.Bosses;

namespace Pollaxe.Tests.Bosses;

public class WardenTests
{
    /// <summary>
    /// Places in the boss's attack list, as Provoke takes them; reordering the design's attacks
    /// means changing these.
    /// </summary>
    const int CageAttack = 1, SentryAttack = 2;

    /// <summary>
    /// xUnit builds the class anew for each test, so no test sees another's fight.
    /// </summary>
    readonly Playthrough game = Playthrough.Meeting(Warden.Design);

    Boss17Attack Boss => (Boss17Attack)game.Boss;

    static FollowGreenLine Cage => Scenes.Find<FollowGreenLine>()!;

    [Fact]
    public void TheCageStandsStillAndStrikesTheShipsPlaceFourTimesThenSpinsAgain()
    {
        game.Until(() => Boss.canTakeDamage, within: 20);
        // Despite the name, passing false sets the cage turning.
        Cage.StopRotation(false);
        game.Provoke(Warden.Design, CageAttack);
        for (var turn = 1; turn <= 4; turn++)
        {
            game.Until(() => Cage.direct[Cage.index].Child(0).Active);
            // The strikes come at 90, 180, 270 and 360 degrees; DeltaAngle lets the last match an
            // angle of 0.
            Assert.Equal(0, Maths.DeltaAngle(90 * turn, Cage.fatherTrans.Angle), 0.1f);
            Assert.True(Vector3.Distance(game.Roster.SceneObject.Position, Cage.direct[Cage.index].Position) < 0.1f);
            Assert.False(Cage.fatherTrans.IsTweening);
            // Without this wait the next round would pass at once on the same strike.
            game.Until(() => !Cage.direct[Cage.index].Child(0).Active);
        }
        game.Until(() => Boss.fsm.currentState == Boss.idleState);
        Assert.True(Cage.fatherTrans.IsTweening);
    }

    [Fact]
    public void TheCageSetSpinningAgainFromAnyAngleKeepsItsPace()
    {
        game.Until(() => Boss.canTakeDamage, within: 20);
        Boss.Enabled = false;
        Cage.StopRotation(false);
        game.Run(2.1f);
        var from = Cage.fatherTrans.LocalAngle;
        Cage.StopRotation(false);
        game.Run(0.5f);
        // 72 degrees in half a second is one turn in 2.5 seconds, whichever way it goes.
        Assert.Equal(72, Math.Abs(Maths.DeltaAngle(from, Cage.fatherTrans.LocalAngle)), 1f);
    }

    [Fact]
    public void ACageAttackBegunAgainWhileTheCageTurnsStrikesFourTimesAndEnds()
    {
        game.Until(() => Boss.canTakeDamage, within: 20);
        Cage.StopRotation(false);
        game.Provoke(Warden.Design, CageAttack).Run(0.2f);

        // As the attack state begins one.
        Cage.timesValue = 0;
        Cage.Shoot();
        var (strikes, striking) = (0, false);
        // The condition also counts, on each check, the strikes that begin: off, on, on, off, on
        // makes two.
        game.Until(() =>
        {
            var now = Cage.direct.Any(emitter => emitter.Child(0).Active);
            (strikes, striking) = (strikes + (now && !striking ? 1 : 0), now);
            return Boss.fsm.currentState == Boss.idleState;
        }, within: 30);
        Assert.Equal((4, 0), (strikes, Cage.timesValue));
    }

    [Fact]
    public void TheSentriesHurtAlongTheirDrawnFenceAndNotInsideItAndThenComeHome()
    {
        var gun = Scenes.Find<MiniRobotFollow>()!;
        var homes = gun.robot.Select(sentry => sentry.LocalPosition).ToList();
        game.Provoke(Warden.Design, SentryAttack).Until(() => gun.isFollow, within: 10).Step(2);
        var (inside, onFloor) = (Playthrough.PlaceDummy(Vector2.Zero), Playthrough.PlaceDummy(new(1, -4.7f)));
        game.Step(2);
        Assert.Equal(inside.HP, inside.currentHP);
        Assert.True(onFloor.currentHP < onFloor.HP);
        Assert.False(Boss.canRandom);

        // Two waits are needed, since the boss is still enabled at first and a single wait for
        // Enabled could pass before the sentries' return.
        game.Until(() => !Boss.Enabled, within: 20).Until(() => Boss.Enabled, within: 10);
        Assert.True(Boss.canRandom && gun.SceneObject.Parent == gun.parent);
        Assert.All(gun.robot.Zip(homes), pair => Assert.True(pair.First.LocalPosition.IsNear(pair.Second)));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(19)]
    public void KillingItWhileItsSentriesAreOutEndsTheirAttack(float after)
    {
        // Cage searches the scene at each read, so it is held from before the kill.
        var (boss, cage) = (Boss, Cage);
        game.Provoke(Warden.Design, SentryAttack).Run(after).Wound(0).Run(1);
        Assert.True(boss.Enabled);
        Assert.False(cage.SceneObject.ActiveInScene);
        game.Until(() => !boss.SceneObject.ActiveInScene, within: 10);
    }

    [Fact]
    public void ASecondSentryAttackEndsTheFirstAndKeepsTheSentriesOutForItsOwnWhole()
    {
        var gun = Scenes.Find<MiniRobotFollow>()!;
        game.Provoke(Warden.Design, SentryAttack).Until(() => gun.isFollow, within: 10);
        // Called on the gun itself, this starts a second attack while the first is still
        // following.
        gun.Shoot();

        // Past the first attack's return, and short of the second's.
        game.Run(18);
        Assert.False(Boss.canRandom || gun.SceneObject.Parent == gun.parent);
        game.Until(() => gun.SceneObject.Parent == gun.parent && Boss.Enabled, within: 6);
        Assert.True(Boss.canRandom);
    }

    [Fact]
    public void ThePlayersKeyboardCannotStopTheSentries()
    {
        var gun = Scenes.Find<MiniRobotFollow>()!;
        gun.isShooting = true;
        game.Press(Key.S);
        Assert.True(gun.isShooting);
    }
}
