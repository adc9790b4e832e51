using Pollaxe.Bosses;
using Pollaxe.Enemies;
using Pollaxe.Enemies.Rains;
using Pollaxe.Player;

namespace Pollaxe.Play;

// What the groups of the wave tree spawn their enemies from.
public partial class GameplayController
{
    public required EnemiesContain enemiesContain;
    public required BossContainer bossContainer;
    public required RockAttackController rockAttackController;
    public required GiftAttackController giftAttackController;

    /// <summary>The holder in which an enemy tows a captured ship.</summary>
    public required Template<SecondShipController> secondShipPrefab;

    /// <summary>The one pooled enemy, which a record dresses as any kind.</summary>
    public required Template<BaseEnemy> enemyBase;

    /// <summary>The kinds by number, and the special kind of each zone.</summary>
    public required EnemyDatabase[] enemiesNormalDB, enemiesZoneDB;

    public static int EnemyNumber { get; private set; }

    public static EnemyDatabase? currentEnemiesZoneDB { get; private set; }
}
