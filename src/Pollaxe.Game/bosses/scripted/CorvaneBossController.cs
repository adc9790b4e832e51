/*
 * Runs a boss through its action list. Started hides the attack objects of all actions and plays
 * the first; each later one follows when its timer ends or when Frame sees health fall to its
 * threshold. DoAction swaps everything over at once: animation, movement, guns and on-screen text.
 * CurrentAction is the state that the rest depends on, since it decides which guns are live,
 * whether hits count and whether Frame chases the ship. The other part of the class handles hits
 * and death, and uses CeaseFire to silence the guns.
 */
using Pollaxe.Bosses.Looks;
using Pollaxe.Bullets;
using Pollaxe.Player;
using static Pollaxe.Bosses.Scripted.EnemyAction;

namespace Pollaxe.Bosses.Scripted;

/// <summary>A boss that plays a script of actions, each once, and keeps to the last until it dies.</summary>
public partial class CorvaneBossController : BaseBossController
{
    public const string ANIM_STATE = "state";

    /// <summary>The animator's state in death.</summary>
    public const int IDLE_ANIM_INDEX = 10;

    const float FreezeAfter = 0.2f, PushTime = 1, PushForce = 50, DropOffset = 0.5f;

    public Sprite? BulletSprite;

    /// <summary>These play while it is being hit.</summary>
    public TweenPlayer? HeartObject;

    public TweenPlayer[] HeartObjects = [];
    public SkeletonTween? HeartSkeletonObject;
    public Animator? BossAnim;

    /// <summary>The actions still to come.</summary>
    public List<EnemyAction> actionList = [];

    /// <summary>Children that stay behind when it begins to move.</summary>
    public List<SceneObject> staticObjects = [];

    public int totalAction;

    /// <summary>
    /// The freeze now running, kept so that the next action can stop it.
    /// </summary>
    Routine? DoDelayAnimTemp;
    /// <summary>
    /// Countdowns in a chase: the first to the next push, the second to the end of the push's look.
    /// </summary>
    float _chaseTemp_count = Tobrin.StopValue, _chaseTempHide_count = Tobrin.StopValue;

    public EnemyAction? CurrentAction { get; private set; }

    /// <summary>
    /// False before the first action, so hits do nothing until the script has begun.
    /// </summary>
    public bool canTakeDam => CurrentAction is { canTakeDam: true };

    protected override Vector3 DropPoint => new(SceneObject.Position.X + DropOffset, SceneObject.Position.Y, 0);

    protected override void StepDrops() => StepOlderDrops();

    /// <summary>
    /// Attacks without a gun are passed over, and with no action there are none.
    /// </summary>
    IEnumerable<BossShotController> CurrentGuns =>
        CurrentAction?.AttackControllerObjects.Select(gun => gun?.bossShot).OfType<BossShotController>() ?? [];

    public Sprite? setBulletSprite(SceneObject bullet) => bullet.Tag == "EnemyBullet" ? BulletSprite : null;

    /// <summary>Plays the next action. It plays none once dead, where a timed one would rearm its guns.</summary>
    public void CallAction()
    {
        if (isDead || actionList is not [var next, ..])
            return;
        // The action leaves the list only after it has been played, so DoAction must not call
        // CallAction directly: it would find the same action again.
        DoAction(next);
        actionList.RemoveAt(0);
    }

    public virtual void DoAction(EnemyAction action)
    {
        FunctionHelper.ShowDebug(action.Desc);
        Animate(action);
        Move(action);
        // Must come before CurrentAction changes, because it finds the guns and objects to switch
        // off through the old action.
        CeaseFire();
        CurrentAction = action;
        OpenFire(action);
        ShowText(action);
        if (action.actionNextType == NextType.ByTime)
            StartRoutine(CallActionAfter(action.TimeToNext));
    }

    protected override void Created()
    {
        base.Created();
        FunctionHelper.ShowDebug($"{SceneObject.Name} created");
    }

    protected override void Activated()
    {
        base.Activated();
        FunctionHelper.ShowDebug($"{SceneObject.Name} activated");
    }

    protected override void Started()
    {
        bossCrack?.Init();
        // Without a runner in the scene its start would break off here and leave it hanging above the view for
        // good, its wave never ending; its own bullets then keep the picture they were made with.
        Scenes.Find<BulletScriptRunner>()?.SpriteProvider = setBulletSprite;
        // Let go of them before it goes up to wait, or they would go up with it.
        foreach (var fixture in staticObjects)
            fixture.SetParent(null);
        AnnounceEntry();
        if (canBossSpawnItem)
            ResetDrops();
        // Taken now because the list shrinks as actions are played.
        totalAction = actionList.Count;
        foreach (var action in actionList)
            SetActive(action.AttackObject, false);
        CallAction();
    }

    protected override void Frame()
    {
        if (Tobrin.RunsOut(ref count_TimeHideDam))
            CalmHearts();
        // With HP at 200 and a threshold of 50, the next action comes at 100 or less. A hit that
        // passes several thresholds plays one action a frame, and an empty list keeps the last.
        if (CurrentAction is { actionNextType: NextType.ByHP } && CurrentAction.HpPercentToNext >= currentHP / HP * 100)
            CallAction();
        base.Frame();
        if (CurrentAction is { _moveType: MoveType.ByChasePlayer } chase)
            Chase(chase);
    }

