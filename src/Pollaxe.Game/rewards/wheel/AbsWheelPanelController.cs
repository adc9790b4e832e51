/*
 * Runs a prize wheel as a state machine that Frame steps through the phases of StateSpin. A
 * preparing phase sets up a turn with BeginTurn, and the phase after it plays that turn with
 * TurnBy until timer reaches timeRotate. START passes on by itself, while LOOP starts turn after
 * turn until the state is moved on, as the stop clicks do through MoveOn. The prize is drawn
 * before the landing begins, and End calls OnCompleteWheel once the landing is over. Init has to
 * run first, since it connects the viewer and sets the first phase.
 */
using Pollaxe.Menus.Home;
using Pollaxe.Rewards.Quests;

namespace Pollaxe.Rewards.Wheel;

/// <summary>The phases of a wheel, in the order it goes through them. Each turn has one that prepares it.</summary>
public enum StateSpin { None, PRIVIOUS_START, START, PRIVIOUS_LOOP, LOOP, PRIVIOUS_END, End }

/// <summary>Turns a wheel of prizes, draws one and lands on it. Granting it is the concrete wheel's job.</summary>
public abstract class AbsWheelPanelController : BaseSubPanel
{
    public const int NUMBER_PIECE_OF_WHEEL = 8;
    public const int NUMBER_ROTATE_AROUND = 1;
    public const float ROTATE_TIME_START = 2;

    /// <summary>The flag of <see cref="wheelAnimator"/> that is set while the wheel lands.</summary>
    public const string SpinFlag = "IsSpin";

    const float FullTurn = 360;
    /// <summary>
    /// 360 / 8 = 45 degrees.
    /// </summary>
    const float PieceAngle = FullTurn / NUMBER_PIECE_OF_WHEEL;
    const float LandingSecondsPerTurn = 3;
    const float SecondsPerPiece = 0.25f;

    public required WheelPrizeMainMenuDatabase _database;

    /// <summary>What turns. A turn of i pieces brings piece i under the pointer.</summary>
    public required SceneObject wheel;

    public required Animator wheelAnimator;

    // The share of a turn that is done, by the share of its time.
    public required Curve animationCurvesStart, animationCurvesLoop, animationCurvesEnd;

    public bool autoSpinStart;
    public StateSpin stateSpin;

    /// <summary>The drawn prize's position among those on show.</summary>
    protected int _currentPointer;

    /// <summary>
    /// When the last tick sounded, or when the landing began if that is later.
    /// </summary>
    float _timeToPlay;
    /// <summary>
    /// The turn in progress: its length and elapsed time in seconds, the angle it began at, and the
    /// signed degrees it covers. BeginTurn sets the four together, because TurnBy combines them.
    /// </summary>
    float timeRotate, timer, startAngle, maxAngle;

    protected AbsWheelPanelViewer wheelPanelView => field ??= SceneObject.Require<AbsWheelPanelViewer>();
    protected BackObj backObj => field ??= SceneObject.Require<BackObj>();

    /// <summary>Always allows it: while the wheel lands, the back key is locked instead.</summary>
    public override bool OnPressEscape() => true;

    public virtual void Init()
    {
        wheelPanelView.Init(this);
        InitState();
    }

    public virtual void InitState()
    {
        var ticks = GameController.instance.musicController.shotSource;
        (ticks.Loop, ticks.Mute) = (false, false);
        stateSpin = CanAutoRotate() ? StateSpin.PRIVIOUS_START : StateSpin.None;
        wheelPanelView.TurnOffSelect();
        // Comes before SetUpPrize, which reads the database's prizes.
        _database.RefreshList();
        SetUpPrize();
    }

    /// <summary>
    /// An absolute angle, not a distance: piece 3 gives 45 * 3 - 360 = -225, which points the same
    /// way as 135 but lies a full turn back.
    /// </summary>
    public virtual Vector3 CalculateAngle(int indexPrize) =>
        new(0, 0, PieceAngle * indexPrize - FullTurn * NUMBER_ROTATE_AROUND);

    public virtual float CalculateTimeRotate(int indexPrize) => ROTATE_TIME_START + SecondsPerPiece * indexPrize;

    public virtual void SetUpPrize()
    {
        wheelPanelView.SetCostPerSpin(_database.costPerSpin);
        foreach (var (index, prize) in _database.wheelItem.Index())
            wheelPanelView.SetUpItemSpin(index, prize.icon);
    }

    public virtual int GetPrizeIndex() => _database.DrawShown();

    public virtual void PlayWheelSound()
    {
        // Called on each frame of a turn, so this spaces the ticks more than a quarter of a second
        // apart.
        if (Time.Now - _timeToPlay <= SecondsPerPiece)
            return;
        var root = GameController.instance;
        root.musicController.PlaySingleOnShotSource(root.musicDataBase.Au_Reward);
        _timeToPlay = Time.Now;
    }

