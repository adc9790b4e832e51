namespace Pollaxe.Bosses.Timeline;

/// <summary>One entry of a path boss's timeline.</summary>
[CopiedWithHolder]
public sealed class BossShotEdit
{
    /// <summary>The last stands for any of the others.</summary>
    public enum BossShotType { DropBullet, DropEnemies, DropLazeShot, DropCustomAttack, nullvalue }

    public const float UsualReleaseTime = 6;

    public BossShotType _BossShotType;
    public int ShotCtrlIndex;

    /// <summary>The seconds of a bullet shot. With none, it lasts until a dropped wave is gone.</summary>
    public float _shotTime = 5;

    /// <summary>The bullet settings that follow replace the sequencer's own.</summary>
    public bool _overrideShotDetail;

    public int _BulletNum = 8;
    public float _BulletSpeed = 2, _ShotDelay = 3, _BulletReleaseTime = UsualReleaseTime;
    public LazeShotData laze = new();
    public CustomBossAttackInterface.CustomBossAttackData customAttackData = new();

    /// <summary>The waves to drop.</summary>
    public Template[] miniWays = [];
}

/// <summary>The timing of a beam shot, in seconds, which counts only with <paramref name="OverrideData"/>.</summary>
public sealed record LazeShotData(
    bool OverrideData = false, float ReadyTime = 1.5f, float ShotLong = 10, int LoopValue = 1, float LoopDelay = 3,
    float AllLazeRotationTime = 10);
