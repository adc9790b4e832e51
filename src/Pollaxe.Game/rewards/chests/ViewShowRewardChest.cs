/*
 * Plays the opening of a chest as a sequence driven by touches, and grants nothing itself. Init
 * must run before Show, as it stores the resting places, the clip names and the close action that
 * the rest relies on. Show resets the scene and starts OpenChest, which plays the clips, brings
 * out the first card and then lets Frame pass touches to OpenChestByTouch. When no card is left, a
 * touch leads to SummaryReward, and two more touches or the back key close the show through
 * backObj, which ends in OnClose.
 */
using Pollaxe.Menus.Home;

namespace Pollaxe.Rewards.Chests;

/// <summary>The names of a chest's clips: going away, coming in, opening, and standing open.</summary>
public sealed record ChestClips(string Reset, string Appear, string Open, string Idle)
{
    public static readonly ChestClips Normal = new("reappearxanh", "appearxanh", "openxanh", "open2xanh");
    public static readonly ChestClips Super = new("reappear", "appear", "open", "open2");
}

/// <summary>Opens a chest whose rewards are already granted: a card comes out at each touch, then a summary.</summary>
public sealed class ViewShowRewardChest : Component
{
    /// <summary>
    /// Serves both as the close time given to backObj and as the length of the summary's fade in
    /// OnClose, so the two stay in step.
    /// </summary>
    public const float CloseSeconds = 0.3f;

    /// <summary>From where a card starts to where it stops.</summary>
    public static readonly Vector3 Flight = new(-150, 450, 0);

    const float FlightSeconds = 0.45f, CounterScale = 0.5f;
    const float JumpHeight = 30, SummaryRise = 20;

    public required Rig skeletonAnimation_ChestNormal, skeletonAnimation_ChestSupper;

    /// <summary>Holds both chests, and jumps at each card.</summary>
    public required SceneObject chestObj_Img;

    public required WidgetGroup cardShowGruop, groupRewardsEnd;

    /// <summary>What the flying card shows.</summary>
    public required RewardChestElement cardFace;

    /// <summary>The cards still to come. Its parent is what scales and hides.</summary>
    public required Label rewardLeft_Txt;

    public required SceneObject youGotObj, contentPool, rewardsContent;
    public required Template<RewardChestElement> rewardPrefab;
    public required BackObj backObj;

    readonly List<RewardChestElement> rewardsPool = [];
    /// <summary>
    /// The caller's own list, not a copy. It is read at each card and again for the summary, so it
    /// must not change while the show runs.
    /// </summary>
    List<RewardChestInfo> rewards = [];
    TypeChest typeChestShow;
    Action? moreActionOff;

    /// <summary>The cards still to show, of all that the show holds.</summary>
    int numReward, totalNumReward;

    /// <summary>The touches counted on the summary, over every show.</summary>
    int numTouch;

    // The clips of each chest, named at Init.
    string chestNormal_Start = "", chestNormal_Appear = "", chestNormal_Open = "", chestNormal_Idle = "";
    string chestSupper_Start = "", chestSupper_Appear = "", chestSupper_Open = "", chestSupper_Idle = "";

    // How long each of those clips lasts in its chest's rig, taken as that chest is shown.
    float timeAnim_chestNormal_Appear, timeAnim_chestNormal_Open, timeAnim_chestNormal_Idle;
    float timeAnim_chestSupper_Appear, timeAnim_chestSupper_Open, timeAnim_chestSupper_Idle;

    /// <summary>
    /// The first lets Frame react to touches, from the first card until the summary. The second is
    /// true while a card is in flight, and decides whether a touch lands that card or brings the
    /// next.
    /// </summary>
    bool chestIsOpening, isShowCard;
    float remberChestLocalPosY;
    Vector3 remberLocalPosCardShow, remberScaleCardShow, remmerLocalPosRewardsContent;

    SceneObject Card => cardShowGruop.SceneObject;

    SceneObject Counter => rewardLeft_Txt.SceneObject.Parent!;

    bool IsSuper => typeChestShow == TypeChest.Universe;

    /// <summary>
    /// Reads the resting places from the scene as it stands, so it has to run before any show has
    /// moved the card, the chest or the summary.
    /// </summary>
    public void Init()
    {
        remberChestLocalPosY = chestObj_Img.LocalPosition.Y;
        remmerLocalPosRewardsContent = rewardsContent.LocalPosition;
        (remberLocalPosCardShow, remberScaleCardShow) = (Card.LocalPosition, Card.LocalScale);
        backObj.timeAnimClose = CloseSeconds;
        backObj.actionDoOff = OnClose;
        (chestNormal_Start, chestNormal_Appear, chestNormal_Open, chestNormal_Idle) = ChestClips.Normal;
        (chestSupper_Start, chestSupper_Appear, chestSupper_Open, chestSupper_Idle) = ChestClips.Super;
    }

