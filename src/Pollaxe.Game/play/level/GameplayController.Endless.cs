using static Pollaxe.Data.PollaxeDataManager;

namespace Pollaxe.Play;

// The endless run: levels drawn zone by zone, and the snapshot from which a run that was left can be resumed.
public sealed partial class GameplayController
{
    const int FirstZonePastCampaign = 20, MostWavesInALevel = 8;
    const float PauseBetweenLevels = 0.5f, EndlessFadeInSeconds = 3;

    /// <summary>The numbers, counted from 1 within the zone, that have not been drawn yet.</summary>
    public readonly List<int> listLevelInZone = [];

    /// <summary>Counted from 0, and anew in every scene.</summary>
    public int zone;

    public int totalLvInZone, temTotalLvInZone;

    // The waves and levels begun in the whole run.
    public int endless_totalWave, endless_totalLevel;

    public void SetListLevelInZone()
    {
        var inCampaign = zone < FirstZonePastCampaign;
        listLevelInZone.Clear();
        listLevelInZone.AddRange(inCampaign ? Enumerable.Range(1, NUM_LEVEL_IN_ZONE) : Enumerable.Range(70, 50));
        totalLvInZone = inCampaign ? Rand.Range(3, 5) : Rand.Range(20, 40);
        temTotalLvInZone = 0;
    }

    static void ClearEndlessSnapshot() => endless_lastPlay_wave = endless_lastPlay_level =
        endless_lastPower = endless_lastScore = endless_lastCoin = endless_deadTime = 0;

    void OpenEndlessRun()
    {
        GameUtils.currentLevel = GameUtils.currentZone = -1;
        if (Endless_reset)
        {
            ClearEndlessSnapshot();
            (endless_buyTime, endless_lastBuy) = (0, -1);
            deadTime = endless_totalWave = endless_totalLevel = 0;
            return;
        }
        if (endless_lastPlay_level * MostWavesInALevel < endless_lastPlay_wave)
            endless_lastPlay_level = (endless_lastPlay_wave + MostWavesInALevel - 1) / MostWavesInALevel;

        // The wave and the level that were left are begun again. A snapshot cleared by a lost run, or stored before
        // the first wave, holds 0: taken back by one it would greet the player with wave 0 and count levels from 0.
        endless_totalWave = Math.Max(0, endless_lastPlay_wave - 1);
        endless_totalLevel = Math.Max(0, endless_lastPlay_level - 1);
        (gameScene.Score, weaponLevel, coin) = (endless_lastScore, endless_lastPower, endless_lastCoin);
    }

    void StoreEndlessRun()
    {
        // A run that has been won or lost has paid its coins: kept as a snapshot it would be resumed and paid again.
        if (life <= 0 || isWon || isLost)
        {
            // Left with the revive on offer, the run ends without the lose view, which would have paid.
            if (!isWon && !isLost)
                Coin = MathUtils.SaturatingAdd(Coin, coin);
            ClearEndlessSnapshot();
            return;
        }
        (endless_lastPlay_wave, endless_lastPlay_level) = (endless_totalWave, endless_totalLevel);
        (endless_lastPower, endless_lastScore) = (weaponLevel, gameScene.Score);
        endless_lastCoin = coin + (int)bonusCoin;
        endless_deadTime = endless_totalWave <= 1 ? 0 : deadTime;
    }

    void CallSpawnEndless()
    {
        ReadyHudAndShip();
        StartRoutine(DoSpawnLevelEndless());
    }

    IEnumerator DoSpawnLevelEndless()
    {
        yield return Wait.Seconds(PauseBetweenLevels);

        var fliesIn = !playerContainer.isPlayerLive();
        if (fliesIn)
        {
            BeginFlyIn();
            inputManager.CanControlPermission = false;
        }

        endless_totalLevel++;
        GameUtils.currentLevel = DrawEndlessLevel();
        levelTemp = DBController.GetLevelEndless(GameUtils.currentLevel, out currentLevelData);
        if (levelTemp is null)
        {
            WinGameHandle();
            yield break;
        }
        if (currentLevelData is not null)
            EnterZone(currentLevelData.zoneIndex);
        levelTemp.Instantiate();
        LoadBackground();
        gameScene.ShowShadown(Color.Black.WithAlpha(0), EndlessFadeInSeconds);
        if (!fliesIn)
            yield break;

        yield return Wait.Seconds(1);
        playerContainer.SceneObject.MoveY(FlyingY, 1);
        yield return Wait.Seconds(1);
        OpenFire();
        HandOverControl();
    }

    int DrawEndlessLevel()
    {
        if (temTotalLvInZone < totalLvInZone)
        {
            temTotalLvInZone++;
        }
        else
        {
            zone++;
            SetListLevelInZone();
        }
        var number = Rand.Pick(listLevelInZone);
        listLevelInZone.Remove(number);
        return number + NUM_LEVEL_IN_ZONE * zone - 1;
    }
}
