/*
 * Runs a prize box through closed, shaking, open and hidden. Activated resets it and readies the
 * tweens, TapButton starts the shake, and the shake's end calls ShowGift, which draws and pays the
 * prize at once. WaitForAnim then lets the box be closed, tells the owner and sets the next
 * midnight as the end of the wait. While showTimeCount is set, Frame shows the time left and
 * reports when it is over. Init must come before the countdown, as it sets the callbacks and the
 * first end time.
 */
using Pollaxe.Play.Audio;
using Pollaxe.Rewards.Daily;
using static Pollaxe.Rewards.Daily.DailyLogin;

namespace Pollaxe.Rewards.Gifts;

/// <summary>A box that a tap shakes open. It pays one prize of a table, and can count down to tomorrow's.</summary>
public sealed class BoxPanel2 : BaseSubPanel
{
    public delegate void BoxAction();

    const float Beat = 0.5f;
    const float RockDegrees = 5, FloatHeight = 10;
    const float AdmireSeconds = 1.5f;

    public required BoxShake shake;
    public required ParticleEmitter flareParticle, bubbleParticle;
    public required Image boxImage, itemImage;
    public required Button openBoxButton;
    public required Label receiveText, itemNumText;
    public required Sprite coinSprite, capsuleSprite;
    public required DailyLoginDatabase loginDatabase;
    public required AudioClip rewardSound, clickSound;

    /// <summary>Whether the time to the next box is being shown.</summary>
    public bool showTimeCount;

    /// <summary>
    /// Made at the first activation and reused. Until then _shakeTween is null, which TapButton
    /// takes for a box never shown.
    /// </summary>
    Tween? _rotateTween, _shakeTween, _giftTween;

    /// <summary>A tween of the texts, played with the rocking if the box has one; this box's texts stand still.</summary>
    Tween? _textTween = null;
    /// <summary>
    /// ShowGift sets _isOpened, WaitForAnim sets _canClosed once the prize has been on show, and
    /// _firstClose holds until a tap has hidden the open box.
    /// </summary>
    bool _isOpened, _canClosed, _firstClose;
    BoxAction? _OnBoxDoneAction, _OnReadyOpenAction;

    /// <summary>When the next box is ready.</summary>
    DateTime _now;

    /// <summary>Whether today's box has been taken.</summary>
    public bool IsGet { get; private set; }

    static DateTime NextMidnight => Device.SteadyNow.Date.AddDays(1);

    public void Init(BoxAction? onOpenDone, BoxAction? onReadyOpen)
    {
        (_now, _OnBoxDoneAction, _OnReadyOpenAction) = (NextMidnight, onOpenDone, onReadyOpen);
        IsGet = showTimeCount = false;
    }

    public void ShowPanel() => SceneObject.Active = true;

    public void HidePanel() => SceneObject.Active = false;

    /// <summary>
    /// Once IsGet is set the button does nothing, but the back key still reaches TapButton and can
    /// hide the open box.
    /// </summary>
    public void OnClickOpenButton()
    {
        if (!IsGet)
            TapButton();
    }

    public override bool OnPressEscape() => TapButton();

    /// <summary>Shakes a closed box, or hides one that has been seen. True when there is nothing left to do.</summary>
    public bool TapButton()
    {
        if (_shakeTween is null)
            return true;
        if (_shakeTween.IsPlaying || (_isOpened && !_canClosed))
            return false;
        if (_isOpened && !_firstClose)
            return true;

        if (_isOpened)
        {
            HidePanel();
            _firstClose = false;
        }
        else
        {
            _shakeTween.Restart();
            _canClosed = false;
        }
        GameController.instance.musicController.PlaySingle(clickSound);
        return false;
    }

    public void SetText(string text)
    {
        TypeOut(text);
        itemNumText.Text = "";
        FunctionHelper.ShowDebug($"<color=yellow>set text</color>{text}");
    }

    public void ShowGift()
    {
        _isOpened = true;
        flareParticle.Replay();
        bubbleParticle.Play();
        var prize = Rand.Pick(loginDatabase.prizeList);
        // The amount is a multiple of randomMulti: a draw of 3 with a multiplier of 50 pays 150.
        if (prize.useRandomValue)
            prize.itemNum = Rand.Range(prize.randomValue.Min, prize.randomValue.Max) * prize.randomMulti;

        // This comes before Pay because it blanks both labels, which Pay then fills.
        ShowInside(true);
        if (prize is { dailyLoginType: DailyLoginType.Item, additionItem: { } item })
        {
            FunctionHelper.ShowDebug("get item");
            Pay(item.itemType, prize.itemNum, item.sprite);
        }
        else if (prize.dailyLoginType == DailyLoginType.Coin)
            Pay(ItemType.Coin, prize.itemNum, coinSprite);

        // Sized only now, since the native size is that of the sprite Pay has just set.
        itemImage.SetNativeSize();
        MusicManager.PlayEffect(rewardSound);
        GameUtils.RaiseMessage(HomeMessages.GoldMessage.Instance);
        GameUtils.RaiseMessage(GameEvent.OnIAPSucsses.Instance);
        StartRoutine(WaitForAnim(AdmireSeconds));
    }

    public IEnumerator WaitForAnim(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _canClosed = true;
        // The owner is called while IsGet is still false. It is set right after, overriding an
        // Init made inside the callback.
        _OnBoxDoneAction?.Invoke();
        (IsGet, _now) = (true, NextMidnight);
    }

    protected override void Activated()
    {
        var box = boxImage.SceneObject;
        ShowInside(false);
        // The rocking starts from here, so it swings between -5 and 5 degrees.
        box.LocalAngle = -RockDegrees;
        (_rotateTween ??= box.RotateLocal(RockDegrees, Beat).Endless(Loop.Yoyo).Unscaled()).Restart();
        _textTween?.Play();
        // Made paused, so that it waits for a tap, and only once, so that each shake ends in a
        // single ShowGift.
        _shakeTween ??= shake.Of(box).Paused().Then(ShowGift);
        _giftTween ??= itemImage.SceneObject.MoveLocalY(FloatHeight, Beat).Relative().Endless(Loop.Yoyo).Unscaled();
        (_firstClose, _isOpened, _canClosed) = (true, false, false);
        bubbleParticle.Clear();
        bubbleParticle.Pause();
    }

    protected override void Frame()
    {
        if (!showTimeCount)
            return;
        if (Device.SteadyNow < _now)
        {
            receiveText.Text = $@"{_now - Device.SteadyNow:hh\:mm\:ss}";
            return;
        }
        SetText("READY TO OPEN");
        _OnReadyOpenAction?.Invoke();
        // Cleared after the callback, so the end is reported once and the button is let through
        // again; a showTimeCount set inside the callback is lost.
        IsGet = showTimeCount = false;
    }

    void ShowInside(bool isOpen)
    {
        (boxImage.SceneObject.Active, itemImage.SceneObject.Active) = (!isOpen, isOpen);
        receiveText.Text = itemNumText.Text = "";
    }

    void Pay(ItemType kind, int amount, Sprite icon)
    {
        TypeOut("YOU GET");
        (itemNumText.Text, itemImage.Sprite) = ($"{amount}", icon);
        GameController.instance.userProfile.AddValueItem(kind, amount);
    }

    void TypeOut(string text)
    {
        // A text still being typed would go on writing over the new one.
        receiveText.KillTweens();
        receiveText.TypeOut(text, Beat).Unscaled();
    }
}
