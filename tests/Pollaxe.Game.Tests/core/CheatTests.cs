using Pollaxe.Content.Debug;
using Pollaxe.Content.Kit;
using Pollaxe.Core.Debug;
using Pollaxe.Play;

namespace Pollaxe.Tests.Core;

public class CheatTests
{
    [Theory]
    [InlineData("1112222233", true)]
    [InlineData("11112222233", false)]
    [InlineData("1121222233", false)]
    [InlineData("1112222323", false)]
    public void Only_the_exact_tap_code_calls_the_panel_which_destroys_itself(string taps, bool opens)
    {
        var game = Playthrough.AtHome();
        var gate = new CScript { b1 = Ui.Button("Key1"), b2 = Ui.Button("Key2"), b3 = Ui.Button("Key3") };
        Ui.Canvas("Gate", CanvasOrder.Popup, gate, Ui.Column(0, gate.b1, gate.b2, gate.b3)).EnterScene();
        foreach (var key in taps)
            game.Tap($"Key{key}");
        Assert.Equal(opens, game.Logged.Any(line => line.Contains("Success!")));
        Assert.Empty(Scenes.FindAll<CPanel>());
    }

    [Fact]
    public void The_cheats_grant_what_their_fields_say_and_ignore_what_is_no_number()
    {
        var game = Playthrough.AtHome(new() { Stored = { ["COIN"] = 5 } });
        var cheats = CheatScreens.Cheats();
        cheats.panelHack.EnterScene();
        (cheats.levelField.Text, cheats.modeField.Text) = ("30", "1");
        (cheats.shipIdField.Text, cheats.shipCardsField.Text) = ("2", "9");
        (cheats.miniShipIdField.Text, cheats.miniShipCardsField.Text) = ("0", "many");
        game.Tap("COINS").Tap("Progress/APPLY").Tap("ShipCards/APPLY").Tap("WingmanCards/APPLY");
        string[] keys = ["COIN", "LEVEL_UNLOCKED", "modePlay28", "modePlay29", "CardShip_2", "CardMiniShip_0"];
        Assert.Equal([100_005, 30, 4, 2, 9, 0], keys.Select(key => Prefs.GetInt(key)));
    }

    [Fact]
    public void The_level_stands_still_under_its_cheats_and_can_be_won_from_them()
    {
        var game = Playthrough.AtLevel().Run(5);
        CheatScreens.LevelCheats().EnterScene();
        Assert.Equal(0, Time.Scale);
        game.Tap("WIN LEVEL").Tap("LevelCheats/Close");
        game.Until(() => GameplayController.Instance.GameplayPhase == GameplayController.GamePhase.END);
    }
}
