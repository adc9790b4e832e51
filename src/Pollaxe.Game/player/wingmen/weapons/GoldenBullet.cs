using Pollaxe.Play.Combat;
using Pollaxe.Player.Items;
using Pollaxe.Player.Wingmen.Emitters;

namespace Pollaxe.Player.Wingmen.Weapons;

/// <summary>A bullet that may kill anything but a boss outright, and leave a coin in its place.</summary>
public sealed class GoldenBullet : BaseBulletNotTrelm
{
    const float FatalDamage = 10_000;

    public float percentGolden;
    public int valueGold;

    /// <summary>Not the common coin's, since a pooled coin keeps its reward.</summary>
    public required Template<CoinController> coinPrefab;

    public void InitCustom(float angle, float speed, float percentGolden, int valueGold)
    {
        Launch(angle, speed);
        (this.percentGolden, this.valueGold) = (percentGolden, valueGold);
    }

    protected override void Strike(SceneObject prey, IHeath health)
    {
        if (!isBulletPlayer)
            return;
        if (!Chance.Of(percentGolden) || prey.Tag == ValueManager.TagManager.TAG_ENEMYBOSS)
            Hurt(health, damage);
        else if (prey.Get<BaseCharacter>() is { } enemy)
            Gild(enemy);
        SceneObject.Active = false;
    }

    void Gild(BaseCharacter enemy)
    {
        enemy.isSpawnEffectDead = false;
        Hurt(enemy, FatalDamage);
        SimplePool.Spawn(coinPrefab, SceneObject.Position).coinReward = valueGold;
    }
}
