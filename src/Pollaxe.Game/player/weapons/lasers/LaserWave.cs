using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Player.Weapons.Lasers;

/// <summary>A shot that is one beam: firing switches it on, and it burns until it is stopped.</summary>
public sealed class LaserWave : TrelmBaseShot
{
    /// <summary>For whoever fires it to go by.</summary>
    public float timeLifeLaser = 3;

    /// <summary>The seconds between the beam's ticks.</summary>
    public float timeDamagePerSeconds = 0.5f;

    /// <summary>The beam, on a child object.</summary>
    public required LaserDPS LaserObjet;

    public bool isLaserPlayer;

    public override void Init(SceneObject? character, bool isLobby) =>
        InitCustom(character, Damage, timeDamagePerSeconds, isLobby);

    public void InitCustom(SceneObject? character, float damage, float timeDamagePerSeconds, bool isLobby)
    {
        base.Init(character, isLobby);
        LaserObjet.Init(timeDamagePerSeconds, damage);
        StopShoot();
    }

    public override void Shot() => LaserObjet.OrNull()?.SceneObject.Active = true;

    public void StopShoot() => LaserObjet.OrNull()?.SceneObject.Active = false;
}
