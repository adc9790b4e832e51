/*
 * Registers three VIP popups by name, each with the method that builds it. Each builder lays out
 * its widgets and then attaches the component that works with them, so a widget has to be both
 * placed in the popup and assigned to that component. The level list takes its contents from
 * VipTable.Levels but its positions from VipInfoBox.Offsets, and the two must agree on the number
 * of levels.
 */
using Pollaxe.Content.Effects;
using Pollaxe.Content.Menus;
using Pollaxe.Content.Tables;
using Pollaxe.Play.Audio;
using Pollaxe.Rewards.Vip;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Rewards;

/// <summary>The list of VIP levels, the progress after a purchase, and a new level's fanfare.</summary>
public static class VipPopups
{
    const float Width = Theme.PopupContentWidth, ListHeight = 860;

    /// <summary>A level's section from this height on also has room for a crest and the benefits kept.</summary>
    const float RoomySection = 700;

    public static void Register()
    {
        CommonBoxes.Add("Vip", Levels);
        CommonBoxes.Add("VipProcess", Progress);
        CommonBoxes.Add("VipSuccess", LevelUp);
    }

    static SceneObject Levels()
    {
        var last = VipInfoBox.Offsets[^1];
        // The content ends one ListHeight past the last offset, so a list scrolled to that offset
        // is exactly filled. With a last offset of 3000, the final section runs from 3430 to 3860,
        // and the one before it ends at 3430.
        float[] tops = [.. VipInfoBox.Offsets.SkipLast(1), last + ListHeight / 2, last + ListHeight];
        // Entry 0 is the welcome text's space, so levels count from 1. A section's height needs
        // the entry after its own: a level too many for the offsets would index past the end.
        var levels = VipTable.Levels.data.Select(level =>
            Section(level, tops[level.levelVip + 1] - tops[level.levelVip]).AtTop(tops[level.levelVip]));
        var welcome = Column(4,
            Crest(160), Paragraph("Every purchase earns Vip points. Each level adds benefits that last for good."));
        var list = List(Width + 24, ListHeight, Box(Width, tops[^1], [welcome.AtTop(10), .. levels]));
        var become = Button("BECOME VIP", Tone.Gold, width: 360);
        return Popup("VipInfoBox", "VIP", height: 1080, list.AtTop(74), become.AtBottom(42))
            .As(new VipInfoBox { contentScoll = list.Content, becomeVIP_Btn = become });
    }

    static Image Section(VipDataModle level, float height)
    {
        var isRoomy = height >= RoomySection;
        // Level 3 takes the first two entries, so the table must run in order from level 1, which
        // itself takes none. An icon that several levels share shows once. The query is lazy and
        // runs only for a roomy section.
        var kept = VipTable.Levels.data.Take(level.levelVip - 1).SelectMany(lower => lower.benefits)
            .Select(benefit => benefit.iconBenefit).Distinct().Select(icon => Icon(icon, 58)).Chunk(8);
        // Ten short of its span, which leaves a gap before the next section.
        return Well(Width, height - 10, Column(isRoomy ? 12 : 4,
            [
                isRoomy ? Crest(120) : null,
                Row(Theme.Gap,
                    Title($"VIP {level.levelVip}").TextSize(44).Tinted(Theme.Gold),
                    Heading(level.nameVip).TextSize(28)),
                Note($"{level.VipPointRequire} Vip points"),
                .. level.benefits.Select(benefit => Benefit(benefit).SceneObject),
                isRoomy ? Note("and all that the levels before it give") : null,
                .. isRoomy ? kept.Select(icons => Row(4, icons)) : [],
            ]));
    }

    static SceneObject Progress()
    {
        var bar = Bar(Width, 52, Tone.Gold);
        // Made before the box, which needs its close button, and filled after it, with the box's
        // own labels.
        var popup = Popup("VipProcess", "VIP POINTS");
        var box = new VipProcess
        {
            youGot_Txt = Heading("").Within(Width),
            vipLeft = Heading(""),
            vipRight = Heading("").Tinted(Theme.Gold),
            valueText = Number(""),
            barValueProcess = bar.Bar!,
            closeButton = popup.Close,
        };
        return Topmost(popup.Holding(
            Crest(220), box.youGot_Txt,
            Column(8,
                Box(Width, 52, Row(6, Icon(Art.Vip.Crown, 52), box.vipLeft).AtLeft(0),
                    Row(6, box.vipRight, Icon(Art.Vip.Crown, 52)).AtRight(0)),
                bar.Holding(box.valueText)))).As(box);
    }

    static SceneObject LevelUp()
    {
        // The column of benefits starts empty, and the box gets a function that makes blank rows
        // in the level list's layout.
        var box = new VipSucessBox
        {
            vipText = Title("").TextSize(76).Tinted(Theme.Gold),
            parentPool = Column(8),
            elementPrefab = new(() => Benefit(null).SceneObject),
        };
        var sparks = new ParticleEmitter(Fx.Celebration(Theme.Gold)) { Unscaled = true, StartDelay = 0.3f };
        return Topmost(Popup("VipSucessBox", "LEVEL UP!",
            Crest(220).With(Stage(2, sparks)), box.vipText, box.parentPool,
            Button("GREAT", Tone.Green).Does(box.OnClickCloseButton),
            new PlayOnAwake { audioClip = Sounds.Unlock })).As(box);
    }

    /// <summary>A purchase may have opened a box of its own just before.</summary>
    static Popup Topmost(Popup popup)
    {
        // Changes the popup's own canvas and returns the same popup, so the call can wrap its
        // building.
        popup.SceneObject.Require<Canvas>().Order = CanvasOrder.Confirm;
        return popup;
    }

    /// <summary>
    /// The rays spill over the box that the layout counts: a crest of 220 has rays of 352 and a
    /// crown of 198.
    /// </summary>
    static SceneObject Crest(float size) =>
        Box(size, size, Rays(size * 1.6f, Theme.Gold.WithAlpha(0.6f)), Icon(Art.Vip.Crown, size * 0.9f));

    /// <summary>
    /// Returns the row's component, from which callers reach its scene object. A null benefit gives
    /// a row without icon or text.
    /// </summary>
    static ElementVipSucess Benefit(VipBenefit? benefit)
    {
        // The icon ends at 12 + 60 = 72, so the text starts 14 clear of it.
        var row = new ElementVipSucess
        {
            icon = Icon(benefit?.iconBenefit, 60).AtLeft(12),
            detailText = Text(benefit?.description ?? "").TextSize(25).Within(410).AtLeft(86),
        };
        return ListRow(Width - 28, 72, row.icon, row.detailText).SceneObject.Add(row);
    }
}
