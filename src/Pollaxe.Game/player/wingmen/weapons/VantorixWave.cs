using Pollaxe.Player.Wingmen.Emitters;

namespace Pollaxe.Player.Wingmen.Weapons;

/// <summary>Fires piercing rounds, or by chance one great bullet that sweeps the sky above the wingman.</summary>
public sealed class VantorixWave : BaseWave
{
    const float StrokeTime = 0.5f, StrokeLength = 1, FullSize = 0.5f;

    /// <summary>The great bullet, which is not of the pool and has a damage and a side of its own.</summary>
    public required VantorixBullet vantorixBullet;

    public required SceneObject posStart, posEnd;

    /// <summary>The great bullet is out.</summary>
    public bool isShooting;

    SceneObject Great => vantorixBullet.SceneObject;

    public void Shoot(float damage, float percent, bool isPlayerShoot)
    {
        if (Chance.Of(percent))
        {
            Sweep();
            return;
        }
        (Great.LocalScale, Great.Active) = (Vector3.Zero, false);
        foreach (var (muzzle, angle) in posShoot)
            Load<VantorixBullet>(muzzle.Position, damage, isPlayerShoot).InitCustom(angle, speedBullet);
    }

    protected override void Frame() => Great.Position = Great.Position.WithX(posStart.Position.X);

    void Sweep()
    {
        (isShooting, Great.Active, Great.Position) = (true, true, posStart.Position);
        var reach = posEnd.Position.Y;
        Great.ScaleTo(FullSize, StrokeTime);
        Tween.Sequence()
            .Append(Great.MoveY(reach, StrokeTime))
            .Append(Great.MoveY(reach + StrokeLength, StrokeTime))
            .Append(Great.MoveY(reach, StrokeTime))
            .Append(Great.MoveY(reach + StrokeLength, StrokeTime))
            .AppendCallback(Withdraw);
    }

    void Withdraw() => (Great.LocalScale, Great.Position, isShooting) = (Vector3.Zero, posStart.Position, false);
}
