/*
 * Steps bodies through the game and checks their motion against values worked out by hand.
 */
namespace Pollaxe.Engine.Tests;

public class BodyTests
{
    [Fact]
    public void AKinematicBodyKeepsItsMotionInWorldSpaceUntilItIsDeactivated()
    {
        var body = new Body { Kinematic = true, Velocity = new(2, 0), Spin = 90, GravityScale = 1, Drag = 5 };
        var rock = new SceneObject("Rock", body);
        // Taken in the parent's space, the velocity would come out as (0, 6). Gravity, drag and
        // the force leave a kinematic body alone.
        new SceneObject("Parent", rock) { Angle = 90, LocalScale = new(3) }.EnterScene();
        body.AddForce(new(0, 500));
        game.Run(1);
        Near.At(2, 0, rock);
        Assert.Equal(180, rock.Angle, 0.01f);

        rock.Active = false;
        rock.Active = true;
        Assert.Equal((Vector2.Zero, 0f), (body.Velocity, body.Spin));
    }

    [Fact]
    public void AForceOrTorqueActsOnceAsIfForAFixedStep()
    {
        var body = new SceneObject("Coin").EnterScene().Add(new Body { Mass = 2 });
        body.AddForce(new(100, 0));
        body.AddTorque(100);
        game.Step(3);
        // 100 / 2 * 0.02 s = 1, gained once although three steps ran.
        Near.Equal(new(1, 0), body.Velocity);
        Assert.Equal(Maths.RadToDeg, body.Spin, 0.01f);
    }

    [Fact]
    public void DragHoldsAFallToItsTerminalSpeed()
    {
        var body = new SceneObject("Coin").EnterScene().Add(new Body { GravityScale = 0.5f, Drag = 3 });
        game.Run(5);
        // Drag balances gravity where speed * 3 = 9.81 * 0.5, at 1.635 downwards.
        Near.Equal(new(0, -9.81f * 0.5f / 3), body.Velocity);
    }
}
