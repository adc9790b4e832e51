/*
 * Takes a bullet from activation to its return to the pool. Activated starts the Live routine for
 * a bullet that is timed or moves itself; the timer, a hit that lands and, with KillWhenOut,
 * leaving the screen end in OnDeath, which spawns the effect and releases the object. Ini only
 * stores the direction, which Live reads afresh on each frame.
 */
using Pollaxe.Bullets.Trelm;
using Pollaxe.Play.Audio;

namespace Pollaxe.Bullets;

/// <summary>A pooled enemy bullet. It flies by itself, or is the body that a <see cref="TrelmBullet"/> moves.</summary>
public class BaseBullet : Component
{
    public bool spriteChangable;

    /// <summary>Dies <see cref="AutoKillTime"/> seconds after activation, and never moves by itself.</summary>
    public bool AutoKillOnTime;

    public float AutoKillTime = 3;
    public bool KillWhenOut = true;
    public Template? KillEffect;
    public LayerMask bulletEffectLayers;
    public float Dam = 10;
    public bool AutoMove;
    public float Speed = 1;
    public bool PlaySoundOnStart;
    public AudioClip? auOnStart;
    public bool ActiveAllChildOnEnable;
    public SceneObject[] tran2Ac = [];
    public Vector3 Direction;

    public Sprite? DefaultSprite { get; private set; }

    public SpriteRenderer? MySr => field ??= SceneObject.Get<SpriteRenderer>();

    /// <summary>Sets the direction of flight. The target has no say in it.</summary>
    public virtual void Ini(Vector3 direct, SceneObject? target) => Direction = direct;

    public virtual void OnDeath()
    {
        if (KillEffect is not null)
            BulletContainer.Spawn(KillEffect, SceneObject.Position, Quaternion.Identity);
        TrelmObjectPool.Instance.ReleaseObject(SceneObject);
    }

    public void SetSprite(Sprite? sprite)
    {
        if (spriteChangable)
            MySr?.Sprite = sprite;
    }

    public void ResetSprite() => MySr?.Sprite = DefaultSprite;

    /// <summary>
    /// Remembers the sprite it was created with, so that ResetSprite can undo a SetSprite.
    /// </summary>
    protected override void Created() => DefaultSprite = MySr?.Sprite;

    protected override void Activated()
    {
        if (PlaySoundOnStart)
            MusicManager.PlayEffect(auOnStart);
        if (ActiveAllChildOnEnable)
            foreach (var child in tran2Ac)
                child.Active = true;
        // With neither flag set no routine runs, and the body moves only when other code moves it.
        if (AutoKillOnTime || AutoMove)
            StartRoutine(Live());
    }

    protected override void BecameInvisible()
    {
        if (KillWhenOut)
            OnDeath();
    }

    protected override void ContactEntered(Collider other)
    {
        if (BulletHit.Lands(other, bulletEffectLayers, Dam))
            OnDeath();
    }

    IEnumerator Live()
    {
        if (AutoKillOnTime)
        {
            yield return Yielders.Get(AutoKillTime);
            OnDeath();
        }
        while (SceneObject.ActiveInScene && AutoMove)
        {
            // Direction is not normalised here, so its length counts too: (0, -2, 0) at Speed 3
            // covers 6 units a second.
            SceneObject.Position += Direction * Speed * Time.Delta;
            yield return Wait.Frame;
        }
    }
}
