namespace Pollaxe.Player.Weapons.Lasers;

/// <summary>Fires no volleys: it fixes beams to its ship, which work by themselves until it is stopped.</summary>
[CopiedWithHolder]
public abstract class BaseLazerWeapon : IWeapon
{
    static readonly Vector3 OutOfTheWay = new(200);

    /// <summary>A beam that is also an <see cref="IResize"/>.</summary>
    public required Template<BaseLazerBehaviour> lazerPrefab;

    public float totalTime = 10;

    /// <summary>Looped for as long as the beams burn.</summary>
    public AudioClip? lazerSound;

    public float UpgradedValue;

    List<BaseLazerBehaviour> lazers = [];

    public string WeaponId => $"LAZER_WEAPON_ID_{GetType().Name}";

    public IWeapon Clone
    {
        get
        {
            var clone = (BaseLazerWeapon)MemberwiseClone();

            // Sharing the list, the clones of one arsenal entry (two ships of one template, a ship and its hangar
            // preview) would each take down the others' beams as well as its own when it is stopped.
            clone.lazers = [];
            return clone;
        }
    }

    public virtual float TotalTime => totalTime;

    public virtual SceneObject[]? PreloadObject() => null;

    public virtual void InitWeapon(SceneObject ship)
    {
        // Max power may run out while the ship is lost, and a wreck does not hum.
        if (ship.ActiveInScene)
            GameController.instance?.musicController.PlayLoopOnShotSource(lazerSound);
    }

    public virtual bool Shoot(SceneObject owner) => true;

    public virtual void StopShoot()
    {
        GameController.instance?.musicController.StopLoopOnShotSource();
        foreach (var beam in lazers)
        {
            if (!beam.Exists())
                continue;

            // The pool would not take it from under an inactive ship.
            beam.SceneObject.SetParent(null);
            beam.SceneObject.Position += OutOfTheWay;
            SimplePool.Despawn(beam.SceneObject);
        }
        lazers.Clear();
    }

    public int GetNumLanesBullet() => GetNumLaneBullet();

    protected virtual int GetNumLaneBullet() => 0;

    /// <summary>Fixes a beam to the ship, so many degrees left of straight up, with a lane's share of damage.</summary>
    protected BaseLazerBehaviour Mount(SceneObject ship, Vector3 offset, float angle, float width)
    {
        var beam = SimplePool.Spawn(lazerPrefab, ship.Position + offset, Quaternion.AboutZ(angle));
        beam.SceneObject.SetParent(ship);
        beam.damage = PlayerContainer.Instance?.DamagePerLane ?? 0;
        ((IResize)beam).Resize(width);
        lazers.Add(beam);
        return beam;
    }
}
