namespace Pollaxe.Player.Weapons;

/// <summary>Something that a ship fires. The arsenal holds the original; its carrier works on a clone.</summary>
public interface IWeapon
{
    /// <summary>Also the stem of the keys under which its level is stored.</summary>
    string WeaponId { get; }

    /// <summary>A copy with a running state of its own, which shares templates, strategies and lanes.</summary>
    IWeapon Clone { get; }

    /// <summary>The seconds for which a supporter runs it.</summary>
    float TotalTime { get; }

    /// <summary>Binds it to its carrier and starts its cadence afresh.</summary>
    void InitWeapon(SceneObject ship);

    /// <summary>Called in every frame of shooting. True if it has fired, from where the owner is.</summary>
    bool Shoot(SceneObject owner);

    /// <summary>Ends whatever it keeps running.</summary>
    void StopShoot();

    /// <summary>Stocks its pools ahead of play, and returns what it has put there.</summary>
    SceneObject[]? PreloadObject();

    /// <summary>How many shares of the ship's damage it takes.</summary>
    int GetNumLanesBullet();
}
