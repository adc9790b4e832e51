/*
 * Checks the components that time, steer and animate particle effects, above all how they behave
 * when Time.Scale is 0. Run goes on stepping while the clock is stopped, which lets a test tell
 * effects that follow game time from those that do not.
 */
using Pollaxe.Content.Effects;
using Pollaxe.Play.Effects;

namespace Pollaxe.Tests.Play;

public class ParticleComponentTests
{
    /// <summary>
    /// The driver enters the scene before its emitter is added, so it must cope with an emitter
    /// that comes later.
    /// </summary>
    static ParticleEmitter Glitter(Component driver) =>
        new SceneObject("Glitter", driver).EnterScene().Add(new ParticleEmitter(Fx.Celebration(Color.White)));

    [Fact]
    public void ATimedEffectGoesBackToItsPoolAfterItsLifeOfGameTime()
    {
        var burst = new Template(() => new("Burst", new ParticleCustomTimeOut { lifeTime = 3 }));
        var effect = SimplePool.Spawn(burst);

        // 2.9 s of game time, then 5 s frozen that must not count, then 0.2 s pass the life of 3
        // s. The same object is spawned again and must get a full new life.
        game.Run(2.9f);
        Time.Scale = 0;
        game.Run(5);
        Assert.True(effect.Active);

        Time.Scale = 1;
        game.Run(0.2f);
        Assert.False(effect.Active);
        Assert.Same(effect, SimplePool.Spawn(burst));
        game.Run(2.9f);
        Assert.True(effect.Active);
    }

    [Fact]
    public void SeekingParticlesGatherAtTheirTarget()
    {
        var goal = new SceneObject("Goal") { LocalPosition = new(4, 0, 0) }.EnterScene();
        var emitter = Glitter(new ParticleSeek { target = goal, force = 30 });

        game.Run(0.4f);

        Assert.NotEmpty(emitter.Particles.ToArray());
        Assert.InRange(emitter.Particles.ToArray().Average(particle => particle.Position.X), 3.5f, 4.5f);
    }

    [Fact]
    public void AnAnimatedEffectGoesOnWhileTheGameIsFrozen()
    {
        var (plain, animated) = (Glitter(new ParticleUnTimeScale()), new ParticleEmitter(Fx.Celebration(Color.White)));
        new SceneObject("Animated", animated, new ParticaleAnimator()).EnterScene();
        game.Step(2);

        Time.Scale = 0;
        game.Run(5);

        // The plain burst still has its particles because they did not age, while the animated one
        // has played out.
        Assert.Equal((true, false), (plain.Particles.Length > 0, animated.Particles.Length > 0));
    }

    [Fact]
    public void AFrozenAnimationDrivesItsHiddenChildrenTooAndARestartClearsThem()
    {
        var child = new ParticleEmitter(Fx.Aura(Color.White));
        var animator = new ParticaleAnimator();
        var hidden = new SceneObject("Child", child) { Active = false };
        new SceneObject("Animated", new ParticleEmitter(Fx.Celebration(Color.White)), animator, hidden).EnterScene();
        game.Step();

        Time.Scale = 0;
        // The child was inactive when the animator entered the scene, and wakes only after the
        // clock has stopped.
        hidden.Active = true;
        game.Run(0.5f);
        Assert.NotEmpty(child.Particles.ToArray());

        animator.Restart();
        Assert.Empty(child.Particles.ToArray());
    }
}
