namespace Pollaxe.Core;

/// <summary>The contact layers. An object's layer says what it is; a hitter's mask says what it hurts.</summary>
public static class Layers
{
    public const int Enemy = StringHelper.LAYER_ENEMY;
    public const int Player = StringHelper.LAYER_PLAYER;
    public const int DeadZone = StringHelper.DEAD_ZONE_LAYER;
    public const int PlayerEatItem = StringHelper.PLAYER_EAT_ITEM_LAYER;
    public const int EnemyBullet = StringHelper.LAYER_BULLET_ENEMY;
    public const int EnemyBonus = 13;

    /// <summary>The projectiles and beams of the ship and its wingmen. They pass through enemy bullets.</summary>
    public const int PlayerShot = 14;

    /// <summary>What the player's side carries to sweep up bullets or pickups as well as to hurt enemies.</summary>
    public const int Gadget = 15;

    public const int Item = 16;
    public const int Coin = 17;

    /// <summary>A beam or a blast that kills the ship by its tag. Neither shots nor the bomb touch it.</summary>
    public const int Hazard = 18;

    /// <summary>What a boss's lasers and balls bounce off. Only casts find it.</summary>
    public const int Wall = 19;

    /// <summary>What the player's weapons hurt.</summary>
    public static LayerMask Foes => LayerMask.Of(Enemy, EnemyBonus);
}
