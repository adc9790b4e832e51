using Pollaxe.Enemies.Rains;
using Pollaxe.Play.Combat;
using Pollaxe.Player.Wingmen.Emitters;

namespace Pollaxe.Player.Wingmen.Weapons;

/// <summary>A bullet that may stun its prey. Bosses, rocks and gift carriers are proof against that.</summary>
public sealed class MindBlowBullet : BaseBulletNotTrelm
{
    public float timeMindBlow, percentMindBlow;

    /// <param name="angle">Not used: it flies along <paramref name="vectorShoot"/>.</param>
    public void InitCustom(float angle, float speed, float percent, float time, Vector3 vectorShoot)
    {
        Launch(vectorShoot, speed);
        (percentMindBlow, timeMindBlow) = (percent, time);
    }

    protected override void Strike(SceneObject prey, IHeath health)
    {
        var stuns = Chance.Of(percentMindBlow) && !IsProof(prey);
        base.Strike(prey, health);
        if (stuns)
            health.TakeDamageMindBlow(timeMindBlow);
    }

    bool IsProof(SceneObject prey) => (isBulletPlayer && prey.Tag == ValueManager.TagManager.TAG_ENEMYBOSS)
        || prey.Get<FallingPiece>() is not null;
}
