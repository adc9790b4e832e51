using System.Reflection;

namespace Pollaxe.Bullets.Trelm;

/// <summary>A gun on a gun point: it knows one pattern, and takes its bullets from the shared pool.</summary>
public abstract class TrelmBaseShot : Component
{
    public Template? BulletPrefab;

    /// <summary>Bullets that allow it show <see cref="BulletSprite"/> instead of their own.</summary>
    public bool ChangeBulletSprite;

    public Sprite? BulletSprite;

    /// <summary>Bullets in one firing, unless the pattern says that it counts volleys.</summary>
    public int BulletNum = 10;

    public float BulletDelay = 0.1f;
    public float BulletSpeed = 2;

    /// <summary>Added to each bullet's speed, and to its angle, each second.</summary>
    public float AccelerationSpeed, AccelerationTurn;

    /// <summary>Each bullet stands still between the two times below, counted from its launch.</summary>
    public bool UsePauseAndResume;

    public float PauseTime, ResumeTime;
    public bool InitialPooling;
    public bool UseAutoRelease;
    public float AutoReleaseTime = 10;

    /// <summary>Those of its components that have a <see cref="CallbackMethod"/> are told when a firing ends.</summary>
    public SceneObject? CallbackReceiver;

    public string? CallbackMethod;
    public float Damage;
    public float m_betweenDelay = 0.1f;
    public readonly List<Action> m_shotFiredCallbackEvents = [];
    public bool canPlaySound;
    public Animator? anim;
    public bool isBulletPlayer;
    public SceneObject? character;
    public bool isLooby;
    public float dmg;
    public bool isChangeDmg;

    /// <summary>The sequencer that last fired it, or else the nearest one on its object or above.</summary>
    public TrelmShotCtrl? ShotCtrl { get => field ??= SceneObject.GetInParents<TrelmShotCtrl>(); private set; }

    /// <summary>A firing is under way.</summary>
    public bool Shooting { get; set; }

    /// <summary>Told just before each launch, by the patterns whose bullets come to rest.</summary>
    public Action? onShotBullet { get; set; }

    protected TrelmUtil.AXIS AxisMove => ShotCtrl?.AxisMove ?? TrelmUtil.AXIS.X_AND_Y;

    /// <summary>Starts one firing.</summary>
    public abstract void Shot();

    public virtual void Init(SceneObject? character, bool isLobby) => (this.character, isLooby) = (character, isLobby);

    public virtual void InitLate(float damage, float speedBullet, float speedAttack) =>
        (Damage, BulletSpeed, m_betweenDelay) = (damage, speedBullet, speedAttack);

    public void SetShotCtrl(TrelmShotCtrl shotCtrl) => ShotCtrl = shotCtrl;

    public void PlayAnimation() => anim?.Trigger("Shoot");

    /// <summary>A bullet that stands ready at that pose; none if the shot has no template.</summary>
    public TrelmBullet? GetBullet(Vector3 position, Quaternion rotation, bool forceInstantiate = false)
    {
        if (TrelmObjectPool.Instance.GetObject(BulletPrefab, position, rotation, forceInstantiate) is not { } body)
        {
            FunctionHelper.ShowDebugWarning("Cannot generate a bullet because BulletPrefab is not set.");
            return null;
        }
        var bullet = body.Get<TrelmBullet>() ?? body.Add(new TrelmBullet());
        if (ChangeBulletSprite)
            bullet.baseBullet?.SetSprite(BulletSprite);
        else
            bullet.ResetSprite();
        return bullet;
    }

    /// <summary>Launches a bullet on a flight to which this shot adds its acceleration, pause and plane.</summary>
    public void ShotBullet(TrelmBullet? bullet, in Flight flight, bool isBulletPlayer = false) =>
        bullet?.Shot(Completed(flight), isBulletPlayer, Damage);

    public void AutoReleaseBullet(TrelmBullet bullet)
    {
        if (UseAutoRelease && AutoReleaseTime >= 0)
            bullet.ReleaseAfter(AutoReleaseTime);
    }

    public void FiredShot()
    {
        foreach (var listener in m_shotFiredCallbackEvents)
            listener();
    }

    public void FinishedShot()
    {
        if (CallbackReceiver.Exists() && !string.IsNullOrEmpty(CallbackMethod))
            foreach (var component in CallbackReceiver.Components)
                Faults.Guard(() => CallIfPresent(component, CallbackMethod));
        Shooting = false;
    }

    protected Flight Completed(in Flight flight) => flight with
    {
        accelSpeed = AccelerationSpeed,
        accelTurn = AccelerationTurn,
        pauseAndResume = UsePauseAndResume,
        pauseTime = PauseTime,
        resumeTime = ResumeTime,
        axisMove = AxisMove,
    };

    protected override void Created()
    {
        if (!InitialPooling)
            return;
        List<TrelmBullet> stock = [];
        while (stock.Count < BulletNum && GetBullet(Vector3.Zero, Quaternion.Identity, true) is { } bullet)
            stock.Add(bullet);
        foreach (var bullet in stock)
            TrelmObjectPool.Instance.ReleaseObject(bullet.SceneObject);
    }

    protected override void Deactivated() => Shooting = false;

    static void CallIfPresent(Component receiver, string method)
    {
        const BindingFlags AnyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        receiver.GetType().GetMethod(method, AnyAccess, Type.EmptyTypes)?.Invoke(receiver, null);
    }
}
