namespace Pollaxe.Bosses.Obstacles;

/// <summary>A rigged block that a boss grows again. It cannot be hit until it has grown.</summary>
public sealed class BossObstacle() : Obstacle(durability: 15, delayEffectHurt: 1)
{
    public required string spawnAnim, flyAnim;

    Rig? skeletonAnimation;
    bool showEffect;

    Collider m_collider => field ??= SceneObject.Require<Collider>();

    /// <summary>Brings it back if it was destroyed.</summary>
    public void Spawn()
    {
        if (currentDurability > 0)
            return;

        // A flash cut short by its breaking never ended, and would keep a ward that grows back from ever flashing.
        (currentDurability, showEffect) = (durability, false);
        SceneObject.Active = true;
        skeletonAnimation?.Tracks.Set(0, spawnAnim);
    }

    public void Despawn()
    {
        Burst();
        m_collider.Enabled = SceneObject.Active = false;
    }

    public override void TakeDamage(float dame, bool directDam = false)
    {
        currentDurability -= dame;
        if (currentDurability <= 0)
            Despawn();
        else if (!showEffect)
            StartRoutine(ShowHurtEffect());
    }

    protected override void Started()
    {
        base.Started();
        skeletonAnimation = SceneObject.Require<Rig>();
        skeletonAnimation.Tracks.Completed += OnAnimationComplete;
    }

    // A burn ends with the ward before its own end can put the flames out, and the ward would grow back in them.
    protected override void Deactivated() => lavaEffectObj?.Active = false;

    protected override void Destroyed() => skeletonAnimation?.Tracks.Completed -= OnAnimationComplete;

    void OnAnimationComplete(TrackEntry entry)
    {
        if (entry.Name != spawnAnim)
            return;
        m_collider.Enabled = true;
        skeletonAnimation?.Tracks.Set(0, flyAnim, loop: true);
    }

    IEnumerator ShowHurtEffect()
    {
        showEffect = true;
        HurtEffect();
        yield return Yielders.Get(delayEffectHurt);
        showEffect = false;
    }
}