    /// <param name="moreActionOff">Runs once, however the show is closed.</param>
    public void Show(List<RewardChestInfo> rewards, TypeChest typeChest, Action? moreActionOff)
    {
        SceneObject.Active = true;
        (this.rewards, typeChestShow, this.moreActionOff) = (rewards, typeChest, moreActionOff);
        // Keeps the back key from closing the show while cards are still coming; SummaryReward
        // lifts the lock.
        MainHomeController.instance?.isLockEscape = true;
        skeletonAnimation_ChestSupper.SceneObject.Active = typeChest == TypeChest.Universe;
        skeletonAnimation_ChestNormal.SceneObject.Active = typeChest != TypeChest.Universe;
        if (typeChest == TypeChest.Universe)
            (timeAnim_chestSupper_Appear, timeAnim_chestSupper_Open, timeAnim_chestSupper_Idle) =
                LengthsOf(skeletonAnimation_ChestSupper, chestSupper_Appear, chestSupper_Open, chestSupper_Idle);
        else
            (timeAnim_chestNormal_Appear, timeAnim_chestNormal_Open, timeAnim_chestNormal_Idle) =
                LengthsOf(skeletonAnimation_ChestNormal, chestNormal_Appear, chestNormal_Open, chestNormal_Idle);

        // Ends what an earlier show left running, so that its opening or its wait for touches
        // cannot act on this one.
        StopAllRoutines();
        Counter.Active = true;
        // Tweens are killed before positions, scale and alpha are set, because one still running
        // would write over the values given here.
        rewardsContent.KillTweens();
        rewardsContent.LocalPosition = remmerLocalPosRewardsContent;
        groupRewardsEnd.KillTweens();
        StopCard();
        Card.LocalScale = remberScaleCardShow;
        groupRewardsEnd.Alpha = cardShowGruop.Alpha = 0;
        StartRoutine(OpenChest());
    }

    public void PlayAnimChest(TypeChest typeChest, string anim, bool isLoop)
    {
        if (typeChest == TypeChest.Normal && anim == chestNormal_Start)
            skeletonAnimation_ChestNormal.Rest();
        // RigOf gives null for a Box, and then no clip is played.
        var tracks = RigOf(typeChest)?.Tracks;
        tracks?.Clear(0);
        tracks?.Set(0, anim, isLoop);
    }

    public void InitCardShow(RewardChestInfo reward) => cardFace.Init(reward);

    public void OpenChestByTouch()
    {
        if (!Finger.Pressed)
            return;
        // This test comes before the one for a flying card, so a touch during the last card's
        // flight goes straight to the summary instead of landing the card.
        if (numReward <= 0)
            SummaryReward();
        else if (isShowCard)
            LandCard();
        else
        {
            ShowNextCard();
            JumpChest();
        }
    }

    /// <summary>
    /// Swaps the card and the counter for a list of everything in the show, not just the last card.
    /// It draws on the same list that the cards came from.
    /// </summary>
    public void SummaryReward()
    {
        Card.ScaleTo(0, 0.25f);
        // With chestIsOpening off, Frame stops passing touches on, so the touches that close the
        // summary do not build it again.
        Counter.Active = chestIsOpening = false;
        rewardsPool.HideAll();
        foreach (var reward in rewards)
            GetElement().Init(reward);
        // The target is counted from the stored height, to which Show returns the content, so the
        // rise is the same 20 units at every show.
        rewardsContent.MoveLocalY(remmerLocalPosRewardsContent.Y + SummaryRise, 0.25f);
        groupRewardsEnd.Fade(1, 0.2f);
        youGotObj.Active = true;
        MainHomeController.instance?.isLockEscape = false;
        StartRoutine(CloseAfterTwoTouches());
    }

    public RewardChestElement GetElement() => rewardsPool.ShowNext(rewardPrefab, contentPool);

    protected override void Frame()
    {
        if (chestIsOpening)
            OpenChestByTouch();
    }

    static (float, float, float) LengthsOf(Rig rig, string appear, string open, string idle) =>
        (rig.Tracks.LengthOf(appear), rig.Tracks.LengthOf(open), rig.Tracks.LengthOf(idle));

    Rig? RigOf(TypeChest typeChest) => typeChest switch
    {
        TypeChest.Universe => skeletonAnimation_ChestSupper,
        TypeChest.Normal => skeletonAnimation_ChestNormal,
        _ => null,
    };