    /// <summary>Grants and shows the prize at <see cref="_currentPointer"/>.</summary>
    public virtual void ShowGift() { }

    public virtual void OnStartWheel()
    {
        MainHomeController.instance?.homeScene.TopPanel.SetStatePanel(false);
        wheelPanelView.SetStateButtonInSpin(false);
        wheel.KillTweens();
        _timeToPlay = Time.Now;
    }

    public virtual void OnUpdateWheel() => PlayWheelSound();

    public virtual void OnCompleteWheel()
    {
        ShowGift();
        wheelPanelView.TurnOnSelect();
    }

    public virtual void OnClickHomeButton() { }

    public virtual void OnClickSpinWatchVideoButton() { }

    public virtual void OnClickSpinByPay() { }

    public virtual void OnClickStopSpin() => MoveOn();

    public virtual void OnClickStopSpinRewardVideo() => MoveOn();

    /// <summary>
    /// Relies on the order of the enum's members: each phase leads to the one declared after it,
    /// and End leads back to None, in which Frame does nothing.
    /// </summary>
    public virtual void ChangeState(ref StateSpin state) => state = state == StateSpin.End ? StateSpin.None : state + 1;

    public virtual void StateSpinPreviousLoop()
    {
        CalculatorFatorSpinLoop();
        ChangeState(ref stateSpin);
    }

    /// <summary>Draws the prize and begins the turn that ends on it. Nothing lets the player leave meanwhile.</summary>
    public virtual void StateSpinPreviousEnd()
    {
        OnStartWheel();
        _currentPointer = GetPrizeIndex();
        // The target is absolute, so the present angle is taken off: for piece 3 with the wheel at
        // 90, -225 - 90 = -315 degrees, which takes 315 / 360 * 3 = 2.625 seconds. The time
        // follows the distance, so the average speed is the same for each prize.
        var turn = CalculateAngle(_currentPointer).Z - wheel.LocalAngle;
        BeginTurn(turn, MathF.Abs(turn) / FullTurn * LandingSecondsPerTurn);

        wheelAnimator.SetBool(SpinFlag, true);
        backObj.closeBtn?.Interactable = false;
        MainHomeController.instance?.isLockEscape = true;
        this.PostEvent(EventID.INTERACT_FALSE_BTN_INAPP);
        GameUtils.RaiseQuestProgress((int)Quest.QuestEnum.SpinTime, 1);
        ChangeState(ref stateSpin);
    }

    public virtual bool CanAutoRotate() => autoSpinStart;

    protected override void Frame()
    {
        // Judged before the switch, so a turn begun in this frame is first tested in the next one.
        // A turn of 0 seconds counts as over at once, and End then completes without dividing by
        // timeRotate.
        var isTurnOver = timer >= timeRotate;
        switch (stateSpin)
        {
            case StateSpin.PRIVIOUS_START:
                wheelPanelView.TurnOffSelect();
                CalculatorFatorSpinLoop();
                ChangeState(ref stateSpin);
                break;
            case StateSpin.START:
                if (isTurnOver)
                    ChangeState(ref stateSpin);
                TurnBy(animationCurvesStart);
                break;
            case StateSpin.PRIVIOUS_LOOP:
                StateSpinPreviousLoop();
                break;
            case StateSpin.LOOP:
                // Begins the next turn from the angle reached, so the loop goes on without a jump.
                if (isTurnOver)
                    CalculatorFatorSpinLoop();
                TurnBy(animationCurvesLoop);
                OnUpdateWheel();
                break;
            case StateSpin.PRIVIOUS_END:
                StateSpinPreviousEnd();
                break;
            case StateSpin.End when !isTurnOver:
                TurnBy(animationCurvesEnd);
                OnUpdateWheel();
                break;
            case StateSpin.End:
                OnCompleteWheel();
                // Leaves End in the same frame as the completion, so the prize is shown once for
                // each landing.
                ChangeState(ref stateSpin);
                break;
        }
    }

    /// <summary>
    /// Advances by one phase, whichever it is: from LOOP it leads to PRIVIOUS_END, where the next
    /// Frame draws the prize.
    /// </summary>
    void MoveOn()
    {
        ChangeState(ref stateSpin);
        wheelPanelView.SetStateButtonSpinNormal(false);
    }

    void CalculatorFatorSpinLoop() => BeginTurn(-FullTurn, ROTATE_TIME_START);

    void BeginTurn(float degrees, float seconds) =>
        (startAngle, maxAngle, timeRotate, timer) = (wheel.LocalAngle, degrees, seconds, 0);

    void TurnBy(Curve curve)
    {
        // Worked out from the start of the turn rather than added to the last angle, so frame
        // times cause no drift. A new turn's first frame uses time 0.
        wheel.LocalAngle = startAngle + maxAngle * curve.Evaluate(timer / timeRotate);
        timer += Time.Delta;
    }
}
