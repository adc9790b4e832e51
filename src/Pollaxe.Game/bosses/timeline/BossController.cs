/*
 * Takes a boss through four stages: start, attack, end and run. The Call methods only mark a Stage
 * as requested; Frame begins it once the stage before is done, and the callbacks of the moves mark
 * most stages as done. Losing its last health ends the attack through DoneMoveAttack, after which
 * the boss breaks apart if _isLastBoss is set, and otherwise reels to the end path. In that second
 * case the wave event is killed once the dropped waves are gone. Init has to run before a fight,
 * since it sets the health, the timeline and the event.
 */
using Pollaxe.Bosses.Looks;
using Pollaxe.Enemies;
using Pollaxe.Enemies.Waves;
using Pollaxe.Play.Audio;
using Pollaxe.Play.Effects;

namespace Pollaxe.Bosses.Timeline;

/// <summary>
/// A boss that flies in, attacks along a path until it is beaten, and then flees or breaks apart. Each stage waits
/// for its request and for the stage before it; a <see cref="PathBossEvent"/> makes the requests.
/// </summary>
public sealed partial class BossController : BaseEnemy
{
    public const string State = "state";
    public const int Moving = 0, Shooting = 1, Dropping = 2, Special = 3;

    const string Untagged = "Untagged";
    const float UsualHP = 100, StartSpeed = 2, ApproachSpeed = 3, AttackSpeed = 1, RunSpeed = 5;
    const float CameraShakeTime = 5, ReelTime = 3, ReelStrength = 0.5f, FlashTime = 0.2f;
    const float BlastGap = 0.1f, SettleTime = 1, BreakTime = 3, FallDepth = 15;
    const int Flashes = 3, Blasts = 5;

    public bool StartMoveWithFlip;
    public string startPath = "start", attackPath = "attack", endPath = "end";
    public WaveEvent? myCallWaveEvent;
    public Animator? BossAnim;

    /// <summary>Flashes when it is hit.</summary>
    public required SpriteRenderer BossBody;

    /// <summary>What falls off when it breaks apart.</summary>
    public SceneObject[] DeadTransforms = [];

    public BossCrackManager? CrackManager;

    /// <summary>It breaks apart instead of fleeing. <see cref="Init"/> clears this.</summary>
    public bool _isLastBoss;

    Stage start, attack, end, run;
    bool _inBossTakeDamEffect, _canCheckAndCallNextWave;
    /// <summary>
    /// The scale at creation. Both flips are worked out from it, so they do not build on each
    /// other.
    /// </summary>
    Vector3 tempScale;

    public bool isDoneAttack => attack.Done;

    /// <summary>On only along the attack path.</summary>
    public Collider myCol => field ??= SceneObject.Require<Collider>();

    /// <summary>
    /// Also true without a BossContainer, so nothing then waits for waves that cannot be counted.
    /// </summary>
    static bool DroppedWavesAreGone => BossContainer.Instance is not { BossWaves.ChildCount: > 0 };

    public void Init(WaveEvent waveEvent, List<BossShotEdit>? bossShotEdits, float BossHP)
    {
        if (!SceneObject.Active)
        {
            SceneObject.Active = true;
            SceneObject.Position = NamedPath.PointsOf(startPath)[0];
        }
        // Only this type of event begins a new fight. With another one the boss keeps its health,
        // stages and timeline, and merely gets a new event to end.
        if (waveEvent.waveEvent == WaveEvent.WaveEventType.CALLBOSSSTART)
        {
            CrackManager?.Init();
            EndFlash();
            canTakeDamage = true;
            ClearStages();
            // A BossHP of 0 or less falls back to UsualHP, so 0 at a Difficulty of 1.5 gives 150.
            HP = currentHP = (BossHP > 0 ? BossHP : UsualHP) * Difficulty;
            CurrentShot = null;
            ShotPhase(NoPhase);
            foreach (var beam in BossLazes)
                beam.SceneObject.Active = false;
            UseTimeline(bossShotEdits);
        }
        (_isLastBoss, myCallWaveEvent) = (false, waveEvent);
    }

    public void CallStartPath() => Request(ref start, "start");

    public void CallAttackPath() => Request(ref attack, "attack");

    public void CallEndPath() => Request(ref end, "end");

    public void CallRunPath() => Request(ref run, "run");

    public float GetCurrentPercentHP() => currentHP / HP * 100;

    public void PlayAnimState(int state) => BossAnim?.SetInt(State, state);

    public void PlayDeathEffect() => StartRoutine(DoPlayDeathEffect());

