using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Tricks;

/// <summary>A machine gun for either side, which tells its listeners of every round.</summary>
public sealed class MachineWave : TrelmPattern
{
    public float m_angle = 180;

    /// <summary>In a level, each firing goes where the ship was when it began.</summary>
    public bool isFollowShip;

    float angle = 180;

    protected override void Complain(string complaint) => Log.Info(complaint);

    protected override void Prepare()
    {
        var follows = isFollowShip && GameController.instance is { currentScene: ScenesGame.GamePlay };
        angle = follows && LockOn.PlayerContain is { } ship ? AngleTo(ship) : m_angle;
    }

    protected override float PauseBefore(int index)
    {
        FiredShot();
        return m_betweenDelay;
    }

    protected override Flight? FlightOf(int index) => At(angle);

    protected override void Launch(TrelmBullet bullet, in Flight flight) => ShotBullet(bullet, flight, isBulletPlayer);

    protected override void Finish()
    {
        FiredShot();
        base.Finish();
    }
}
