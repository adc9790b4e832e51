using Pollaxe.Content.Kit;
using Pollaxe.Content.Rewards;
using Pollaxe.Menus.Home;
using Pollaxe.Rewards.Packs;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Menus;

/// <summary>
/// The ways out of the home screen. The left edge has room for five (what waits for the player), the right edge for
/// four (what is on offer) and the bottom bar for five (places to go).
/// </summary>
static class HomeButtons
{
    const float EdgeTop = 330, EdgeGap = 30, EdgeButton = 96;

    // PLAY comes after the bar, since its hint hangs below it, onto the bar's rim.
    public static SceneObject Build(HomePanel panel) => Layer("Buttons",
        IconButton(Art.Glyphs.Settings, Tone.Navy, 76).Does(panel.OnClickSetting).AtTopRight(Theme.Margin, 120),
        Column(EdgeGap, Waiting(panel)).AtTopLeft(Theme.Margin, EdgeTop),
        Column(EdgeGap, Offers(panel)).AtTopRight(Theme.Margin, EdgeTop),
        BottomBar(Places(panel)),
        Button("PLAY", Tone.Green, Art.Glyphs.Play, 400, 136).Does(panel.OnClickTapToPlay).Pulsing(0.03f)
            .At(0, -364).Hinted("Take it into battle!", out panel.effectTargetPlay_Tut, below: true));

    static Entity[] Waiting(HomePanel panel) =>
    [
        Edge(Art.Glyphs.Calendar, "DAILY").Does(panel.OnClickDailyLogin),
        panel.questButton = Edge(Art.Glyphs.Quest, "QUESTS").Does(panel.OnClickQuest)
            .Badged(out panel.notificationQuest),
        panel.missionButton = Edge(Art.Glyphs.Target, "MISSION").Does(panel.OnClickMission)
            .Badged(out panel.notificationMission),
        panel.giftButton = Edge(Art.Glyphs.Wheel, "WHEEL").Does(panel.OnClickOpenBox)
            .Badged(out panel.notificationWheel).Timed(out panel.textTime, out panel.descriptionText),
    ];

    static Entity[] Offers(HomePanel panel) =>
    [
        panel.openVIP_Btn = Edge(Art.Vip.Crown, "VIP"),
        Pack(TypePack.StarterPack, "STARTER", Tone.Gold, out panel.starterPack_Btn),
        Pack(TypePack.PreniumPack, "PREMIUM", Tone.Violet, out panel.preniumPack_Btn),
        Pack(TypePack.BeginnerPack, "BEGINNER", Tone.Green, out panel.beginnerPack_Btn),
    ];

    static Entity[] Places(HomePanel panel) =>
    [
        Place(Art.Items.Coins, "STORE").Does(panel.OnClickInapp),
        panel.openChestMainMenu_Btn = Place(Art.Items.Box, "CHESTS"),
        Place(Art.Portraits.Ship.All[0], "HANGAR").Does(panel.OnClickShop).Badged(out panel.notifShop)
            .Hinted("Upgrade your ship!", out panel.effectTargetUpgrade_Tut),
        Place(Art.Items.EndlessTicket, "ENDLESS").Does(panel.OnClickEndlessMode),
        Place(Art.Glyphs.Friends, "FRIENDS").Does(panel.OnClickFriend).Badged(out panel.notificationFriend),
    ];

    static Button Edge(Sprite icon, string caption, Tone tone = Tone.Navy) =>
        MenuButton(icon, caption, tone, EdgeButton);

    /// <summary>The panel shows and hides the box around a pack's button.</summary>
    static SceneObject Pack(TypePack pack, string caption, Tone tone, out Button? button)
    {
        button = Edge(PackPopups.PictureOf(pack), caption, tone);
        button.Icon.Sized(84);
        return Box(EdgeButton, EdgeButton, button);
    }

    /// <summary>A place is shown by a picture, which needs more room than a glyph.</summary>
    static Button Place(Sprite picture, string caption)
    {
        var button = MenuButton(picture, caption);
        button.Icon.Sized(88);
        return button;
    }

    extension(Button button)
    {
        Button Badged(out Image? badge) => button.Holding(badge = Badge().Hidden().Image);

        /// <summary>A count-down under its caption, so only for the last button of an edge.</summary>
        Button Timed(out SceneObject? frame, out Label? time) => button.Holding(
            frame = Band(124, 30, time = Number("").TextSize(Theme.SmallestText)).AtBottom(-46).SceneObject);

        /// <summary>
        /// The tutorial's hand on it and a bubble over it, or under it where what is above must show. Both wait out of
        /// sight while a popup stands over the screen.
        /// </summary>
        Button Hinted(string text, out SceneObject? hint, bool below = false)
        {
            // Low enough that a bubble over the bar's buttons and one under PLAY both clear the other's button.
            var bubble = Bubble(text, 290, 52, pointsUp: below);
            hint = Layer("Hint", (below ? bubble.AtBottom(-66) : bubble.AtTop(-72)).Bobbing(5), Hand().AtRight(18, 20),
                new HidesUnderCovers { UnderPopupsToo = true });
            return button.Holding(hint.Hidden());
        }
    }
}
