using Pollaxe.Content.Menus;
using Pollaxe.Content.Tables;
using Pollaxe.Core.Debug;
using Pollaxe.Data.Tables;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Debug;

/// <summary>
/// The developers' panels and benches. No scene of the game holds one, or the tap code that calls one up.
/// </summary>
public static class CheatScreens
{
    const float KeyWidth = 172, KeyHeight = 64, Gap = 10;
    const int Energy = 50;
    const float BenchScale = 1.6f;

    public static void Register() => CommonBoxes.Add(nameof(CPanel), () =>
    {
        var cheats = Cheats();
        return new("CPanel", cheats, cheats.panelHack);
    });

    /// <summary>The cheats and their popup, apart from the object that would destroy both.</summary>
    public static CPanel Cheats()
    {
        var content = Column(Gap);
        var popup = Popup("Cheats", "CHEATS", content);
        var cheats = new CPanel
        {
            dataShip = ShipTable.Catalogue,
            diamod = ItemTable.Crystals,
            panelHack = popup.SceneObject,
            checkHackSpin = CheckBox("FixSpin"),
            inputFieldSpin = Field("Spin", "Wheel slot", 288),
            levelField = Half("Level"),
            modeField = Half("Mode"),
            shipIdField = Half("Ship"),
            shipCardsField = Half("Cards"),
            miniShipIdField = Half("Wingman"),
            miniShipCardsField = Half("Cards"),
            allShipCardsField = Whole("Wild ship cards"),
            allMiniShipCardsField = Whole("Wild wingman cards"),
            vipPointField = Whole("VIP points"),
        };
        cheats.checkHackSpin.OnChanged.Bind(_ => cheats.OnHackSpin());
        popup.Close.Does(cheats.OnClickClose);
        content.Holding(
            Grid(3, new(KeyWidth, KeyHeight), Gap,
                Key("COINS", cheats.OnClickGold), Key("CRYSTALS", cheats.AddDiamod),
                Key("ENERGY", () => cheats.AddEnergy(Energy)), Key("LEVELS", cheats.OnClickUnlockAll),
                Key("HARD", cheats.OnClickUnlockLevelHard), Key("SHIPS", cheats.OnFullShip),
                Key("SPEED", cheats.OnClickSpeed), Key("MIDDLE", cheats.OnClickMiddle),
                Key("BOTTOM", cheats.OnClickBotton)),
            Divider(),
            Form("Progress", cheats.ApplyLevelModeHack, cheats.levelField, cheats.modeField),
            Form("ShipCards", cheats.ApplyHackCardShip, cheats.shipIdField, cheats.shipCardsField),
            Form("WingmanCards", cheats.ApplyHackCardMS, cheats.miniShipIdField, cheats.miniShipCardsField),
            Form("WildShipCards", cheats.ApplyHackCardShipAll, cheats.allShipCardsField),
            Form("WildWingmanCards", cheats.ApplyHackCardMSAll, cheats.allMiniShipCardsField),
            Form("Vip", cheats.ApplyHackVipPoint, cheats.vipPointField),
            Form("Wheel", cheats.GetItemHackSpin, cheats.checkHackSpin, cheats.inputFieldSpin));
        return cheats;

        static TextField Half(string name) => Field(name, name, KeyWidth);

        static TextField Whole(string name) => Field(name, name, 2 * KeyWidth + Gap);
    }

    public static SceneObject LevelCheats()
    {
        var cheats = new HackController();
        var popup = Popup("LevelCheats", "CHEATS",
            Button("WIN LEVEL", Tone.Green, width: 340).Does(cheats.WinLevel),
            Button("CLEAR DATA", Tone.Red, width: 340).Does(cheats.ClearData));
        popup.Close.Does(() => popup.SceneObject.Active = false);
        return popup.SceneObject.With(cheats);
    }

