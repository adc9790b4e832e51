/*
 * Builds one cell for each prize, keeps the cells in step with the claim records and moves the
 * sheet in and out. Init wires the buttons, makes the cells and hands over to InitState, which
 * redraws and slides the sheet in. The close button, the get button and the cells' buttons lead to
 * backObj and from there to ActionDoOff, which claims or just leaves. While the panel is open,
 * Frame looks for a new day once a second.
 */
using Pollaxe.Hangar;
using Pollaxe.Rewards.Gifts;

namespace Pollaxe.Rewards.Daily;

/// <summary>
/// The gift calendar: the next prize in line on each day that the player comes, however many were missed. Closing the
/// panel in any way claims what is waiting. The calendar never starts again.
/// </summary>
public sealed partial class DailyGiftPanel : BaseSubPanel
{
    public const string TemplateName = "DailyGiftPanel";

    const float timeDoff = 0.7f;
    const float EnterFromY = 1300, LeaveToY = 1500;
    const float SecondsBetweenChecks = 1;

    /// <summary>A day this near to either end scrolls the calendar all the way there.</summary>
    const int EdgeDays = 2;

    static DailyGiftPanel? instance;

    public required DailyLoginDatabase database;
    public required ShopData shopDB_ships;
    public required BoxPanel2 boxGilf;
    public required Template<DailyItem> dailyItemPrefab;
    public required SceneObject itemContainer;
    public required ScrollView scrollRect;
    public required Button buttonGet, closeButton;
    public required Label textGet;
    public required Color color_dis, color_ac;
    public required AudioClip rewardSound;
    public required Sprite _spriteCoin;
    public required BackObj backObj;

    /// <summary>What slides in and out.</summary>
    public required SceneObject sheet;

    /// <summary>Made apart from the panel, which it outlasts.</summary>
    public required Template<RewardDaily> rewardNotifyPrefab;

    readonly List<DailyItem> _dailyItems = [];
    float cooldownUpdate;

    /// <summary>
    /// Made at first use, and then kept for later claims.
    /// </summary>
    RewardDaily rewardNotify => field ??= rewardNotifyPrefab.Instantiate();

    /// <summary>Shows a calendar of its own in a scene that has none.</summary>
    public static DailyGiftPanel Setup()
    {
        instance = instance.OrNull() ?? Resources.Instantiate<DailyGiftPanel>(BaseBox.Folder + TemplateName);
        instance.SceneObject.Active = true;
        return instance;
    }

    /// <summary>
    /// Meant to run once for a panel, since it adds cells to _dailyItems without clearing the list.
    /// </summary>
    public void Init()
    {
        (backObj.timeAnimClose, backObj.actionDoOff) = (timeDoff, ActionDoOff);
        CloseOn(closeButton);
        boxGilf.HidePanel();
        itemContainer.Active = true;
        shopDB_ships.LoadShopData();
        foreach (var (day, prize) in database.prizeList.Index())
        {
            var cell = dailyItemPrefab.Instantiate(itemContainer);
            // The cell shows the day counted from 1, while IsNewReward takes the index counted
            // from 0.
            cell.Init(prize, day + 1, IsNewReward(day), _spriteCoin, shopDB_ships);
            CloseOn(cell.BtnGet);
            _dailyItems.Add(cell);
        }
        InitState();
    }

    public void InitState()
    {
        CloseOn(buttonGet);
        shopDB_ships.LoadShopData();
        FunctionHelper.ShowDebug($"time {Device.SteadyNow} dayreward = {TodayReward()}");
        UpdateUI();
        // The cells are up to date by now; only the scroll and the slide are left out for a panel
        // that is not showing.
        if (!SceneObject.ActiveInScene)
            return;
        StartRoutine(JumpView());
        sheet.LocalPosition = new(0, EnterFromY, 0);
        SlideTo(0);
    }

    public void OnClickHomeButton() => SlideTo(LeaveToY).Ease(Ease.InBack);

    public void OnReadyOpenAction()
    {
        buttonGet.SceneObject.Active = true;
        OfferGet(true);
    }

    /// <summary>Does nothing: the panel shows no balance.</summary>
    public void UpdateCoin() { }

    public override bool OnPressEscape() => true;

    protected override void Frame()
    {
        if ((cooldownUpdate -= Time.Delta) > 0)
            return;
        cooldownUpdate = SecondsBetweenChecks;
        // Stays true from midnight until the next claim, so a panel left open turns the next cell
        // to waiting without being reopened.
        if (IsNewDay())
            UpdateUI();
    }

    void CloseOn(Button button)
    {
        // InitState wires buttonGet at each call; without clearing first, one press would run the
        // close several times.
        button.OnClick.RemoveAll();
        button.OnClick.Add(backObj.DoOff);
    }

    void ActionDoOff()
    {
        // Keeps a day already taken from being paid again, as OnClickReward itself only tests for
        // the end of the calendar.
        if (IsGetRewarded(TodayReward()))
            OnClickHomeButton();
        else
            OnClickReward();
    }

    Tween SlideTo(float y) => sheet.MoveLocalY(y, timeDoff).Unscaled();

    void OfferGet(bool isOffered) =>
        (buttonGet.Interactable, textGet.Color) = (isOffered, isOffered ? color_ac : color_dis);

    void UpdateUI()
    {
        // With today at 4, cells 0 to 3 show as taken whatever their records say, cell 4 depends
        // on its record, and the later ones wait. Past the end of the calendar, all cells show as
        // taken.
        var today = TodayReward();
        foreach (var (day, cell) in _dailyItems.Index())
        {
            if (day > today)
                cell.ShowLater();
            else if (day < today || IsGetRewarded(day))
                cell.ShowTaken(isToday: day == today);
            else
                cell.ShowWaiting();
        }
        OfferGet(IsNewReward());
    }

    IEnumerator JumpView()
    {
        // Gives the layout a frame to place the new cells before scrolling.
        yield return null;
        var (today, days) = (TodayReward(), _dailyItems.Count);
        var day = today < EdgeDays ? 0 : today >= days - EdgeDays ? days : today;
        // The top is 1 and the bottom 0. Of 30 days, index 12 gives 1 - 12/30 = 0.6, index 1 gives
        // 1, and index 28 counts as 30 and gives 0. The cast prevents a whole-number division,
        // which would give 0 for 12/30.
        scrollRect.VerticalPosition = 1 - (float)day / days;
    }
}