    public override void TakeDamage(float damage, bool directDam = false)
    {
        // Once the attack is done further hits are ignored, so damage cannot call DoneMoveAttack
        // twice in a fight.
        if (attack.Done || !canTakeDamage)
            return;
        // A hit during a flash still costs health but does not restart the flash. The cracks are
        // updated when the flash ends.
        if (!_inBossTakeDamEffect)
        {
            _inBossTakeDamEffect = true;
            BossBody.Tint(Color.Red, FlashTime).Loops(Flashes, Loop.Yoyo).Then(OnTakeDamDone);
        }
        currentHP -= damage;
        if (currentHP > 0)
            return;
        FunctionHelper.ShowDebug("TURN OFF LAZE");
        foreach (var beam in BossLazes)
        {
            beam.Kill();
            beam.SceneObject.Active = false;
        }
        FunctionHelper.ShowDebug("TURN OFF CUSTOM");
        CustomAttack?.SceneObject.Active = false;
        DoneMoveAttack();
    }

    protected override void Created()
    {
        myCol.Enabled = false;
        // Read here, before a timeline writes its overrides, so that the settings can be restored
        // later.
        defaultBossShotEdit = [.. Enumerable.Range(0, _BossShotCtrlPhase.Count).Select(getBossShotEdit)];
        SceneObject.Tag = Untagged;
        tempScale = SceneObject.LocalScale;
    }

    protected override void Frame()
    {
        ShotTimeLineChangeUpdate();
        if (start.Serve())
            MoveStartPath();
        // Serve comes last because it uses up the request. While the stage before is unfinished,
        // && skips it, and a request made early is kept until its turn.
        if (start.Done && attack.Serve())
            MoveAttackPath();
        if (attack.Done && end.Serve())
            MoveEndPath();
        if (end.Done && run.Serve())
            MoveRunPath();
        if (_canCheckAndCallNextWave && DroppedWavesAreGone)
        {
            // Cleared before the kill, so that the event is ended once and not again on each later
            // frame.
            _canCheckAndCallNextWave = false;
            myCallWaveEvent.OrNull()?.ManualKill();
        }
    }

    static IEnumerator EndAfterDroppedWaves(WaveEvent waveEvent)
    {
        while (!DroppedWavesAreGone)
            yield return null;
        waveEvent.ManualKill();
    }

    static IEnumerator SoundBlasts()
    {
        // The five sounds come about 0.1 to 0.5 seconds after the start, as each waits for its gap
        // first.
        for (var i = 0; i < Blasts; i++)
        {
            yield return Wait.Seconds(BlastGap);
            MusicManager.PlayEffect(MusicDatabase.Instance?.Boss_explosion);
        }
    }

    void Request(ref Stage stage, string name)
    {
        FunctionHelper.ShowDebug($"{SceneObject.Name} Call {name} path");
        stage.Called = true;
    }

    void ClearStages()
    {
        // The default value also clears served, so each stage can be requested again in the next
        // fight.
        start = attack = end = run = default;
        _canCheckAndCallNextWave = false;
    }

    void Withdraw() => (myCol.Enabled, SceneObject.Tag) = (false, Untagged);

    void StandDown()
    {
        // Without a list ShotTimeLineChangeShot returns at once, so a late EndCurrentShot cannot
        // start another shot.
        _currentShotList = null;
        ShotPhase(NoPhase);
        myCol.Enabled = false;
        PlayAnimState(Moving);
        SceneObject.Tag = Untagged;
    }

    void MoveStartPath()
    {
        FunctionHelper.ShowDebug("move start path");
        // Abs makes Y negative whatever the sign of the original scale. MoveAttackPath makes it
        // positive again.
        if (StartMoveWithFlip)
            SceneObject.LocalScale = tempScale with { Y = -MathF.Abs(tempScale.Y) };
        myCol.Enabled = false;
        PlayAnimState(Moving);
        BaseBossController.ShakeCamera(CameraShakeTime);
        DoMoveByArrayPath(NamedPath.PointsOf(startPath), StartSpeed, 0, 1, () => start.Done = true);
    }

    void MoveAttackPath()
    {
        if (StartMoveWithFlip)
            SceneObject.LocalScale = tempScale with { Y = MathF.Abs(tempScale.Y) };
        (myCol.Enabled, SceneObject.Tag) = (false, ValueManager.TagManager.TAG_ENEMYBOSS);
        var warning = BossContainer.Instance?.WarningObject.PlayWarning() ?? 0;
        DoMoveToPoint(NamedPath.PointsOf(attackPath)[0], ApproachSpeed, warning, 1, AttackPathPhase2);
    }

