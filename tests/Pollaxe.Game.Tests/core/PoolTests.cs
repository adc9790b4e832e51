/*
 * Checks how SimplePool keeps despawned objects for their template and hands them out again. The
 * tests follow single objects through Spawn and Despawn by identity, and use GetStackCount to see
 * how many are waiting.
 */
namespace Pollaxe.Tests.Core;

public class PoolTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each has its own template. AutoDel sends a
    /// bullet back by itself after 0.5 s.
    /// </summary>
    readonly Template<AutoDel> bullet = new(() => new("Bullet", new AutoDel { delTime = 0.5f }));

    [Fact]
    public void AnObjectIsPooledOnceAndUsedAgainThroughAnyViewOfItsTemplate()
    {
        var first = SimplePool.Spawn(bullet).SceneObject;
        SimplePool.Despawn(first);
        // The second despawn must not count, or one object would be handed out twice. The later
        // name "Bullet (2)" shows that a new one was made instead.
        SimplePool.Despawn(first);

        Assert.Same(first, SimplePool.Spawn(bullet.As<Component>(), Vector3.UnitX).SceneObject);
        Assert.Equal(Vector3.UnitX, first.Position);
        Assert.Equal("Bullet (2)", SimplePool.Spawn(bullet).SceneObject.Name);

        game.Run(0.6f);
        Assert.Equal(2, SimplePool.GetStackCount(bullet));
    }

    [Fact]
    public void ATemplateThatLeavesItsRootOffStillSpawnsActiveObjectsThatGoBack()
    {
        var hidden = new Template(() => new SceneObject("Hidden", new AutoDel()) { Active = false });

        var first = SimplePool.Spawn(hidden, Vector3.UnitY);
        Assert.True(first.ActiveInScene);
        Assert.Equal(Vector3.UnitY, first.Position);
        SimplePool.Despawn(first);

        Assert.Equal(1, SimplePool.GetStackCount(hidden));
        Assert.Same(first, SimplePool.Spawn(hidden));
    }

    [Fact]
    public void DestroyedHiddenAndForeignObjectsNeverComeOutOfAPool()
    {
        var holder = new SceneObject("Holder").EnterScene();
        var waiting = SimplePool.Preload(bullet, 2, holder);
        // Destroyed while waiting, so Spawn has to pass over it.
        waiting[1].DestroyNow();
        var spawned = SimplePool.Spawn(bullet).SceneObject;
        Assert.Same(waiting[0], spawned);

        // Neither object may be kept: one is despawned while its holder is hidden, the other was
        // instantiated without the pool and is destroyed instead.
        holder.Active = false;
        SimplePool.Despawn(spawned);
        var foreign = bullet.Instantiate().SceneObject;
        SimplePool.Despawn(foreign);
        game.Step();

        Assert.Equal(0, SimplePool.GetStackCount(bullet));
        Assert.False(foreign.Exists());
    }
}
