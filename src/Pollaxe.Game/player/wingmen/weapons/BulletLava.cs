/*
 * Launches a bullet whose trail stays hidden for the first half second, and rolls at each strike
 * whether a burn follows the ordinary hit.
 */
using Pollaxe.Play.Combat;
using Pollaxe.Player.Wingmen.Emitters;

namespace Pollaxe.Player.Wingmen.Weapons;

/// <summary>A bullet that may leave its prey burning, each tick for as much as the hit.</summary>
public sealed class BulletLava : BaseBulletNotTrelm
{
    const float TrailDelay = 0.5f;

    public float tickRate, timeLava, percentLava;
    public required TrailRenderer trail;

    public void InitCustom(float angle, float speed, float percentLava, float tickRate, float timeLava)
    {
        Launch(angle, speed);
        (this.percentLava, this.tickRate, this.timeLava) = (percentLava, tickRate, timeLava);
        StartRoutine(ShowTrail());
    }

    protected override void Strike(SceneObject prey, IHeath health)
    {
        var ignites = Chance.Of(percentLava);
        base.Strike(prey, health);
        if (ignites)
            health.TakeDamageLava(damage, tickRate, timeLava);
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        // Hidden here so that the next launch of a reused bullet starts without a trail; ShowTrail
        // brings it back once TrailDelay has passed.
        trail.Enabled = false;
    }

    IEnumerator ShowTrail()
    {
        yield return Yielders.Get(TrailDelay);
        trail.Enabled = true;
    }
}