    /// <summary>
    /// A button for each wingman, which calls it up in a level, on a panel that a key opens and shuts. The calls stand
    /// apart from the object that would destroy them, which <see cref="WingmanCallsHolder"/> makes.
    /// </summary>
    public static HackSpawnMiniShip WingmanCalls()
    {
        const float CallSize = 128;
        var calls = WingmanTable.Catalogue.miniShipData.Select(wingman =>
            Pressable($"Call {wingman.ID}", Card(wingman.miniSprite, wingman.itemName, wingman.defaultRank, CallSize,
                CallSize + 24))).ToArray();
        const float Margin = 32, HeadingRoom = 84;
        var panel = Panel(4 * CallSize + 3 * Gap + 2 * Margin, 2 * (CallSize + 24) + Gap + HeadingRoom + Margin,
            Heading("CALL A WINGMAN").AtTop(Margin),
            Grid(4, new(CallSize, CallSize + 24), Gap, calls).AtBottom(Margin)).At(0, 120).Hidden();
        var hack = new HackSpawnMiniShip { panelHackWS = panel.SceneObject, buttonsSpawnWS = calls };
        _ = Canvas("WingmanCalls", CanvasOrder.Popup, panel,
            Button("WINGMEN", Tone.Violet, width: 200, height: 72).Does(hack.OpenHackSpawnWS).AtTopRight(24, 120));
        return hack;
    }

    /// <summary>The wingman calls as a scene would hold them, which lets them go as they come.</summary>
    public static SceneObject WingmanCallsHolder()
    {
        var hack = WingmanCalls();
        return new SceneObject(nameof(HackSpawnMiniShip), hack, hack.panelHackWS.Root);
    }

    /// <summary>A card that the space key punches, with a line that says so.</summary>
    public static TriggerTest TweenBench()
    {
        var card = Card(Art.Items.Coin, "PUNCH ME", Rank.A, 200, 240);
        var bench = new TriggerTest { Card = card.SceneObject, vectorPunch = new(60, 0, 0) };
        card.SceneObject.Add(bench);
        _ = Canvas("TweenBench", CanvasOrder.Scene, Backdrop(), Ribbon("TWEEN BENCH").AtTop(160), card,
            Note("Press the space key").At(0, -200));
        return bench;
    }

    /// <summary>
    /// Two creatures whose "body" takes a tint, to be placed side by side: the first the given colour, the second a red
    /// that comes and goes.
    /// </summary>
    public static (SkeletonTintTester Painted, SkeletonTintTester Blinking) TintBench(Color color)
    {
        return (Bench(skeAnim: true), Bench(skeAnim: false));

        SkeletonTintTester Bench(bool skeAnim)
        {
            // The bench looks for a part named "body", which no creature of the game has, so the whole figure is one.
            var figure = Art.Vodededs.Moth[Palettes.Breed.All[0]];
            var rig = new Rig(new RigData(figure.Whole.Name).Part("body", RigData.Root, Vector2.Zero, figure.Whole));
            var tester = skeAnim
                ? new SkeletonTintTester { skeAnim = rig, inputColor = color }
                : new SkeletonTintTester { skeAnimtor = rig, inputColor = Color.White };
            _ = new SceneObject("TintBench", rig, tester) { LocalScale = new(BenchScale) };
            return tester;
        }
    }

    /// <summary>The table of levels that a test scene holds, listed row by row.</summary>
    public static LevelDatabaseManager LevelBench(LevelDatabase levels)
    {
        const float RowWidth = 600, RowHeight = 64;
        var manager = new LevelDatabaseManager { levels = levels };
        var rows = levels.listLevel.Select(level => ListRow(RowWidth, RowHeight,
            Heading($"Level {level.LevelName}").AtLeft(24),
            Text($"Zone {level.zoneIndex}").At(60, 0),
            Note($"Sky {level.backgroundID}").AtRight(24)));
        _ = new SceneObject(nameof(LevelDatabaseManager), manager,
            Page("LevelBench", "LEVEL TABLE", List(RowWidth, 900, rows).AtTop(40)));
        return manager;
    }

    static Button Key(string caption, Action cheat, Tone tone = Tone.Blue) =>
        Button(caption, tone, width: KeyWidth, height: KeyHeight).Does(cheat);

    static SceneObject Form(string name, Action apply, params Entity[] fields) =>
        Row(Gap, [.. fields, Key("APPLY", apply, Tone.Green)]).Named(name);
}
