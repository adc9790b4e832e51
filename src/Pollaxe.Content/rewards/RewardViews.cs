using Pollaxe.Play.Audio;
using Pollaxe.Rewards;
using Pollaxe.Rewards.Daily;
using Pollaxe.Rewards.Levels;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Rewards;

/// <summary>How screens show rewards: side by side in a row, or one by itself over everything.</summary>
public static class RewardViews
{
    const float CellWidth = 98, CellHeight = 116;

    // A ship's portrait at the half of its size at which lists show it.
    const float ShipCard = 176;

    static readonly Template<RewardLevelElement> Cell = new(BuildCell);

    /// <summary>A row that is 116 high, and 106 wide for each reward.</summary>
    public static RewardLevel LevelRewards()
    {
        var row = Row(8).Named("Rewards");
        return row.Add(new RewardLevel { contentPool = row, rewardPrefab = Cell });
    }

    /// <summary>
    /// Where a list shows a reward's picture, each kind at its own scale of the slot's. A ship's card is the largest
    /// picture at its scale, and is shown at the given height.
    /// </summary>
    public static Image Slot(float height) => Icon(null, ShipCard).Scaled(height / ShipCard);

    /// <summary>
    /// Hidden until it is given a prize. It fills its parent, so make it a canvas's last child. The box of a popup that
    /// holds it, or lies under it, is out of sight while it shows.
    /// </summary>
    public static RewardNotify Notice() => Notice(out _);

    /// <summary>The same for the daily gift, which may also be a box, on a canvas of its own.</summary>
    public static RewardDaily DailyNotice()
    {
        var notice = Notice(out var prize);
        var cell = BuildCell();
        var box = Box(0, 0, cell).Scaled(2.6f).At(0, 30);
        notice.contentTrans.With(box);
        var daily = new RewardDaily
        {
            notice = notice,
            rewardTypeItem = prize,
            rewardTypeEvent = box,
            rewardEvent = cell.Require<RewardLevelElement>(),
            backObj = new(),
        };
        return notice.SceneObject.With(new Canvas { Order = CanvasOrder.Confirm }, daily.backObj).Add(daily);
    }

    static RewardNotify Notice(out SceneObject prize)
    {
        // Item icons are small at their own size, and ships' portraits are held to the same room.
        const float IconRoom = 84, IconZoom = 2.2f;
        // Clear until the first prize fades it in.
        var dismiss = Shade().Tinted(Theme.Shade.WithAlpha(0)).Named("Dismiss").SceneObject.With(new PlaySoundOnClick { sound = Sounds.Click })
            .Add(new Button());
        var glow = Picture(Art.Ui.Rays).Sized(640).Tinted(Theme.Gold.WithAlpha(0.7f)).At(0, 70);
        glow.Blend = Blend.Additive;
        var card = Picture(Art.Ui.Card.Of(Rank.B)).Sized(236, 272).At(0, 70);
        var icon = Icon(null, IconRoom).Scaled(IconZoom).At(0, 70);
        var (amount, name) = (Title("").TextSize(76).Tinted(Theme.Gold), Heading("").Within(600));
        prize = Box(0, 0,
            card, icon,
            Band(620, 170).At(0, -190),
            Row(6, Heading("×").TextSize(46).Tinted(Theme.Gold), amount).At(0, -160),
            name.At(0, -234));
        var content = Box(0, 0,
            glow, Glow(520, Theme.Gold.WithAlpha(0.55f)).At(0, 70), prize,
            Sparkle(56).At(-150, 190), Sparkle(40).At(160, 10),
            Ribbon("YOU GOT", Tone.Gold).At(0, 340),
            Hint().At(0, -364));

        return Layer("RewardNotify", dismiss, content, new PlayOnAwake { audioClip = Sounds.Reward }, new Cover()).Hidden()
            .Add(new RewardNotify
            {
                itemRewardImage = icon,
                nameRewardText = name,
                multiRewardText = amount,
                turnOffPanelButton = dismiss,
                contentTrans = content,
                glowTrans = glow.SceneObject,
                bgRewardImage = card,
            });
    }

    /// <summary>A second shade under the hint, so that no words of the screen behind show through around it.</summary>
    static SceneObject Hint() => new SceneObject("Hint")
        .Add(new Image { IsPlain = true, Color = Theme.Shade })
        .Sized(Screen.Width, 110)
        .Holding(Band(520, 64, Text("Tap to continue").Pulsing()))
        .SceneObject;

    static SceneObject BuildCell()
    {
        var card = Picture(Art.Ui.Card.Of(Rank.B)).Filling().Hidden();
        var icon = Slot(84).At(0, 13);
        var amount = Number("").TextSize(23).Within(CellWidth - 14).AtBottom(8);
        var received = Layer("Received",
            Picture(Art.Ui.Well).Filling().Tinted(Color.White.WithAlpha(0.6f)),
            Icon(Art.Glyphs.Tick, 60).Tinted(Theme.Good).At(0, 10)).Hidden();
        return ListRow(CellWidth, CellHeight, card, icon, amount, received).Named("Reward").SceneObject
            .With(new RewardLevelElement
            {
                iconReward_Img = icon,
                valueReward_Txt = amount,
                cardShipObj = card.SceneObject,
                rewardDoneObj = received,
            });
    }
}