    void AttackPathPhase2()
    {
        // Runs when the approach arrives, so the boss neither collides nor shoots before it
        // reaches the attack path.
        myCol.Enabled = true;
        PlayAnimState(Shooting);
        Shot(true);
        // The path goes round under Tween.Forever, so it is the call from TakeDamage that ends the
        // attack.
        DoMoveByArrayPath(NamedPath.PointsOf(attackPath), AttackSpeed, 0, Tween.Forever, DoneMoveAttack);
    }

    void DoneMoveAttack()
    {
        // Set first, as it shuts out further damage and lets Frame serve the end stage.
        attack.Done = true;
        // The last boss does not set _canCheckAndCallNextWave, because DoPlayDeathEffect kills the
        // wave event itself.
        if (_isLastBoss)
        {
            StandDown();
            PlayDeathEffect();
            return;
        }
        MoveEndPath();
        StartRoutine(SoundBlasts());
        _canCheckAndCallNextWave = true;
    }

    void MoveEndPath()
    {
        StandDown();
        // Arrival is what marks the stage as done, so a request to run waits until the boss has
        // reached this point.
        DoMoveToPoint(NamedPath.PointsOf(endPath)[0], ApproachSpeed, ReelTime, 1, () => end.Done = true);
        SceneObject.Shake(Vector3.One * ReelStrength, ReelTime);
    }

    void MoveRunPath()
    {
        myCol.Enabled = false;
        MusicManager.PlayEffect(MusicDatabase.Instance?.Boss_run);
        var message = GameEvent.OnAEnemyDead.Instance;
        (message.ID, message.score, message.pos, message.enemy) = (ID, 0, SceneObject.Position, this);
        GameUtils.RaiseMessage(message);
        // The run begins at the first point of endPath, which is where MoveEndPath brought the
        // boss.
        DoMoveByArrayPath(NamedPath.PointsOf(endPath), RunSpeed, 0, 1, DoneMoveRun);
    }

    void DoneMoveRun()
    {
        // Switched off, it can watch no longer, so the event takes over: a dropped wave still flying would otherwise
        // leave the event, and the level with it, never to end.
        if (_canCheckAndCallNextWave && myCallWaveEvent.Exists())
            myCallWaveEvent.StartRoutine(EndAfterDroppedWaves(myCallWaveEvent));
        // Must follow the check above, because it clears the flag that the check reads.
        ClearStages();
        SceneObject.Active = false;
        Withdraw();
    }

    void EndFlash()
    {
        // Colour and flag are reset by hand in case a flash is cut short. A flag left true would
        // keep every later hit from flashing.
        BossBody.KillTweens();
        (BossBody.Color, _inBossTakeDamEffect) = (Color.White, false);
    }

    void OnTakeDamDone()
    {
        EndFlash();
        CrackManager?.UpdateStatus(GetCurrentPercentHP());
    }

    IEnumerator DoPlayDeathEffect()
    {
        // Ends the endless attack path, which would otherwise pull against the rise that follows.
        SceneObject.KillTweens();
        SceneObject.Move(Vector3.Up, SettleTime);
        yield return Wait.Seconds(SettleTime);
        BossAnim?.Enabled = false;
        foreach (var part in DeadTransforms)
            Drop(part);
        EffectContainer.Spawn(EffectContainer.Instance!.Boss_Die_effect, SceneObject.Position);
        BaseBossController.ShakeCamera(CameraShakeTime);
        yield return Wait.Seconds(BreakTime);
        // Comes 4 seconds after the start, 1 to settle and 3 to break. The event is ended before
        // the boss that runs this routine is destroyed.
        myCallWaveEvent.OrNull()?.ManualKill();
        SceneObject.Destroy();
    }

    void Drop(SceneObject part)
    {
        var chance = Rand.Cosmetic;
        var fallTime = chance.Range(7f, 10f);
        part.KillTweens();
        part.SetParent(SceneObject);
        part.RotateLocal(chance.Range(-90, 90), chance.Range(5f, 10f));
        // Relative makes this a fall of 15 from where the part is, not a move to a height of -15.
        part.MoveY(-FallDepth, fallTime).Relative();
        part.Destroy(fallTime);
    }

    /// <summary>
    /// A mutable struct, so Request takes it by ref; a change to a copy would be lost.
    /// </summary>
    struct Stage
    {
        public bool Called, Done;

        /// <summary>
        /// Stays true until ClearStages, so asking again for a stage that has begun does not
        /// restart it.
        /// </summary>
        bool served;

        /// <summary>True once for a request.</summary>
        public bool Serve() => Called && !served && (served = true);
    }
}
