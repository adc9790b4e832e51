/*
 * Plays an addition of VIP points as a chain of bars, one for each level it passes through. Show
 * takes the lock and ShowProgess sets up a level's bar, whose routine FillBar waits for the box to
 * arrive, fills the bar, and then either calls ShowProgess for the next level or ends in Finish.
 * Finish gives back the lock and the close button, so each path through FillBar has to reach it.
 */
namespace Pollaxe.Rewards.Vip;

/// <summary>Shows earned VIP points filling one level's bar after another. It cannot be closed meanwhile.</summary>
public sealed class VipProcess() : SlidingBox<VipProcess>(VipInfoBox.RestY, VipInfoBox.HiddenY)
{
    const float FillSeconds = 0.5f, CountSeconds = 1;

    public required Label youGot_Txt, vipRight, valueText;

    /// <summary>Its parent is hidden at level 0.</summary>
    public required Label vipLeft;

    public required Image barValueProcess;
    public required Button closeButton;

    /// <summary>Whether it has slid all the way in.</summary>
    bool isStart;

    /// <summary>The number that the count-up showed last, in this run of the game.</summary>
    int _valueCache;

    static VipController Vip => GameController.instance.vipController;

    public static VipProcess Setup() => Open("VipProcess");

    public void Show(int oldVipPoint, int currentVipPoint, int LevelVip, int TotalEarnVipPoint)
    {
        // A box on its way out would never fill its bar, and so never free the back key.
        if (IsClosing)
            return;
        GameController.instance.SetActiveLockSpace(true);
        ShowProgess(oldVipPoint, currentVipPoint, LevelVip, TotalEarnVipPoint);
    }

    public void ShowProgess(int oldVipPoint, int currentVipPoint, int LevelVip, int TotalEarnVipPoint)
    {
        // Row LevelVip is the level being worked towards, so LevelVip must be below the number of
        // rows.
        var required = Vip.vipData.data[LevelVip].VipPointRequire;
        barValueProcess.Fill = (float)oldVipPoint / required;
        valueText.Text = $"{oldVipPoint}/{required}";
        youGot_Txt.Text = $"You got <color=yellow>{TotalEarnVipPoint}</color> Vip points";
        vipLeft.SceneObject.Parent?.Active = LevelVip > 0;
        (vipLeft.Text, vipRight.Text) = ($"Vip {LevelVip}", $"Vip {LevelVip + 1}");
        closeButton.SceneObject.Active = false;
        StartRoutine(FillBar());

        IEnumerator FillBar()
        {
            // Holds back only the first bar; isStart is already true for those that follow.
            yield return Wait.Until(() => isStart);
            UpdateVipPointShow(currentVipPoint, required, isEffect: true);
            // The points may lie far beyond this level: 300 of 100 is cut from 3 to 1, a full bar.
            var share = Maths.Clamp01((float)currentVipPoint / required);
            yield return barValueProcess.FillTo(share, FillSeconds).Unscaled().Completion;

            // With levels at 100 and 250 points, going from 80 to 300 fills 80/100, then 100/250,
            // and finishes there if the third level needs more than 300. Reaching 200 stops after
            // the first bar, which stays full.
            if (currentVipPoint < required)
                Finish(isLevelUp: false);
            else if (LevelVip + 1 >= Vip.vipData.MaxLevelVip
                     || currentVipPoint < Vip.vipData.data[LevelVip + 1].VipPointRequire)
                Finish(isLevelUp: true);
            else
                ShowProgess(required, currentVipPoint, LevelVip + 1, TotalEarnVipPoint);
        }
    }

    public void UpdateVipPointShow(int vipPoint, int vipPointRequire, bool isEffect)
    {
        if (!valueText.SceneObject.ActiveInScene)
            valueText.Text = $"{vipPoint}";
        else if (isEffect)
        {
            // A count lasts longer than a fill, so the last level's count may still be writing to
            // this label.
            valueText.KillTweens();
            Tween.Number(_valueCache, vipPoint, CountSeconds, Count).For(valueText).Ease(Ease.OutExpo).Unscaled();
        }

        void Count(float points) => valueText.Text = $"{_valueCache = (int)points}/{vipPointRequire}";
    }

    protected override void OnArrived() => isStart = true;

    protected override void ActionDoOff()
    {
        // Makes the next opening wait for its own arrival.
        isStart = false;
        StopAllRoutines();
        valueText.KillTweens();
        barValueProcess.KillTweens();
        base.ActionDoOff();
    }

    void Finish(bool isLevelUp)
    {
        GameController.instance.SetActiveLockSpace(false);
        closeButton.SceneObject.Active = true;
        if (isLevelUp)
            Context.VipSucessBox.Show(Vip.VipPoint);
    }
}
