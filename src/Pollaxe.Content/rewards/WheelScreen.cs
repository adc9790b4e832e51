using Pollaxe.Rewards.Wheel;
using static Pollaxe.Content.Kit.Ui;
using static Pollaxe.Rewards.Wheel.AbsWheelPanelController;

namespace Pollaxe.Content.Rewards;

/// <summary>The home scene's wheel of prizes.</summary>
public static class WheelScreen
{
    const float WheelY = 150, ButtonWidth = 380, ButtonHeight = 116;

    /// <summary>Hidden. Its object and its notice's are both roots of the scene.</summary>
    public static WheelMainMenuController Build(out SceneObject notice)
    {
        var view = new WheelMainMenuViewer
        {
            iItemSpins = [.. Enumerable.Range(0, NUMBER_PIECE_OF_WHEEL).Select(_ => Icon(null, 112).At(0, 194))],
            i_Select = Picture(Art.Prizes.Winner).Sized(580).Hidden(),
            i_ItemReward = Prize(),
            txt_CountDownTime = CountDown(),
            btn_SpinNormal = Spin("FREE SPIN").Pulsing(0.03f),
            btn_SpinByWatchVideo = VideoButton("SPIN AGAIN", ButtonWidth, ButtonHeight).Hidden(),
            btn_SpinStopVideoReward = Spin("STOP").Pulsing(0.03f).Hidden(),
            btn_SpinPay = PriceButton(Art.Items.Diamond, "").Hidden(),
            costText = Number("").Hidden(),
            rewardNotify = RewardViews.Notice(),
        };
        notice = Canvas("WheelPrize", CanvasOrder.Popup, view.rewardNotify);

        var disc = Picture(Art.Prizes.Disc).Sized(550).Holding(view.iItemSpins.Select(Piece));
        var lights = Lights();
        var animator = new Animator(lights.Tracks, "idle").While(SpinFlag, "landing");
        var page = Page("WheelPanel", "LUCKY WHEEL",
            Box(0, 0,
                Rays(1000, Theme.Gold.WithAlpha(0.3f)), disc, view.i_Select, Picture(Art.Prizes.Rim).Sized(640),
                Lamps("Odd"), Lamps("Even").Turned(15), Icon(Art.Prizes.Hub, 140),
                Box(0, 0, Icon(Art.Prizes.Pointer, 100).At(0, -22)).Named("Pointer").At(0, 312),
                Burst(view.i_ItemReward), lights, animator).At(0, WheelY),
            view.txt_CountDownTime.At(0, -272),
            Box(0, 0, view.btn_SpinNormal, view.btn_SpinByWatchVideo, view.btn_SpinStopVideoReward, view.btn_SpinPay,
                view.costText).At(0, -390));
        return page.SceneObject.With(view, new BackObj { closeBtn = page.Back }).Hidden()
            .Add(new WheelMainMenuController
            {
                _database = WheelTable.Prizes,
                wheelUnlimited = WheelTable.Periods,
                wheelRandomCard = WheelTable.Cards,
                wheelRandomTicket = WheelTable.Tickets,
                wheel = disc.SceneObject,
                wheelAnimator = animator,
                animationCurvesStart = new(new(0, 0), new(1, 1, SlopeIn: 1)),
                animationCurvesLoop = Curve.Linear((0, 0), (1, 1)),
                animationCurvesEnd = new(new(0, 0, SlopeOut: 2.4f), new(1, 1)),
                autoSpinStart = true,
            });
    }

    static Button Spin(string caption) =>
        Button(caption, Tone.Green, width: ButtonWidth, height: ButtonHeight).Sounding(Sounds.WheelSpin);

    static Image Lamps(string name) => Picture(Art.Prizes.Lamps).Sized(640).Named(name);

    /// <summary>
    /// Only the pieces whose prize never changes have its amount written on them. Prize and amount stay level as the
    /// wheel turns.
    /// </summary>
    static SceneObject Piece(Image icon, int index)
    {
        var amount = WheelTable.Prizes.itemSlotList[index].valueResult;
        var isWritten = amount > 1 && index < NUMBER_PIECE_OF_WHEEL - 1;
        var written = isWritten ? Number($"{amount}").At(0, 110).Holding(new Upright()) : null;
        return Box(0, 0, icon.Holding(new Upright()), written).Turned(-360f / NUMBER_PIECE_OF_WHEEL * index);
    }

    /// <summary>The lamps take turns, faster as the wheel lands, when the pegs also rattle the pointer.</summary>
    static ClipPlayer Lights()
    {
        return new(Chase("idle", 1.2f), Chase("landing", 0.25f).Turn("Pointer", (0, 0), (0.06f, 14), (0.25f, 0)));

        static Clip Chase(string name, float seconds) =>
            new Clip(name, seconds).Glimmer("Odd", 0).Glimmer("Even", 0, lag: 0.5f);
    }

    /// <summary>
    /// Bursts out of the hub on a medallion that grows from it, and is gone when the notice comes. The tween scales the
    /// medallion and the prize together.
    /// </summary>
    static Image Prize() => Icon(null, 130).Named("Prize").Hidden().Holding(
        new TweenAnimation((prize, seconds) => Tween.Sequence()
            .Append(prize.Parent!.ScaleTo(2.2f, seconds / 2).Ease(Ease.OutBack))
            .Insert(seconds, prize.Parent!.ScaleTo(0, seconds / 5)))
        {
            AutoPlay = false,
        });

    /// <summary>
    /// The hub's gold rim, grown wide enough to hide the amounts written around the hub, under the prize. Out of sight
    /// but while the prize bursts out.
    /// </summary>
    static SceneObject Burst(Image prize) =>
        Box(0, 0, Glow(250, Theme.Gold.WithAlpha(0.8f)), Icon(Art.Prizes.Hub, 190), prize).Named("Burst").Scaled(0);

    static Label CountDown() => Title("").TextSize(48).Tinted(Theme.Accent).Named("CountDown").Hidden()
        .Holding(Text("Next free spin in").AtTop(-34));
}
