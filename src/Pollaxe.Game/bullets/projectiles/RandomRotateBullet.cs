namespace Pollaxe.Bullets.Projectiles;

/// <summary>A bullet that leaves at any angle, spinning. It needs a body that is not kinematic.</summary>
public sealed class RandomRotateBullet : BaseBulletCustom
{
    public float minTorque = 100, maxTorque = 300;

    public override void Shoot(Vector3 direct)
    {
        base.Shoot(direct);
        SceneObject.Angle = -Rand.Range(0, 360);
        m_rigidbody.AddTorque(Rand.Range(minTorque, maxTorque));
    }
}
