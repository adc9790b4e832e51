using Pollaxe.Player.Wingmen.Emitters;

namespace Pollaxe.Player.Wingmen.Skills.Attacks;

/// <summary>
/// Sends bullets up from the bottom edge, one at a time, from points taken in a shuffled order. A volley has one more
/// launch than <see cref="amountBullet"/>.
/// </summary>
/// <param name="margin">The share of the screen's width that it leaves free at each side.</param>
public abstract class VolleyWave(int points, int bullets, float seconds, float margin = 0) : BaseWave
{
    public int numPosSpawn = points, amountBullet = bullets;
    public float timerShootEnd = seconds;

    Vector3[] posShootVector = [];
    int countShoot, numberShootCurrent = int.MaxValue;
    float damage, timerShoot;
    bool isPlayerShoot;

    float timerShooted => timerShootEnd / amountBullet;

    public override void Init()
    {
        base.Init();
        var (left, right) = (GameController.instance.botLeftScreen, GameController.instance.botRightScreen);
        posShootVector = [.. Enumerable.Range(0, numPosSpawn).Select(point =>
            new Vector3(float.Lerp(left.X, right.X, margin + (1 - 2 * margin) * point / numPosSpawn), left.Y, 0))];
        Helper.DisruptiveArrayObject(posShootVector);
    }

    /// <summary>Starts a volley, in place of any that is under way.</summary>
    public void Shoot(float damage, bool isPlayerShoot)
    {
        (this.damage, this.isPlayerShoot) = (damage, isPlayerShoot);
        (numberShootCurrent, countShoot, timerShoot) = (0, 0, 0);
    }

    public void ShootMassiveMissile()
    {
        Load<BaseBulletNotTrelm>(posShootVector[countShoot], damage, isPlayerShoot).Launch(angle: 0, speedBullet);
        numberShootCurrent++;
        if (++countShoot < numPosSpawn) return;

        Helper.DisruptiveArrayObject(posShootVector);
        countShoot = 0;
    }

    protected override void Frame()
    {
        if (numberShootCurrent > amountBullet || (timerShoot += Time.Delta) < timerShooted) return;

        ShootMassiveMissile();
        timerShoot = 0;
    }
}

public sealed class WingWave() : VolleyWave(points: 16, bullets: 21, seconds: 3.5f);

public sealed class MassiveMissileWave() : VolleyWave(points: 25, bullets: 50, seconds: 4);

public sealed class LightingBallWave() : VolleyWave(points: 14, bullets: 7, seconds: 3.5f, margin: 0.25f);
