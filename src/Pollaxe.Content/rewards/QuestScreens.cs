/*
 * Builds the quest page and the daily mission popup, wiring their buttons to the panel components
 * that run them. The quest page gets its rows from a template, which calls BuildRow for the
 * widgets of a row. Texts, pictures and progress start empty and are left to QuestPanel, QuestItem
 * and MissionPanel. In each builder the component is made before the layout, because the layout
 * places the very widgets stored in its fields.
 */
using Pollaxe.Content.Effects;
using Pollaxe.Rewards.Missions;
using Pollaxe.Rewards.Quests;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Rewards;

/// <summary>The home scene's page of quests, and its daily mission. Both start hidden.</summary>
public static class QuestScreens
{
    const float RowWidth = Theme.ContentWidth - 8, RowHeight = 168;

    static readonly Template<QuestItem> QuestRow = new(BuildRow);

    public static QuestPanel Quests()
    {
        // The list is used twice: its Content is where the rows go, and the list itself is the
        // panel's scroll.
        var list = List(700, 920).AtTop(74);
        var panel = new QuestPanel
        {
            questItemPrefab = QuestRow,
            questDatabase = QuestTable.Quests,
            content = list.Content,
            scroll = list,
            arrow = Icon(Art.Glyphs.Down, 56).Tinted(Theme.Accent).AtBottom(14).Bobbing(5).Hidden().SceneObject,
        };
        var page = Page("QuestPanel", "QUESTS",
            Band(640, 52, Text("Every deed pays, as often as you do it.")).AtTop(6), list, panel.arrow);
        // The Back button runs the panel's own handler, and BackObj is given that same button, so
        // there is one way of leaving to maintain.
        page.Back.Does(panel.OnClickHomeButton);
        return page.SceneObject.With(new BackObj { closeBtn = page.Back }).Hidden().Add(panel);
    }

    public static MissionPanel Mission()
    {
        var (reward, clock) = (Amount(Art.Items.Coins, "", 72), Amount(Art.Glyphs.Clock, "", 40));
        // The imagePanel is an empty box of no size, a mount for the mission's picture. The
        // canvasGroup belongs to no object until the last statement attaches it to the popup.
        var panel = new MissionPanel
        {
            missionNameText = Heading("").TextSize(40).Within(Theme.PopupContentWidth),
            missionExpireText = clock.Label,
            rewardText = reward.Label.Tinted(Theme.Gold),
            missionProgressText = Number("").TextSize(26),
            getRewardButton = Button("CLAIM", Tone.Green, width: 260, height: 96),
            progressSlider = Bar(Theme.PopupContentWidth, 46),
            missionDatabase = MissionTable.Missions,
            imagePanel = Box(0, 0).At(0, 14),
            canvasGroup = new(),
            coinVFX = Glitter(),
        };
        // The clipper is needed because the glow (560) and the target (400) are both taller than
        // the well (380). The picture's mount shares the target's offset of 14, so the two stay
        // centred on each other.
        var quarry = Well(Theme.PopupContentWidth, 380, new Clipper(),
            Glow(560, Theme.Bad.WithAlpha(0.4f)),
            Icon(Art.Glyphs.Target, 400).Tinted(Theme.Bad.WithAlpha(0.2f)).At(0, 14).Spinning(12),
            panel.imagePanel,
            Band(300, 52, clock).AtBottom(10));
        var popup = Popup("MissionPanel", "DAILY MISSION",
            panel.missionNameText,
            quarry,
            panel.progressSlider.Holding(panel.missionProgressText),
            Row(Theme.Gap, Well(264, 96, reward, Stage(1.4f, panel.coinVFX)), panel.getRewardButton));
        panel.getRewardButton.Does(panel.OnClickGetReward);
        popup.Close.Does(panel.OnClickHome);
        popup.Panel.With(StoreButton().Does(panel.OnClickInappButton));
        return popup.SceneObject.With(new BackObj { closeBtn = popup.Close }, panel.canvasGroup).Hidden().Add(panel);
    }

    /// <summary>
    /// Makes a new emitter at each call, since every reward needs its own. It does not play by
    /// itself when its object appears, so the owner has to start it.
    /// </summary>
    static ParticleEmitter Glitter() => new(Fx.Celebration(Theme.Gold)) { PlayOnActivation = false, Unscaled = true };

    static SceneObject BuildRow()
    {
        // The picture's well runs from 20 to 144, and the texts follow after a gap of 12. The bar,
        // 216 wide, then ends at 372, and the GO button starts 12 further on, at 384.
        const float TextLeft = 156;
        var reward = Amount(null, "", 44).At(244, 42);
        var row = new QuestItem
        {
            icon = Icon(null, 104),
            rewardIcon = reward.Image,
            rewardText = reward.Label,
            decriptionText = Heading("").TextSize(26).Within(370).AtLeft(TextLeft, 40),
            progressText = Number("").TextSize(21),
            progressSlider = Bar(216, 36).AtLeft(TextLeft, -28),
            claimButton = Claim(),
            // Apart from the claim button, or the last of many quick claims would fall on it.
            goToButton = Button("GO", width: 104, height: 64).AtLeft(384, -28),
            coinSFX = Glitter(),
            face = ListRow(RowWidth, RowHeight).SceneObject,
        };
        // A disabled twin at the same place as the live claim button. It is listed before the live
        // one, which covers it while shown and uncovers it when hidden.
        var unearned = Claim().Named("Unearned");
        unearned.Interactable = false;
        row.face.With(
            Well(124, 124, Glow(150, Theme.Accent.WithAlpha(0.35f)), row.icon).AtLeft(20),
            row.decriptionText,
            row.progressSlider.Holding(row.progressText),
            row.goToButton.Does(row.OnClickGotoButton),
            reward,
            unearned,
            row.claimButton.Does(row.OnClickClaimButton),
            Stage(0.8f, row.coinSFX).At(244, 42));
        // The QuestItem sits on an outer box of the row's size, not on the face, so it can act on
        // the face without hiding or moving its own object.
        return Box(RowWidth, RowHeight, row.face, row).Named("Quest");

        static Button Claim() => Button("CLAIM", Tone.Green, width: 152, height: 72).At(244, -28);
    }
}
