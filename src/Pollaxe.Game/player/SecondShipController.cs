namespace Pollaxe.Player;

/// <summary>
/// Holds a captured ship. Once freed, the ship spins away, comes up from below and flies with the roster for a
/// while. It is none of the roster's own, and is given no guns.
/// </summary>
public sealed class SecondShipController : Component
{
    const float SpinTime = 0.2f, BankAngle = 90, BankTime = 0.1f, FlightTime = 1, ExitY = 10;
    const float JoinSharePerFrame = 0.1f, JoinedWithin = 0.3f;
    const int Spins = 3;

    static readonly Vector3 Offstage = new(-4, 4, 0), Below = new(0, -6, 0), Station = new(0, -3, 0);

    MainCharacterController? _ship;
    bool _onMove;
    float timeFlyOut;

    static PlayerContainer Roster => PlayerContainer.Instance!;

    public void SetShip(MainCharacterController ship)
    {
        _ship = ship;
        ship.SceneObject.SetParent(SceneObject);
    }

    /// <summary>Its captor is dead.</summary>
    /// <param name="timeFlyOut">The seconds for which the ship will stay with the roster.</param>
    public void OnHit(float timeFlyOut)
    {
        FunctionHelper.ShowDebug("SECOND SHIP ON HIT,DO SOMETHING");
        this.timeFlyOut = timeFlyOut;
        SceneObject.SetParent(null);
        SceneObject.Rotate(-360, SpinTime).Relative().Beyond360().Linear().Loops(Spins).Then(FlyOut);
    }

    /// <summary>Sets the ship joining from the player's starting place, instead of from below.</summary>
    public void FlyToMainPlayerDone()
    {
        _ship.OrNull()?.SceneObject.Position = Station;
        _onMove = true;
    }

    protected override void Frame()
    {
        if (!_onMove || _ship.OrNull() is not { } ship)
            return;
        if (Roster.GetNumOfPlayer() <= 0)
        {
            _onMove = false;
            ship.SceneObject.MoveY(ExitY, FlightTime).Then(Despawn);
            return;
        }
        var goal = Roster.SceneObject.Position;
        ship.SceneObject.Position = Maths.Lerp(ship.SceneObject.Position, goal, JoinSharePerFrame);
        if (Vector3.Distance(ship.SceneObject.Position, goal) < JoinedWithin)
        {
            _onMove = false;
            FlyToMainPlayerDone2();
        }
    }

    void FlyOut()
    {
        SceneObject.Rotate(BankAngle, BankTime);
        SceneObject.Move(Offstage, FlightTime).Then(FlyToMainPlayer);
    }

    void FlyToMainPlayer()
    {
        SceneObject.KillTweens();
        SceneObject.Position = Below;
        _ship.OrNull()?.SceneObject.Rotation = Quaternion.Identity;
        _onMove = true;
    }

    /// <summary>The ship has joined the roster, and flies with it for its time.</summary>
    void FlyToMainPlayerDone2()
    {
        var ship = _ship!;
        ship.SceneObject.SetParent(Roster.SceneObject);
        ship.SceneObject.Rotation = Quaternion.Identity;
        (ship.canShoot, ship.canTakeDamage) = (true, true);
        StartRoutine(Helper.StartAction(FlyOutFlyAway, timeFlyOut));
    }

    void FlyOutFlyAway()
    {
        // A player with a single ship keeps the company.
        if (Roster.GetNumOfPlayer() < 2 || _ship.OrNull() is not { } ship)
        {
            SimplePool.Despawn(SceneObject);
            return;
        }
        (ship.canShoot, ship.canTakeDamage) = (false, false);
        ship.SceneObject.SetParent(null);
        ship.SceneObject.MoveY(ExitY, FlightTime).Then(FlyOutFlyAwayDone);
    }

    void FlyOutFlyAwayDone() => Despawn();

    /// <summary>Returns the ship and its holder to their pools.</summary>
    void Despawn()
    {
        if (_ship.OrNull() is { } ship)
            SimplePool.Despawn(ship.SceneObject);
        SimplePool.Despawn(SceneObject);
    }
}
