using Pollaxe.Bullets.Guns;

namespace Pollaxe.Bosses.Seasonal.MidAutumn;

/// <summary>
/// Three launchers on the bottom edge of the view, called on in turn twenty times. Each fires on from its first call,
/// at a new pace from each call, until the barrage is over.
/// </summary>
public sealed class LanternShoot : Component
{
    public const int Rockets = 20;
    const float ShortestPeriod = 0.5f, LongestPeriod = 1.5f, EdgeMargin = 0.3f;

    /// <summary>From left to right, each with a picture on its object.</summary>
    public required RocketRandomCustomShoot[] customShoot;

    public required AutunmStarGroup starGroup;

    Vector2 ScreenSize;

    /// <summary>The launcher that fired last. A barrage goes on from where the one before it stopped.</summary>
    int index = -1;

    /// <summary>The last barrage begun, kept when it is over.</summary>
    Routine? barrage;

    BossMidAutumnFesival autumnFesival => starGroup.autumnFesival;

    public void Shoot() => barrage = StartRoutine(Barrage(Rand.Range(ShortestPeriod, LongestPeriod)));

    /// <summary>Moves each launcher to a new place in its own stretch of the edge.</summary>
    public void SetRandom()
    {
        var (x, y) = (ScreenSize.X, -ScreenSize.Y);
        var right = Rand.Range(x - 1.5f, x - EdgeMargin);
        var mid = Rand.Range(1.7f - x, x - 1.7f);
        var left = Rand.Range(EdgeMargin - x, 1.8f - x);
        FunctionHelper.ShowDebugError(ScreenSize.Y);
        customShoot[0].SceneObject.Position = new(left, y, 0);
        customShoot[1].SceneObject.Position = new(mid, y, 0);
        customShoot[2].SceneObject.Position = new(right, y, 0);
    }

    protected override void Created()
    {
        SceneObject.SetParent(null);
        SceneObject.Position = new(-0.96f, -3.6f, 0);
        starGroup.InitScreenSize();
        ScreenSize = starGroup.ScreenSize;
        ShowLaunchers(false);
    }

    protected override void Deactivated()
    {
        if (barrage is null)
            return;
        index = -1;
        CeaseFire();
    }

    IEnumerator Barrage(float period)
    {
        for (var count = 0; count < Rockets; count++)
        {
            if (count > 0)
                yield return Wait.Seconds(period);
            autumnFesival.HoldForBarrage();
            ShowLaunchers(true);
            customShoot[++index].Shoot();
            if (index == customShoot.Length - 1)
            {
                SetRandom();
                index = -1;
            }
        }
        ShowLaunchers(false);
        CeaseFire();
        autumnFesival.isLockToShootLantern = autumnFesival.LockRandomBullet = false;
        autumnFesival.MoveDefault();
    }

    void CeaseFire() => Array.ForEach(customShoot, launcher => launcher.StopShoot());

    void ShowLaunchers(bool shown)
    {
        foreach (var launcher in customShoot)
            launcher.SceneObject.Require<SpriteRenderer>().Enabled = shown;
    }
}
