using Pollaxe.Play.Combat;
using Pollaxe.Play.Effects;

namespace Pollaxe.Player.Wingmen.Emitters;

/// <summary>A wave's bullet. It flies straight until it hurts the other side or reaches the dead zone.</summary>
public class BaseBulletNotTrelm : Component
{
    public bool isBulletPlayer;
    public float damage;
    public bool isCanMove;

    /// <summary>Along the bullet's own axes.</summary>
    public Vector3 vectorMove;

    public float speedMove;

    /// <summary>The picture, which is turned to the flight while the bullet itself stays upright.</summary>
    public SceneObject? body;

    /// <summary>The effect where it strikes, for the bullets that show one.</summary>
    public Template? hit;

    public void Init(float damage, bool isBulletPlayer) =>
        (this.damage, this.isBulletPlayer) = (damage, isBulletPlayer);

    /// <summary>Sends it off at a muzzle's angle.</summary>
    public void Launch(float angle, float speed) =>
        Launch(Helper.GetDirectionFromAngle_2(Vector3.Up, angle, SceneObject.Position), speed);

    public void Launch(Vector3 direction, float speed)
    {
        (vectorMove, speedMove, isCanMove) = (direction, speed, true);
        body?.Angle = direction.XY.Angle - 90;
    }

    protected override void ContactEntered(Collider other)
    {
        if (other.SceneObject.Layer == Layers.DeadZone)
            SceneObject.Active = false;
        else
            Meet(other.SceneObject);
    }

    protected override void Frame()
    {
        if (isCanMove)
            MoveHandle();
    }

    protected virtual void MoveHandle() => SceneObject.Advance(vectorMove * (speedMove * Time.Delta));

    protected override void Deactivated() => isCanMove = false;

    /// <summary>Strikes an object, if it is of the other side and can be hurt.</summary>
    protected void Meet(SceneObject other)
    {
        if (other.Layer == (isBulletPlayer ? Layers.Enemy : Layers.Player) && other.Get<IHeath>() is { } health)
            Strike(other, health);
    }

    /// <summary>What it does to its prey. The plain bullet hurts it and is spent.</summary>
    protected virtual void Strike(SceneObject prey, IHeath health)
    {
        Hurt(health, damage);
        SceneObject.Active = false;
    }

    protected void Hurt(IHeath health, float amount) => health.TakeDamage(amount);

    protected void ShowHit(Vector3 at)
    {
        if (hit is not null)
            EffectContainer.Spawn(hit, at);
    }
}
