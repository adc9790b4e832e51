using Pollaxe.Enemies.Waves;
using Pollaxe.Play;

namespace Pollaxe.Enemies.Rains;

/// <summary>The kills of one rock rain.</summary>
// Each rain has its own: the next may begin while its rocks still fall, and with one count for the controller its start
// would wipe the kills made so far, and then both rains would pay for the kills made since.
[SharedByCopies]
public sealed class RockTally
{
    public int Big { get; private set; }

    public int Small { get; private set; }

    public void AddRockKill(int rockIndex)
    {
        if (rockIndex == 0)
            Big++;
        else
            Small++;
    }
}

/// <summary>The rain of big and small rocks, whose kills are paid in one sum when the last rock has gone.</summary>
public sealed class RockAttackController : RainController
{
    const float Spread = 4, PollTime = 0.5f;
    const int ScoreOnlyId = -1, BigScoreLine = 0;

    static readonly RockAttackData Fallback = new(speedRock: 2);

    public required Template<EnemyRock> rockPrefab;

    /// <summary>The big rock, then the small one.</summary>
    public required RockInfor[] rockInfors;

    public int score_bigRock = 200, score_smallRock = 50;
    public bool isDropChangeShip;

    int _bigRockPercent, _numBigRock, _numSmallRock;

    public void Init(RockAttackData? data, WaveEvent? waveEventCtrl, bool value)
    {
        var isOwnSettings = data is null;
        data ??= Fallback;
        Prepare(data.totalRock, data.offsetRock, data.speedRock, data.angleRock, waveEventCtrl, isOwnSettings);
        (_bigRockPercent, isDropChangeShip) = (data.percentBigRock, value);
        _numBigRock = data.totalRock * data.percentBigRock / 100;
        _numSmallRock = data.totalRock - _numBigRock;
        FunctionHelper.ShowDebug($"INIT ROCK,rock big={_numBigRock},small ={_numSmallRock}");
    }

    public void PlayAttack() => StartRoutine(Rain(_numBigRock, _numSmallRock, _bigRockPercent));

    public bool isEndRockWave()
    {
        for (var index = 0; index < SceneObject.ChildCount; index++)
            if (SceneObject.Child(index).Active)
                return false;
        return true;
    }

    IEnumerator Rain(int bigLeft, int smallLeft, int bigPercent)
    {
        var tally = new RockTally();
        yield return Pour(Spread, NextRock);
        while (!isEndRockWave())
            yield return Yielders.Get(PollTime);
        Report(tally);

        EnemyRock NextRock()
        {
            var isBig = bigLeft > 0 && (smallLeft == 0 || Rand.Range(1, 100) <= bigPercent);
            (isBig ? ref bigLeft : ref smallLeft)--;
            var rock = SimplePool.Spawn(rockPrefab);
            rock.Init(rockInfors[isBig ? 0 : 1], tally);
            return rock;
        }
    }

    void Report(RockTally kills)
    {
        var vipFactor = 1 + GameController.instance.vipController.PercentScoreEnemy / 100;
        var total = MathUtils.DecimalRoundingToInt(
            vipFactor * (kills.Big * score_bigRock + kills.Small * score_smallRock));
        var text = $"{kills.Big}BIG ROCKS {kills.Small}SMALL ROCKS +{total} SCORE";
        if (GameplayController.Instance.percentIncreeScore is > 0 and var percent)
        {
            var bonus = (int)(percent * total / 100);
            (text, total) = ($"{text}+{bonus}", total + bonus);
        }

        var line = GameEvent.InGameBigScore.Instance;
        (line.text, line.pos, line.showType) = (text, SceneObject.Position, BigScoreLine);
        GameUtils.RaiseMessage(line);
        var dead = GameEvent.OnAEnemyDead.Instance;
        (dead.ID, dead.score, dead.pos, dead.enemy) = (ScoreOnlyId, total, SceneObject.Position, null);
        GameUtils.RaiseMessage(dead);
    }
}
