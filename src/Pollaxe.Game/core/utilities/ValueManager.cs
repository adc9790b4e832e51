/*
 * Holds compile-time constants in two groups, tags as texts and layers as numbers, with no state
 * or behaviour. Code that compares or assigns them must use the same values as the scene objects
 * carry.
 */
namespace Pollaxe.Core.Utilities;

/// <summary>The tags and layers by which bullets, items and weapons know what they have touched.</summary>
public static class ValueManager
{
    public static class TagManager
    {
        public const string TAG_UNTAGGED = SceneObject.Untagged;
        public const string TAG_PLAYER = "Player";
        public const string TAG_ENEMY = "Enemy";
        public const string TAG_DEAD = "Dead";
        public const string TAG_ENEMYBOSS = "EnemyBoss";
        /// <summary>
        /// The text is "EnemyGold", so comparing with a literal "Gold" would not match.
        /// </summary>
        public const string TAG_GOLD = "EnemyGold";
        public const string TAG_ITEM = "Item";
        public const string TAG_SHIELD = "Shield";
        public const string TAG_ENEMY_BONUS = "EnemyBonus";
    }

    public static class LayerManger
    {
        public const int LAYER_ENEMY = 8;
        public const int LAYER_PLAYER = 9;
        public const int LAYER_ENEMY_BULLET = 12;
    }
}