    IEnumerator OpenChest()
    {
        numReward = totalNumReward = rewards.Count;
        // An empty list ends here, before any clip: ShowNextCard would read rewards[^0], which
        // lies outside the list.
        if (numReward == 0)
            yield break;
        rewardsPool.HideAll();
        youGotObj.Active = false;
        SetCardsLeft(totalNumReward);
        Counter.KillTweens();
        // The counter starts at nothing and grows to half size only as the chest begins to open.
        Counter.LocalScale = Vector3.Zero;

        yield return PlayThrough(IsSuper ? chestSupper_Appear : chestNormal_Appear,
            IsSuper ? timeAnim_chestSupper_Appear : timeAnim_chestNormal_Appear);
        Counter.ScaleTo(CounterScale, 0.25f);
        yield return PlayThrough(IsSuper ? chestSupper_Open : chestNormal_Open,
            IsSuper ? timeAnim_chestSupper_Open : timeAnim_chestNormal_Open);
        PlayAnimChest(typeChestShow, IsSuper ? chestSupper_Idle : chestNormal_Idle, isLoop: true);
        ShowNextCard();
        // Set last, so touches made during the appearing and opening clips neither skip them nor
        // use up a card.
        chestIsOpening = true;
    }

    /// <summary>
    /// Starts the clip at once and returns a wait of its length, which the calling routine has to
    /// yield for the next clip to hold off.
    /// </summary>
    Wait PlayThrough(string clip, float duration)
    {
        PlayAnimChest(typeChestShow, clip, isLoop: false);
        return Wait.Seconds(duration);
    }

    /// <summary>
    /// Also stores the count: the assignment inside the text updates numReward before it is
    /// printed, so the number and the label cannot drift apart.
    /// </summary>
    void SetCardsLeft(int count) => rewardLeft_Txt.Text = $"{numReward = count}/{totalNumReward}";

    /// <summary>
    /// Takes cards from the front by counting from the end. With three rewards numReward is 3, so
    /// ^3 is the entry at index 0 and the label turns to 2/3; the next call reads ^2, index 1.
    /// </summary>
    void ShowNextCard()
    {
        StopCard();
        InitCardShow(rewards[^numReward]);
        SetCardsLeft(numReward - 1);
        isShowCard = true;
        cardShowGruop.Fade(1, 0.3f).From(0);
        Card.ScaleTo(remberScaleCardShow, 0.15f).From(0);
        // The start is given explicitly because the one card object is used for each reward, and
        // the last flight left it at the far end.
        Card.MoveLocal(remberLocalPosCardShow + Flight, FlightSeconds).From(remberLocalPosCardShow)
            .Then(() => isShowCard = false);
    }

    /// <summary>
    /// Completes the tweens, so the card jumps to its end state, whereas StopCard leaves it
    /// wherever it is.
    /// </summary>
    void LandCard()
    {
        Card.KillTweens(complete: true);
        cardShowGruop.KillTweens(complete: true);
        Counter.KillTweens(complete: true);
    }

    void StopCard()
    {
        Card.KillTweens();
        cardShowGruop.KillTweens();
    }

    void JumpChest()
    {
        // The jump lasts 0.25 + 0.1 + 0.35 = 0.7 seconds, longer than a flight, so the next touch
        // can come in the middle of it. Without the reset to the stored height, it would start
        // from a raised chest.
        chestObj_Img.KillTweens();
        chestObj_Img.LocalPosition = chestObj_Img.LocalPosition with { Y = remberChestLocalPosY };
        Tween.Sequence().For(chestObj_Img)
            .Append(chestObj_Img.MoveLocalY(remberChestLocalPosY + JumpHeight, 0.25f))
            .Append(chestObj_Img.MoveLocalY(remberChestLocalPosY, 0.1f))
            .Append(chestObj_Img.Punch(new(0, 15, 0), 0.35f, vibrato: 5));
    }

    IEnumerator CloseAfterTwoTouches()
    {
        var touch = Wait.Until(() => Finger.Pressed);
        yield return touch;
        numTouch++;
        yield return touch;
        // Closes through backObj, as the back key does, so that OnClose runs on either path.
        backObj.DoOff();
    }

    // The chest's reset and the panel's re-show run at every close, not only after the second touch: closed by the
    // back key on the summary, the panel was not drawn again and still offered a super chest whose keys were spent.
    void OnClose()
    {
        // After a close by the back key, CloseAfterTwoTouches may still be waiting; left alone, it
        // would close again at a later touch.
        StopAllRoutines();
        groupRewardsEnd.Fade(0, CloseSeconds);
        PlayAnimChest(typeChestShow, IsSuper ? chestSupper_Start : chestNormal_Start, isLoop: false);
        moreActionOff?.Invoke();
    }
}
