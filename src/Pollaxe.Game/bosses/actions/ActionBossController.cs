using Pollaxe.Bosses.States;
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bosses.Actions;

/// <summary>
/// A rigged boss without a state machine: it flies in, and then rests and acts in turn, never the same action twice
/// running. A move does not stop the one before it, which shows again if the newer one ends.
/// </summary>
public abstract class ActionBossController : BaseBossController
{
    const float FirstRest = 2, HurtFlashTime = 0.2f;

    public required Rig skeletonAnimation;
    public bool playAnimAppear = true;
    public string appearAnimation = "appear", idleAnimation = "idle";

    /// <summary>The track of the entrance and of idling.</summary>
    public int idleAnimLayer;

    public bool shakeCam = true;
    public required MovePath appearPath, idlePath;
    public int startActionIndex;

    /// <summary>The seconds of rest between two actions.</summary>
    public float idleTime = 3;

    /// <summary>The least seconds between two flashes.</summary>
    public float delayEffectHurt = 0.3f;

    /// <summary>What follows the present rest; null while it does not rest.</summary>
    public Action? onIdleEnd;

    /// <summary>The seconds left of the present rest.</summary>
    protected float currentIdleTime;

    Tween? hurtTweener;
    Collider? myBox;
    float _currentDelayEffectHurt;
    bool appearCompleted;

    public int currentActionIndex { get; private set; }

    public Tween? moveTweener { get; protected set; }

    public abstract int ActionCount { get; }

    /// <summary>Every wait of an action ends as soon as this does.</summary>
    public abstract bool IsFighting { get; }

    public Tracks Tracks => skeletonAnimation.Tracks;

    /// <summary>Does nothing for an index outside the list.</summary>
    public void StartAction(int index)
    {
        Trace($"StartAction {index}");
        if (index < 0 || index >= ActionCount)
            return;
        currentActionIndex = index;
        StartRoutine(HandleAction());
    }

    public void StartRandomAction()
    {
        Trace("StartRandomAction ");
        var index = Rand.Range(0, ActionCount);
        StartAction(index == currentActionIndex && ++index >= ActionCount ? 0 : index);
    }

    public void BossMoveIdle(float time, Action? then)
    {
        Trace($"BossMoveIdle {then is null}");
        (onIdleEnd, currentIdleTime) = (then, time);
        Tracks.Set(idleAnimLayer, idleAnimation, loop: true);
        moveTweener = idlePath.Circuit(SceneObject);
    }

    /// <summary>Begins an action's own move.</summary>
    public void Fly(MovePath path) => moveTweener = path.Circuit(SceneObject).Ease(path.easyType);

    /// <summary>Notes a step for the developer. The action-list boss keeps no such notes; a world boss does.</summary>
    public virtual void Trace(string line) { }

    /// <summary>Holds the present move still, or lets it go on.</summary>
    public void HoldMove(bool held) => moveTweener?.TimeScale = held ? 0 : 1;

    /// <summary>Waits while the fight is on. A wait for nothing costs no frame.</summary>
    public IEnumerator WaitUntil(Func<bool> condition)
    {
        while (IsFighting && !condition())
            yield return Wait.Frame;
    }

    /// <inheritdoc cref="WaitUntil"/>
    public IEnumerator WaitFor(float seconds)
    {
        for (; IsFighting && seconds > 0; seconds -= Time.Delta)
            yield return Wait.Frame;
    }

    public override void GameEndWork()
    {
        // A firing that has begun outlasts its gun's stop, and would fill the sky again after the fight is over.
        foreach (var shot in SceneObject.GetAllInTree<TrelmBaseShot>())
            shot.StopAllRoutines();
        base.GameEndWork();
        EndOwnWork();
        Tracks.Completed -= OnAnimationComplete;
        Tracks.Signalled -= HandleEvent;
        onIdleEnd = null;
        myBox?.Enabled = false;
    }

