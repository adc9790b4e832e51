using Pollaxe.Player;

namespace Pollaxe.Bosses.Obstacles;

/// <summary>A rock that is called in to its slot on a boss, and thrown at the ship once it has been chipped.</summary>
public sealed class Boss19Obstacle : SimpleBossObstacle
{
    const float ThrownBelow = 0.7f, Scatter = 15, Torque = 100;

    /// <summary>World units a second.</summary>
    public float spawnMoveSpeed = 3, attackMoveSpeed = 3.5f;

    SceneObject? spawnParent;
    Vector3 localPosInParent;
    Quaternion worldRotation;

    Body m_rigidbody2D => field ??= SceneObject.Require<Body>();

    /// <summary>Shows it at a point, from which it flies to its slot wherever the boss goes.</summary>
    public void Spawn(Vector3 worldPos)
    {
        if (SceneObject.Active)
            return;
        var slotHolder = spawnParent!;
        SceneObject.SetParent(null);
        (SceneObject.Position, SceneObject.Angle) = (worldPos, Rand.Range(0f, 360));
        m_rigidbody2D.Velocity = Vector2.Zero;
        Spawn();

        var startRotation = SceneObject.Rotation;
        var seconds = Vector2.Distance(worldPos.XY, slotHolder.Position.XY) / spawnMoveSpeed;

        // A flight cut short by a break runs on, and would seat the rock in its slot while its new flight goes on.
        this.KillTweens();
        Tween.Number(0, 1, seconds, Fly).Linear().For(this).Then(() => SceneObject.SetParent(slotHolder.OrNull()));

        void Fly(float share)
        {
            SceneObject.Position = Maths.Lerp(worldPos, slotHolder.Position + localPosInParent, share);
            SceneObject.Rotation = Maths.Lerp(startRotation, worldRotation, share);
        }
    }

    /// <summary>Throws it, if it sits in its slot.</summary>
    public void AttackPlayer()
    {
        if (SceneObject.Parent is null)
            return;
        var ship = PlayerContainer.Instance!;
        SceneObject.SetParent(null);
        var way = (ship.SceneObject.Position - SceneObject.Position).XY.Normalized;
        m_rigidbody2D.Velocity = way.Rotated(Rand.Range(-Scatter, Scatter)) * attackMoveSpeed;
        m_rigidbody2D.AddTorque(Torque);
    }

    public override void TakeDamage(float dame, bool directDam = false)
    {
        base.TakeDamage(dame, directDam);
        if (currentDurability < ThrownBelow * durability)
            AttackPlayer();
    }

    protected override void Started()
    {
        base.Started();
        (spawnParent, localPosInParent) = (SceneObject.Parent, SceneObject.LocalPosition);
        worldRotation = SceneObject.Rotation;
        SceneObject.Active = false;
    }
}
