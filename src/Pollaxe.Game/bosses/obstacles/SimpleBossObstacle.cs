/*
 * Turns a block on and off by its object's Active flag, so the same block can be used again. Spawn
 * refills it, TakeDamage wears it down, and Frame removes it without a burst once it leaves the
 * view's margin.
 */
namespace Pollaxe.Bosses.Obstacles;

/// <summary>A plain block, which hides itself when it drifts well out of view.</summary>
public class SimpleBossObstacle() : Obstacle(durability: 50, delayEffectHurt: 0.3f)
{
    /// <summary>How far beyond the view's edges it may go.</summary>
    public float offsetCull = 1.5f;

    /// <summary>
    /// Seconds until a hit may flash again. Hits in between still cost durability.
    /// </summary>
    float _currentDelayEffectHurt;

    public virtual void Spawn()
    {
        if (SceneObject.Active)
            return;
        currentDurability = durability;
        SceneObject.Active = true;
    }

    /// <param name="force">It goes without its burst.</param>
    public virtual void Despawn(bool force)
    {
        if (!force)
            Burst();
        SceneObject.Active = false;
    }

    public override void TakeDamage(float dame, bool directDam = false)
    {
        currentDurability -= dame;
        if (currentDurability <= 0)
            Despawn(force: false);
        if (_currentDelayEffectHurt > 0)
            return;
        _currentDelayEffectHurt = delayEffectHurt;
        HurtEffect();
    }

    /// <summary>
    /// Flames are put out on the way in as well as on the way out, so a block never comes back
    /// burning.
    /// </summary>
    protected override void Activated() => lavaEffectObj?.Active = false;

    protected override void Deactivated() => lavaEffectObj?.Active = false;

    protected override void Frame()
    {
        if (_currentDelayEffectHurt > 0)
            _currentDelayEffectHurt -= Time.Delta;
        var view = Camera.Current.View;
        // Negative inside the view. In a view 20 wide, a block 11.5 from the centre is 1.5 beyond
        // the edge and goes.
        var beyond = Vector2.Abs(SceneObject.Position.XY - view.Center) - view.Size / 2;
        if (beyond.X >= offsetCull || beyond.Y >= offsetCull)
            Despawn(force: true);
    }
}
