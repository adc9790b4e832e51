using Pollaxe.Data.Tables;
using Pollaxe.Hangar;
using Pollaxe.Play;

namespace Pollaxe.Player;

/// <summary>
/// The roster: it carries every ship that may fly in this run, of which one is active. Position and movement are the
/// roster's, so a change of ship happens on the spot.
/// </summary>
public sealed partial class PlayerContainer : Component, IControlable
{
    const float TIME_EFFECT = 0.4f;
    const float ParkedY = -10, StartY = -3;
    const float RestartDelay = 1, FlyInDelay = 1, FlyInTime = 1;
    const int NoShipChosen = -1;

    /// <summary>The aura of a ship that cannot be hurt. It also blinks when an item is eaten.</summary>
    public required ParticleEmitter Effect;

    /// <summary>Where the wingmen fly.</summary>
    public required SceneObject posLeftSide, posRightSide;

    public bool isLeftEmpty, isRightEmpty;
    public int CurrentPlayerIndex;
    public float speed = 20;

    /// <summary>The lanes among which the current ship's damage is divided.</summary>
    public int numLaneBulletCurrent;

    /// <summary>The ship rented for this run; 0 for none.</summary>
    public int ID_ShipRecent;

    /// <summary>The last life is lost: steering and wingmen stop.</summary>
    public bool isPlayerDead;

    public bool isMiniShipCanFollow;

    MainCharacterController[] _shipsInUsed = [];
    Vector2 _min, _max;
    float _tempCount_effect = Tobrin.StopValue;

    /// <summary>Null outside a level.</summary>
    public static PlayerContainer? Instance { get => field.OrNull(); private set; }

    public bool CanTakeDamage => GetCurrentMainCharacter() is { canTakeDamage: true };

    /// <summary>What one bullet or beam of the current ship deals.</summary>
    public float DamagePerLane => (GetCurrentMainCharacter()?.VolleyDamage ?? 0) / numLaneBulletCurrent;

    static GameplayController Level => GameplayController.Instance;

    /// <summary>Builds the ships, all of them inactive, and spends the ticket of a rented one.</summary>
    public void Init()
    {
        Instance = this;
        _min = Camera.Current.ViewportToWorld(GameUtils.VIEW_PORT_LEFT_BOTTOM);
        _max = Camera.Current.ViewportToWorld(GameUtils.VIEW_PORT_RIGHT_TOP);
        GameUtils.AddHandler<GameEvent.PlayerGunActive>(message => ActiveShot(message.isActive));
        GameUtils.AddHandler<GameEvent.OnItemEat>(_ => Flash());
        GameUtils.AddHandler<GameEvent.OnPlayerDead>(_ => _tempCount_effect = Tobrin.StopValue);

        var database = DBController.Instance!;
        List<InfinityItemData> records = [.. database.ShipUnlocked];
        var owned = records.Count;
        FunctionHelper.ShowDebug($"ship get {owned}");
        GetIdRentShip();
        if (ID_ShipRecent != 0 && !records.Exists(IsRented) && database.GetShipByID_InData(ID_ShipRecent) is { } rented)
            records.Add(rented);

        CurrentPlayerIndex = Math.Max(0, records.FindLastIndex(IsRented));
        _shipsInUsed = [.. records.Select(BuildShip)];
        SortIntoGroups(_shipsInUsed.AsSpan(0, owned));
        isLeftEmpty = isRightEmpty = isMiniShipCanFollow = true;
        isPlayerDead = false;

        bool IsRented(InfinityItemData record) => ID_ShipRecent != 0 && record.ID == ID_ShipRecent;
    }

    /// <summary>Takes a ticket for the ship that was chosen for rent. Without one, the choice is dropped.</summary>
    public void GetIdRentShip()
    {
        var profile = GameController.instance.userProfile;
        var chosen = PollaxeDataManager.IdShipRent;
        // A choice with no ticket left is dropped: it would fly the ship for nothing, and count its tickets below 0.
        if (chosen != NoShipChosen && profile.GetMumShipRent(chosen) <= 0)
            PollaxeDataManager.IdShipRent = chosen = NoShipChosen;
        if (chosen != NoShipChosen)
            profile.AddShipRent(chosen, -1);
        ID_ShipRecent = profile.idShipRent = chosen == NoShipChosen ? 0 : chosen;
        FunctionHelper.ShowDebug($"Play {ID_ShipRecent}");
    }

