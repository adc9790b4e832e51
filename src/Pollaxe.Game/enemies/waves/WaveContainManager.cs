using Pollaxe.Bosses.Timeline;

namespace Pollaxe.Enemies.Waves;

/// <summary>A wave of several groups at once. It goes when the last of its children has gone.</summary>
public sealed class WaveContainManager : Component
{
    const int ClearedTogether = 2;

    int num_ChildCount, num_childCountTemp;
    BossController? _bossParent;

    /// <summary>Has its groups come out of a boss, which is told when they are gone.</summary>
    public void SetBossParent(BossController boss)
    {
        _bossParent = boss;
        foreach (var child in SceneObject.Children)
            child.Get<EnemyMoveController>()?.ManualStartPos = boss.DropPos;
    }

    /// <summary>Counts a cleared group, and reports the wave as cleared at that place with the last.</summary>
    /// <param name="group">The group that is cleared, which the count does not need.</param>
    public void OnChildClear(EnemyMoveController group, Vector3 position) => CountCleared(position, ClearedTogether);

    public void OnChildClear(EnemyMoveController group) =>
        CountCleared(SceneObject.Position, GameEvent.OnAWaveClear.Instance.waveType);

    protected override void Started() => num_ChildCount = SceneObject.ChildCount;

    protected override void Frame()
    {
        if (SceneObject.ChildCount > 0)
            return;
        _bossParent.OrNull()?.EndCurrentShot(BossShotEdit.BossShotType.nullvalue);
        _bossParent = null;
        SceneObject.Destroy();
    }

    void CountCleared(Vector3 position, int waveType)
    {
        if (++num_childCountTemp != num_ChildCount)
            return;
        var message = GameEvent.OnAWaveClear.Instance;
        (message.waveType, message.pos) = (waveType, position);
        GameUtils.RaiseMessage(message);
    }
}
