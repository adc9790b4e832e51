using static Pollaxe.Core.Layers;

namespace Pollaxe.Content.Combat;

/// <summary>Which layers touch. Pairs that nothing reacts to are left out: bullets are counted in thousands.</summary>
public static class ContactTable
{
    public static void Apply()
    {
        LayerPairs.Allow(Layers.Player, Enemy, EnemyBonus, EnemyBullet, Hazard);
        LayerPairs.Allow(PlayerShot, Enemy, EnemyBonus);
        LayerPairs.Allow(Gadget, Enemy, EnemyBonus, EnemyBullet, Item, Coin);
        LayerPairs.Allow(PlayerEatItem, Item, Coin);
        LayerPairs.Allow(DeadZone, PlayerShot, EnemyBullet);
    }
}