    public MainCharacterController? GetCurrentMainCharacter() =>
        _shipsInUsed is [] ? null : _shipsInUsed[CurrentPlayerIndex];

    public MainCharacterController[] GetShipInUsed() => _shipsInUsed;

    public int GetNumOfPlayer() => _shipsInUsed.Length;

    public bool isPlayerLive() => GetCurrentMainCharacter() is { SceneObject.ActiveInScene: true };

    public Sprite? GetCurrentWingSprite() => GetCurrentMainCharacter()?.Data.wingSprite;

    /// <summary>Flies the current ship in from below the screen, under protection.</summary>
    public void StartGame() => StartRoutine(DoStartGame());

    /// <summary>The same after a pause for breath.</summary>
    public void RestartGame() => StartRoutine(DoEndGame());

    public void OnPlayerDead()
    {
        SceneObject.Position = new(0, ParkedY, 0);
        (isPlayerDead, isMiniShipCanFollow) = (true, false);
    }

    /// <returns>The power level of the new ship, from 0.</returns>
    public int SwitchShip(int index, bool isUseMaxPower)
    {
        CurrentPlayerIndex = index;
        var level = 0;
        for (var i = 0; i < _shipsInUsed.Length; i++)
        {
            var ship = _shipsInUsed[i];
            if (i == index)
            {
                ship.SceneObject.Active = true;
                level = ship.Upgrade(Level.weaponLevel, isUseMaxPower);
                continue;
            }
            ship.SceneObject.Active = false;
            ship.StopCurrentWeapon();
        }
        return level;
    }

    public void setShot(bool canShot)
    {
        foreach (var ship in _shipsInUsed)
            ship.canShoot = canShot;
    }

    /// <summary>As <see cref="setShot"/>, for the current ship alone.</summary>
    public void ActiveShot(bool isActive) => GetCurrentMainCharacter()?.canShoot = isActive;

    public void EmitEatVFX()
    {
        Effect.Color = Color.Yellow;
        Effect.Emit(1);
    }

    public Vector3 MoveTo(Vector3 target) =>
        MoveQuickTo(Maths.MoveTowards(SceneObject.Position, target, speed * Time.Delta));

    public Vector3 MoveQuickTo(Vector3 target) =>
        SceneObject.Position = Vector2.Clamp(target.XY, _min, _max).WithZ(target.Z);

    protected override void Frame()
    {
        Tobrin.ManualCoutdown(ref _tempCount_effect);
        DrainShield();
    }

    MainCharacterController BuildShip(InfinityItemData record, int index)
    {
        var ship = SimplePool.Spawn(record.inGameplayPrefab!).Require<MainCharacterController>();
        (ship.Data, ship.ID_DataBase, ship.indexIDShip) = (record, record.ID, index);
        ship.WeaponDatabase.MaxPower = record.MaxPower;
        ship.StopCurrentWeapon();
        ship.canTakeDamage = true;
        FunctionHelper.ShowDebug($"ShipUnlock_ID {record.ID}");
        SimplePool.Despawn(ship.SceneObject);
        ship.SceneObject.SetParent(SceneObject);
        ship.SceneObject.LocalPosition = Vector3.Zero;
        return ship;
    }

    IEnumerator DoStartGame()
    {
        setShot(false);
        isPlayerDead = false;
        SceneObject.Position = new(0, ParkedY, 0);
        Launch(GetCurrentMainCharacter()!);

        yield return Yielders.Get(FlyInDelay);
        SceneObject.MoveY(StartY, FlyInTime)
            .OnUpdate(() => isMiniShipCanFollow |= SceneObject.Position.Y > GameController.instance.botLeftScreen.Y)
            .Then(() => isMiniShipCanFollow = true);
        setShot(true);
    }

    IEnumerator DoEndGame()
    {
        yield return Yielders.Get(RestartDelay);
        yield return DoStartGame();
    }

    void Launch(MainCharacterController ship)
    {
        ship.SceneObject.Active = true;
        ship.Upgrade(Level.weaponLevel);
        ship.SceneObject.Rotation = Quaternion.Identity;
        ship.SceneObject.SetParent(SceneObject);
        numLaneBulletCurrent = ship.GetCurrentLaneBulletShooting();
        if (ship.SceneObject.Get<SpriteRenderer>() is not null)
            StartSpawnProtection();
    }

    void Flash()
    {
        _tempCount_effect = TIME_EFFECT;
        Effect.Emit(1);
    }
}
