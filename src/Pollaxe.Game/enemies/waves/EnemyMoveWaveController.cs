namespace Pollaxe.Enemies.Waves;

/// <summary>Gives the groups under it one speed, and follows the phase that all of them have reached.</summary>
public sealed class EnemyMoveWaveController : Component
{
    public enum WavePhase { StartPhase, HousePhase, EndPhase }

    public WavePhase wavePhase;
    public float speedMove = 10;
    public int numEnemyOnWave;
    public readonly List<EnemyMoveController> enemies = [];

    int countTemp;

    public void MoveStartPath() => wavePhase = WavePhase.StartPhase;

    /// <summary>Counts a group that has finished the present phase. Any other phase starts the count anew.</summary>
    /// <param name="group">The group that reports, which the count does not need.</param>
    public void OnOneEnemyMoveDonePath(WavePhase phase, EnemyMoveController group)
    {
        countTemp = phase == wavePhase ? countTemp + 1 : 0;
        if (countTemp == numEnemyOnWave)
            OnAllEnemyMoveDonePath(phase);
    }

    public void OnAllEnemyMoveDonePath(WavePhase phase)
    {
        FunctionHelper.ShowDebug("All Enemy Move Done");
        // The count starts anew with the phase: left at the number of groups, the next phase's reports would count
        // on past it, and the wave would never go on from there.
        if (phase != WavePhase.EndPhase)
            (wavePhase, countTemp) = (phase + 1, 0);
    }

    protected override void Started()
    {
        enemies.AddRange(SceneObject.Children.SelectMany(child => child.GetAll<EnemyMoveController>()));
        enemies.ForEach(group => group.speedMove = speedMove);
        numEnemyOnWave = enemies.Count;
        MoveStartPath();
    }
}
