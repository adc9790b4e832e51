/*
 * Runs the boss's attacks from a list of BossShotEdit entries, or from the first sequencer alone
 * when there is no list. UseTimeline stores and rewinds the list, Shot starts it, and
 * ShotTimeLineChangeShot steps through it and wraps at the end. A DropBullet entry with a positive
 * time is ended by the count in ShotTimeLineChangeUpdate; other entries last until EndCurrentShot
 * or ShotTimeLineChangeShot is called. Each step also makes the boss vulnerable again, unless the
 * new entry drops enemies.
 */
using Pollaxe.Bullets.Trelm;
using Pollaxe.Enemies.Waves;
using static Pollaxe.Bosses.Timeline.BossShotEdit;

namespace Pollaxe.Bosses.Timeline;

// The shots that it goes through, round and round, while it attacks.
public sealed partial class BossController
{
    /// <summary>
    /// Matches no sequencer, so ShotPhase stops them all.
    /// </summary>
    const int NoPhase = -1;

    public List<TrelmShotCtrl> _BossShotCtrlPhase = [];

    /// <summary>Turns the beams.</summary>
    public TweenPlayer? BossLazeTween;

    public BossLighting[] BossLazes = [];
    public CustomBossAttackInterface? CustomAttack;
    public SceneObject? _DropPos;

    /// <summary>
    /// Each sequencer's settings as read at creation, under the same index as in
    /// _BossShotCtrlPhase. They are written back when a shot brings no override.
    /// </summary>
    List<BossShotEdit> defaultBossShotEdit = [];
    /// <summary>
    /// UseTimeline stores an empty list as null, which keeps the modulo in ShotTimeLineChangeShot
    /// from dividing by zero.
    /// </summary>
    List<BossShotEdit>? _currentShotList;
    float _timelineCount;
    int _timelineIndex;

    // The wave dropped last with its container, and the beam fired last.
    SceneObject? _waveTemp;
    WaveContainManager? _waveContain;
    BossLighting? _bossLightTemp;

    public BossShotEdit? CurrentShot { get; private set; }

    /// <summary>Where dropped enemies come out.</summary>
    public SceneObject DropPos => _DropPos ??= SceneObject;

    public static void setBulletDetail(TrelmShotCtrl shotCtrl, BossShotEdit edit)
    {
        // The replacement is written into the edit itself, so the caller's entry keeps it and the
        // error is logged once for that entry.
        if (edit._BulletReleaseTime <= 0)
        {
            Log.Error("CaNT set bullet time <=0,autp set =6");
            edit._BulletReleaseTime = UsualReleaseTime;
        }
        for (var i = 0; i < shotCtrl.ShotList.Count; i++)
        {
            // The with expression makes a changed copy, which has to be stored back into the list
            // to count.
            shotCtrl.ShotList[i] = shotCtrl.ShotList[i] with { AfterDelay = edit._ShotDelay };
            if (shotCtrl.ShotList[i].ShotObj is { } shot)
                (shot.BulletNum, shot.BulletSpeed, shot.AutoReleaseTime) =
                    (edit._BulletNum, edit._BulletSpeed, edit._BulletReleaseTime);
        }
    }

    /// <summary>A sequencer's present settings, read from its first entry.</summary>
    public BossShotEdit getBossShotEdit(int index) =>
        _BossShotCtrlPhase[index].ShotList is [{ ShotObj: { } shot } first, ..]
            ? new()
            {
                _BulletNum = shot.BulletNum,
                _BulletSpeed = shot.BulletSpeed,
                _BulletReleaseTime = shot.AutoReleaseTime,
                _ShotDelay = first.AfterDelay,
            }
            : new();

    /// <summary>Without entries it fires its first sequencer throughout.</summary>
    public void SetShotEdit(List<BossShotEdit>? bossShotEdits)
    {
        if (bossShotEdits is [_, ..])
            FunctionHelper.ShowDebug("sety shot list");
        UseTimeline(bossShotEdits);
        FunctionHelper.ShowDebug($"current shot list count = {_currentShotList?.Count ?? 0}");
    }

    public void Shot(bool isShot)
    {
        // A boss that may not shoot is treated like a request to stop, so the sequencers go off in
        // both cases.
        if (!canShoot || !isShot)
            ShotPhase(NoPhase);
        else if (_currentShotList is null)
        {
            FunctionHelper.ShowDebug("No edit data,shot default bullet");
            ShotPhase(0);
        }
        else
            ShotTimeLineChangeShot();
    }

    /// <summary>Runs that sequencer, if there is one, and stops the others.</summary>
    public void ShotPhase(int index)
    {
        if (index == NoPhase)
            FunctionHelper.ShowDebug("TURN OFF ALL BULLET");
        if (index < 0 || index >= _BossShotCtrlPhase.Count)
            FunctionHelper.ShowDebugWarning($"No sequencer {index} to fire");
        for (var i = 0; i < _BossShotCtrlPhase.Count; i++)
        {
            var sequencer = _BossShotCtrlPhase[i];
            if (i == index)
            {
                sequencer.SceneObject.Active = true;
                sequencer.StartShotRoutine();
            }
            else
            {
                sequencer.StopShotRoutine();
                sequencer.SceneObject.Active = false;
            }
        }
    }

