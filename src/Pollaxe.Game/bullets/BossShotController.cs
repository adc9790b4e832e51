using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets;

/// <summary>A boss that can be made to stand still while it fires.</summary>
public interface IPausableBoss
{
    void DoPauseTween();

    void DoResumeTween();
}

/// <summary>Fires a boss's shots together, volley after volley, and holds the boss still around each.</summary>
public sealed class BossShotController : Component
{
    const float FirstWait = 1;

    /// <summary>The main shot; the one on its own object unless set.</summary>
    public TrelmBaseShot? _baseShot;

    public TrelmBaseShot[] _baseShotMore = [];
    public BossShotConfig _shotConfig = new();
    public IPausableBoss? bossController;
    public bool stopBossBeforeShot = true;

    /// <summary>Seconds for which the boss stands before a volley, and after it.</summary>
    public float stopBossTimeA = 1, stopBossTimeB = 0.5f;

    BossShotConfig _shotConfigCache = new();

    public bool Shooting { get; private set; }

    IPausableBoss? BossToHold => stopBossBeforeShot ? bossController.OrNull() : null;

    IEnumerable<TrelmBaseShot> Shots => _baseShot is null ? _baseShotMore : [_baseShot, .. _baseShotMore];

    public void setParentBoss(IPausableBoss? boss) => bossController = boss;

    /// <summary>Takes a copy of the config or, given none, goes back to the values that it started with.</summary>
    public void SetConfig(BossShotConfig? config) => _shotConfig = config is null
        ? _shotConfigCache with { overrideSpeed = true, overrideBulletNum = true, overrideBulletDelay = true }
        : config with { };

    /// <summary>Begins the volleys after a second and the config's delay.</summary>
    public void StartShot() => StartRoutine(StartAfterDelay());

    /// <summary>The wait of <see cref="StartShot"/>, as a routine for the caller to run; then the volleys begin.</summary>
    public IEnumerator Init() => StartAfterDelay();

    public void StartShotRoutine()
    {
        if (!Shooting && Shots.Any())
            StartRoutine(FireVolleys());
    }

    /// <summary>Begins no further volley. Firings that have begun go on.</summary>
    public void StopShotRoutine()
    {
        StopAllRoutines();
        Shooting = false;
    }

    /// <summary>Destroys the gun, whose fight is over.</summary>
    public void Scrap()
    {
        _baseShot?.onShotBullet = null;
        SceneObject.Destroy();
    }

    public void setSprite(Sprite? sprite)
    {
        foreach (var shot in Shots)
            (shot.ChangeBulletSprite, shot.BulletSprite) = (true, sprite);
    }

    protected override void Created()
    {
        _baseShot ??= SceneObject.Get<TrelmBaseShot>();
        _shotConfigCache = new()
        {
            timeBetweenShot = _shotConfig.timeBetweenShot,
            StartOnAwakeDelay = _shotConfig.StartOnAwakeDelay,
            shotSpeed = _baseShot?.BulletSpeed ?? 0,
            bulletNum = _baseShot?.BulletNum ?? 0,
            bulletDelay = _baseShot?.BulletDelay ?? 0,
        };
    }

    protected override void Deactivated() => Shooting = false;

    protected override void Destroyed()
    {
        foreach (var shot in Shots)
            shot.StopAllRoutines();
    }

    IEnumerator StartAfterDelay()
    {
        yield return TrelmUtil.WaitForSeconds(FirstWait);
        yield return TrelmUtil.WaitForSeconds(_shotConfig.StartOnAwakeDelay);
        StartShotRoutine();
    }

    IEnumerator FireVolleys()
    {
        Shooting = true;
        if (_baseShot is not null)
            ImposeConfigOn(_baseShot);
        while (true)
        {
            if (BossToHold is { } boss)
            {
                boss.DoPauseTween();
                yield return Yielders.Get(stopBossTimeA);
            }
            _baseShot?.Shot();
            foreach (var shot in _baseShotMore)
                shot.Shot();
            yield return Yielders.Get(stopBossTimeB);
            BossToHold?.DoResumeTween();
            yield return Yielders.Get(_shotConfig.timeBetweenShot);
        }
    }

    void ImposeConfigOn(TrelmBaseShot shot)
    {
        if (_shotConfig.overrideSpeed)
            shot.BulletSpeed = _shotConfig.shotSpeed;
        if (_shotConfig.overrideBulletDelay)
            shot.BulletDelay = _shotConfig.bulletDelay;
        if (!_shotConfig.overrideBulletNum)
            return;
        shot.BulletNum = _shotConfig.bulletNum;
        FunctionHelper.ShowDebug($"{shot.SceneObject.Name} have bullet num= {shot.BulletNum}");
    }
}
