using Pollaxe.Play;
using Pollaxe.Player;

namespace Pollaxe.Enemies.Specials;

/// <summary>An enemy that tows a captured ship across the view and back. Shooting it down frees the ship.</summary>
public sealed class EnemyDragShipController : Component
{
    const float TowLength = 0.7f, EscortTime = 20;
    const float FirstCry = 1, CryInterval = 0.5f, CryTime = 1, CryRise = 0.5f, CrySize = 0.08f;
    const int CryTilt = 10;

    public Vector3 startPoint, endPoint;

    /// <summary>The seconds of the way back.</summary>
    public float timeMove = 5;

    public bool isInit;

    /// <summary>The enemy has not been shot down.</summary>
    public bool isLive = true;

    public SecondShipController? ship;
    public MainCharacterController? mainShip;
    public BaseEnemy? enemy;

    /// <summary>The last "Help!" that rose from the captor.</summary>
    public SceneObject? tempObject;

    GameTimer? cries;

    static GameplayController Level => GameplayController.Instance;

    /// <summary>Sets off with whichever enemy the pool gives, and with any ship that the player may fly.</summary>
    /// <param name="timeMove">The seconds of the way out, and with its override those of the way back too.</param>
    public void Init(
        int enemyIndex, int shipIndex, Vector3 startPos, Vector3 endPos, float timeMove, bool overrideMovePos,
        bool overrideTimeMove)
    {
        if (overrideMovePos)
            (startPoint, endPoint) = (startPos, endPos);
        if (overrideTimeMove)
            this.timeMove = timeMove;
        FunctionHelper.ShowDebug($"INIT ENEMY DRAG:START POS={startPoint},END POS={endPoint}");

        SceneObject.Position = startPoint;
        (enemy, mainShip, ship) = (SpawnCaptor(), MakeCaptive(), SimplePool.Spawn(Level.secondShipPrefab));
        enemy.SceneObject.SetParent(SceneObject);
        ship.SceneObject.SetParent(SceneObject);
        ship.SetShip(mainShip);
        mainShip.SceneObject.LocalPosition = Vector3.Zero;
        if (endPoint.X < startPoint.X)
            FunctionHelper.ShowDebug("set ship 180");
        Tow(startPoint, endPoint, timeMove).Then(MoveBack);

        // Also alive anew: the controller comes from a pool, and after a rescue no later one could free its ship.
        (isInit, isLive) = (true, true);
        cries = Timers.Every(CryInterval, Timers.Forever, _ => UpdateUI(), firstAfter: FirstCry);
    }

    /// <summary>Does nothing: the ship stays with its captor, or flies free of it.</summary>
    public void RemoveShip() { }

    protected override void Frame()
    {
        // A dead enemy leaves this object, and its pool may have handed it out again already.
        if (!isInit || !isLive || (enemy.OrNull()?.SceneObject is { Active: true } body && body.Parent == SceneObject))
            return;
        SceneObject.KillTweens();
        ship!.OnHit(EscortTime);
        isLive = false;
        SimplePool.Despawn(SceneObject);
    }

    protected override void Deactivated() => cries?.Cancel();

    // Never from the pool: the roster's own ships wait in it, and one of them would be carried off.
    static MainCharacterController MakeCaptive()
    {
        // The draw runs over the whole catalogue and gives none when it falls on a ship not yet owned, which would
        // end the rescue wave before its captor appears; the first ship that may fly is taken then.
        var record = Level.DBController.GetRandomShip() ?? Level.DBController.ShipUnlocked[0];
        var captive = record.inGameplayPrefab!.Instantiate().Require<MainCharacterController>();
        (captive.canShoot, captive.canTakeDamage) = (false, false);
        return captive;
    }

    BaseEnemy SpawnCaptor()
    {
        var captor = SimplePool.Spawn(Level.enemyBase, startPoint);
        captor.Start();
        captor.ResetEnemy();

        // Its last death left it proof against shots, and then no shot could free the ship.
        captor.canTakeDamage = true;
        return captor;
    }

    /// <summary>Flies one way, with the ship trailing behind.</summary>
    Tween Tow(Vector3 from, Vector3 to, float seconds)
    {
        ship!.SceneObject.Position = enemy!.SceneObject.Position + Vector3.Right * (to.X < from.X ? 1 : -1) * TowLength;
        return SceneObject.Move(to, seconds).Linear();
    }

    void MoveBack() => Tow(endPoint, startPoint, timeMove).Then(DoneMove);

    void DoneMove() => SceneObject.Destroy();

    /// <summary>A "Help!" rises from the captor.</summary>
    public void UpdateUI()
    {
        if (!SceneObject.ActiveInScene)
            return;
        var cry = Level.gameScene.SpawnTextShowUp("Help!", SceneObject.Position, new(CrySize), CryTime);
        cry.Angle = Rand.Cosmetic.Range(-CryTilt, CryTilt);
        cry.MoveY(CryRise, CryTime).Relative();
        tempObject = cry;
    }
}
