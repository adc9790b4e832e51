using Pollaxe.Play.Audio;

namespace Pollaxe.Player;

// Spawn protection and the shield. They may overlap, and the ship is safe until both are over.
public sealed partial class PlayerContainer
{
    const float SpawnProtectionTime = 5, ShieldPowTime = 3;
    const float IconPulseScale = 0.45f, IconPulseTime = 0.5f;
    const int IconPulses = 100;

    public bool isActivingShield;

    /// <summary>The seconds of shield that are left.</summary>
    public float timeActiveShield;

    Routine? spawnProtection;

    /// <summary>Raises the shield, or adds to the time of one that is up.</summary>
    /// <param name="isPow">With a short burst of max power.</param>
    /// <param name="isActiveShieldItem">It uses up the shield that was bought for the level.</param>
    public void ActiveShield(float timeActive, bool isPow, bool isActiveShieldItem)
    {
        isActivingShield = true;
        timeActiveShield += timeActive;
        Protect();
        if (isActiveShieldItem)
            SpendShieldItem(timeActive);
        if (isPow)
            ActivePow(ShieldPowTime);
    }

    public void StopActiveShield()
    {
        (isActivingShield, timeActiveShield) = (false, 0);

        // The shield and the spawn protection may overlap. Whichever ends first would otherwise lay the ship open
        // and put out its aura while the other is still up, so each leaves the ship safe while the other runs.
        if (spawnProtection is { IsRunning: true })
            return;
        Effect.Stop();
        foreach (var ship in _shipsInUsed)
            Expose(ship);
    }

    /// <summary>Max power for so many seconds, unless the level's own count-down ends it sooner.</summary>
    public void ActivePow(float timeActive)
    {
        var level = Level;
        level.ActiveMaxPower(true);
        MusicManager.PlayEffect(MusicDatabase.Instance?.Au_Item_POW);

        // The timer outlives the level. Ending it on whatever level is running then would cut short a burst that the
        // next level gave, so it ends this level's burst, and none once the level is gone.
        Helper.StartActionNotUseCorutines(() => level.OrNull()?.ActiveMaxPower(false), timeActive);
    }

    void DrainShield()
    {
        if (!isActivingShield)
            return;
        timeActiveShield -= Time.Delta;
        if (timeActiveShield <= 0)
            StopActiveShield();
    }

    void StartSpawnProtection()
    {
        spawnProtection = StartRoutine(DoPlayerSpawn());
    }

    IEnumerator DoPlayerSpawn()
    {
        Protect();
        yield return Yielders.Get(SpawnProtectionTime);

        // A shield still up keeps the ship safe (see StopActiveShield).
        if (isActivingShield)
            yield break;
        Effect.Stop();
        foreach (var ship in _shipsInUsed)
        {
            Expose(ship);
            if (ship.CheckColliderEnemy())
                yield break;
        }
    }

    void Protect()
    {
        foreach (var ship in _shipsInUsed)
            ship.canTakeDamage = false;
        Effect.Play();
    }

    static void Expose(MainCharacterController ship) => (ship.isDead, ship.canTakeDamage) = (false, true);

    static void SpendShieldItem(float seconds)
    {
        Level.isHasShield = false;
        var icon = Level.gameScene.shieldIcon;
        icon.Child(0).ScaleTo(IconPulseScale, IconPulseTime).Loops(IconPulses, Loop.Yoyo);
        Tween.After(seconds, () => icon.Active = false);
    }
}
