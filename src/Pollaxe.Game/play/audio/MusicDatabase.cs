namespace Pollaxe.Play.Audio;

/// <summary>The clips that the rules ask for by role. Each read of a list gives one of its members at random.</summary>
public sealed class MusicDatabase : Component
{
    public required AudioClip BackgroundMusicBoss, BackgroundMusicMenu;
    public required AudioClip Au_finalWin, Au_finalLose, Au_endGameLose, Au_TimeOut, Player_flyAway;
    public required AudioClip Au_coinCollect, Au_shipBomb, Au_Item_POW, Au_Item_ChangeShip;
    public required AudioClip Au_RockKill, Boss_explosion, Boss_run, Boss_Shot;
    public required AudioClip Au_Reward, Au_Wheel, Au_Fail;

    public required AudioClip[] BackgroundMusicsNormal;
    public required AudioClip[] Au_NormalEnemies, Au_GoldEnemies, Aus_BossApear;
    public required AudioClip[] Aus_ShipStartGameReady, Aus_ShipEndGameVictory, Aus_couwndown;

    /// <summary>The registered holder, or else the first in the scene. Null only before the game root exists.</summary>
    public static MusicDatabase? Instance
    {
        get => field = field.OrNull() ?? Scenes.Find<MusicDatabase>();
        private set;
    }

    public AudioClip? BackgroundMusicNormal => MusicManager.AnyOf(BackgroundMusicsNormal);
    public AudioClip? Au_NormalEnemy => MusicManager.AnyOf(Au_NormalEnemies);
    public AudioClip? Au_GoldEnemy => MusicManager.AnyOf(Au_GoldEnemies);
    public AudioClip? Au_BossApear => MusicManager.AnyOf(Aus_BossApear);
    public AudioClip? Au_ShipStartGameReady => MusicManager.AnyOf(Aus_ShipStartGameReady);
    public AudioClip? Au_ShipEndGameVictory => MusicManager.AnyOf(Aus_ShipEndGameVictory);
    public AudioClip? Au_coutdown => MusicManager.AnyOf(Aus_couwndown);

    public void Init() => Instance = this;
}
