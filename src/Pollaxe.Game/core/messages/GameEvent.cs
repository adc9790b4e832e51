using Pollaxe.Enemies;
using Pollaxe.Services.Purchases;

namespace Pollaxe.Core.Messages;

/// <summary>
/// The messages of play and of purchases. Each has one shared instance: a sender writes the fields it means to send,
/// and the others keep the values of the last raise.
/// </summary>
public static class GameEvent
{
    /// <summary>The ship has died.</summary>
    public sealed class OnPlayerDead : SingletonClass<OnPlayerDead>
    {
        public Player.MainCharacterController? mainChar;
    }

    /// <summary>An enemy has entered play.</summary>
    public sealed class OnAEnemySpawn : SingletonClass<OnAEnemySpawn>
    {
        public BaseEnemy? enemy;
    }

    /// <summary>Something that scores has died. Handlers may raise the score on its way.</summary>
    public sealed class OnAEnemyDead : SingletonClass<OnAEnemyDead>
    {
        /// <summary>The enemy kind; −1 only scores, and anything lower (a gift carrier) is ignored.</summary>
        public int ID;
        public int score;
        public Vector3 pos;
        public BaseEnemy? enemy;
    }

    public sealed class OnAMainWaveStart : SingletonClass<OnAMainWaveStart>
    {
        public int currentWave;
        public int totalWave;
    }

    public sealed class OnAWaveClear : SingletonClass<OnAWaveClear>
    {
        /// <summary>1 for a single group, 2 for a wave of several.</summary>
        public int waveType = 1;
        public Vector3 pos;
        public float enemyKillPercent;
        public float time2ClearThisWave;
    }

    /// <summary>A pickup has touched the ship.</summary>
    public sealed class OnItemEat : SingletonClass<OnItemEat>
    {
        public Player.Items.ItemGameInterface? item;
    }

    public sealed class OnSkillChange : SingletonClass<OnSkillChange>
    {
        public Older.Skill? skill;
    }

    public sealed class PlayerGunActive : SingletonClass<PlayerGunActive>
    {
        public bool isActive;
    }

    public sealed class BossHPChange : SingletonClass<BossHPChange>
    {
        /// <summary>The fraction of its health that the boss has left.</summary>
        public float BossHP;
    }

    /// <summary>Shows or hides the HUD's main text.</summary>
    public sealed class GameTextMessage : SingletonClass<GameTextMessage>
    {
        public bool Show;
        public string mess = "";
        public float hideTime;
    }

    /// <summary>Another ship has come under the carousel's centre.</summary>
    public sealed class OnItemShopSelectEvent : SingletonClass<OnItemShopSelectEvent>
    {
        public Hangar.InfinityItemData? item;
    }

    /// <summary>A purchase or a gift has been granted.</summary>
    public sealed class OnIAPSucsses : SingletonClass<OnIAPSucsses>
    {
        public string googleItemID = "";
        public InappItemObject? IAPObject;
    }

    /// <summary>A ship has been bought, under this store id.</summary>
    public sealed class OnIAPShipSucsses : SingletonClass<OnIAPShipSucsses>
    {
        public string ID = "";
    }

    /// <summary>Asks for a pickup of some kind to be dropped.</summary>
    public sealed class SpawnItem : SingletonClass<SpawnItem>
    {
        public int type;
        public Vector3 pos;
    }

    public sealed class TimeGamePlay : SingletonClass<TimeGamePlay>
    {
        public bool canCountTime;
    }

    public sealed class InGameBigScore : SingletonClass<InGameBigScore>
    {
        public string text = "";
        public Vector3 pos;

        /// <summary>0 for the big score text, 1 for a text at <see cref="pos"/>.</summary>
        public int showType;
    }

    public sealed class OnGameEnd : SingletonClass<OnGameEnd>
    {
        public int score;
    }
}
