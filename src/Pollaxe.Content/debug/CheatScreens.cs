using Pollaxe.Content.Menus;
using Pollaxe.Content.Tables;
using Pollaxe.Core.Debug;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Debug;

/// <summary>The developers' panels. No scene of the game holds one, or the tap code that calls one up.</summary>
public static class CheatScreens
{
    const float KeyWidth = 172, KeyHeight = 64, Gap = 10;
    const int Energy = 50;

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
            inputFieldSpin = Field("Spin", "Wheel slot", 280),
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

    static Button Key(string caption, Action cheat, Tone tone = Tone.Blue) =>
        Button(caption, tone, width: KeyWidth, height: KeyHeight).Does(cheat);

    static SceneObject Form(string name, Action apply, params Entity[] fields) =>
        Row(Gap, [.. fields, Key("APPLY", apply, Tone.Green)]).Named(name);
}
