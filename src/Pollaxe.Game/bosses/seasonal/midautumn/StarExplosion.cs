using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bosses.Seasonal.MidAutumn;

/// <summary>A pooled star that after some seconds fades, and bursts into a pattern.</summary>
public sealed class StarExplosion : Component
{
    const float FadeTime = 0.5f;

    public TrelmBaseShot? trelmWaving;
    public float timer;
    public required SpriteRenderer sprite;
    public required Template explosionEffect;

    /// <summary>The one on its own object unless set.</summary>
    public Collider? _collider;

    protected override void Activated()
    {
        if (trelmWaving is null)
            return;
        _collider ??= SceneObject.Get<Collider>();
        _collider?.Enabled = true;
        trelmWaving.Enabled = true;
        StartRoutine(Burst(trelmWaving));
    }

    // Made whole again at once, and not handed to the pool once an instant fade is over: its burst's fade would
    // go on fading it in the pool, and a star taken out again in the meantime would be put straight back.
    protected override void Deactivated()
    {
        sprite.KillTweens();
        sprite.Color = sprite.Color.WithAlpha(1);
        SceneObject.Children.FirstOrDefault()?.LocalAngle = 0;
    }

    IEnumerator Burst(TrelmBaseShot shot)
    {
        yield return Yielders.Get(timer);
        if (!shot.SceneObject.ActiveInScene)
            yield break;
        _collider?.Enabled = false;
        sprite.Fade(0, FadeTime);
        SimplePool.Spawn(explosionEffect, SceneObject.Position);
        shot.Shot();
    }
}
