using Pollaxe.Play.Audio;
using Pollaxe.Play.Combat;
using Pollaxe.Play.Effects;

namespace Pollaxe.Enemies.Rains;

/// <summary>A piece of a rain. It falls in a straight line until it is shot, or leaves the view for nothing.</summary>
public abstract class FallingPiece : BaseCharacter
{
    const float FloorY = -5;

    protected bool _onMove;

    float _speed = 1;
    Vector3 _vectorMove;

    /// <param name="angle">In degrees; −90 is straight down.</param>
    public void Move(int angle, float speed) =>
        (_vectorMove, _speed, _onMove) = (Vector2.FromAngle(angle).WithZ(0), speed, true);

    public override void TakeDamage(float damage, bool directDam = false)
    {
        // A blast may still hold a piece that has just burst, and it must not count twice.
        if (SceneObject.ActiveInScene)
            base.TakeDamage(damage, directDam);
    }

    public override void OnDeath()
    {
        this.PostEvent(EventID.ENEMY_DEAD, this);
        OnKill();
    }

    /// <summary>Bursts, gives what it is worth and returns to its pool.</summary>
    public abstract void OnKill();

    protected override void Activated()
    {
        base.Activated();
        _onMove = false;
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        _onMove = false;
    }

    protected override void Frame()
    {
        if (!_onMove)
            return;
        SceneObject.Position += _vectorMove * Time.Delta * _speed;
        if (SceneObject.Position.Y < FloorY)
            SimplePool.Despawn(SceneObject);
    }

    protected void SpawnDeadEffect()
    {
        if (DeadEffect is not null)
            EffectContainer.Spawn(DeadEffect, SceneObject.Position);
    }

    protected void PlayKillClip() => PlaySound(MusicDatabase.Instance?.Au_RockKill);

    protected void FillHealth(float health)
    {
        MaxHP = currentHP = health;
        hpBarValue?.SceneObject.LocalScale = Vector3.One;
    }
}
