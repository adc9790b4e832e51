using Pollaxe.Play;

namespace Pollaxe.Bullets.Guns;

/// <summary>Rolls pumpkins across the screen, from the other side at each attack. They see to their own end.</summary>
public sealed class PumpkinSpawn : BossCustomShoot
{
    const float Interval = 0.25f, SlideTime = 3, SlideTo = 10, Fall = 10;
    const float ShakeTime = 10, ShakeStrength = 0.2f;
    const int MostPumpkins = 1000;

    /// <summary>The spawn points of the side that is rolling now.</summary>
    public SceneObject[] spawnPos = [];

    /// <summary>Placed for a gun that stands at the world's origin, where it goes when it first fires.</summary>
    public required SceneObject[] spawnLeft, spawnRight;

    public required Template pumpkinLeft, pumpkinRight;

    /// <summary>The pumpkin of the side that is rolling now.</summary>
    public Template? pumpkinObj;

    GameTimer? disposable;
    public bool isleft;

    /// <summary>The world x that the pumpkins of the side that is rolling now slide to.</summary>
    public float xMove;

    public override void Shoot()
    {
        var wasLeft = isleft;
        isleft = !isleft;
        (pumpkinObj, spawnPos, xMove) = wasLeft
            ? (pumpkinRight, spawnRight, -SlideTo)
            : (pumpkinLeft, spawnLeft, SlideTo);
        base.Shoot();
        GameplayController.Instance.inputManager.ShakeCamOnDam(ShakeTime, ShakeStrength);
        if (SceneObject.Parent is not null)
        {
            SceneObject.SetParent(null);
            SceneObject.Position = Vector3.Zero;
        }
        // A second attack without a stop between would otherwise lose the first one's timer, which no stop could
        // then reach: it would roll pumpkins for minutes, into the scenes after this one.
        disposable?.Cancel();
        disposable = Timers.Every(Interval, MostPumpkins, _ => Spawn());
    }

    public override void StopShoot()
    {
        base.StopShoot();
        disposable?.Cancel();
    }

    public void Spawn()
    {
        var start = Rand.Pick(spawnPos).Position;
        var pumpkin = SimplePool.Spawn(pumpkinObj!, start, Quaternion.Identity);
        pumpkin.MoveX(xMove, SlideTime).Linear();
        pumpkin.MoveY(start.Y - Fall, SlideTime).Linear();
    }

    protected override void Deactivated() => disposable?.Cancel();
}
