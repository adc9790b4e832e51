using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Player.Wingmen.Emitters;

/// <summary>Drives a list of the shot engine's guns together.</summary>
public abstract class BaseBulletController<TShot> : Component where TShot : TrelmBaseShot
{
    public required List<TShot> listWave;

    /// <summary>The guns that have been given an owner, which alone are tuned and fired.</summary>
    public int countWave;

    public virtual void InitBullet(SceneObject owner, bool isLobby)
    {
        countWave = listWave.Count;
        foreach (var shot in listWave)
            shot.Init(owner, isLobby);
    }

    public virtual void InitLate(float damage, float speedBullet, float speedAttack)
    {
        for (var i = 0; i < countWave; i++)
            listWave[i].InitLate(damage, speedBullet, speedAttack);
    }

    public virtual void Shoot()
    {
        for (var i = 0; i < countWave; i++)
            Shoot(i);
    }

    public virtual void Shoot(int index) => listWave[index].Shot();
}

/// <summary>Fires all its guns at once.</summary>
public sealed class BulletController : BaseBulletController<TrelmBaseShot>;