    static void SetActive(SceneObject[] objects, bool active)
    {
        foreach (var each in objects)
            each.Active = active;
    }

    static void ShowText(EnemyAction action)
    {
        // Leaves any text on the screen alone. Any other type sends a message, which shows text
        // only for ShowUI with words to show, and otherwise tells the screen to hide it.
        if (action.showGameText == ShowUIType.Nothing)
            return;
        var message = GameEvent.GameTextMessage.Instance;
        message.Show = action is { showGameText: ShowUIType.ShowUI, Text2Show.Length: > 0 };
        if (message.Show)
            (message.mess, message.hideTime) = (action.Text2Show, action.hideTime);
        GameUtils.RaiseMessage(message);
    }

    IEnumerator CallActionAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        CallAction();
    }

    void Animate(EnemyAction action)
    {
        if (BossAnim is null)
            return;
        // An old freeze left running would later set the animator to the old action's speed.
        DoDelayAnimTemp?.Stop();
        BossAnim.SetInt(ANIM_STATE, action.AnimIndex);
        BossAnim.Speed = action.AnimSpeed;
        if (action.AnimDelay > 0)
            DoDelayAnimTemp = StartRoutine(Freeze(BossAnim, action));
    }

    /// <summary>
    /// Lets the new state play briefly, holds it still, then lets it go on. With an AnimDelay of 1
    /// it stands still from 0.2 to 1.2 seconds.
    /// </summary>
    static IEnumerator Freeze(Animator animator, EnemyAction action)
    {
        yield return Wait.Seconds(FreezeAfter);
        animator.Speed = 0;
        yield return Wait.Seconds(action.AnimDelay);
        animator.Speed = action.AnimSpeed;
    }

    void Move(EnemyAction action)
    {
        // Ends the last action's path, which would otherwise go on pulling the boss during a chase
        // or along a second path.
        SceneObject.KillTweens();
        if (action._moveType == MoveType.ByChasePlayer)
        {
            // The first push comes after a full pause, not at once.
            _chaseTemp_count = action.chase_timePause.GetValue();
            action.chase_bounce?.Active = true;
            return;
        }
        // A path without points leaves the boss where it is.
        var points = action._moveType == MoveType.ByDrawn ? action.movePath : NamedPath.PointsOf(action.MovePathName);
        if (points.Length > 0)
            SceneObject.MoveAlong(points, action.duration, PathType.Linear).Closed(action.isClosedPath)
                .Loops(action.loopValue, action.loopType).Delay(action.delay).Ease(action.easeType);
    }

    void CeaseFire()
    {
        SetActive(CurrentAction?.AttackObject ?? [], false);
        foreach (var gun in CurrentGuns)
            gun.StopShotRoutine();
    }

    void OpenFire(EnemyAction action)
    {
        SetActive(action.AttackObject, true);
        foreach (var attack in action.AttackControllerObjects)
        {
            // An empty entry is logged and skipped, so the action's other guns still fire.
            if (attack?.bossShot is not { } gun)
            {
                Log.Error("Init shot with null");
                continue;
            }
            if (BulletSprite is not null)
                gun.setSprite(BulletSprite);
            // The gun gets its picture, config and owner before it starts to shoot.
            gun.SetConfig(attack.config);
            gun.bossController = this;
            gun.StartShot();
        }
    }

    /// <summary>
    /// Moves by separate shoves: it waits out the pause, pushes once towards the ship, and counts
    /// the next pause from there.
    /// </summary>
    void Chase(EnemyAction chase)
    {
        if (Tobrin.RunsOut(ref _chaseTempHide_count))
            ShowPush(chase, false);
        if (currentHP <= 0)
            (body.Velocity, body.Spin) = (default, 0);
        else if (Tobrin.RunsOut(ref _chaseTemp_count))
        {
            // With no live ship there is no push, but the pause starts over and it tries again
            // later.
            if (PlayerContainer.Instance is { } roster && roster.isPlayerLive())
            {
                ShowPush(chase, true);
                (_chaseTempHide_count, body.Velocity, body.Spin) = (PushTime, default, 0);
                // A direction of length one, so distance does not matter: a chase_speed of 2 gives
                // a force of 100. The old velocity has just been cleared, so pushes do not add up.
                var way = (roster.SceneObject.Position - SceneObject.Position).XY.Normalized;
                body.AddForce(way * chase.chase_speed.GetValue() * PushForce);
            }
            _chaseTemp_count = chase.chase_timePause.GetValue();
        }
    }

    /// <summary>
    /// The two sets are opposites: one shows only during a push, the other only between pushes.
    /// </summary>
    static void ShowPush(EnemyAction chase, bool pushing)
    {
        SetActive(chase.chase_actives, pushing);
        SetActive(chase.chase_disActives, !pushing);
    }
}
