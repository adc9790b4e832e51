using Pollaxe.Play.Audio;

namespace Pollaxe.Content.Audio;

/// <summary>The game root's part that plays sound: the manager with its sources, and the clips by role.</summary>
public static class Jukebox
{
    /// <summary>Tunes are baked as loud as they safely go, and would otherwise bury the effects.</summary>
    const float MusicBalance = 0.5f;

    /// <summary>An object with a <see cref="MusicManager"/> and a <see cref="MusicDatabase"/>.</summary>
    public static SceneObject Build()
    {
        var manager = new MusicManager
        {
            mixer = Mixing.Mixer,
            musicSource = new() { Group = Mixing.Music, Loop = true, Volume = MusicBalance },
            effectSource = Mixing.EffectSource(),
            shotSource = Mixing.EffectSource(),
            coinSource = Mixing.EffectSource(),
        };
        return new("Audio",
            manager.musicSource, manager.effectSource, manager.shotSource, manager.coinSource, manager, Clips());
    }

    static MusicDatabase Clips() => new()
    {
        BackgroundMusicMenu = Sounds.MenuTune,
        BackgroundMusicsNormal = [Sounds.VanguardTune, Sounds.NebulaTune, Sounds.SwarmTune],
        BackgroundMusicBoss = Sounds.BossTune,

        Aus_ShipStartGameReady = [Sounds.ShipReady, Sounds.ShipArmed],
        Aus_couwndown = [Sounds.Countdown],
        Player_flyAway = Sounds.FlyAway,
        Aus_ShipEndGameVictory = [Sounds.Victory],
        Au_finalWin = Sounds.Win,
        Au_finalLose = Sounds.Lose,
        Au_endGameLose = Sounds.GameOver,
        Au_TimeOut = Sounds.TimeOut,

        Au_coinCollect = Sounds.Coin,
        Au_shipBomb = Sounds.Bomb,
        Au_Item_POW = Sounds.MaxPower,
        Au_Item_ChangeShip = Sounds.ChangeShip,

        Au_NormalEnemies = [Sounds.EnemyPop, Sounds.EnemySplat, Sounds.EnemyCrunch],
        Au_GoldEnemies = [Sounds.HitGold, Sounds.HitGoldHigh],
        Au_RockKill = Sounds.RockBreak,
        Aus_BossApear = [Sounds.BossRoar, Sounds.BossScreech],
        Boss_Shot = Sounds.BossShot,
        Boss_run = Sounds.BossRun,
        Boss_explosion = Sounds.ExplosionMedium,

        Au_Reward = Sounds.Reward,
        Au_Wheel = Sounds.WheelSpin,
        Au_Fail = Sounds.Fail,
    };
}