    /// <summary>Goes on to the next shot, unless the present one is of another type.</summary>
    public void EndCurrentShot(BossShotType callType)
    {
        // The type guards against a late call: a beam that reports its end while DropEnemies is
        // current does not cut that shot short. The nullvalue type, or having no current shot,
        // steps on regardless.
        if (callType == BossShotType.nullvalue || CurrentShot is null || CurrentShot._BossShotType == callType)
            ShotTimeLineChangeShot();
    }

    public void ShotTimeLineChangeShot()
    {
        if (_currentShotList is null)
            return;
        // UseTimeline leaves the index at -1, so the first step gives entry 0. With three entries
        // the order is 0, 1, 2, 0.
        _timelineIndex = (_timelineIndex + 1) % _currentShotList.Count;
        var shot = CurrentShot = _currentShotList[_timelineIndex];
        FunctionHelper.ShowDebug($"Shot {shot._BossShotType} for {shot._shotTime} s");
        var index = shot.ShotCtrlIndex;
        // Sequencers keep what was last written to them, so a shot without an override must put
        // the defaults back, or it would fire with the settings of an earlier entry.
        if (shot._BossShotType == BossShotType.DropBullet)
            setBulletDetail(_BossShotCtrlPhase[index], shot._overrideShotDetail ? shot : defaultBossShotEdit[index]);
        (canTakeDamage, _timelineCount) = (true, 0);
        // Damage has been switched on just before this, so that DropEnemies can switch it off
        // again for its own shot.
        switch (shot._BossShotType)
        {
            case BossShotType.DropBullet:
                PlayAnimState(Shooting);
                ShotPhase(index);
                break;
            case BossShotType.DropEnemies:
                PlayAnimState(Dropping);
                ShotPhase(NoPhase);
                DropEnemies(shot.miniWays);
                break;
            case BossShotType.DropLazeShot:
                ShotPhase(NoPhase);
                DropLaze(shot.laze);
                break;
            case BossShotType.DropCustomAttack:
                ShotPhase(NoPhase);
                DropCustomAttack(shot.customAttackData);
                break;
        }
    }

    void ShotTimeLineChangeUpdate()
    {
        // The count advances only for bullet shots with a time above 0. At 2 seconds, the first
        // frame that brings the total above 2 moves on.
        if (CurrentShot is { _BossShotType: BossShotType.DropBullet, _shotTime: > 0 and var seconds }
            && (_timelineCount += Time.Delta) > seconds)
            ShotTimeLineChangeShot();
    }

    void DropEnemies(Template[] waves)
    {
        FunctionHelper.ShowDebug("Drop enemines");
        ShotPhase(NoPhase);
        foreach (var template in waves)
        {
            _waveTemp = template.Build();
            _waveTemp.LocalRotation = Quaternion.Identity;
            _waveTemp.EnterScene();
            _waveContain = _waveTemp.Get<WaveContainManager>();
            _waveContain?.SetBossParent(this);
            // DroppedWavesAreGone reads the child count of BossWaves, so a wave placed here holds
            // back the end of the event until it has gone.
            _waveTemp.SetParent(BossContainer.Instance?.BossWaves);
        }
        // The boss cannot be hurt until the next step of the timeline sets this again.
        canTakeDamage = false;
    }

    void DropLaze(LazeShotData timing)
    {
        if (BossLazes is [])
        {
            Skip("WARNING: YOU SHOT LAZE BY A BOSS HAVE NO LAZE");
            return;
        }
        PlayAnimState(Special);
        foreach (var beam in BossLazes)
        {
            _bossLightTemp = beam;
            // Only the first beam is given the boss; the others get null and cannot reach it
            // through BossParent.
            _bossLightTemp.BossParent = beam == BossLazes[0] ? this : null;
            _bossLightTemp.SceneObject.Active = true;
            _bossLightTemp.SetData(timing);
            _bossLightTemp.Shot();
            _bossLightTemp.DebugObject();
        }
        if (timing.OverrideData)
            BossLazeTween?.Duration = timing.AllLazeRotationTime;
    }

    void DropCustomAttack(CustomBossAttackInterface.CustomBossAttackData data)
    {
        if (CustomAttack is null)
        {
            Skip("WARNING: YOU SHOT CUSTOM SHOT ON BOSS HAVE NO CUSTOM ATTACK");
            return;
        }
        PlayAnimState(Special);
        CustomAttack.BossParent = this;
        CustomAttack.SetData(data);
        CustomAttack.Shot();
        CustomAttack.SceneObject.Active = true;
    }

    /// <summary>
    /// Setting the index to -1 puts the timeline before its first entry. Without a list, sequencer
    /// 0 gets its defaults back, so the boss needs at least one sequencer, and Created must have
    /// filled the defaults.
    /// </summary>
    void UseTimeline(List<BossShotEdit>? bossShotEdits)
    {
        (_currentShotList, _timelineIndex) = (bossShotEdits is [] ? null : bossShotEdits, -1);
        if (_currentShotList is null)
            setBulletDetail(_BossShotCtrlPhase[0], defaultBossShotEdit[0]);
    }

    void Skip(string complaint)
    {
        Log.Error(complaint);
        // A single entry would wrap round to itself and call this method again without end, so the
        // timeline moves on only when there are two or more.
        if (_currentShotList?.Count > 1)
            ShotTimeLineChangeShot();
    }
}