    /// <summary>The kind's own part of the end of its fight: after its bullets go, before its clips fall silent.</summary>
    protected virtual void EndOwnWork() { }

    /// <summary>Plays the action at <see cref="currentActionIndex"/>, and begins the rest after it.</summary>
    protected abstract IEnumerator HandleAction();

    /// <summary>The entrance is over.</summary>
    protected abstract void OnReadyFight();

    protected virtual void OnAnimationComplete(TrackEntry entry) =>
        appearCompleted |= playAnimAppear && entry.Name == appearAnimation;

    /// <summary>Whether the events of its clips reach <see cref="HandleEvent"/>.</summary>
    protected virtual bool HearsClipEvents => true;

    protected virtual void HandleEvent(TrackEntry entry, string name) { }

    protected virtual void HurtEffect()
    {
        hurtTweener?.Kill(complete: true);
        hurtTweener = skeletonAnimation.Tint(Color.Red, HurtFlashTime).Then(EndHurtFlash);
    }

    /// <summary>Flashes, unless it has only just done so.</summary>
    protected void Flinch()
    {
        if (_currentDelayEffectHurt > 0)
            return;
        _currentDelayEffectHurt = delayEffectHurt;
        HurtEffect();
    }

    /// <summary>A starting action past the end of the list is the first one.</summary>
    protected void KeepStartInRange()
    {
        if (startActionIndex >= ActionCount)
            startActionIndex = 0;
    }

    /// <summary>Rests a moment, and then opens with its starting action.</summary>
    protected void OpenFight() => BossMoveIdle(FirstRest, () => StartAction(startActionIndex));

    protected void Rumble(float seconds)
    {
        if (shakeCam)
            ShakeCamera(seconds);
    }

    protected override void Started()
    {
        base.Started();
        myBox = SceneObject.Get<Collider>();
        CallAction();
    }

    protected void CallAction()
    {
        Trace("CallAction ");
        Tracks.Completed += OnAnimationComplete;
        if (HearsClipEvents)
            Tracks.Signalled += HandleEvent;
        canTakeDamage = false;
        ReadyBar();
        Rumble(appearPath.moveTime);
        moveTweener?.Kill();
        SceneObject.Position = appearPath.path is [var first, ..] ? first : Vector3.Zero;
        moveTweener = appearPath.Follow(SceneObject).Then(() => StartRoutine(CrBossAppear()));
    }

    /// <summary>Readies the HUD for the fight to come, as the fly-in starts.</summary>
    protected virtual void ReadyBar() { }

    protected override void Frame()
    {
        base.Frame();
        if (_currentDelayEffectHurt > 0)
            _currentDelayEffectHurt -= Time.Delta;
        if (IsFighting)
            FightFrame();
    }

    protected virtual void FightFrame() => StepIdle();

    /// <summary>One frame of the rest.</summary>
    protected virtual void StepIdle() => CountDownRest();

    /// <summary>Counts the rest down while it lasts, and begins what follows it when it is over.</summary>
    /// <remarks>A rest that begins at 0 or below never ends by itself.</remarks>
    protected void CountDownRest()
    {
        if (currentIdleTime <= 0 || (currentIdleTime -= Time.Delta) > 0)
            return;
        Trace($"onIdleEnd {onIdleEnd is null}");
        onIdleEnd?.Invoke();
        onIdleEnd = null;
    }

    IEnumerator CrBossAppear()
    {
        Trace("appear path completed ");
        if (playAnimAppear)
        {
            appearCompleted = false;
            Tracks.Set(idleAnimLayer, appearAnimation);
            Tracks.Queue(idleAnimLayer, idleAnimation, loop: true);
            yield return Wait.Until(() => appearCompleted);
            Trace("wait anim appear completed ");
        }
        OnReadyFight();
    }

    void EndHurtFlash() => skeletonAnimation.Color = Color.White;
}
