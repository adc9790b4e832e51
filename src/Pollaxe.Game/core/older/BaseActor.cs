/*
 * Derived components must supply TakeDamage and OnDeath, while the other reactions do nothing
 * unless overridden.
 */
namespace Pollaxe.Core.Older;

/// <summary>The older base of whatever can be shot. The game's combatants derive from <c>BaseCharacter</c>.</summary>
public abstract class BaseActor : Component
{
    public AudioClip? Sound_OnDead;
    public Template? DeadEffect;
    public bool canTakeDamage = true;
    public SceneObject? _shootPoint;

    /// <summary>
    /// The first read while the field is null stores this component's own object there, so later
    /// reads return that one until the field is set again.
    /// </summary>
    public SceneObject shootPoint => _shootPoint ??= SceneObject;

    public virtual void PlaySound(AudioClip? au) { }

    public abstract void TakeDamage(float dame, bool directDam = false);

    public virtual void TakeDamageDPS(float dame, float perSeconds, bool isTakeDamage) { }

    public virtual void TakeDamageLava(float dame, float perSeconds, float timeEffect) { }

    public virtual void TakeDamageMindBlow(float timeEffect) { }

    public abstract void OnDeath();
}
