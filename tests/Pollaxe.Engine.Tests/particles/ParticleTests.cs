/*
 * Checks when particles are born, how they move and when they are gone. Most tests vary one layer
 * that rises straight up at a unit per second, so that a particle's height tells its age. Spawn
 * enters the object before it adds the emitter, so tests place and size an emitter that is already
 * active. The last test measures rigs, particles and trails together for memory allocated per
 * frame.
 */
namespace Pollaxe.Engine.Tests;

public class ParticleTests
{
    /// <summary>
    /// A life of 10 seconds outlasts the tests that do not shorten it, so their counts lose no
    /// particle to age.
    /// </summary>
    static ParticleLayer Rising => new(Drawn.Square("dot")) { Life = 10, Spread = 0, Speed = 1 };

    [Theory]
    [InlineData(false, 0, 0.4f, 0)]
    [InlineData(false, 0, 3, 8)]
    [InlineData(false, 1, 1.4f, 0)]
    [InlineData(false, 1, 3, 8)]
    [InlineData(true, 0, 3.25f, 24)]
    public void EachRunEmitsItsBurstAndItsFlowOnce(bool loop, float delay, float seconds, int expected)
    {
        // One run gives 3 at 0.5 s and 10 a second for the half second left, 8 in all; after 3.25
        // s of looping, three runs have given 24 and the fourth is still in its delay.
        var layer = Rising with { Delay = 0.5f, Burst = 3, Rate = 10 };
        var emitter = Spawn(new(new(layer) { Duration = 1, Loop = loop }) { StartDelay = delay });
        game.Run(seconds);
        Assert.Equal(expected, emitter.Particles.Length);
    }

    [Fact]
    public void ItsLifetimeEndsWithItsLastParticle()
    {
        var brief = Rising with { Burst = 1, Life = 0.2f };
        // The second layer's particle is born at 0.5 s and lives for 1, so it goes last, at about
        // 1.5 s.
        var emitter = Spawn(new(new(brief, brief with { Delay = 0.5f, Life = 1 })));
        game.Run(emitter.Lifetime - 0.05f);
        Assert.NotNull(emitter.Bounds);
        game.Run(0.1f);
        Assert.Null(emitter.Bounds);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 7)]
    public void ItIsPlacedAndSizedAfterActivationAndCarriesOrLeavesItsParticles(bool inWorld, float x)
    {
        var emitter = Spawn(new(new(Rising with { Burst = 1 }) { InWorld = inWorld }));
        (emitter.SceneObject.Position, emitter.SceneObject.Angle, emitter.Size) = (new(3, 0, 0), 180, 5);
        // The burst comes in this step and not on activation, so it starts from the place, angle
        // and size set above.
        game.Step();
        emitter.SceneObject.Position = new(7, 0, 0);
        game.Run(1);
        var corners = Drawn.By(emitter).Vertices;
        // After a second at size 5 the particle has gone 5 units, downwards because of the half
        // turn. Corners 0 and 2 are opposite, so their middle is its centre; x stays 3 in world
        // space and becomes 7 when carried along.
        Near.Equal(new(x, -5), (corners[0].Position + corners[2].Position) / 2);
        Assert.Equal(5, Vector2.Distance(corners[0].Position, corners[1].Position), Near.Tolerance);
        Near.Equal(emitter.Particles[0].Position, emitter.ToParticleSpace(new(x, -5, 0)));
    }

    [Fact]
    public void StoppingSparesTheParticlesPausingFreezesThemAndDeactivationClearsThem()
    {
        var emitter = Spawn(new(new(Rising with { Burst = 1 }) { Duration = 0.5f, Loop = true }));
        game.Step();
        emitter.Stop();
        // Two more passes would begin in this second, but a stopped emitter starts no burst, while
        // the particle rises to 1.
        game.Run(1);
        emitter.Pause();
        game.Run(1);
        Near.Equal(new(0, 1), Assert.Single(emitter.Particles.ToArray()).Position);

        emitter.SceneObject.Active = false;
        emitter.SceneObject.Active = true;
        // Activation starts afresh, no longer stopped or paused: a new particle stands at the
        // origin.
        game.Step();
        Near.Equal(default, Assert.Single(emitter.Particles.ToArray()).Position);
    }

    [Fact]
    public void InAPausedGameItMovesOnlyWhenSimulated()
    {
        Time.Scale = 0;
        var emitter = Spawn(new(new(Rising) { MaxParticles = 2 }) { PlayOnActivation = false });
        // Five are asked for, but MaxParticles caps them at 2.
        emitter.Emit(5);
        game.Run(1);
        emitter.Simulate(2);
        Assert.Equal(2, emitter.Particles.Length);
        Near.Equal(new(0, 2), emitter.Particles[0].Position);
    }

    [Fact]
    public void SparksDoNotDisturbTheDiceOfPlay()
    {
        Rand.Seed(7);
        Spawn(new(new(Rising with { Burst = 9, Life = (1, 2) })));
        game.Step(2);
        // Life is drawn at random for each spark, yet the first value after the seed is still
        // there for play to draw.
        Assert.Equal(new RandomSource(7).Value, Rand.Value);
    }

    [Fact]
    public void SteadyFramesOfRigsParticlesAndTrailsAllocateNothing()
    {
        var rig = Bat.Spawn(loop: "idle");
        // With a listener attached, raising the event that idle has in each pass is measured too.
        rig.Tracks.Signalled += (_, _) => { };
        var emitter = new ParticleEmitter(new(Rising with { Rate = 50, Life = 0.5f }) { Duration = 1, Loop = true });
        new SceneObject("Claw", emitter, new TrailRenderer(new(null), 1, 0.5f), new PartFollower(rig, "ClawLeft"))
            .EnterScene();
        var list = new DrawList();
        // Only the last of three rounds counts, as buffers may still grow and code be compiled in
        // the earlier ones.
        Assert.Equal(0, Enumerable.Range(0, 3).Select(_ => BytesOverTwoSeconds()).ToList()[^1]);

        long BytesOverTwoSeconds()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 120; frame++)
            {
                // Turning moves the claw, so the follower and its trail have work to do in each
                // frame.
                rig.SceneObject.Turn(3);
                Runtime.Step();
                Renderer.DrawAll(Camera.Current, list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    static ParticleEmitter Spawn(ParticleEmitter emitter) => new SceneObject("Effect").EnterScene().Add(emitter);
}
